namespace Brindlemoor.Game.Containers;

/// <summary>A point on a vessel's rim. Fluid spills once the surface lies above it.</summary>
public sealed class WaterSurfaceLeakPoint : Component
{
    /// <summary>The next and the previous point around the rim.</summary>
    public WaterSurfaceLeakPoint[] NeighnourLeakPoints = [];
    public Container OwnerContainer = null!;
    public WaterSurface OwnerSurface = null!;
}
