namespace Brindlemoor.Game.Containers;

/// <summary>Marks a body as lying in an oil volume. Food sinks in oil, so it applies no force.</summary>
public sealed class FluidRigidbody : Component
{
    public WaterSurface? surface;
}
