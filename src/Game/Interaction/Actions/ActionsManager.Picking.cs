using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

public sealed partial class ActionsManager
{
    private const float SecondsBetweenPicks = 0.2f;

    /// <summary>Holds the clicks while a pick or a drop moves something.</summary>
    public const string Moving = "a move of the hand";

    public string? pickUpSound;

    /// <summary>Holds the picks while a pick that blocks the others flies.</summary>
    private const string Picking = "a pick in flight";

    /// <summary>While held, picks do nothing.</summary>
    [NotCloned]
    public InputLock Picks { get; } = new("picking");

    /// <summary>Clearing it frees picking whoever holds it, as the steps that pick on the player's behalf do.</summary>
    public bool PickIsLocked
    {
        get => Picks.IsTaken;
        set
        {
            if (value)
                Picks.Keep(nameof(PickIsLocked));
            else
                Picks.ReleaseAll();
        }
    }

    private Routine? restorePickCorutine;
    private Routine? multiPickCoroutine;

    public static event Action<IMovable>? OnPickUp;

    /// <summary>Picks a movable into the hand, or into the container or tool that the hand holds.</summary>
    /// <param name="blockPick">No other pick starts until this one has ended.</param>
    /// <param name="predictCollision">Refuse when the movable would not fit where the hand is.</param>
    public void Pick(
        IMovable movable,
        bool useSecondHand = false,
        OnMoveEndCallback? onPickEnd = null,
        SpawnPoint? customWhere = null,
        bool blockPick = true,
        bool predictCollision = false
    )
    {
        if (PickIsLocked)
            return;
        Picks.Set(Picking, blockPick);

        var heldContainer = customWhere.Exists() ? null : Player.Me.ActiveContainer;
        var where = customWhere.IfExists() ?? heldContainer?.LastMainSpawnPoint ?? GripFor(useSecondHand);

        // The movable's pick hook already readies it for carrying (a container takes its contents along),
        // so a pick that will be refused must not reach it.
        if (!CheckMove(movable, where))
        {
            EndPick();
            Feedback.Show(false);
            return;
        }
        if (predictCollision && where is PlayerHandSpawnPoint)
        {
            PredictCollision(
                movable,
                where,
                collides => Feedback.Show(!collides && Pick(movable, movable.OnPick(where), onPickEnd))
            );
            Picks.Release(Picking);
            return;
        }

        heldContainer?.HandleAfterPickUpAction(movable);
        var started = Pick(movable, movable.OnPick(where), onPickEnd);
        if (!started || !ContextStrategyController.Me.IsContextControllMode || Player.Me.ActiveContainer.Exists())
            Feedback.Show(started);
    }

    /// <summary>Picks a movable into a given slot; false, with nothing changed, when the slot refuses it.</summary>
    public bool Pick(IMovable movable, SpawnPoint? where, OnMoveEndCallback? onPickEnd = null)
    {
        if (!CheckMove(movable, where))
        {
            EndPick();
            return false;
        }

        KitchenInput.Me.DisableClick(Moving);
        movable.PhysicsController.Detach();
        if (!string.IsNullOrEmpty(pickUpSound))
            Sound.PlayAt(pickUpSound, movable.Transform);
        CustomOutlineManager.Me.SetCurrentMode(movable);
        return MoveObjectBackToStack(movable, where!, () => Picked(movable, onPickEnd), PickFailed);
    }

    /// <summary>Picks several movables one after another.</summary>
    public void Pick(List<IMovable> movables, bool useSecondHand = false, OnMoveEndCallback? onPickEnd = null)
    {
        var picking = StartRoutine(MultiPick(movables));
        multiPickCoroutine = picking.IsRunning ? picking : null;
    }

    /// <summary>Gives clicks back as soon as nothing moves any more.</summary>
    public void RestoreClickAfterPick()
    {
        StopRoutine(restorePickCorutine);
        restorePickCorutine = StartRoutine(RestoreClickCorutine());
    }

    private static SpawnPoint GripFor(bool useSecondHand) =>
        Player.Me.ActiveTool is (Fork or SpatulaController) and { MainSpawnPoint: { } grip }
            ? grip
            : HandSlot(useSecondHand);

    private static SpawnPoint HandSlot(bool second) =>
        second ? Player.Me.MainSpawnPointGhost : Player.Me.MainSpawnPoint;

    private IEnumerator<Wait> MultiPick(List<IMovable> movables)
    {
        foreach (var movable in movables.Distinct().ToList())
        {
            if (!movable.Exists())
                continue;
            Pick(movable, blockPick: false);
            yield return Wait.Seconds(SecondsBetweenPicks);
        }
        multiPickCoroutine = null;
    }

    private IEnumerator<Wait> RestoreClickCorutine()
    {
        while (SomethingIsMoving)
            yield return Wait.Frame;
        KitchenInput.Me.EnableClick(Moving);
        multiPickCoroutine = null;
    }

    private void Picked(IMovable movable, OnMoveEndCallback? onPickEnd)
    {
        if (movable is WorkStand stand)
            stand.spawnPoints.ForEach(slot => slot.IfExists()?.ClickAllowed = false);
        EndPick();
        onPickEnd?.Invoke();
        OnPickUp?.Invoke(movable);
        RaiseHint(HintorialType.FirstPick, "hintorial_firstPick");
        if (movable is MovableTool)
            RaiseHint(HintorialType.FirstPickTool, "hintorial_pickTool");
    }

    private void PickFailed()
    {
        CustomOutlineManager.Me.SetCurrentMode(Player.Me.IfExists()?.ActiveMovable);
        EndPick();
    }

    private void EndPick()
    {
        RestoreClickAfterPick();
        Picks.Release(Picking);
    }
}
