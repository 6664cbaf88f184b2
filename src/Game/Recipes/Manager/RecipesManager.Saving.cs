/*
 * Saves the count of started orders and puts it back after a load, and passes the recipe notices
 * on to the intercom.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Recipes;

public sealed partial class RecipesManager
{
    public RecipesManagerSave SaveYourself() => new() { dishCounter = dishCounter };

    internal static void Announce(
        string notice,
        IntercomSpeaker speaker,
        IntercomAttitude attitude,
        Recipe? dish = null
    ) =>
        EventsManager.Me.CreateIntercomCustomEvent(
            notice,
            speaker,
            attitude,
            dish is null ? [] : [Localization.Get(dish)]
        );

    /// <summary>The manager's own record; the lists are saved with the player's progress.</summary>
    [MostInSave(1)]
    public sealed class RecipesManagerSave : ISaveable
    {
        [InRange(0, SavedLimits.MostPoints)]
        public int dishCounter;

        public string PartText => "save_part_stats";

        /// <summary>
        /// Writes to the live manager, which must exist by then.
        /// </summary>
        public void AfterLoad() => Me.dishCounter = dishCounter;
    }
}
