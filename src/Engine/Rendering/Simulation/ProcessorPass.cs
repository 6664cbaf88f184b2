namespace Brindlemoor.Engine.Rendering;

/// <summary>One pass being computed on the processor: its target, and its inputs as the graphics card would see them.</summary>
public sealed class ProcessorPass
{
    private readonly Dictionary<string, Texture?> textures = [];
    private readonly Dictionary<string, float> floats = [];

    internal ProcessorPass(SimulationTexture target) => Target = target;

    public SimulationTexture Target { get; }

    internal void Set(string name, float value) => floats[name] = value;

    internal void Set(string name, Texture? texture) => textures[name] = texture;

    public float Float(string name) => floats.GetValueOrDefault(name);

    /// <summary>The texture of that name, to sample as the graphics card would; a missing one reads as zero.</summary>
    public TextureSampler Input(string name) => new(textures.GetValueOrDefault(name).IfExists());

    /// <summary>The texture of that name as a plane over the target, if it is one (see <see cref="TexelPlane"/>).</summary>
    public bool TryPlane(string name, out TexelPlane plane) =>
        TexelPlane.TryOf(textures.GetValueOrDefault(name), Target.Width, Target.Height, out plane);
}
