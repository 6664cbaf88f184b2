using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

/// <summary>What a developer can ask of the day events without waiting for their chances.</summary>
public enum ForcedDayEvent
{
    /// <summary>A family books a table for tomorrow.</summary>
    Family,

    /// <summary>A rush hour begins now.</summary>
    RushHour,

    /// <summary>The juror comes tomorrow.</summary>
    Juror,

    /// <summary>Tomorrow is a contest day.</summary>
    Contest,
}

/// <summary>
/// A developer's keys for the day events: Page Up books a family for tomorrow, F7 starts a rush hour, F8 sends the juror
/// tomorrow and F9 makes tomorrow a contest day. Like every aid they answer only with the developer aids on.
/// </summary>
public sealed class DayEventAids : Behaviour
{
    private static readonly (Key Key, ForcedDayEvent Event)[] Keys =
    [
        (Key.PageUp, ForcedDayEvent.Family),
        (Key.F7, ForcedDayEvent.RushHour),
        (Key.F8, ForcedDayEvent.Juror),
        (Key.F9, ForcedDayEvent.Contest),
    ];

    /// <summary>Brings the event about; false, with nothing changed, without the aids or outside a restaurant day.</summary>
    public static bool Force(ForcedDayEvent wanted)
    {
        if (!DeveloperAids.On || RecipesManager.Me.MobileMode || MenuModes.SandboxIsOn)
            return false;
        var events = EventsManager.Me;
        switch (wanted)
        {
            case ForcedDayEvent.Family:
                RecipesManager.Me.Plan.familyBookedForNextDay = true;
                break;
            case ForcedDayEvent.RushHour:
                return events.InvokeEvent("RushHours", 0) is not null;
            case ForcedDayEvent.Juror:
                PlayerStats.Me.jurorToAppear = true;
                break;
            case ForcedDayEvent.Contest:
                return events.ScheduleAnyContest() is not null;
        }
        Log.Info($"Developer aid: {wanted} asked for.");
        return true;
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.AnyDown || !GameManager.DuringGame)
            return;
        foreach (var (key, wanted) in Keys)
        {
            if (Keyboard.Down(key))
                Force(wanted);
        }
    }
}
