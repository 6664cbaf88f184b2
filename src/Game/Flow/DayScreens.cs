using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Flow;

/// <summary>The free kitchen as the game's flow switches it on and off and the saves keep it.</summary>
public interface IFreePlay : ISandboxMode
{
    new bool IsSandBox { get; set; }

    /// <summary>Turns the mode on with everything it brings: the stands mended, the cash topped up.</summary>
    void SetSandboxMode();

    ISaveable SaveYourself();
}

/// <summary>The kitchen's computer, which the change of day leaves and refreshes.</summary>
public interface IKitchenComputer
{
    /// <summary>The player is at the computer.</summary>
    bool IsActive { get; }

    void Hide();

    void RefreshOpened();
}

/// <summary>The screens that close a day, which the interface shows.</summary>
public interface IDayEndScreens
{
    /// <summary>Shows the contest's ranking on a contest day, then the day's summary, each until it is accepted.</summary>
    IEnumerator<Wait> ShowSummaries();
}

/// <summary>
/// The screens that the game's flow drives without knowing them: the sandbox's manager and the computer register
/// themselves when they are made, the HUD its summaries. A slot left empty, as in a scene without them, is skipped.
/// </summary>
public static class DayScreens
{
    public static IFreePlay? FreePlay { get; set; }

    public static IKitchenComputer? Computer { get; set; }

    public static IDayEndScreens? DayEnd { get; set; }
}
