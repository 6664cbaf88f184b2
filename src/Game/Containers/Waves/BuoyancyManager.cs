using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>
/// Holds up the light pieces in a vessel's liquid and lets them ride its waves. The heights under each are read back
/// from the simulation a frame late, so that nothing waits for the graphics card.
/// </summary>
public sealed class BuoyancyManager : Behaviour
{
    private const float GramsPerKilogram = 1000;

    /// <summary>Metres: even a flake has some depth for the liquid to hold.</summary>
    private const float MinimumRadius = 0.002f;

    /// <summary>Pieces lighter than this float, in grams: leaves and crumbs; pasta and a potato sink.</summary>
    public float floatsBelow = 5;

    /// <summary>How much more than its weight the liquid would lift a piece under water, so that it floats this far out.</summary>
    public float lift = 1.6f;

    /// <summary>How fast a bobbing piece settles, a second: about half of what would stop it dead.</summary>
    public float damping = 25;

    /// <summary>How hard the slope of a wave pushes a piece sideways, as a share of its weight.</summary>
    public float drift = 0.5f;

    /// <summary>Metres a unit of simulated height, as the surface shows it.</summary>
    public float waveHeightScale = 0.015f;

    public WaterSurface surface = null!;
    public Dimensions simPosition = null!;
    public SimulationOutput waveData = null!;

    [NotCloned]
    public List<Buoy> nextFrameBuoys = [];

    [NotCloned]
    private readonly List<Buoy> gone = [];

    public void HandleBuoyDestruction(Buoy victim) => nextFrameBuoys.Remove(victim);

    protected override void OnUpdate()
    {
        FindFloaters();
        if (waveData.outputData.IfExists() is not { } heights)
            return;
        foreach (var buoy in nextFrameBuoys)
        {
            var texel = simPosition.ShareOf(buoy.position) * new Vector2(heights.Width, heights.Height);
            var area = new RectInt((int)MathF.Floor(texel.X) - 1, (int)MathF.Floor(texel.Y) - 1, 3, 3);
            SimulationPasses.Current.Read(heights, area, texels => Remember(buoy, texels));
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!surface.Active)
            return;
        var weightPerKilogram = -PhysicsWorld.Gravity.Y;
        var texelSize = simPosition.localSize.X / Math.Max(simPosition.resolutionX, 1);
        foreach (var buoy in nextFrameBuoys)
        {
            if (buoy.affectedObject.IfExists() is not { IsKinematic: false } body)
                continue;
            var around = buoy.heightsAround;
            float level = surface.Transform.Position.Y + around[4].X * waveHeightScale;
            float under = Math.Clamp((level - (buoy.position.Y - buoy.radius)) / (2 * buoy.radius), 0, 1);
            var slope =
                new Vector2(around[5].X - around[3].X, around[7].X - around[1].X) * (waveHeightScale / (2 * texelSize));
            var downhill = simPosition.Transform.TransformDirection(new Vector3(-slope.X, 0, -slope.Y));
            float weight = body.Mass * weightPerKilogram;
            var force =
                Vector3.Up * (weight * lift * under - body.Mass * damping * body.Velocity.Y)
                + downhill * (weight * drift * under);
            buoy.applyBuoyancy(under > 0 ? force : Vector3.Zero);
        }
    }

    /// <summary>Food sinks in oil, and fries there.</summary>
    private bool IsOily =>
        surface.ownerContainer.FluidsStats?.takenFlavours is { } flavours
        && surface.GreasyFluidID.Any(flavours.ContainsKey);

    private void FindFloaters()
    {
        var parts = IsOily ? [] : surface.ownerContainer.Parts;
        foreach (var buoy in nextFrameBuoys)
        {
            if (!buoy.Exists() || buoy.Get<ProductPart>() is not { } part || !parts.Contains(part))
                gone.Add(buoy);
        }
        foreach (var buoy in gone)
        {
            nextFrameBuoys.Remove(buoy);
            buoy.IfExists()?.DestroyNow();
        }
        gone.Clear();

        foreach (var part in parts)
        {
            if (!part.Exists() || part.GetMass() * GramsPerKilogram >= floatsBelow || part.Get<Buoy>().Exists())
                continue;
            var body = part.PhysicsController.moveRigidbody.IfExists();
            if (body is null)
                continue;
            var buoy = part.SceneObject.Add(
                new Buoy
                {
                    radius = Math.Max(part.Get<Renderer>()?.Bounds.Extents.Y ?? 0, MinimumRadius),
                    affectedObject = body,
                }
            );
            buoy.willBeDestroyed += HandleBuoyDestruction;
            body.WakeUp();
            nextFrameBuoys.Add(buoy);
        }
    }

    private static void Remember(Buoy buoy, ReadOnlySpan<Vector4> texels)
    {
        if (buoy.Exists() && texels.Length == buoy.heightsAround.Length)
            texels.CopyTo(buoy.heightsAround);
    }
}
