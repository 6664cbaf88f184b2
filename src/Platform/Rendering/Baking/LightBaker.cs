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

    /// <summary>Lamps, bounces and the storing done so far, counted across threads.</summary>
    private int stepsDone;

    private LightBaker(Voxels voxels)
    {
        (this.voxels, grid) = (voxels, voxels.Grid);
        result = new(grid, new byte[BakedLight.ByteCount(grid)], 0);
        inAir = new Glow[grid.Count];
        onSurfaces = directOnSurfaces = new Glow[voxels.Surfaces.Length];
    }

    /// <summary>
    /// Starts the bake of a volume: what it reads of the scene is read now, on this thread, and where the sun reaches
    /// is known when this returns; the rest goes on on the other cores. A bake already kept in the cache is done at once.
    /// </summary>
    /// <param name="foreseen">
    /// The cells made when the light was foreseen: if the scene's shapes are still those, they are only coloured now,
    /// as scattering the shapes into cells again would cost the window's thread as much as it did then.
    /// </param>
    public static Job Begin(LightVolume volume, RenderScene scene, Foreseen? foreseen = null)
    {
        var (grid, blockers, lamps, sun, lampIntensity, name, key) = Read(volume, scene);
        if (PictureCache.Find(name, key, BakedLight.ByteCount(grid)) is { } kept)
            return new(null, Task.FromResult(new BakedLight(grid, kept, lampIntensity)));

        var voxels =
            foreseen is { } shapes && shapes.Key == key
                ? shapes.Voxels.Painted()
                : new Voxels(grid, blockers, Voxels.Colours.Painted);
        var baker = new LightBaker(voxels);
        var visibility = new float[grid.Count];
        if (sun is not null)
            baker.AddSun(sun, visibility);
        var sources = Array.ConvertAll(lamps, Lamp.Of);
        var (sky, minimum) = (
            new Vector4(Shades.Linear(volume.SkyColor) * volume.SkyIntensity, 0),
            volume.MinimumLight
        );
        var cache = PictureCache.Keeper(name, key);
        var rest = BackgroundWork.Run(() =>
        {
            byte[] bytes = baker.Finish(sources, visibility, sky, minimum);
            cache(bytes);
            return new BakedLight(grid, bytes, lampIntensity);
        });
        int steps = sources.Length + Bounces + 1;
        return new(baker.result.WithSunlitOnly(lampIntensity), rest)
        {
            Progress = () => Math.Min(Volatile.Read(ref baker.stepsDone) / (float)steps, 1),
        };
    }

    /// <summary>
    /// The light of a volume before its textures are painted: the bake, when the cache holds it; else an even light that
    /// stands in for the bake, with where the sun reaches worked out from the shapes alone, which is all that a draw's
    /// program depends on. On this thread.
    /// </summary>
    /// <returns>Also the cells made of the shapes, for <see cref="Begin"/>; null when the bake was kept.</returns>
    public static (BakedLight? Kept, BakedLight? Provisional, Foreseen? Shapes) Foresee(
        LightVolume volume,
        RenderScene scene
    )
    {
        var (grid, blockers, lamps, sun, lampIntensity, name, key) = Read(volume, scene);
        if (PictureCache.Find(name, key, BakedLight.ByteCount(grid)) is { } kept)
            return (new BakedLight(grid, kept, lampIntensity), null, null);
        var voxels = new Voxels(grid, blockers, Voxels.Colours.Unread);
        var baker = new LightBaker(voxels);
        if (sun is not null)
            baker.AddSun(sun, new float[grid.Count]);
        return (null, baker.result.WithEvenLight(lampIntensity), new(voxels, key));
    }

    /// <summary>The cells of a volume made with their textures unread, and the key of what they were made of.</summary>
    public sealed record Foreseen(Voxels Voxels, string Key);

    /// <summary>What a bake reads of the scene, and the name and key that the cache keeps it under.</summary>
    private static (
        CellGrid Grid,
        MeshRenderer[] Blockers,
        Light[] Lamps,
        Light? Sun,
        float LampIntensity,
        string Name,
        string Key
    ) Read(LightVolume volume, RenderScene scene)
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
        float lampIntensity = lamps.Sum(lamp => lamp.BakedIntensity);
        string key = KeyOf(volume, blockers, sun is null ? lamps : [sun, .. lamps]);
        return (grid, blockers, lamps, sun, lampIntensity, $"light-{volume.Name}", key);
    }

    /// <summary>The cosine of the angle from its axis at which a lamp has faded out; far below -1 without a cone.</summary>
    public static float ConeEdge(Light lamp) => ConeEdge(lamp.Kind, lamp.SpotAngle);

    private static float ConeEdge(LightKind kind, float spotAngle) =>
        kind == LightKind.Spot ? MathF.Cos(float.DegreesToRadians(spotAngle / 2)) : -100;

    /// <summary>Runs on the other cores, on what was read of the scene when the bake began.</summary>
    private byte[] Finish(Lamp[] lamps, float[] visibility, Vector4 sky, float minimum)
    {
        foreach (var lamp in lamps)
        {
            AddLamp(lamp, visibility);
            Interlocked.Increment(ref stepsDone);
        }
        for (int bounce = 1; bounce <= Bounces; bounce++)
        {
            Bounce(sky, isLast: bounce == Bounces);
            Interlocked.Increment(ref stepsDone);
        }
        Parallel.For(0, grid.Depth, BackgroundWork.Loop, z => StoreSlice(z, minimum));
        Interlocked.Increment(ref stepsDone);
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

    /// <summary>A bake under way: its result once the other cores are done.</summary>
    /// <param name="SunlitOnly">Where the sun reaches, for drawing meanwhile; none when the bake was kept in the cache.</param>
    public sealed record Job(BakedLight? SunlitOnly, Task<BakedLight> Finished)
    {
        public bool IsDone => Finished.IsCompleted;

        /// <summary>How far the other cores have got, 0 to 1.</summary>
        public Func<float> Progress { get; init; } = () => 1;

        /// <summary>The finished bake, waited for if need be.</summary>
        public BakedLight Result => Finished.GetAwaiter().GetResult();
    }

    /// <summary>What the bake needs of a lamp, read before the game can move or change it.</summary>
    private readonly record struct Lamp(Vector3 Source, Vector3 Axis, float Edge, float Range, Vector3 Light)
    {
        public static Lamp Of(Light lamp) =>
            new(
                lamp.Transform.Position,
                lamp.Transform.Forward,
                ConeEdge(lamp.Kind, lamp.SpotAngle),
                lamp.Range,
                Shades.Linear(lamp.Color) * lamp.BakedIntensity
            );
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
