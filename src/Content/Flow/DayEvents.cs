/*
 * Builds the data for the events of a day and returns it as one asset, without running any of it.
 * Build writes out the list of events, then numbers them by their place in it. Events with no
 * settings beyond a name and actions go through Named; the others set their own fields. Their
 * actions come from Do, directly or through Reach and Guest, which only choose the values that Do
 * packs into a record.
 */
using Brindlemoor.Game.Progression;
using Milestones = Brindlemoor.Game.Progression.PlayerStats.Milestones;

namespace Brindlemoor.Content.Flow;

/// <summary>What can happen in a day of the day mode, and what the kitchen's named moments set off.</summary>
internal static class DayEvents
{
    /// <summary>Half-stars that the juror asks for.</summary>
    private const float JurorsMark = 7;

    public static BrimEventsAsset Build()
    {
        // The zeros that open each AtMost list agree with that event's RequiredFameLevel: Gourmet
        // needs level 2 and starts with two zeros, Yelper needs 1 and starts with one. Change the
        // two together.
        List<BrimEvent> events =
        [
            Named("DayStart"),
            Named("ServingStart"),
            Named("ServingEnd"),
            Named("FameLost", Do<DepriveOfStar>()),
            Named("FamilyOrder", Do<FamilyOrderAction>()),
            new()
            {
                Name = "JurorEvent",
                requiresRecipe = true,
                actions = [Guest(profit: 1, fame: 1, strictness: 0), Do<JurorExam>(("F_MinStars", JurorsMark))],
            },
            Named("FirstRecipeBought", Reach(Milestones.FirstRecipeBought)),
            Named("CashSuggest", Reach(Milestones.LoanInformed)),
            Named("CreditRepayment"),
            Named("CreditSuccess"),
            Named("RepairSuggested"),
            Named("RepairNeeded"),
            new()
            {
                Name = "Yelper",
                isRandom = true,
                requiresRecipe = true,
                Priority = 1,
                RequiredFameLevel = 1,
                eventProbability = 0.5f,
                decreasedProbability = 0.25f,
                ProbabilityType = ProbabilityType.Waterfall,
                randomEventMaxEncounters = AtMost(0, 1, 1, 2, 2, 2),
                actions =
                [
                    Guest(profit: 1.2f, fame: 1.66f, strictness: 0.2f, rule: "F_modComponents"),
                    Do<DishInformer>(),
                ],
            },
            new()
            {
                Name = "Gourmet",
                isRandom = true,
                requiresRecipe = true,
                Priority = 2,
                RequiredFameLevel = 2,
                eventProbability = 0.3f,
                EventDelayTime = 2,
                randomEventMaxEncounters = AtMost(0, 0, 1, 1, 1, 1),
                actions = [Guest(profit: 1, fame: 3, strictness: 0, rule: "F_modQualities"), Do<DishInformer>()],
            },
            new()
            {
                Name = "RushHours",
                isRandom = true,
                RequiredFameLevel = 2,
                eventProbability = 0.2f,
                EventDelayTime = 3,
                randomEventMaxEncounters = AtMost(0, 0, 1, 1, 1, 1),
                actions = [Do<RushHours>()],
            },
            // Set off by the last gold still to win: the game is beaten.
            Named(EventsManager.AllGoldsEvent, Reach(Milestones.AllGoldStatuesCollected)),
        ];
        // IDs count from 0 in list order, so DayStart is 0 and JurorEvent is 5. An event put in
        // the middle shifts the ID of each one after it.
        foreach (var (id, record) in events.Index())
            record.EventID = id;
        return new BrimEventsAsset { events = events };
    }

    /// <summary>
    /// Called with a name alone, this leaves an empty list of actions, not null.
    /// </summary>
    private static BrimEvent Named(string name, params List<BrimEventAction> actions) =>
        new() { Name = name, actions = actions };

    /// <summary>The most occurrences in a day, for each fame level.</summary>
    private static List<BrimEvent.XY> AtMost(params int[] counts) =>
        [.. counts.Select(count => new BrimEvent.XY(1, count))];

    /// <summary>
    /// An action carries nothing but floats, so the milestone travels as its enum number, and
    /// renumbering the enum changes what is sent.
    /// </summary>
    private static BrimEventAction Reach(Milestones milestone) =>
        Do<AchieveMilestoneAction>(("F_Milestone", (float)milestone));

    /// <param name="rule">The flag of the critic's rule that this guest applies, if any.</param>
    private static BrimEventAction Guest(float profit, float fame, float strictness, string? rule = null) =>
        Do<ModifyDish>(
            ("F_profitModifier", profit),
            ("F_scoreModifier", 1),
            ("F_timeModifier", 1),
            ("F_fameModifierS", fame),
            ("F_fameModifierF", fame),
            ("F_tipModifier", 1),
            ("F_minQualityModifier", strictness),
            ("F_over", 1),
            ("F_modComponents", rule == "F_modComponents" ? 1 : 0),
            ("F_modQualities", rule == "F_modQualities" ? 1 : 0)
        );

    /// <summary>
    /// Names and values become two parallel lists, matched by position: the juror's exam gets the
    /// names ["F_MinStars"] and the values [7]. Without arguments both lists are empty. The
    /// compiler checks T but not the names, so a misspelt one still builds.
    /// </summary>
    private static BrimEventAction Do<T>(params (string Name, float Value)[] values)
        where T : BaseBrimEventAction =>
        new()
        {
            // The bare class name, without its namespace, so renaming an action class also changes
            // this text.
            ActionName = typeof(T).Name,
            FloatPropertiesNames = [.. values.Select(entry => entry.Name)],
            FloatPropertiesValues = [.. values.Select(entry => entry.Value)],
        };
}
