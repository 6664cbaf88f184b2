using System.Runtime.CompilerServices;

namespace Brindlemoor.Platform.Rendering;

internal sealed partial class LightBaker
{
    /// <summary>Light from one direction, averaged over all, is a quarter of what a surface facing it gets.</summary>
    private const float MeanOverSphere = 0.25f;

    /// <summary>In metres; lamps are not points, so that what is next to one is not burnt out.</summary>
    private const float LampRadius = 0.35f;
    private const float SunDistance = 500;

    /// <summary>The sun itself is drawn live, with sharp shadows; only its bounce is baked.</summary>
    private void AddSun(Light sun, float[] visibility)
    {
        var towards = -sun.Transform.Forward;
        var glow = Glow.From(towards, new(Shades.Linear(sun.Color) * sun.Intensity * MeanOverSphere, 0));
        Spread(
            grid.Min + grid.Size / 2 + towards * SunDistance,
            range: float.MaxValue,
            visibility,
            (cell, center, seen) =>
            {
                if (seen > 0.04f && Faces(cell, towards))
                    result.MarkSunlit(center);
                AddToSurface(cell, towards, glow * seen);
            }
        );
    }

    private void AddLamp(Lamp lamp, float[] visibility)
    {
        var (source, axis, edge, range) = (lamp.Source, lamp.Axis, lamp.Edge, lamp.Range);
        var light = lamp.Light * MeanOverSphere;
        var amount = new Vector4(light, Shades.Luminance(light));
        Spread(
            source,
            range,
            visibility,
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (cell, center, seen) =>
            {
                float squared = Vector3.DistanceSquared(source, center) + 1e-6f;
                var towards = (source - center) / MathF.Sqrt(squared);
                float window = Math.Max(1 - squared * squared / (range * range * range * range), 0);
                float cone = Math.Clamp((-Vector3.Dot(towards, axis) - edge) / (1 - edge) * 1.6f, 0, 1);
                var glow = Glow.From(
                    towards,
                    amount * (seen * window * window * cone / (squared + LampRadius * LampRadius))
                );
                inAir[cell] += glow;
                AddToSurface(cell, towards, glow);
            }
        );
    }

    private void AddToSurface(int cell, Vector3 towards, Glow glow)
    {
        if (voxels.SurfaceOf[cell] != 0 && Faces(cell, towards))
            directOnSurfaces[voxels.SurfaceOf[cell]] += glow;
    }

    private bool Faces(int cell, Vector3 towards) =>
        Vector3.Dot(voxels.Surfaces[voxels.SurfaceOf[cell]].Normal, towards) > -0.15f;

    /// <summary>Visits the cells outwards from a source, telling for each how much of the source it sees.</summary>
    /// <param name="passed">Working space: by cell, the share of the light that gets through it.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Spread(Vector3 source, float range, float[] passed, Action<int, Vector3, float> arrive)
    {
        var origin = Vector3.Round((source - grid.Min) / grid.CellSize - new Vector3(0.5f));
        int[] xs = Outwards(0);
        int[] ys = Outwards(1);
        foreach (int z in Outwards(2))
        foreach (int y in ys)
        foreach (int x in xs)
        {
            int cell = grid.Index(x, y, z);
            var back = origin - new Vector3(x, y, z);
            float steps = Math.Max(Math.Abs(back.X), Math.Max(Math.Abs(back.Y), Math.Abs(back.Z)));
            // The lamp's own fitting must not put it out.
            bool atLamp = steps <= 1;
            float seen = atLamp ? 1 : PassedBy(x, y, z, back / steps, passed);
            passed[cell] = atLamp ? 1 : seen * (1 - voxels.OpacityAt(cell));
            if (seen > 0.002f)
                arrive(cell, grid.CenterOf(x, y, z), seen);
        }

        int[] Outwards(int axis) =>
            [
                .. Enumerable
                    .Range(0, grid.CountAlong(axis))
                    .Where(i => Math.Abs(i - origin[axis]) * grid.CellSize <= range)
                    .OrderBy(i => Math.Abs(i - origin[axis])),
            ];
    }

    /// <summary>Blends the cells one step nearer to the source, all of which have been visited already.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float PassedBy(int x, int y, int z, Vector3 step, float[] passed)
    {
        var far = Vector3.Abs(step);
        var near = Vector3.One - far;
        var (dx, dy, dz) = (step.X < 0 ? -1 : 1, step.Y < 0 ? -1 : 1, step.Z < 0 ? -1 : 1);
        float sum = 0;
        for (int corner = 1; corner < 8; corner++)
        {
            var (i, j, k) = (corner & 1, corner >> 1 & 1, corner >> 2);
            float weight = (i > 0 ? far.X : near.X) * (j > 0 ? far.Y : near.Y) * (k > 0 ? far.Z : near.Z);
            if (weight <= 0)
                continue;
            var (nx, ny, nz) = (x + i * dx, y + j * dy, z + k * dz);
            sum += weight * (grid.Contains(nx, ny, nz) ? passed[grid.Index(nx, ny, nz)] : 1);
        }
        return sum;
    }
}
