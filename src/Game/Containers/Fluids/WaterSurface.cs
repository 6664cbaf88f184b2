using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>The surface of the fluid in a vessel. It stays level, follows the quantity, and spills over the rim.</summary>
/// <remarks>Its object is inactive while the vessel is dry.</remarks>
public sealed partial class WaterSurface : Behaviour
{
    private const string SurfaceLayer = "WaterSurface";

    /// <summary>The share of the remaining way that a rising level covers in a second.</summary>
    private const float FillRate = 2;
    private const float FillTolerance = 0.001f;

    /// <summary>The greatest height of fluid that can spill in one frame.</summary>
    private const float DeepestLeak = 0.1f;

    public Renderer surfaceRenderer = null!;

    /// <summary>The fluid as seen from the side, through glass.</summary>
    public Renderer? wallsRenderer;

    /// <summary>What tools aim at.</summary>
    public Transform centerPoint = null!;

    /// <summary>At the height that a full vessel's fluid reaches.</summary>
    public SceneObject? middleLeakPoint;

    /// <summary>The rim, in order.</summary>
    public List<WaterSurfaceLeakPoint> leakPoints = [];

    /// <summary>The height of the fluid in a full vessel, in metres.</summary>
    public float maxFluidHeight;

    /// <summary>How much of the dip of a tilted vessel's floor the surface follows.</summary>
    public float AngleMult = 0.45f;

    [NotCloned]
    public Container ownerContainer = null!;

    [NotCloned]
    public Collider? waterSurfaceCollider;

    [NotCloned]
    public List<WaterHeatTrigger> waterHeatTriggers = [];

    private WaterSurfaceLeakController? leakController;
    private float startHeightOffset;

    /// <summary>The height of fluid shown. It lags behind the quantity while the vessel fills.</summary>
    private float level;
    private float swirl;
    private int placedVersion;
    private (float Depth, Container? Into) leakInside;

    public event Action<bool>? OnActive;

    [NotCloned]
    public bool Active
    {
        get => surfaceRenderer.Enabled;
        set
        {
            surfaceRenderer.Enabled = value;
            wallsRenderer?.Enabled = value;
            waterSurfaceCollider?.Enabled = value;
            clipCamera.IfExists()?.Enabled = value;
            if (!value)
                Settle();

            // Food in a fluid cooks the fluid's way, not the pan's.
            foreach (var heat in waterHeatTriggers)
                heat.SceneObject.SetActive(value);
            SceneObject.SetActive(value);
            ownerContainer.IfExists()?.OwnHeatTrigger.IfExists()?.SceneObject.SetActive(!value);
            OnActive?.Invoke(value);
        }
    }

    public void Init(Container c)
    {
        ownerContainer = c;
        startHeightOffset = Transform.LocalPosition.Y;
        waterSurfaceCollider = Get<Collider>();
        waterHeatTriggers = c.GetAllInChildren<WaterHeatTrigger>(includeInactive: true);
        leakController = c.GetInChildren<WaterSurfaceLeakController>(includeInactive: true);
        SceneObject.Layer = Layers.Named(SurfaceLayer);
        foreach (var point in leakPoints)
            (point.OwnerSurface, point.OwnerContainer) = (this, c);
        if (middleLeakPoint.Exists())
            maxFluidHeight = Math.Abs(GetMiddleLeakPointOffset() - startHeightOffset);

        InitOnlyWater();
        Active = false;
    }

    /// <summary>Links each rim point to the next and the previous one.</summary>
    public void SetupLeakPoints()
    {
        var ring = leakPoints = Transform.Root.GetAllInChildren<WaterSurfaceLeakPoint>(includeInactive: true);
        for (var i = 0; i < ring.Count; i++)
            ring[i].NeighnourLeakPoints = [ring[(i + 1) % ring.Count], ring[(i + ring.Count - 1) % ring.Count]];
    }

    /// <summary>The height of the surface above the origin of the upright vessel.</summary>
    public float GetHeight() => startHeightOffset + Math.Min(level, maxFluidHeight);

    public float GetMiddleLeakPointOffset() =>
        ownerContainer.Transform.InverseTransformPoint(middleLeakPoint!.Transform.Position).Y;

    public float GetFluidHeightDiff(float quantity) => quantity / ownerContainer.FluidsMaxVolume * maxFluidHeight;

    public float GetFluidLeakQuantity(float heightDelta) =>
        ownerContainer.FluidsMaxVolume * Math.Abs(heightDelta) / maxFluidHeight;

