using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

/// <summary>The one place where movables change place: picking, putting down, throwing, and moves between slots.</summary>
public sealed partial class ActionsManager : Singleton<ActionsManager>
{
    /// <summary>Asks for <see cref="defaultSpeedMod"/>.</summary>
    public const float DefaultSpeed = -1;

    /// <summary>Seconds of a move per metre from its start to its end.</summary>
    public float defaultSpeedMod = 0.3f;

    /// <summary>Seconds between two plans of a move into the hand.</summary>
    public float PeriodTimeToUpdatePath = 0.02f;

    /// <summary>Easing of the first and the second half of a move.</summary>
    public Ease moveEaseIn = Ease.InSine,
        moveEaseOut = Ease.OutSine;
    public int wakeUpBeforeMoveLayer;
    public int groupPickUpLayer;
    public int ingredientAreaLayer;

    private readonly List<IMovable> currentMovable = [];

    public bool SomethingIsMoving => currentMovable.Count > 0;

    public bool IsCurrentMovable(IMovable movable) => currentMovable.Contains(movable);

    public void ClearCurrentMovables() => currentMovable.Clear();

    public bool CheckMove(IMovable? what, SpawnPoint? where) => CheckMove(what, where, out _);

    public bool CheckMove(IMovable? what, SpawnPoint? where, out MoveCode lastMoveCode)
    {
        if (what is { IsMoving: true })
            lastMoveCode = MoveCode.IsMovingAlready;
        else if (SpawnPoint.CheckDestination(what, where, out lastMoveCode) && !what!.CheckMove(where!))
            lastMoveCode = MoveCode.Movable_Function;
        return lastMoveCode == MoveCode.Ok;
    }

    /// <summary>Starts a move if it is admitted. One of the two callbacks is always run, on a refusal at once.</summary>
    public bool Move(
        IMovable? what,
        SpawnPoint? where,
        OnMoveEndCallback? moveSuccessful = null,
        OnMoveEndCallback? moveUnsuccessful = null,
        float speedMod = DefaultSpeed
    )
    {
        if (CheckMove(what, where))
            return MoveObjectBackToStack(what!, where!, moveSuccessful, moveUnsuccessful, speedMod);
        moveUnsuccessful?.Invoke();
        return false;
    }

    /// <summary>Starts a move without asking whether it is admitted.</summary>
    public bool MoveObjectBackToStack(
        IMovable what,
        SpawnPoint where,
        OnMoveEndCallback? moveSuccessful = null,
        OnMoveEndCallback? moveUnsuccessful = null,
        float speedMod = DefaultSpeed
    )
    {
        currentMovable.Add(what);
        new Flight(this, what, where, moveSuccessful, moveUnsuccessful).Begin(
            speedMod > 0 ? speedMod : defaultSpeedMod
        );
        return true;
    }

    [Reserved]
    public IEnumerator<Wait> MoveAndWaitForEnd(
        IMovable what,
        SpawnPoint? where,
        OnMoveEndCallback? moveSuccessful = null,
        OnMoveEndCallback? moveUnsuccessful = null,
        float speedMod = DefaultSpeed
    )
    {
        Move(what, where, moveSuccessful, moveUnsuccessful, speedMod);
        yield return Wait.For(WaitForMoveEnd(what));
    }

    public IEnumerator<Wait> WaitForMoveEnd(IMovable movable, Action? callback = null)
    {
        while (movable.Exists() && movable.IsMoving)
            yield return Wait.Frame;
        callback?.Invoke();
    }

    /// <summary>Takes a movable out of the kitchen for good.</summary>
    public void Remove(IMovable movable)
    {
        MovableBackup.CollapseMovable(movable);
        Departure.Untie(movable);
        movable.SceneObject.Destroy();
    }

    /// <summary>Ends one move of a movable; true when one of its hooks has meanwhile begun another.</summary>
    internal bool Forget(IMovable movable)
    {
        currentMovable.Remove(movable);
        return IsCurrentMovable(movable);
    }

    private static void RaiseHint(HintorialType type, string key) =>
        Hintorial.Me.IfExists()?.Raise(type, new HintorialArgs(key, key + "_desc"));
}
