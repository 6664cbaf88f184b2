/*
 * Makes a tool something the player can pick up, swap and save. Its place and move flags live in
 * one MovableState, which the properties here only forward to, while the animation and physics
 * components are fetched on first use. OnLeftClick turns a click into a context action, a pick or
 * a drop, and OnHover decides whether the tool responds to being pointed at. From OnCreate to
 * OnDestroy the tool is listed with the SaveLoadManager, and SaveYourself makes its record.
 */
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>A tool that the player carries.</summary>
public partial class MovableTool : Tool, IMovable
{
    public List<MovableDestination> movableDestinations = [];
    public List<Transform> nullParentWhenInHand = [];
    public Vector3 pivotOffset;
    public Vector3 rotateOffset;
    public int uniqueId;
    public bool canDump;
    public Sprite? icon;

    /// <summary>What this movable shares with every other: identity, place, carrier and the switches of a move.</summary>
    public MovableState MovableState { get; } = new();

    public int GlobalId
    {
        get => MovableState.GlobalId;
        set => MovableState.GlobalId = value;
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

    public bool BlockHandRotation
    {
        get => MovableState.BlockHandRotation;
        set => MovableState.BlockHandRotation = value;
    }

    public bool BlockPuttingDown
    {
        get => MovableState.BlockPuttingDown;
        set => MovableState.BlockPuttingDown = value;
    }

    public Vector3 PivotInHand
    {
        get => MovableState.PivotInHand;
        set => MovableState.PivotInHand = value;
    }

    /// <summary>
    /// A tool is always a single item: the setter discards its value, so code that writes
    /// quantities through IMovable changes nothing here.
    /// </summary>
    public int Quantity
    {
        get => 1;
        set { }
    }

    public int AssetId => id;
    public int UniqueId => uniqueId;
    public Vector3 PivotOffset => pivotOffset;
    public Vector3 RotateOffset => rotateOffset;
    public List<Transform> NullParentWhenInHand => nullParentWhenInHand;
    public List<MovableDestination> PossibleDestinations => movableDestinations;
    /// <summary>
    /// The first entry of the list decides, so its order matters; an empty list gives Tools.
    /// </summary>
    public MovableDestination MainDestination => movableDestinations.FirstOrDefault(MovableDestination.Tools);
    public bool PhysicsEnabled => true;
    public virtual bool CanThrow => true;
    public virtual bool CanDump => canDump;

    /// <summary>
    /// Got or added on first read and then cached, so a tool needs no such component set up
    /// beforehand. PhysicsController works the same way.
    /// </summary>
    public MovableAnimationController AnimationController =>
        field ??= SceneObject.GetOrAdd<MovableAnimationController>();
    public MovablePhysics PhysicsController => field ??= SceneObject.GetOrAdd<MovablePhysics>();

    /// <summary>
    /// False also when the tool has no slot or its slot has been destroyed.
    /// </summary>
    protected bool IsInHand => OwnerSpawnPoint.IfExists() is { InHand: true };

    /// <summary>The player has just pressed the button that works the held tool.</summary>
    protected bool TriggerPressed => !GameManager.Paused && IsInHand && JoyfulInput.GetButtonDown(JoyfulInput.AltClick);

    /// <summary>
    /// A subclass with more state returns its own record, as KnifeBetter does.
    /// </summary>
    public virtual MovableSave? SaveYourself() => new ToolSave().Set(this);

    /// <summary>
    /// In context mode the click acts with the held item on this tool, if the player has the
    /// PickUpTools ability. Otherwise an empty hand picks this tool up, and a full one puts what it
    /// holds into the slot this tool was in before, provided that slot accepts it.
    /// </summary>
    public override void OnLeftClick()
    {
        var held = Player.Me.ActiveMovable.IfExists();
        if (ContextStrategyController.Me.IsContextControllMode)
        {
            // With an empty hand, the first argument is null.
            if (Player.Me.HasAbilityForSchool(PlayerActionAbility.PickUpTools))
                ContextStrategyController.Me.Execute(
                    held?.SceneObject.Get<ContextObjectData>(),
                    Get<ContextObjectData>()
                );
        }
        else if (held is null)
        {
            ActionsManager.Me.Pick(this, blockPick: true, predictCollision: true);
        }
        else if (PreviousSpawnPoint.Exists() && SpawnPoint.CheckDestination(held, PreviousSpawnPoint))
        {
            ActionsManager.Me.Drop(PreviousSpawnPoint);
        }
    }

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        // Usable with an empty hand, or with a full one only while context mode has an available
        // context. When it is not usable, the hover is still passed on as false rather than
        // skipped.
        bool isUsable =
            !Player.Me.ActiveMovable.Exists()
            || (
                ContextStrategyController.Me.IsContextControllMode && ContextStrategyController.Me.IsAvailableContext()
            );
        ShowOnHover(over && isUsable, beforeClick);
    }

    public void ShowOnHover(bool over, bool beforeClick = false)
    {
        base.OnHover(over, beforeClick);
        DisplayWhileHovered(over);
    }

    public override void sendInfoToHoverWindow() => ToolCards.Current.IfExists()?.Show(this);

    /// <summary>
    /// An override must call this base method, or the tool is missing from AllIMovables. Without a
    /// SaveLoadManager nothing is listed.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        SaveLoadManager.Me.IfExists()?.AllIMovables.Add(this);
    }

    protected override void OnDestroy() => SaveLoadManager.Me.IfExists()?.AllIMovables.Remove(this);
}
