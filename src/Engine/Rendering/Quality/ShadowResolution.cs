namespace Brindlemoor.Engine.Rendering;

/// <summary>The side of the sun's shadow map, in pixels.</summary>
public enum ShadowResolution
{
    Medium = 1536,
    High = 2048,
    VeryHigh = 3072,
}
