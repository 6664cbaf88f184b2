namespace Brindlemoor.Game.Containers;

/// <summary>How a simulation texture is read between its texels.</summary>
public enum SimulationFilter
{
    /// <summary>Each texel as it is.</summary>
    Point,

    /// <summary>Blended with its neighbours.</summary>
    Bilinear,
}
