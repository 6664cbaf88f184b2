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

/// <summary>The kitchen's HUD as the game's flow drives it: the menu on the television, the pop-ups, the notes.</summary>
public interface IKitchenHud
{
    void ShowMainMenu();

    void HideMainMenu();

    ISavePopUps? SavePopUps { get; }

    IStoredSettings? Settings { get; }

    /// <summary>Shows the saving sign, runs the save once it is shown, and hides the sign again.</summary>
    void ShowSaving(Action save);

    /// <summary>The intercom has a notice that it shows or is still to show.</summary>
    bool IntercomBusy { get; }

    /// <summary>Deals the first day's sticky notes and shows them.</summary>
    void DealNotes();

    /// <summary>The record of the notes thrown away, for the kitchen's save.</summary>
    ISaveable NotesRecord { get; }

    /// <summary>Offers the first hint of a new game.</summary>
    void RaiseStartHint();
}

/// <summary>A part of the interface that settles its size once the kitchen has been set up.</summary>
public interface IWarmsUp
{
    void WarmUp();
}

/// <summary>
/// The screens that the game's flow drives without knowing them: the sandbox's manager and the computer register
/// themselves when they are made, the HUD and the summaries when the content is installed. A slot left empty, as in
/// a scene without them, is skipped.
/// </summary>
public static class FlowScreens
{
    public static IFreePlay? FreePlay { get; set; }

    public static IKitchenComputer? Computer { get; set; }

    public static IDayEndScreens? DayEnd { get; set; }

    public static IKitchenHud? Hud { get; set; }
}
