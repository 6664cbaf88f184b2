/*
 * Fills the target of a pass in one sweep, with Copy as a plain transfer and Stamp, Height, Flow
 * and MeshOffset as the counterparts of the programs in WavePrograms, which hand them over beside
 * their per-texel functions. Each method first asks the pass for its inputs as planes and returns
 * false if one cannot be had. Only then does it call Begin to open the target and write four
 * floats for each texel, row by row. Both forms of a program must give the same result, so a
 * change to a formula here belongs in WavePrograms too.
 */
using System.Runtime.CompilerServices;

namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// The arithmetic of <see cref="WavePrograms"/>, texel for texel, over whole planes of texels: a pass whose inputs
/// are all the target's size runs here many times faster than one texel at a time. Each says false to a pass that
/// it cannot take, which then runs texel by texel.
/// </summary>
internal static class WavePlanes
{
    private const int Channels = SimulationTexture.Channels;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Copy(ProcessorPass pass)
    {
        if (!pass.TryPlane("Source", out var source))
            return false;
        var (texels, count) = Begin(pass);
        for (int i = 0; i < count; i++)
        for (int c = 0; c < Channels; c++)
            texels[i * Channels + c] = source[i, c];
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Stamp(ProcessorPass pass)
    {
        if (!pass.TryPlane("WaveMapIn", out var waves))
            return false;
        // The shape is read through a sampler and not as a plane, because it is stretched over the
        // stamp's square and its texels need not line up with the target's.
        var shape = pass.Input("InputShape");
        var centre = new Vector2(pass.Float("xLoc"), pass.Float("yLoc"));
        // The floor keeps the division below from being one by zero. A SizeRatio of 0.5 gives a
        // reach of 0.25, so with the centre at 0.5 a uv of 0.625 becomes 0.125 / 0.25 + 0.5 = 1,
        // the shape's far edge.
        float reach = Math.Max(pass.Float("SizeRatio") * 0.5f, 1e-6f);
        float intensity = pass.Float("Intensity");

        var (texels, _) = Begin(pass);
        var (width, height) = (pass.Target.Width, pass.Target.Height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int i = y * width + x;
            // All channels are passed on first, so that texels outside the square keep their input
            // and those inside keep their foam; the stamp then replaces red alone.
            for (int c = 0; c < Channels; c++)
                texels[i * Channels + c] = waves[i, c];
            var uv = new Vector2((x + 0.5f) / width, (y + 0.5f) / height);
            var local = (uv - centre) / reach + new Vector2(0.5f);
            if (local.X is >= 0 and <= 1 && local.Y is >= 0 and <= 1)
                texels[i * Channels] = waves[i] + intensity * shape.At(local).X;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Height(ProcessorPass pass)
    {
        if (
            !pass.TryPlane("FlowMapIn", out var flow)
            || !pass.TryPlane("WaveMapIn", out var waves)
            || !pass.TryPlane("AddedWavesMap", out var added)
        )
            return false;
        var (gain, decay) = (pass.Float("FoamMultiplier"), pass.Float("FoamDecay"));
        var (texels, count) = Begin(pass);
        for (int i = 0; i < count; i++)
        {
            float stamped = added[i];
            int at = i * Channels;
            texels[at] = (waves[i] + flow[i] + stamped) * WavePrograms.Settling;
            // The size of the stamp counts, not its sign, so pushing the water down foams as well.
            // Foam 0.5 with decay 0.9, a stamp of -0.1 and a gain of 2 gives 0.45 + 0.2 = 0.65.
            texels[at + 1] = Math.Clamp(waves[i, 1] * decay + MathF.Abs(stamped) * gain, 0, 1);
            texels[at + 2] = texels[at + 3] = 0;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Flow(ProcessorPass pass)
    {
        if (
            !pass.TryPlane("FlowMapIn", out var flow)
            || !pass.TryPlane("WaveMapIn", out var waves)
            || !pass.TryPlane("HeightOffsetIn", out var bed)
        )
            return false;
        var (step, damping) = (pass.Float("TimeStep"), pass.Float("FlowDamping"));
        var (texels, _) = Begin(pass);
        var (width, height) = (pass.Target.Width, pass.Target.Height);
        for (int y = 0; y < height; y++)
        {
            // Neighbours are clamped at the border as TextureSampler clamps them, so an edge texel
            // stands in for its missing neighbour. In a plane 3 wide and 4 high, y = 3 gives row
            // 9, up 9 and down 6.
            var (row, up, down) = (y * width, Math.Min(y + 1, height - 1) * width, Math.Max(y - 1, 0) * width);
            for (int x = 0; x < width; x++)
            {
                var (right, left) = (Math.Min(x + 1, width - 1), Math.Max(x - 1, 0));
                int i = row + x;
                // Away from the border, a lone bump of height 1 has curvature -4 and gives each of
                // its four neighbours 1, so it sinks while they rise.
                float curvature =
                    waves[row + right] + waves[row + left] + waves[up + x] + waves[down + x] - 4 * waves[i];
                float free = 1 - Math.Clamp(bed[i], 0, 1);
                int at = i * Channels;
                texels[at] = (flow[i] + step * curvature) * damping * free;
                texels[at + 1] = texels[at + 2] = texels[at + 3] = 0;
            }
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool MeshOffset(ProcessorPass pass)
    {
        if (!pass.TryPlane("WaveMapIn", out var waves) || !pass.TryPlane("TerrainMapIn", out var terrain))
            return false;
        // SmoothStep divides by this value, so it must stay above zero.
        float lowest = Math.Max(pass.Float("_MinWaveHeight"), 1e-6f);
        var (bias, exponent) = (pass.Float("_NoWaveTerrainBias"), pass.Float("_EdgeGradientExponent"));
        var (texels, _) = Begin(pass);
        var (width, height) = (pass.Target.Width, pass.Target.Height);
        for (int y = 0; y < height; y++)
        {
            var (row, up, down) = (y * width, Math.Min(y + 1, height - 1) * width, Math.Max(y - 1, 0) * width);
            for (int x = 0; x < width; x++)
            {
                int i = row + x;
                float bed = Math.Clamp(terrain[i], 0, 1);
                // With a bias of 0.1 and an exponent of 2, a bed of 0.5 gives 0.25 and one of 0.95
                // gives 0. The test also covers a bed of 1 with an exponent of 0, where Pow would
                // return 1.
                float edge = bed >= 1 - bias ? 0 : MathF.Pow(1 - bed, exponent);
                float here = waves[i];
                float calm = WavePrograms.SmoothStep(0, lowest, MathF.Abs(here));
                int at = i * Channels;
                texels[at] = here * calm * edge;
                texels[at + 1] = waves[i, 1] * edge;
                // Half the difference across two texels is the slope for one. At the border one of
                // the two is the texel itself, which halves the slope there.
                texels[at + 2] =
                    (waves[row + Math.Min(x + 1, width - 1)] - waves[row + Math.Max(x - 1, 0)]) * 0.5f * edge;
                texels[at + 3] = (waves[up + x] - waves[down + x]) * 0.5f * edge;
            }
        }
        return true;
    }

    /// <summary>
    /// Count is in texels, so an index into Texels is the texel's number times Channels. Call it
    /// only once all planes are found, since a refused pass must leave the target unopened.
    /// </summary>
    private static (float[] Texels, int Count) Begin(ProcessorPass pass)
    {
        var target = pass.Target;
        target.BeginWrite();
        return (target.Texels, target.Width * target.Height);
    }
}
