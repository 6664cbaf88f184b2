/*
 * Gives ordinary items the whole of IMovable. Identity in saves, owner, slot and move flags are
 * forwarded to one MovableState, while template key, kind tag, offsets and destinations are fields
 * here. A click passes through CanBePickedNow to ActionsManager, and a hover leads to the outline
 * and the hover window. The move hooks are virtual and close to neutral, so a subclass overrides
 * just the steps in which it differs.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

/// <summary>The plain movable: it can be carried and put down, and does nothing else.</summary>
public class DummyMovable : Clickable, IMovable
{
    public int id;
    public int uniqueId;
    public bool canDump;
    public bool SaveIsBlocked;
    public Vector3 pivotOffset,
        rotateOffset;
    public List<MovableDestination> movableDestinations = [];
    public List<Transform> nullParentWhenInHand = [];

    private MovablePhysics? physicsController;

    /// <summary>What this movable shares with every other: identity, place, carrier and the switches of a move.</summary>
    public MovableState MovableState { get; } = new();

    public int GlobalId
    {
        get => MovableState.GlobalId;
        set => MovableState.GlobalId = value;
    }

    public Stand? Owner
    {
        get => MovableState.Owner;
        set => MovableState.Owner = value;
    }

    public SpawnPoint? OwnerSpawnPoint
    {
        get => MovableState.OwnerSpawnPoint;
        set => MovableState.OwnerSpawnPoint = value;
    }

    public SpawnPoint? PreviousSpawnPoint
    {
        get => MovableState.PreviousSpawnPoint;
        set => MovableState.PreviousSpawnPoint = value;
    }

    public IMovable? AttachedMovable
    {
        get => MovableState.AttachedMovable;
        set => MovableState.AttachedMovable = value;
    }

    public bool IsMoving
    {
        get => MovableState.IsMoving;
        set => MovableState.IsMoving = value;
    }

    public bool IsThrow
    {
        get => MovableState.IsThrow;
        set => MovableState.IsThrow = value;
    }

    public bool LoadStart
    {
        get => MovableState.LoadStart;
        set => MovableState.LoadStart = value;
    }

    /// <summary>
    /// Kept on the item itself and not in MovableState, so code that handles the state alone does
    /// not carry it along.
    /// </summary>
    public int Quantity { get; set; }

    public bool BlockPuttingDown
    {
        get => MovableState.BlockPuttingDown;
        set => MovableState.BlockPuttingDown = value;
    }

    public bool BlockHandRotation
    {
        get => MovableState.BlockHandRotation;
        set => MovableState.BlockHandRotation = value;
    }

    public Vector3 PivotInHand
    {
        get => MovableState.PivotInHand;
        set => MovableState.PivotInHand = value;
    }

    /// <summary>
    /// Three numbers are easily mixed up: id finds the template in its bundle, uniqueId is the kind
    /// that slots match against, and GlobalId in the state tells this one item from others in a
    /// save.
    /// </summary>
    public int AssetId => id;
    public int UniqueId => uniqueId;
    public Vector3 PivotOffset => pivotOffset;
    public Vector3 RotateOffset => rotateOffset;
    public bool PhysicsEnabled => true;
    public virtual bool CanThrow => true;
    public virtual bool CanDump => canDump;
    public List<MovableDestination> PossibleDestinations => movableDestinations;
    /// <summary>
    /// The first entry counts as the main destination, so the order of AddMovableDestination calls
    /// matters; an empty list falls back to UniqueID.
    /// </summary>
    public MovableDestination MainDestination =>
        movableDestinations.Count > 0 ? movableDestinations[0] : MovableDestination.UniqueID;

    /// <summary>
    /// Reading this may change the object: a missing controller is added on the spot. It is looked
    /// up on each read, without a cache.
    /// </summary>
    public MovableAnimationController AnimationController =>
        Get<MovableAnimationController>() ?? SceneObject.Add<MovableAnimationController>();

    /// <summary>
    /// Found or added on first use and then cached. The test is Exists and not a plain null check,
    /// so a controller that is gone is replaced on the next read.
    /// </summary>
    public virtual MovablePhysics PhysicsController =>
        physicsController.Exists()
            ? physicsController
            : physicsController = Get<MovablePhysics>() ?? SceneObject.Add<MovablePhysics>();

    public List<Transform> NullParentWhenInHand
    {
        get
        {
            // An empty list means that the item itself leaves its parent. Its own transform is
            // added on the first read and stays in the list, and callers receive that same list,
            // so whatever they add to it stays too.
            if (nullParentWhenInHand.Count == 0)
                nullParentWhenInHand.Add(Transform);
            return nullParentWhenInHand;
        }
    }

    public void AddMovableDestination(MovableDestination md) => movableDestinations.Add(md);

    /// <summary>Outlined and named on its card while the pointer rests on it, unless it rides on what the hand holds.</summary>
    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        // For an item riding on what the hand holds, a call to highlight becomes a call to clear,
        // so an outline from before it was attached does not linger.
        over &= !IsAttachedToMovableInHand;
        base.OnHover(over, beforeClick, lookForRange);
        DisplayWhileHovered(over);
    }

    public override void OnLeftClick()
    {
        // Collision is predicted only for a pick into an empty hand; with a container in the hand
        // the item is picked without it.
        if (CanBePickedNow)
            ActionsManager.Me.Pick(this, predictCollision: !Player.Me.ActiveMovable.Exists());
    }

    /// <summary>The hand is empty, or holds a container that this is not in.</summary>
    protected bool CanBePickedNow => !IsAttachedToMovableInHand && Player.Me.ActiveMovable is null or Container;

    public override void sendInfoToHoverWindow()
    {
        // The HUD may be missing, and its hover window and tutorial may each be missing on their
        // own, so one can be told without the other.
        if (IsAttachedToMovableInHand || !GUIKitchen.Me.Exists())
            return;
        GUIKitchen.Me.hoverWindow.IfExists()?.Show(this);
        GUIKitchen.Me.tutorial.IfExists()?.ShowHover(this);
    }

    public virtual Quaternion GetMoveEndRotation(SpawnPoint spawnPoint) =>
        PhysicsController.RestingRotationIn(spawnPoint);

    public virtual SpawnPoint? OnPick(SpawnPoint where) => where;

    public virtual SpawnPoint? OnDrop(SpawnPoint where) => where;

    public virtual void OnMoveEnd(SpawnPoint to, Vector3 offset) { }

    public virtual void RegisterToSpawnPoint(SpawnPoint spawnPoint) { }

    /// <summary>
    /// Makes the item a root of the scene again. An override that skips this leaves it parented to
    /// wherever it was, and it would move along with that.
    /// </summary>
    public virtual void UnRegisterFromSpawnPoint() => Transform.SetParent(null);

    public virtual void OnThrow() { }

    /// <summary>
    /// A disabled item, or one whose SaveIsBlocked is set, gives null and so stays out of the save.
    /// </summary>
    public virtual MovableSave? SaveYourself() => Enabled && !SaveIsBlocked ? new DummySave().Set(this) : null;
}
