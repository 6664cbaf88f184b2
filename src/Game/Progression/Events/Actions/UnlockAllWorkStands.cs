using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Progression;

/// <summary>Keeps every workstation in perfect repair for as long as the event runs.</summary>
public sealed class UnlockAllWorkStands : BaseBrimEventAction
{
    public override void Update(float seconds)
    {
        StandsManager.Me.UnlockAllStands();
        EndAction();
    }
}
