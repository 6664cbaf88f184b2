/*
 * Keeps the lists of objects that lock steps permit while a tutorial runs, and answers from them
 * whether an object may be clicked or only hovered. Lock steps register and withdraw their lists
 * through AddClickables and RemoveClickables, and RestoreKitchen clears whatever is left. All the
 * list queries read the same shared collection, in which the order of registration matters to
 * CanBeOnlyHovered.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Quests;

public sealed partial class FirstPlayTutorial
{
    private const string AllClickablesKey = "all_clickables_active_tutorial";

    /// <summary>The objects that one lock step lets the player click, or only look at.</summary>
    public sealed class AllowedClickablesCollection(
        BXTSLockAllExcept caller,
        bool onlyHover,
        List<Clickable> clickables
    )
    {
        public BXTSLockAllExcept Caller { get; } = caller;
        public bool OnlyHover { get; } = onlyHover;
        public List<Clickable> Clickables { get; set; } = clickables;
    }

    /// <summary>
    /// Caller and flag together form the key, so one lock can hold two entries, one for each flag.
    /// </summary>
    [NotCloned]
    private readonly List<AllowedClickablesCollection> allowedClickables = [];

    public IReadOnlyList<AllowedClickablesCollection> AllowedClickables => allowedClickables;

    /// <summary>Replaces the list this lock registered before with the same flag, or adds one.</summary>
    public void AddClickables(BXTSLockAllExcept caller, bool onlyHover, List<Clickable> clickables)
    {
        if (allowedClickables.Find(c => c.Caller == caller && c.OnlyHover == onlyHover) is { } existing)
            existing.Clickables = clickables;
        else
            allowedClickables.Add(new AllowedClickablesCollection(caller, onlyHover, clickables));
    }

    public void RemoveClickables(BXTSLockAllExcept caller, bool onlyHover)
    {
        int index = allowedClickables.FindIndex(c => c.Caller == caller && c.OnlyHover == onlyHover);
        // A missing entry is passed over, so a lock may still withdraw after RestoreKitchen has
        // emptied the collection.
        if (index >= 0)
            allowedClickables.RemoveAt(index);
    }

    /// <summary>What a permitted source hands out is permitted too.</summary>
    public void AddSpawnedClickable(Clickable callerClickable, Clickable? clickable)
    {
        if (clickable is null)
            return;
        // Joins the first list holding the source and so takes on its flag; the list is the very
        // instance the lock registered, not a copy.
        allowedClickables.Find(c => c.Clickables.Contains(callerClickable))?.Clickables.Add(clickable);
    }

    public bool CanBeClicked(Clickable? currentClickable)
    {
        // With no list registered everything is clickable, null included, unless an additional
        // phase is in progress: then an empty collection blocks every click.
        if (allowedClickables.Count == 0 && !IsAnyAdditionalTutorialInProgress())
            return true;
        if (AllClickablesAllowed)
            return true;
        // Hover-only lists count here as well; only CanBeOnlyHovered looks at the flag.
        return currentClickable is not null && allowedClickables.Exists(c => c.Clickables.Contains(currentClickable));
    }

    public bool PointsAt(Clickable clickable) => BXTSLockAllExcept.Applied.Any(step => step.PointsAt(clickable));

    public bool CanBeOnlyHovered(Clickable? currentClickable)
    {
        if (FirstPlayFinished || currentClickable is null)
            return false;
        foreach (var collection in allowedClickables)
        {
            // The first clickable list ends the search: with hover A, click B, hover C registered
            // in that order, A's objects give true but C's give false.
            if (!collection.OnlyHover)
                return false;
            if (collection.Clickables.Contains(currentClickable))
                return true;
        }
        return false;
    }

    /// <summary>The operator's switch that lifts every lock; read from the remote values once it has them.</summary>
    private static bool AllClickablesAllowed =>
        FirebaseRemoteConfigManager.Me.IfExists() is { Activated: true } remote
        && remote.GetRemoteValueBool(AllClickablesKey);
}
