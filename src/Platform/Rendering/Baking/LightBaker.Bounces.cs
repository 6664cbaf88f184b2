/*
 * Spreads light through the grid slice by slice, along both ways of each axis, with a fixed fan of
 * beams per cell. Bounce makes six calls to Sweep, which gives open outer cells to LetInSky and
 * the rest to Carry; where a cell holds a surface, Carry has Meet work out what goes on. Surfaces
 * give off what onSurfaces holds from the bounce before, while new arrivals collect in gathered.
 * Direct light must be stored before the first bounce, and the air is written only when isLast is
 * set.
 */
using System.Runtime.CompilerServices;

namespace Brindlemoor.Platform.Rendering;

internal sealed partial class LightBaker
{
    /// <summary>Light crosses the grid from each of its six sides in this many directions, squared.</summary>
    private const int Fan = 4;

    /// <summary>Bounced light keeps this much of its colour; with all of it, a red floor turns a whole room pink.</summary>
    private const float ColorBleed = 0.55f;

    /// <summary>Carries the sky and what the surfaces give off across the grid in every direction.</summary>
    private void Bounce(Vector4 sky, bool isLast)
    {
        // Copied because onSurfaces is the same array as directOnSurfaces in the first bounce:
        // adding in place would change light still being read. Each bounce starts again from the
        // direct light, so its total replaces the previous one.
        var gathered = (Glow[])directOnSurfaces.Clone();
        for (int side = 0; side < 6; side++)
            Sweep(axis: side / 2, sign: side % 2 * 2 - 1, sky, gathered, isLast);
        onSurfaces = gathered;
    }

    private void Sweep(int axis, int sign, Vector4 sky, Glow[] gathered, bool isLast)
    {
        var (uAxis, vAxis) = (axis == 0 ? 1 : 0, axis == 2 ? 1 : 2);
        var (columns, rows, slices) = (grid.CountAlong(uAxis), grid.CountAlong(vAxis), grid.CountAlong(axis));
        var beams = Beam.Fan(axis, uAxis, vAxis, sign, rowLength: columns + 2);

        // Each slice has a dark border, and holds all the beams of a cell side by side.
        var before = new Vector4[(columns + 2) * (rows + 2) * beams.Length];
        // Both slices start dark and their borders are never written, so beams from beyond the
        // sides bring nothing.
        var after = new Vector4[before.Length];
        for (int step = 0; step < slices; step++)
        {
            bool isOuterSlice = step == 0 || step == slices - 1;
            int firstCell = (sign > 0 ? step : slices - 1 - step) * grid.StrideAlong(axis);
            // Rows can run at once, as they read beams only from the slice before and write only
            // their own slots. They fill all inner slots, so nothing is left over from two slices
            // back after the swap.
            Parallel.For(
                0,
                rows,
                BackgroundWork.Loop,
                row =>
                {
                    for (int column = 0; column < columns; column++)
                    {
                        int cell = firstCell + row * grid.StrideAlong(vAxis) + column * grid.StrideAlong(uAxis);
                        int slot = ((row + 1) * (columns + 2) + column + 1) * beams.Length;
                        bool isOuter =
                            isOuterSlice || row == 0 || row == rows - 1 || column == 0 || column == columns - 1;
                        if (isOuter && voxels.SurfaceOf[cell] == 0)
                            LetInSky(cell, after.AsSpan(slot, beams.Length), sky, isLast);
                        else
                            Carry(cell, slot, beams, before, after, gathered, isLast);
                    }
                }
            );
            (before, after) = (after, before);
        }
    }

