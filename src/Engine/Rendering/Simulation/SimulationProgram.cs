using System.Runtime.CompilerServices;

namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// A full-screen pass that computes every texel of its output from textures and numbers given by name. The graphics
/// card runs the shader of the same name; <see cref="RunOnProcessor"/> is the same arithmetic for a host without one:
/// <paramref name="prepare"/> takes the pass's inputs once and gives the value of a texel from its place in 0..1.
/// <paramref name="planes"/>, where given, is the same arithmetic over whole rows of texels, for the usual pass whose
/// inputs are all the target's size: it writes the target and says true, or leaves a pass it cannot take.
/// </summary>
public sealed class SimulationProgram(
    string name,
    string[] floats,
    string[] textures,
    Func<ProcessorPass, Func<Vector2, Vector4>> prepare,
    Func<ProcessorPass, bool>? planes = null
)
{
    public string Name { get; } = name;

    /// <summary>The numbers it reads, by the names its callers set them under.</summary>
    public IReadOnlyList<string> Floats { get; } = floats;

    /// <summary>The textures it reads.</summary>
    public IReadOnlyList<string> Textures { get; } = textures;

    public bool Declares(string property) => Floats.Contains(property) || Textures.Contains(property);

    /// <summary>Writes every texel of the pass's target, each from the centre of its own place in 0..1.</summary>
    // Optimised at once: passes run thousands of texels long before the runtime would recompile them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void RunOnProcessor(ProcessorPass pass)
    {
        if (planes?.Invoke(pass) != true)
            RunEachTexel(pass);
    }

    internal bool HasPlanes => planes is not null;

    /// <summary>Whether the plane form took the pass.</summary>
    internal bool RunPlanes(ProcessorPass pass) => planes?.Invoke(pass) == true;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void RunEachTexel(ProcessorPass pass)
    {
        var texel = prepare(pass);
        var target = pass.Target;
        var texels = target.BeginWrite();
        var (width, height) = (target.Width, target.Height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            var value = texel(new((x + 0.5f) / width, (y + 0.5f) / height));
            int at = (y * width + x) * SimulationTexture.Channels;
            (texels[at], texels[at + 1], texels[at + 2], texels[at + 3]) = (value.X, value.Y, value.Z, value.W);
        }
    }
}
