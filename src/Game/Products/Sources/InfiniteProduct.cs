using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

/// <summary>A source that is carried and tipped: it gives while its spout is lower than its body.</summary>
public partial class InfiniteProduct : Product, IMovable
{
    protected const float DefaultAimTilt = 91;

    /// <summary>The spout. It lies above the origin of the upright source.</summary>
    public Transform partSpawnPoint = null!;

    /// <summary>The source's own statistics, whose quantity is what remains in it.</summary>
    [NotCloned]
    public ProductStats stats = null!;

    /// <summary>Grams or millilitres.</summary>
    public float quantityPerSphere;
    public float quantityPerSphereMult = 1;

    /// <summary>Seconds between two spheres.</summary>
    public float transmissionRate = 10;
    public VFXType VFXParticleType;

    /// <summary>Giving opens a stream.</summary>
    public bool ShouldCreateParticle = true;

    /// <summary>Marks where the stream will land.</summary>
    public SceneObject? aimObject;

    /// <summary>The mark shows while the source points less than this many degrees away from straight down.</summary>
    public float aimBotTiltActivationAngle = DefaultAimTilt;

    [NotCloned]
    public VirtualProductTransporter? virtualProductTransporter;

    protected bool seasoningSoundIsBlocked;

    private Routine? addingCoroutine;

    /// <summary>It is giving.</summary>
    public bool AddingStart { get; private set; }

    /// <summary>A gesture is still moving it into place, so it must not start to give.</summary>
    [NotCloned]
    public bool Suspended { get; set; }

    public virtual bool AddingReady => true;

    /// <summary>In degrees: 0 upside down, 90 level, 180 upright.</summary>
    protected float Tilt => Vector3.Angle(Transform.Up, Vector3.Down);

    private bool IsHeld => Player.Me.IfExists()?.ActiveMovable == this;

    /// <summary>Fills the source unless a save has, and, given a slot, has the hand pick it.</summary>
    public override void OnCreate(SpawnPoint? where)
    {
        stats ??= group.stats.Clone();
        MovableBackup.AddBackup(SceneObject, false);
        if (where.Exists())
            ActionsManager.Me.Pick(this, false, null, where is HolderSpawnPoint ? where : null, true, false);

        var stream = virtualProductTransporter = SceneObject.Add<VirtualProductTransporter>();
        stream.currentProducts[stats.CloneToPartStats(this, stats.quantity)] = 1;
        stream.transportEmmisionRate = transmissionRate;
        stream.recursiveParticles = true;
        stream.QuantityLoss += poured => stats.quantity -= poured;
        stream.QuantityEnd += EndAdd;
    }

    public virtual void StartAdd()
    {
        AddingStart = true;
        addingCoroutine = StartRoutine(AddingCoroutine());
        ActivateAimBot();
        if (!ShouldCreateParticle || stats.quantity <= 0)
            return;

        if (!seasoningSoundIsBlocked)
            Sound.PlayAt("Seasoning", Transform);
        virtualProductTransporter?.SetParticle(
            QualityManager.Me.IfExists()?.GetVFX(VFXParticleType),
            partSpawnPoint,
            stats.quantity,
            quantityPerSphere * quantityPerSphereMult,
            Constants.Me.fluidInfos.StartingFluidsTemperature,
            null
        );
    }

    public virtual void EndAdd()
    {
        AddingStart = false;
        DeactivateAimBot();
        StopRoutine(addingCoroutine);
        virtualProductTransporter?.StopCreate();
    }

    public void ActivateAimBot() => aimObject?.SetActive(true);

    public void DeactivateAimBot() => aimObject?.SetActive(false);

    public void UpdateAimBot() => aimObject?.SetActive(Tilt < aimBotTiltActivationAngle);

    /// <summary>Runs for as long as the source gives.</summary>
    protected virtual IEnumerator<Wait> AddingCoroutine()
    {
        yield break;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SaveLoadManager.Me.IfExists()?.AllIMovables.Add(this);
    }

    protected override void OnStart()
    {
        if (Template)
            StartRoutine(ReplacePlaceholder());
    }

    protected override void OnUpdate()
    {
        if (!partSpawnPoint.Exists() || stats is null)
            return;

        var spoutHeight = partSpawnPoint.Position.Y - Transform.Position.Y;
        if (spoutHeight < 0 && !AddingStart && AddingReady && !Suspended)
            StartAdd();
        else if (spoutHeight > 0 && AddingStart)
            EndAdd();

        if (aimObject is null || !(IsHeld || IsInGesture()))
            return;
        UpdateAimBot();
        aimObject.Transform.SetPose(partSpawnPoint.Position, Quaternion.LookRotation(Vector3.Down, Vector3.Forward));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SaveLoadManager.Me.IfExists()?.AllIMovables.Remove(this);
    }

    private bool IsInGesture() =>
        ContextStrategyController.Me.IfExists() is { IsContextControllMode: true, IsUseContextControll: true } contexts
        && contexts.CurrentMovable == this;

    /// <summary>A template that was placed in the scene makes way for a working source in a holder of its own.</summary>
    private IEnumerator<Wait> ReplacePlaceholder()
    {
        yield return Wait.For(AssetBundleManager.Me.WaitUntilAllBundlesLoaded());
        var holder = HolderSpawnPoint.CreateHolderSpawnPoint(this, false, null, null, false, false);
        if (ProductsManager.Me.CreateProduct(ID, holder, pay: false) is not IMovable real)
            yield break;
        real.PhysicsController.MoveRigidbody.IsKinematic = true;
        SceneObject.DestroyNow();
    }
}
