using Brindlemoor.Game.Contexts;

namespace Brindlemoor.Game.Flow;

/// <summary>Lets a sequence that takes over the screen first end the cut, pour or blend the player is in.</summary>
public static class Interactions
{
    public static bool InProgress =>
        ContextStrategyController.Me is { IsContextControllMode: true, CurrentContextRelation: not null };

    public static IEnumerator<Wait> Finish()
    {
        if (!InProgress)
            yield break;
        ContextStrategyController.Me.CloseCurrentContext(null);
        while (ContextStrategyController.Me.CurrentContextRelation is not null)
            yield return Wait.Frame;
    }
}
