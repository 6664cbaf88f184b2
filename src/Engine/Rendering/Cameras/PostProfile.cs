namespace Brindlemoor.Engine.Rendering;

/// <summary>Picture settings that cameras can share. The <see cref="Quality"/> level may leave some out.</summary>
public sealed class PostProfile : Asset
{
    /// <summary>Multiplies all light before tone mapping.</summary>
    public float Exposure { get; set; } = 1;

    public bool Antialiasing { get; set; } = true;

    /// <summary>From 0 (fastest, only the starkest edges) to 4 (best).</summary>
    public int AntialiasingPreset { get; set; } = 3;

    public bool Bloom { get; set; } = true;
    public float BloomIntensity { get; set; } = 1;

    public int OcclusionSamples { get; set; } = 10;

    /// <summary>Works out the darkening in creases at a lower resolution.</summary>
    public bool OcclusionDownsampling { get; set; }

    /// <summary>How finely the room shows in shiny things.</summary>
    public ReflectionDetail Reflections { get; set; } = ReflectionDetail.High;
}