    /// <summary>
    /// The air is set, not added to, so repeating this in each sweep leaves the same half sky, in
    /// place of any lamp light there.
    /// </summary>
    private void LetInSky(int cell, Span<Vector4> beams, Vector4 sky, bool isLast)
    {
        beams.Fill(sky);
        if (isLast)
            inAir[cell] = new(sky / 2, Vector3.Zero);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Carry(
        int cell,
        int slot,
        Beam[] beams,
        Vector4[] before,
        Vector4[] after,
        Glow[] gathered,
        bool isLast
    )
    {
        int index = voxels.SurfaceOf[cell];
        Glow arrived = default;
        for (int i = 0; i < beams.Length; i++)
        {
            ref readonly var beam = ref beams[i];
            int at = slot + i;
            var light =
                before[at] * beam.Blend.X
                + before[at + beam.UStep] * beam.Blend.Y
                + before[at + beam.VStep] * beam.Blend.Z
                + before[at + beam.UStep + beam.VStep] * beam.Blend.W;
            if (isLast)
                arrived += Glow.From(-beam.Heading, light * beam.Share);
            after[at] = index == 0 ? light : Meet(index, beam, light, gathered);
        }
        // Added, because AddLamp has already put direct light here.
        if (isLast)
            inAir[cell] += arrived;
    }

    /// <summary>Gives a surface the light of a beam, and returns what the beam carries on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Meet(int index, in Beam beam, Vector4 light, Glow[] gathered)
    {
        ref readonly var surface = ref voxels.Surfaces[index];
        float leaving = Vector3.Dot(beam.Heading, surface.Normal);
        // Where the two sides of something thin cancel out the normal, beams from both sides pass
        // this test.
        if (leaving < 0.1f)
            gathered[index] += Glow.From(-beam.Heading, light * beam.Share);

        var lit = onSurfaces[index];
        var facing = Vector3.Normalize(beam.Heading + surface.Normal * 8);
        // Ranges from 0 to 3: light that came from straight ahead gives 3, from the side 1, and
        // from well behind 0 instead of a negative amount.
        float gain = Math.Max(1 + 2 * Vector3.Dot(lit.Towards, facing) / (lit.Luminance + 1e-6f), 0);
        float grey = Shades.Luminance(surface.Albedo);
        // The lamp part in w is a luminance, so it is dimmed by the grey alone.
        var albedo = new Vector4(Vector3.Lerp(new(grey), surface.Albedo, ColorBleed), grey);
        return Vector4.Lerp(light, lit.Amount * albedo * gain, surface.Opacity);
    }

    /// <summary>One direction of a sweep, and the four cells of the slice before from which its light comes.</summary>
    private readonly record struct Beam(Vector3 Heading, float Share, int UStep, int VStep, Vector4 Blend)
    {
        public static Beam[] Fan(int axis, int uAxis, int vAxis, int sign, int rowLength)
        {
            var beams = new Beam[LightBaker.Fan * LightBaker.Fan];
            for (int i = 0; i < beams.Length; i++)
            {
                // With a fan of 4 the slopes are -0.75, -0.25, 0.25 and 0.75, so no beam runs
                // straight along the axis.
                var slope =
                    new Vector2(i % LightBaker.Fan + 0.5f, i / LightBaker.Fan + 0.5f) * 2 / LightBaker.Fan
                    - Vector2.One;
                Vector3 heading = default;
                (heading[axis], heading[uAxis], heading[vAxis]) = (sign, slope.X, slope.Y);
                var (u, v) = (Math.Abs(slope.X), Math.Abs(slope.Y));
                // The share follows the solid angle of a patch on a cube's face, which shrinks
                // with the cube of its distance. The steps point back to where the beam came from,
                // and must match the slot layout in Sweep. Slopes of 0.25 and 0.75 blend as
                // 0.1875, 0.0625, 0.5625 and 0.1875, which add up to 1.
                beams[i] = new(
                    Vector3.Normalize(heading),
                    Share: 1 / MathF.Pow(heading.Length(), 3),
                    UStep: -Math.Sign(slope.X) * beams.Length,
                    VStep: -Math.Sign(slope.Y) * beams.Length * rowLength,
                    Blend: new((1 - u) * (1 - v), u * (1 - v), (1 - u) * v, u * v)
                );
            }
            // Six sides together add up to 1, so an even sky seen from everywhere arrives at its
            // own brightness.
            float total = 6 * beams.Sum(beam => beam.Share);
            return Array.ConvertAll(beams, beam => beam with { Share = beam.Share / total });
        }
    }
}
