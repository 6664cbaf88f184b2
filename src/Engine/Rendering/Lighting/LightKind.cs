namespace Brindlemoor.Engine.Rendering;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    Point,

    /// <summary>A cone along the light's local +z.</summary>
    Spot,

    /// <summary>Parallel along the light's local +z, with shadows. Only the first one shines.</summary>
    Sun,
}
