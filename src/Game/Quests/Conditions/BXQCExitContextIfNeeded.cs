using Brindlemoor.Game.Contexts;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once the player has left any close-up handling, such as holding a tool to a dish.</summary>
public sealed class BXQCExitContextIfNeeded : BXQuestCondition
{
    public override bool Check() =>
        ContextStrategyController.Me.IfExists() is not { IsStrategyLoopExecuting: true } || base.Check();
}
