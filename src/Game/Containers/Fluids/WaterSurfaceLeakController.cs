/*
 * Turns the leaks of a tilted or overfull vessel into one continuous stream. WaterSurface passes
 * this controller to its container's OnFluidLeak when the surface tops the rim, and LeakFluid then
 * starts a stream or refreshes the running one. Each leak also puts off the stop, so the stream
 * outlives gaps between frames. The object is moved whenever the vessel's transform version
 * changes, and again just before pouring.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>Stays at the lowest point of a vessel's rim, and pours what spills as a stream from there.</summary>
public sealed class WaterSurfaceLeakController : Behaviour
{
    private const int WaterId = 1;
    private const float SightThreshold = 0.15f;
    private const float SecondsUntilStreamEnds = 0.25f;

    private Container container = null!;
    private VirtualProductTransporter transporter = null!;
    private Routine? pendingStop;
    private int placedVersion;

    /// <summary>
    /// True only for a single entry that is the mixture product with flavour 1 and no other.
    /// Flavours {1} pass; {1, 2} fail, and so do two separate entries.
    /// </summary>
    public static bool IsLeakedOnlyWater(Dictionary<ProductPartStats, float> info) =>
        info.Keys.ToArray() is [{ takenFlavours.Count: 1 } only]
        && only.productID == Constants.Me.fluidInfos.MixtureID
        && only.takenFlavours.ContainsKey(WaterId);

    /// <summary>Pours what has just left the container, in a single sphere.</summary>
    public void LeakFluid(Dictionary<ProductPartStats, float> leakInfo, float quantity)
    {
        if (leakInfo.Count == 0)
            return;

        MoveToLowestRim();
        transporter.currentProducts = leakInfo;
        if (transporter.Active)
        {
            // A running stream keeps the colour and brush it started with; only its products,
            // temperature and quantity change.
            transporter.SetTemperature(container.FluidsTemperature);
            transporter.RefreshQuantity(quantity);
        }
        else
        {
            StartStream(leakInfo, quantity);
        }

        // Restarts the countdown, so the stream stops 0.25 seconds after the last leak that
        // carried products.
        StopRoutine(pendingStop);
        pendingStop = Invoke(transporter.StopCreate, SecondsUntilStreamEnds);
    }

    protected override void OnCreate()
    {
        container = GetInParent<Container>()!;
        transporter = SceneObject.Add<VirtualProductTransporter>();
        transporter.recursiveParticles = true;
        GetInChildren<SightController>()?.Initialize(container, SightThreshold);
    }

    protected override void OnLateUpdate()
    {
        if (placedVersion != container.Transform.Version)
            MoveToLowestRim();
    }

    private void StartStream(Dictionary<ProductPartStats, float> leakInfo, float quantity)
    {
        var look = QualityManager.Me.IfExists()?.GetVFX(VFXType.PourWater);
        var stream = transporter.SetParticle(
            look,
            Transform,
            quantity,
            quantity,
            container.FluidsTemperature,
            container
        );
        if (stream?.GetInParent<QualityVFXController>() is not { } effect)
            return;

        // Spilt water wipes the floor; anything else stains it.
        var colour = container.water!.LiquidVisualsData.Color;
        effect.SetupParticleSystemColor(colour);
        effect.SetupPaintingParticle(colour, IsLeakedOnlyWater(leakInfo) ? BrushType.Clear : BrushType.Draw);
    }

    /// <summary>Goes to where the plane that the vessel tilts in crosses the lowest edge of its rim.</summary>
    private void MoveToLowestRim()
    {
        // Noted before the rim check, so a vessel without rim points is not tried again each frame
        // while it stays still.
        placedVersion = container.Transform.Version;
        if (container.water?.leakPoints is not [var lowest, ..] rim)
            return;

        foreach (var point in rim)
            lowest = Lower(lowest, point);
        // The lowest edge runs from the lowest point to the lower of its two neighbours, so the
        // points must have been linked by SetupLeakPoints first.
        var (from, to) = (
            lowest.Transform,
            Lower(lowest.NeighnourLeakPoints[0], lowest.NeighnourLeakPoints[1]).Transform
        );

        var tiltAxis = Vector3.Cross(Vector3.Up, container.Transform.Up).Normalized;
        var reach = Vector3.Dot(to.Position - from.Position, tiltAxis);
        // Measured along the tilt axis: if the edge starts 3 cm before the vessel's origin and
        // ends 5 cm past it, the share is 3 / 8 = 0.375. An edge with no extent along the axis
        // gives 0, its lowest point.
        var share = Calc.Approximately(reach, 0)
            ? 0
            : Vector3.Dot(container.Transform.Position - from.Position, tiltAxis) / reach;
        Transform.SetPose(
            Vector3.LerpClamped(from.Position, to.Position, share),
            Quaternion.SlerpClamped(from.Rotation, to.Rotation, share)
        );
    }

    private static WaterSurfaceLeakPoint Lower(WaterSurfaceLeakPoint first, WaterSurfaceLeakPoint second) =>
        second.Transform.Position.Y < first.Transform.Position.Y ? second : first;
}
