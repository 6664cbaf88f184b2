using System.Runtime.CompilerServices;

namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// A height field of waves on a texture: red is the height above rest, green the foam. Each run adds the flow (the
/// height gained per run) to the height; the flow gains the height's curvature, so that a bump spreads as a ring and
/// is thrown back by a bed that reaches the surface. The shaders of the same names do the same arithmetic.
/// </summary>
public static class WavePrograms
{
    public const string StampName = "WaveStamp";
    public const string HeightName = "WaveHeight";
    public const string FlowName = "WaveFlow";
    public const string HeightOffsetName = "WaveHeightOffset";
    public const string MeshOffsetName = "WaveMeshOffset";

    /// <summary>Heights keep this share a run, so that stamps that only ever add do not raise the water for good.</summary>
    public const float Settling = 0.998f;

    /// <summary>
    /// Adds "Intensity" × the red of "InputShape" to the red of "WaveMapIn", the shape stretched over a square
    /// "SizeRatio" / 2 wide (in shares of the area) centred on ("xLoc", "yLoc"); elsewhere passes the input on.
    /// </summary>
    public static readonly SimulationProgram Stamp = new(
        StampName,
        ["xLoc", "yLoc", "SizeRatio", "Intensity"],
        ["WaveMapIn", "InputShape"],
        static pass =>
        {
            var (waves, shape) = (pass.Input("WaveMapIn"), pass.Input("InputShape"));
            var centre = new Vector2(pass.Float("xLoc"), pass.Float("yLoc"));
            float width = Math.Max(pass.Float("SizeRatio") * 0.5f, 1e-6f);
            float intensity = pass.Float("Intensity");
            return [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (uv) =>
            {
                var input = waves.At(uv);
                var local = (uv - centre) / width + new Vector2(0.5f);
                if (local.X is < 0 or > 1 || local.Y is < 0 or > 1)
                    return input;
                return input with { X = input.X + intensity * shape.At(local).X };
            };
        },
        WavePlanes.Stamp
    );

    /// <summary>
    /// New heights: (old height + flow + "AddedWavesMap") × <see cref="Settling"/>; the foam keeps "FoamDecay" of
    /// itself a run and gains "FoamMultiplier" for each unit of height stamped in, up to 1.
    /// </summary>
    public static readonly SimulationProgram Height = new(
        HeightName,
        ["FoamMultiplier", "FoamDecay"],
        ["FlowMapIn", "WaveMapIn", "AddedWavesMap"],
        static pass =>
        {
            var (flow, waves, added) = (pass.Input("FlowMapIn"), pass.Input("WaveMapIn"), pass.Input("AddedWavesMap"));
            var (gain, decay) = (pass.Float("FoamMultiplier"), pass.Float("FoamDecay"));
            return [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (uv) =>
            {
                var previous = waves.At(uv);
                float stamped = added.At(uv).X;
                float height = (previous.X + flow.At(uv).X + stamped) * Settling;
                float foam = previous.Y * decay + MathF.Abs(stamped) * gain;
                return new(height, Math.Clamp(foam, 0, 1), 0, 0);
            };
        },
        WavePlanes.Height
    );

    /// <summary>
    /// New flow: ("FlowMapIn" + "TimeStep" × the heights' curvature over the four neighbours) × "FlowDamping", and
    /// nothing where "HeightOffsetIn" says the bed reaches the surface (red 1).
    /// </summary>
    public static readonly SimulationProgram Flow = new(
        FlowName,
        ["TimeStep", "FlowDamping"],
        ["FlowMapIn", "WaveMapIn", "HeightOffsetIn"],
        static pass =>
        {
            var (flow, waves, bed) = (pass.Input("FlowMapIn"), pass.Input("WaveMapIn"), pass.Input("HeightOffsetIn"));
            var (step, damping) = (pass.Float("TimeStep"), pass.Float("FlowDamping"));
            return [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (uv) =>
            {
                float curvature =
                    waves.At(uv, 1, 0).X
                    + waves.At(uv, -1, 0).X
                    + waves.At(uv, 0, 1).X
                    + waves.At(uv, 0, -1).X
                    - 4 * waves.At(uv).X;
                float free = 1 - Math.Clamp(bed.At(uv).X, 0, 1);
                return new((flow.At(uv).X + step * curvature) * damping * free, 0, 0, 0);
            };
        },
        WavePlanes.Flow
    );

    /// <summary>
    /// How near the bed comes to the surface, 0 (deep) to 1 (at it): the red of "GroundDepth" × "groundDepthScale".
    /// The camera's planes ("customNearClip", "customFarClip", "groundDepthOffset") are given for a bed that a
    /// camera rendered; a bed painted in shares of the depth needs none of them.
    /// </summary>
    public static readonly SimulationProgram HeightOffset = new(
        HeightOffsetName,
        ["customFarClip", "customNearClip", "groundDepthOffset", "groundDepthScale"],
        ["GroundDepth"],
        static pass =>
        {
            var (ground, scale) = (pass.Input("GroundDepth"), pass.Float("groundDepthScale"));
            return [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (uv) => new(Math.Clamp(ground.At(uv).X * scale, 0, 1), 0, 0, 0);
        }
    );

    /// <summary>
    /// What the surface shows: red the height, green the foam, blue and alpha the height's slope along u and v in
    /// units a texel; all fading towards a shallow bed by (1 − bed) ^ "_EdgeGradientExponent", and nothing where the
    /// bed lies within "_NoWaveTerrainBias" of the surface. Heights below "_MinWaveHeight" fade to a calm surface.
    /// </summary>
    public static readonly SimulationProgram MeshOffset = new(
        MeshOffsetName,
        ["_MinWaveHeight", "_NoWaveTerrainBias", "_EdgeGradientExponent"],
        ["WaveMapIn", "TerrainMapIn"],
        static pass =>
        {
            var (waves, terrain) = (pass.Input("WaveMapIn"), pass.Input("TerrainMapIn"));
            float lowest = Math.Max(pass.Float("_MinWaveHeight"), 1e-6f);
            var (bias, exponent) = (pass.Float("_NoWaveTerrainBias"), pass.Float("_EdgeGradientExponent"));
            return [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (uv) =>
            {
                float bed = Math.Clamp(terrain.At(uv).X, 0, 1);
                float edge = bed >= 1 - bias ? 0 : MathF.Pow(1 - bed, exponent);
                var here = waves.At(uv);
                float calm = SmoothStep(0, lowest, MathF.Abs(here.X));
                float slopeU = (waves.At(uv, 1, 0).X - waves.At(uv, -1, 0).X) * 0.5f;
                float slopeV = (waves.At(uv, 0, 1).X - waves.At(uv, 0, -1).X) * 0.5f;
                return new Vector4(here.X * calm, here.Y, slopeU, slopeV) * edge;
            };
        },
        WavePlanes.MeshOffset
    );

    internal static float SmoothStep(float from, float to, float x)
    {
        float t = Math.Clamp((x - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
