namespace Brindlemoor.Engine.Rendering;

/// <summary>How much work goes into a frame.</summary>
public enum QualityLevel
{
    /// <summary>Baked light, reflections, and sun and contact shadows.</summary>
    Low,

    /// <summary>Adds normal maps and smooth edges.</summary>
    Medium,

    /// <summary>Adds bloom, darkened creases and finer models in the distance.</summary>
    High,
}
