namespace Brindlemoor.Engine.Rendering;

/// <summary>How much work goes into a frame.</summary>
public enum QualityLevel
{
    /// <summary>Baked light, reflections in metal and glass, and sun and contact shadows.</summary>
    Low,

    /// <summary>Adds normal maps, reflections in glaze and smooth edges.</summary>
    Medium,

    /// <summary>Adds bloom and darkened creases.</summary>
    High,
}
