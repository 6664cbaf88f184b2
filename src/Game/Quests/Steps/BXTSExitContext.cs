using Brindlemoor.Game.Contexts;

namespace Brindlemoor.Game.Quests;

/// <summary>Leaves the interaction that runs, as the exit button does.</summary>
public sealed class BXTSExitContext : Behaviour, ICookSchoolTaskSetupElement
{
    public void Apply() => ContextStrategyController.Me.CloseCurrentContext();
}
