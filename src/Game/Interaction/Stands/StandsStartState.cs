namespace Brindlemoor.Game.Interaction;

/// <summary>Which workstations a new kitchen starts locked or broken, as the kitchen's flow and rewards change it.</summary>
public interface IStandsStartState
{
    /// <summary>Locks and breaks the stands again as their flags say, after the kitchen was rebuilt.</summary>
    void RefreshState();

    void UnlockAll();

    void InstantRepairAllOfStand();
}

/// <summary>
/// The kitchen's start states. Clearing the kitchen forgets them, but the kitchen is shown again without being built
/// anew, so they are found again then instead of staying lost.
/// </summary>
public static class StandsStartState
{
    private static IStandsStartState? current;

    public static IStandsStartState? Current
    {
        get => current = current.IfExists() ?? Scene.Find<IStandsStartState>();
        set => current = value;
    }
}
