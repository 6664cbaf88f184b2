using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

/// <summary>A prop that is not food but scorches in heat, and may burn through and fall apart.</summary>
public class BurnPart : MovablePart
{
    /// <summary>The key of its template in the dummy bundle.</summary>
    public int dummyId;

    /// <summary>The product whose pace of cooking it scorches at.</summary>
    public int statsID;

    /// <summary>At 0 or more, an area that burns through breaks the prop.</summary>
    public int fracturedID;
    public List<MovableDestination> possibleDestinations = [];

    /// <summary>The heat that the prop itself gives off.</summary>
    public List<HeatTrigger> localHeatTriggers = [];

    private List<SphereCollider> localHeatColliders = [];

    /// <summary>
    /// Where the kitchen lays the prop when it is built, for a prop that belongs to the kitchen rather than to a save.
    /// A kitchen loaded into the same room puts it back there.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation)? home;

    /// <summary>The record of a prop. It holds no doneness: a loaded prop is unscorched.</summary>
    public sealed class BurnPartSave : MovableSave
    {
        public override IMovable? AfterLoadMovable()
        {
            var template = AssetBundleManager.Me.LoadAsset<SceneObject>(AssetBundleType.DUMMY, assetId.ToString());
            var prop = template?.Clone(position, rotation).Get<BurnPart>();
            prop?.Transform.LocalScale = scale;
            return prop;
        }
    }

    public override int AssetId => dummyId;

    public override List<MovableDestination> PossibleDestinations => possibleDestinations;

    public override MovableDestination MainDestination => possibleDestinations.FirstOrDefault(MovableDestination.Any);

    public override MovableSave SaveYourself() => new BurnPartSave().Set(this);

    [Reserved]
    public void FindAllHeatTriggers() => localHeatTriggers = GetAllInChildren<HeatTrigger>();

    public override void OnLeftClick()
    {
        if (Player.Me.ActiveMovable.IfExists() is var held and (null or Container))
            ActionsManager.Me.Pick(this, false, null, null, true, held is null);
    }

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        if (!Player.Me.ActiveMovable.Exists())
            base.OnHover(over, beforeClick, lookForRange);
    }

    /// <summary>Lets go of the prop, wherever it is held, and lays it at rest where the kitchen laid it.</summary>
    public void GoHome()
    {
        if (home is not { } pose)
            return;
        if (Player.Me.IfExists()?.ActiveMovable == this || OwnerSpawnPoint.Exists())
            ActionsManager.Me.Throw(this, addForce: false);
        PhysicsController.FrozenMovable = false;
        var body = PhysicsController.ThrowRigidbody;
        (body.Position, body.Rotation) = pose;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        PhysicsController.RestartRestTest();
    }

    /// <summary>Replaces the prop by its pieces, dropping it first if the player is carrying it.</summary>
    public void CreateFractured()
    {
        if (Player.Me.ActiveMovable.IfExists() is { } held && Transform.IsChildOf(held.Transform))
            ActionsManager.Me.Throw(held, false);

        GetAllInChildren<Collider>().ForEach(shape => shape.Enabled = false);
        GetAllInChildren<MeshRenderer>().ForEach(look => look.Enabled = false);
        PhysicsController.Break(null);
        SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        localHeatColliders = [.. localHeatTriggers.Select(heat => heat.Get<SphereCollider>()).OfType<SphereCollider>()];
        if (ProductsManager.Me.GetProductStatsTemplate(statsID) is not { } kind)
            return;

        stats = kind.CloneToPartStats(statsID, isFluid: false, quantity: 1);
        if (thermalAreaCheckers.Count == 0)
        {
            singleThermalArea = stats.thermalGoodness.CreateArea(false);
            singleThermalArea.active = true;
        }
        foreach (var checker in thermalAreaCheckers)
        {
            checker.Init(stats.thermalGoodness.CreateArea(false), this);
            checker.thermalArea!.removeWhen200 = fracturedID >= 0;
        }
    }

    protected override void OnUpdate()
    {
        if (StandsManager.Me.SimTick && stats is not null)
            TakeHeat(out _);
    }

    protected override void OnDestroy()
    {
        // Whatever this prop was heating or shielding finds the other props' heat anew.
        foreach (var other in Scene.FindAll<BurnPart>().Where(other => other != this))
        foreach (var heat in other.localHeatColliders.Where(heat => heat.Exists() && heat.Enabled))
        {
            heat.Enabled = false;
            heat.Enabled = true;
        }
        if (Player.Me.IfExists()?.ActiveMovable == this)
            Player.Me.MainSpawnPoint.UnregisterMovable();
    }
}
