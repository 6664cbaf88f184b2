using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Game.Progression;

/// <summary>Releases every workstation that the kitchen started without.</summary>
public sealed class UnlockAllStands : BaseBrimEventAction
{
    public override void EndAction()
    {
        StandsStartStateManager.Me.IfExists()?.UnlockAll();
        base.EndAction();
    }
}
