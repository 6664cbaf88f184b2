using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// Works out the light in every cell of a volume. No rays are traced: light is carried from each layer of cells to
/// the next, which costs the same for every cell and softens shadows with distance as real ones do.
/// </summary>
internal sealed partial class LightBaker
{
    private const int Bounces = 4;

    /// <summary>Light cannot be measured in a cell that is more opaque than this.</summary>
    private const float Solid = 0.6f;

    private readonly Voxels voxels;
    private readonly CellGrid grid;
    private readonly BakedLight result;

    /// <summary>By cell.</summary>
    private readonly Glow[] inAir;

    /// <summary>By surface: what it gets straight from lamps and sun, and what it got in all by the last bounce.</summary>
    private readonly Glow[] directOnSurfaces;
    private Glow[] onSurfaces;

    private LightBaker(Voxels voxels)
    {
        (this.voxels, grid) = (voxels, voxels.Grid);
        result = new(grid, new byte[BakedLight.ByteCount(grid)], 0);
        inAir = new Glow[grid.Count];
        onSurfaces = directOnSurfaces = new Glow[voxels.Surfaces.Length];
    }

    /// <param name="meanwhile">
    /// Called on this thread while the bake goes on on others, with a result in which only the sun's reach is known.
    /// It must not change what the bake reads.
    /// </param>
    public static BakedLight Bake(LightVolume volume, RenderScene scene, Action<BakedLight>? meanwhile = null)
    {
        var grid = CellGrid.Covering(volume.Bounds, volume.CellSize);
        MeshRenderer[] blockers =
        [
            .. scene
                .Renderers.OfType<MeshRenderer>()
                .Where(it => it is { IsStatic: true, CastsShadows: true, Mesh: not null }),
        ];
        // Lamps that are switched off now must be in the bake for when they are switched on.
        Light[] lamps = [.. Scene.FindAll<Light>(includeInactive: true).Where(light => light.BakedIntensity > 0)];
        var sun = scene.Lights.Find(light => light.Kind == LightKind.Sun);

        string key = KeyOf(volume, blockers, sun is null ? lamps : [sun, .. lamps]);
        byte[] bytes = PictureCache.Get(
            $"light-{volume.Name}",
            key,
            BakedLight.ByteCount(grid),
            () => new LightBaker(new(grid, blockers)).Run(volume, sun, lamps, meanwhile)
        );
        return new(grid, bytes, lamps.Sum(lamp => lamp.BakedIntensity));
    }

    /// <summary>The cosine of the angle from its axis at which a lamp has faded out; far below -1 without a cone.</summary>
    public static float ConeEdge(Light lamp) =>
        lamp.Kind == LightKind.Spot ? MathF.Cos(float.DegreesToRadians(lamp.SpotAngle / 2)) : -100;

    private byte[] Run(LightVolume volume, Light? sun, Light[] lamps, Action<BakedLight>? meanwhile)
    {
        var visibility = new float[grid.Count];
        if (sun is not null)
            AddSun(sun, visibility);

        var rest = Task.Run(() =>
        {
            foreach (var lamp in lamps)
                AddLamp(lamp, visibility);

            var sky = new Vector4(Shades.Linear(volume.SkyColor) * volume.SkyIntensity, 0);
            for (int bounce = 1; bounce <= Bounces; bounce++)
                Bounce(sky, isLast: bounce == Bounces);

            Parallel.For(0, grid.Depth, z => StoreSlice(z, volume.MinimumLight));
        });
        try
        {
            meanwhile?.Invoke(result.WithSunlitOnly(lamps.Sum(lamp => lamp.BakedIntensity)));
        }
        finally
        {
            rest.GetAwaiter().GetResult();
        }
        return result.Bytes;
    }

    private void StoreSlice(int z, float minimum)
    {
        for (int y = 0; y < grid.Height; y++)
        for (int x = 0; x < grid.Width; x++)
        {
            int cell = grid.Index(x, y, z);
            var glow = voxels.OpacityAt(cell) > Solid ? BorrowFromNeighbours(x, y, z) : inAir[cell];
            // The minimum fades where there is other light, so that it does not wash out the shadows.
            glow += Glow.From(
                Vector3.UnitY / 4,
                new(new Vector3(minimum * minimum / (minimum + glow.Luminance + 1e-6f)), 0)
            );
            result.Set(cell, glow.Amount, glow.Towards / (glow.Luminance + 1e-6f));
        }
    }

    /// <summary>The open cells around a solid one, the brighter counting for more: the dark side is never seen.</summary>
    private Glow BorrowFromNeighbours(int x, int y, int z)
    {
        var (sum, total) = (default(Glow), 1e-9f);
        for (int i = 0; i < 27; i++)
        {
            var (nx, ny, nz) = (x + i % 3 - 1, y + i / 3 % 3 - 1, z + i / 9 - 1);
            if (!grid.Contains(nx, ny, nz) || voxels.OpacityAt(grid.Index(nx, ny, nz)) > Solid)
                continue;
            var step = new Vector3(nx - x, ny - y, nz - z);
            if (Vector3.Dot(step, voxels.Surfaces[voxels.SurfaceOf[grid.Index(x, y, z)]].Normal) < -0.4f)
                continue;
            var glow = inAir[grid.Index(nx, ny, nz)];
            sum += glow * glow.Luminance;
            total += glow.Luminance;
        }
        return sum * (1 / total);
    }

    /// <summary>A text that changes with everything that the bake depends on.</summary>
    private static string KeyOf(LightVolume volume, MeshRenderer[] blockers, Light[] lights)
    {
        var shapes = blockers.Select(blocker =>
            Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(blocker.Mesh!.Positions.AsSpan())))
            + blocker.Transform.LocalToWorld
            + string.Concat(blocker.SharedMaterials.Select(it => (it.Shader, it.Color, it.MainTexture?.Name)))
        );
        var sources = lights.Select(it =>
            $"{it.Transform.LocalToWorld} {it.Color} {it.Range} {ConeEdge(it)} {(it.Kind == LightKind.Sun ? it.Intensity : it.BakedIntensity)}"
        );
        return $"{volume.Bounds} {volume.CellSize} {volume.SkyColor} {volume.SkyIntensity} {volume.MinimumLight} "
            + string.Concat(shapes.Concat(sources).Order());
    }
}
