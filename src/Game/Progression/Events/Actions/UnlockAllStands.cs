using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Progression;

/// <summary>Releases every workstation that the kitchen started without.</summary>
public sealed class UnlockAllStands : BaseBrimEventAction
{
    public override void EndAction()
    {
        StandsStartState.Current?.UnlockAll();
        base.EndAction();
    }
}
