using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>
/// A pot, pan, bowl, tray or plate: a workstation that can be carried, holding parts, movables and fluid. Each concern
/// keeps its own state in a part of the container: what lies inside, the fluid, the cooking, the taste and the copy of
/// the colliders that carries the contents in the hand.
/// </summary>
public partial class Container : WorkStand, IInstantiable<Container>, IDishOwner, IMovable, IHandable
{
    private const float EmptyButtonHeight = 0.08f;
    private const float TurnedDownAngle = 80;

    /// <summary>A dish that the checkout carries away with its contents held fast.</summary>
    public bool IsCheckoutPlate;

    /// <summary>A serving dish of the catalogue. It costs <see cref="costCheckout"/> and does not give up its food.</summary>
    public bool IsForCheckout;
    public float costNormal = 10;
    public float costCheckout = 40;
    public UtensilCategory category;
    public Sprite? icon;
    public Sprite? bigPicture;

    /// <summary>The floor. How far its bounds sink below its origin measures the vessel's tilt.</summary>
    public Collider? BottomCollider;

    /// <summary>The checkout is carrying this plate away; it takes no more clicks.</summary>
    [NotCloned]
    public bool containerInCheckout;

    public Container()
    {
        Hold = new(this);
        Fluid = new(this);
        Cooking = new(this);
        Taste = new(this);
        Carry = new(this);
    }

    /// <summary>What lies inside, and what counts as inside.</summary>
    public ContainerHold Hold { get; }

    /// <summary>The contents without a body: the mixture and dry spices, and the surface that shows them.</summary>
    public ContainerFluid Fluid { get; }

    public ContainerCooking Cooking { get; }

    public ContainerTaste Taste { get; }

    /// <summary>The copy of the colliders that carries the contents while the container is held.</summary>
    public ContainerCarry Carry { get; }

    public virtual bool Template { get; set; } = true;

    public float Cost => IsForCheckout ? costCheckout : costNormal;

    public HeatTrigger? CurrentHeatTrigger => PhysicsController.CurrentHeatTrigger;

    public Vector3 GetOffset => Vector3.Up * (GetInChildren<Renderer>()?.Bounds.Size.Y ?? 0);

    internal bool IsHeld => Player.Me.Exists() && Player.Me.ActiveContainer == this;

    public Container GetInstance()
    {
        var instance = this.Clone();
        instance.Template = false;
        return instance;
    }

    /// <summary>Readies a new instance, and places it in the slot if there is one.</summary>
    public virtual void OnCreate(SpawnPoint? where)
    {
        MovableBackup.AddBackup(SceneObject, false);
        if (where.Exists())
            OnMoveEnd(where, Vector3.Zero);
    }

    public bool IsTurnedDown() => Vector3.Angle(Transform.Up, Vector3.Up) >= TurnedDownAngle;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (CameraPoint.Exists())
            cameraLocalPose = (CameraPoint.LocalPosition, CameraPoint.LocalRotation);
        Fluid.InitWater();
        CreateEmptyContainerButton();
        Carry.CreateClonedColliders();
        SaveLoadManager.Me.IfExists()?.AllIMovables.Add(this);
    }

    protected override void OnStart()
    {
        Cooking.OwnHeatTrigger = GetAllInChildren<HeatTrigger>(includeInactive: true)
            .Find(heat => heat is not WaterHeatTrigger);
        Carry.UpdateColliders();
        Hold.SetInitialSpawnPointPosition();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Hold.ForgetDestroyedContents();
        Hold.SetSpawnPointPosition();
        Carry.UpdateColliders();
        if (IsHovered && ContainerTaste.TasteWasPressed())
            Taste.TasteContent();
        UpdateFocus();
        Cooking.Tick();
        Cooking.SetDinnerSteam(ContainerCooking.SteamingFoodTemperature);
        CheckIfCanBeClicked();
    }

    protected override void OnPhysicsStep()
    {
        var isHeld = IsHeld;
        var isInContext = ReferenceEquals(VesselGestures.Current.IfExists()?.CurrentMovable, this);

        // Walking about with a full pot spills nothing; only a pouring gesture does.
        if (isInContext || isHeld)
            Fluid.water.IfExists()?.Enabled = isInContext;
        if (isInContext || isHeld || this is SliceContainer)
            Carry.SwitchPartCollidersWithShift();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SaveLoadManager.Me.IfExists()?.AllIMovables.Remove(this);
        Carry.OnDestroyUpdateColliders();
        OnClearingContainerToTrash();
    }

    private void CreateEmptyContainerButton()
    {
        if (KitchenInput.Me.IfExists()?.EmptyContainerButton is not { } template)
            return;
        var position = MainSpawnPoint!.Transform.Position + Vector3.Up * EmptyButtonHeight;
        template.Clone(position, Quaternion.Identity, Transform).Require<IEmptyVesselButton>().Initialize();
    }
}