    /// <summary>Lowers the level at once. A rise needs no telling: the level climbs to the container's quantity by itself.</summary>
    /// <param name="value">The change, negative to lower.</param>
    /// <param name="quantity">The change is in millilitres, not metres.</param>
    public void ChangeHeight(float value, bool quantity)
    {
        if (value < 0)
            SetLevel(Math.Max(0, level + (quantity ? GetFluidHeightDiff(value) : value)));
    }

    /// <summary>Turns the surface about the vertical, in degrees.</summary>
    public void Swirl(float degrees) => (swirl, placedVersion) = ((swirl + degrees) % 360, 0);

    /// <summary>Notes that the rim of a container standing in this fluid lies this deep under it.</summary>
    public void OnLeakOtherOutsideFromSource(float distance, Container otherContainer)
    {
        if (distance > leakInside.Depth)
            leakInside = (distance, otherContainer);
    }

    /// <summary>Receives fluid from the container that this one stands in.</summary>
    public void OnLeakOtherInsideFromSource(
        Dictionary<ProductPartStats, float>? leakInfo,
        float quantity,
        float temperature
    )
    {
        if (leakInfo is not null)
            ownerContainer.OnVirtualProductsHit(leakInfo, quantity, containsFluid: true, temperature);
    }

    protected override void OnLateUpdate()
    {
        FollowQuantity();
        if (placedVersion != Transform.Version)
            Place();
        LeakOverRim();
        LeakIntoSunkenContainer();
        FrameMask();
    }

    private void FollowQuantity()
    {
        var target = GetFluidHeightDiff(ownerContainer.FluidsQuantity);
        var gap = target - level;
        if (gap != 0)
            SetLevel(gap < FillTolerance ? target : level + gap * Math.Min(1, FillRate * Time.Delta));
    }

    private void SetLevel(float height)
    {
        (level, placedVersion) = (height, 0);
        foreach (var heat in waterHeatTriggers)
            heat.UpdateWaterHeatTriggerHeight();
    }

    private void Place()
    {
        var vessel = ownerContainer.Transform;
        var dip = ownerContainer.BottomCollider is { } floor ? floor.Transform.Position.Y - floor.Bounds.Min.Y : 0;
        var height = vessel.Position.Y + startHeightOffset + level - AngleMult * dip;
        Transform.SetPose(
            vessel.TransformPoint(Vector3.Up * GetHeight()) with
            {
                Y = height,
            },
            Quaternion.AngleAxis(swirl, Vector3.Up)
        );
        placedVersion = Transform.Version;
    }

    private void LeakOverRim()
    {
        var lowestRim = float.MaxValue;
        foreach (var point in leakPoints)
            lowestRim = Math.Min(lowestRim, point.Transform.Position.Y);

        var outer = ownerContainer.PhysicsController.ContainsTriggerContainer.IfExists()?.water;
        if (outer is { Active: true } && outer.Transform.Position.Y - lowestRim is > FillTolerance and var sunk)
            outer.OnLeakOtherOutsideFromSource(sunk, ownerContainer);
        else if (Transform.Position.Y - lowestRim is > 0 and var depth)
            Spill(ownerContainer.CanHoldFluid ? GetFluidLeakQuantity(Math.Min(depth, DeepestLeak)) : float.MaxValue);
    }

    private void Spill(float quantity)
    {
        var before = ownerContainer.FluidsQuantity;
        ownerContainer.OnFluidLeak(quantity, leakController);
        LowerBy(before - ownerContainer.FluidsQuantity);
    }

    private void LeakIntoSunkenContainer()
    {
        var (depth, sunken) = leakInside;
        leakInside = default;
        if (!sunken.Exists())
            return;

        var (before, temperature) = (ownerContainer.FluidsQuantity, ownerContainer.FluidsTemperature);
        var room = sunken.FluidsMaxVolume - sunken.FluidsQuantity;
        var leaked = ownerContainer.OnFluidLeak(Math.Min(GetFluidLeakQuantity(depth), room), null);
        var moved = before - ownerContainer.FluidsQuantity;
        LowerBy(moved);
        sunken.water!.OnLeakOtherInsideFromSource(leaked, moved, temperature);
    }

    private void LowerBy(float quantity)
    {
        if (quantity <= 0 || !Active)
            return;
        ChangeHeight(-quantity, quantity: true);
        Place();
    }

    private void Settle()
    {
        (level, placedVersion, leakInside) = (0, 0, default);
        Transform.SetLocalPose(Vector3.Up * startHeightOffset, Quaternion.Identity);
        ForgetLook();
    }
}
