using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>All the light in a scene: the baked volume, the sun with its shadows, live lamps and the reflection.</summary>
internal sealed class Lighting(Gpu gpu, ShotRenderer shots) : IDisposable
{
    private const int AmountUnit = 4;
    private const int DirectionUnit = 5;
    private const int ShadowUnit = 6;
    private const int ExponentialUnit = 10;

    /// <summary>How far around the main camera the sun casts shadows in a scene without a light volume.</summary>
    private const float OpenShadowSize = 12;

    // Of a new scene's light, the shares of the time that painting its textures and baking take on a first start.
    private const float PaintShare = 0.3f;
    private const float BakeShare = 0.6f;

    private static readonly Vector3 StudioKey = new(1.2f, 1.15f, 1.06f);

    /// <summary>How long a bake that ends while its room is on show takes to blend in over the provisional light.</summary>
    private static readonly TimeSpan BlendingIn = TimeSpan.FromSeconds(1.5);

    private readonly GpuTexture amounts = new(gpu.Gl, TextureTarget.Texture3D);
    private readonly GpuTexture directions = new(gpu.Gl, TextureTarget.Texture3D);
    private readonly SunShadows shadows = new(gpu);
    private readonly ExponentialShadows exponential = new(gpu);
    private readonly List<Light> liveLamps = [];
    private readonly List<TubeLight> seenTubes = [];
    private TubeLightManager? tubeManager;
    private BakedLight baked = null!;
    private LightVolume? bakedVolume;
    private (ReflectionProbe? Probe, int Version) pictured;
    private Vector3 sunLight;
    private Vector3 towardsSun;
    private float lampLevel = 1;
    private Start? start;
    private BlendIn? blending;

    /// <summary>Whether a new scene's light came into use and what making it left behind is still to be given back.</summary>
    private bool leftovers;

    /// <summary>Frames drawn since the leftovers could have been given back but for pictures still being taken.</summary>
    private int framesLeftOver;

    /// <summary>About ten seconds at 60 frames a second.</summary>
    private const int LongestWaitForPictures = 600;

    public RoomReflection Reflection { get; } = new(gpu);

    public bool SoftShadows { get; private set; }

    /// <summary>Whether the sun's soft shadows are read from its exponential map.</summary>
    public bool ExponentialShadows { get; private set; }

    /// <summary>
    /// Brings everything up to date for a frame, baking first if the scene is new. With <paramref name="spread"/>, a
    /// new scene's light is made over many frames: its textures are painted and its bake runs on the other cores
    /// while each frame draws the pictures that it needs once and compiles what it can within its budget; the scene's
    /// <see cref="ProgramWarmUp.Light"/> tells the game when it is ready. Without, it is all done before this returns.
    /// </summary>
    public void Update(RenderScene scene, bool spread)
    {
        var volume = VolumeOf(scene);
        if (baked is null || (volume != bakedVolume && start?.Volume != volume))
        {
            var unpainted = UnpaintedTextures(scene, forBake: true);
            var painted = new StrongBox<int>();
            start = new(volume, unpainted, painted, BackgroundWork.Run(() => Paint(unpainted, painted)));
            blending = null;
        }
        if (start is { } making && !Advance(scene, making, spread))
        {
            scene.WarmUp.Light = making.Progress;
            // Once the bake has begun, which reads the scene on this thread, what is left runs on the other cores.
            scene.WarmUp.LightIsPlayable = making is { Rehearsed: true, Provisional: not null, Bake: not null };
            return;
        }
        (scene.WarmUp.Light, scene.WarmUp.LightIsPlayable) = (1, true);
        // A still shows the finished light.
        if (blending is { } blend && blend.Store(spread ? Stopwatch.GetElapsedTime(blend.Since) / BlendingIn : 1))
            blending = null;
        Refresh(scene, volume, spread);
    }

    /// <summary>Whether the scene's light is new, or still being made: until it is in use, the scene is behind a cover.</summary>
    public bool IsMaking(RenderScene scene) => baked is null || start is not null || VolumeOf(scene) != bakedVolume;

    private static LightVolume? VolumeOf(RenderScene scene) => scene.Volumes.Count > 0 ? scene.Volumes[0] : null;

    /// <returns>True once the new scene's light is in use.</returns>
    private bool Advance(RenderScene scene, Start making, bool spread)
    {
        if (baked is null)
            Use(BakedLight.Studio);
        // Looking in the bake's cache gives one of the two, so neither means it has not been looked in yet.
        if (making is { Volume: { } volume, Kept: null, Provisional: null })
        {
            // Which program each draw will want is known before the textures are painted, so that what is drawn
            // behind the cover meanwhile builds what the finished light draws with.
            (making.Kept, making.Provisional, making.Foreseen) = LightBaker.Foresee(volume, scene);
            if (making.Provisional is { } provisional)
            {
                Use(provisional);
                (bakedVolume, pictured) = (volume, default);
            }
        }
        if (!making.Painting.IsCompleted && spread)
        {
            if (making.Provisional is not null)
                ShineAndRehearse(scene, making);
            return false;
        }
        making.Painting.GetAwaiter().GetResult();

        if (making.Volume is null)
            return Finish(scene, BakedLight.Studio, null, spread);
        if (making.Bake is null)
        {
            making.Bake = making.Kept is { } kept
                ? new(null, Task.FromResult(kept))
                : LightBaker.Begin(making.Volume, scene, making.Foreseen);
            making.Foreseen = null;
            if (making.Provisional is null)
                return Finish(scene, making.Bake.Result, making.Volume, spread);
        }
        if (spread)
            ShineAndRehearse(scene, making);
        if (spread && !(making.Rehearsed && making.Bake.IsDone))
            return false;
        return Finish(scene, making.Bake.Result, making.Volume, spread);
    }

    /// <summary>
    /// The sun's shadows as the finished light will have them: drawn with the studio's kind instead, every program
    /// compiled behind the cover would be compiled again once the bake is done. Then the scene's pictures, rehearsed.
    /// </summary>
    private void ShineAndRehearse(RenderScene scene, Start making)
    {
        ShineSun(scene, making.Volume);
        if (!making.Rehearsed)
            making.Rehearsed = Rehearse(scene);
    }

    /// <summary>
    /// Draws what the scene's pictures will show, compiling only what the frame's budget allows: a software driver has
    /// compiled every program they need by the time they are taken in the finished light.
    /// </summary>
    /// <returns>True once a round has been drawn with every program.</returns>
    private bool Rehearse(RenderScene scene)
    {
        if (scene.Probes.Count == 0)
            return true;
        ReadLights(scene);
        shots.BeginWarmUp(scene.WarmUp);
        Reflection.Rehearse(scene.Probes[0], (shot, target) => shots.Draw(scene, this, shot, target));
        return shots.EndWarmUp() is not (_, > 0);
    }

    /// <param name="framing">
    /// Whether a frame of the window is drawn: once the cover has lifted, a bake that ends blends in over the provisional
    /// light rather than changing it at once.
    /// </param>
    private bool Finish(RenderScene scene, BakedLight light, LightVolume? volume, bool framing)
    {
        Use(light);
        if (framing && !scene.WarmUp.Spread && start?.Provisional is { } provisional)
        {
            blending = new(amounts, directions, provisional, light);
            blending.Store(0);
        }
        // The bake has read its textures' pixels.
        gpu.Textures.LetGoOfPixels(start?.Painted ?? []);
        bool baked = start?.Provisional is not null;
        (bakedVolume, pictured, start) = (volume, default, null);
        // Behind a cover that is still compiling, what a bake left goes at once, so that it is not kept on top of what
        // the compiling leaves; the rest goes once the scene has settled. Light from the cache leaves next to nothing.
        if (baked && scene.WarmUp is { Spread: true, IsDone: false })
            GiveBack();
        (leftovers, framesLeftOver) = (true, 0);
        return true;
    }

    /// <summary>
    /// Called after each frame. Building a scene, baking its light, and uploading and compiling what its first frames
    /// draw leave much more garbage than the scene keeps, and a game that stands idle would never collect it. Once the
    /// new light is in use and has blended in, a frame has drawn the scene with every program that it wanted, the room's
    /// reflection has been pictured in that light and no picture of a model is waiting (<paramref name="picturesWaiting"/>), that is
    /// all given back: only a collection that stops everything does so, as one that runs alongside the game's frames
    /// keeps it all, about a third of the whole process; and the C library keeps the pages that the driver freed until
    /// asked. Given back before the pictures, their making would be kept again. When the bake ends while the kitchen
    /// is played, this costs one frame some tens of milliseconds, once.
    /// </summary>
    public void GiveBackLeftovers(ProgramWarmUp warmUp, bool picturesWaiting)
    {
        if (!leftovers || (warmUp.Spread && !warmUp.IsDone))
            return;
        // Pictures that never stop coming would otherwise keep the garbage for good. The light blending in holds the
        // even light it leaves and what it mixes, as much again as the light itself, until it is there whole.
        bool waiting = picturesWaiting || Reflection.IsCapturing || blending is not null;
        if (waiting && ++framesLeftOver < LongestWaitForPictures)
            return;
        (leftovers, framesLeftOver) = (false, 0);
        GiveBack();
    }

    /// <summary>
    /// A cover has gone up, over a kitchen being set or changed: what that leaves is given back as what making a new
    /// light leaves is, once the cover's warm-up is done. A light still being made is given back after as it is.
    /// </summary>
    public void GiveBackAfterWarmUp()
    {
        // Before its first frame a scene's light is still to be made.
        if (baked is not null && start is null)
            (leftovers, framesLeftOver) = (true, 0);
    }

    /// <summary>How many times what making a scene's light left has been given back, in this process.</summary>
    public static int GivenBack { get; private set; }

    private static void GiveBack()
    {
        GivenBack++;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreePages();
    }

    /// <summary>The finished light of a room on its way in over the provisional one, a little more each frame.</summary>
    private sealed class BlendIn(GpuTexture amounts, GpuTexture directions, BakedLight from, BakedLight to)
    {
        private readonly byte[] mixed = new byte[2 * to.Amounts.Length];

        public long Since { get; } = Stopwatch.GetTimestamp();

        /// <summary>Puts so much of the way from the provisional light to the finished one on the card, 0 to 1.</summary>
        /// <returns>True once the finished light is there whole.</returns>
        public bool Store(double share)
        {
            float along = (float)Math.Clamp(share, 0, 1);
            var before = from.Bytes.AsSpan(0, mixed.Length);
            var after = to.Bytes.AsSpan(0, mixed.Length);
            for (int i = 0; i < mixed.Length; i++)
                mixed[i] = (byte)(before[i] + (after[i] - before[i]) * along + 0.5f);
            var grid = to.Grid;
            amounts.Store(grid.Width, grid.Height, mixed.AsSpan(0, to.Amounts.Length), grid.Depth);
            directions.Store(grid.Width, grid.Height, mixed.AsSpan(to.Amounts.Length), grid.Depth);
            return along >= 1;
        }
    }

    /// <summary>The light of a new scene, on its way over several frames.</summary>
    private sealed class Start(LightVolume? volume, Texture[] painted, StrongBox<int> paintedSoFar, Task painting)
    {
        public LightVolume? Volume { get; } = volume;

        /// <summary>For the bake, which may read them whether or not the card holds them already.</summary>
        public Texture[] Painted { get; } = painted;
        public Task Painting { get; } = painting;
        public LightBaker.Job? Bake { get; set; }

        /// <summary>The bake, found in the cache before the textures were painted.</summary>
        public BakedLight? Kept { get; set; }

        /// <summary>The shapes of the scene as cells, made when the light was foreseen, until the bake begins.</summary>
        public LightBaker.Foreseen? Foreseen { get; set; }

        /// <summary>The light drawn in until the bake is done, which gives every draw the program of the finished light.</summary>
        public BakedLight? Provisional { get; set; }
        public bool Rehearsed { get; set; }

        /// <summary>Painting, baking and rehearsing in turn, each as its share of the time that they take together.</summary>
        public float Progress =>
            PaintShare * Math.Min(1, Volatile.Read(ref paintedSoFar.Value) / (float)Math.Max(1, Painted.Length))
            + BakeShare * (Bake?.Progress() ?? 0)
            + (Rehearsed ? 1 - PaintShare - BakeShare : 0);
    }

    /// <summary>Lights a subject from above the left shoulder of a camera with that heading.</summary>
    public void LightStudio(RenderScene scene, Bounds subject, Quaternion heading)
    {
        if (baked is null)
            Use(BakedLight.Studio);
        Paint(UnpaintedTextures(scene, forBake: false));
        var key = Quaternion.Euler(52, heading.EulerAngles.Y + 40, 0);
        (sunLight, towardsSun, SoftShadows, ExponentialShadows) = (StudioKey, key * -Vector3.UnitZ, true, false);
        shadows.Update(
            scene.Renderers,
            BakedLight.Studio,
            new(subject.Center, subject.Size + new Vector3(0.01f)),
            key,
            768
        );
    }

    /// <summary>Takes the tube lights that the view sees, for the draws that follow.</summary>
    public void LookFrom(in View view)
    {
        seenTubes.Clear();
        if (tubeManager is not { IsActiveAndEnabled: true })
            return;
        tubeManager.FindSeen(view.WorldToClip, seenTubes);
        seenTubes.RemoveAll(static tube => tube is not { Intensity: > 0, Range: > 0 });
    }

    /// <summary>The way to the sun, or up when none shines.</summary>
    public Vector3 TowardsSun => towardsSun;

    public bool SunReaches(Bounds bounds) => sunLight != Vector3.Zero && baked.SunMayReach(bounds);

    /// <summary>
    /// Fills three vectors for each live lamp that reaches the box, and blanks the rest. Given room for one, it holds
    /// the lamp that lights the box most, not the first found.
    /// </summary>
    public bool FindLamps(Bounds bounds, Span<Vector4> found)
    {
        int count = 0;
        float best = 0;
        foreach (var lamp in liveLamps)
        {
            var place = lamp.Transform.Position;
            var light = Shades.Linear(lamp.Color) * lamp.Intensity;
            Offer(
                found,
                bounds,
                lamp.Range,
                new(place, 1 / (lamp.Range * lamp.Range)),
                new(light, 0),
                new(lamp.Transform.Forward, LightBaker.ConeEdge(lamp)),
                ref count,
                ref best
            );
        }
        foreach (var tube in seenTubes)
        {
            var shape = tube.TubeLightParams;
            Offer(
                found,
                bounds,
                tube.Reach,
                new(tube.Transform.Position, shape.Z),
                new(Shades.Linear(tube.Color) * tube.Intensity, shape.X / 2),
                new(Vector3.Normalize(tube.Transform.Right), shape.Y),
                ref count,
                ref best
            );
        }
        found[count..].Clear();
        return count > 0;
    }

    /// <summary>
    /// Takes a lamp that reaches the box while there is room, or in place of the one held if there is room for one
    /// alone and this one brings more light to the box's nearest point.
    /// </summary>
    private static void Offer(
        Span<Vector4> found,
        in Bounds bounds,
        float range,
        Vector4 place,
        Vector4 light,
        Vector4 shape,
        ref int count,
        ref float best
    )
    {
        var at = new Vector3(place.X, place.Y, place.Z);
        float distance = Vector3.Distance(Vector3.Clamp(at, bounds.Min, bounds.Max), at);
        if (distance > range)
            return;
        bool one = found.Length == 3;
        float fade = 1 - distance * distance / (range * range);
        float brought = one
            ? Shades.Luminance(new(light.X, light.Y, light.Z)) * fade * fade / (distance * distance + 0.05f)
            : 0;
        if (count < found.Length)
            count += 3;
        else if (!one || brought <= best)
            return;
        best = brought;
        found[count - 3] = place;
        found[count - 2] = light;
        found[count - 1] = shape;
    }

    public void BindTextures()
    {
        gpu.Bind(AmountUnit, amounts.Handle, TextureTarget.Texture3D);
        gpu.Bind(DirectionUnit, directions.Handle, TextureTarget.Texture3D);
        gpu.Bind(ShadowUnit, shadows.Texture);
        if (ExponentialShadows)
            gpu.Bind(ExponentialUnit, exponential.Texture);
    }

    public void SetUniforms(ShaderProgram program)
    {
        program.Set("uLightAmounts", AmountUnit);
        program.Set("uLightDirections", DirectionUnit);
        program.Set("uShadowMap", ShadowUnit);
        program.Set("uVolumeMin", new Vector4(baked.Grid.Min, baked.Grid.CellSize));
        program.Set("uVolumeScale", new Vector4(Vector3.One / baked.Grid.Size, lampLevel - 1));
        program.Set("uSunLight", sunLight);
        program.Set("uTowardsSun", towardsSun);
        if (ExponentialShadows)
        {
            program.Set("_ShadowMapESM", ExponentialUnit);
            program.Set("_ShadowHardness", exponential.Exponent);
        }
        shadows.SetUniforms(program);
        Reflection.SetUniforms(program);
    }

    public void Dispose()
    {
        amounts.Dispose();
        directions.Dispose();
        shadows.Dispose();
        exponential.Dispose();
        Reflection.Dispose();
    }

    private void Refresh(RenderScene scene, LightVolume? volume, bool spread)
    {
        ShineSun(scene, volume);
        // The room is pictured in its finished light, once that has blended in.
        if (blending is null && scene.Probes.Count > 0 && pictured != (scene.Probes[0], scene.Probes[0].Version))
        {
            pictured = (scene.Probes[0], scene.Probes[0].Version);
            Reflection.Capture(
                scene.Probes[0],
                baked,
                (shot, target) => shots.Draw(scene, this, shot, target),
                lampLevel,
                spread
            );
        }
        else
            Reflection.Advance(scene.Probes.Count > 0 ? scene.Probes[0] : null, spread);
    }

    /// <summary>Reads the scene's lights and brings the sun's shadows up to date.</summary>
    private void ShineSun(RenderScene scene, LightVolume? volume)
    {
        var sun = ReadLights(scene);
        SoftShadows = Quality.SoftShadows;
        ExponentialShadows = false;
        if (sun is not null)
        {
            var around = Vector3.Round(Camera.Main?.Transform.Position ?? Vector3.Zero);
            var box = volume?.Bounds ?? new(around, new(OpenShadowSize));
            bool redrawn = shadows.Update(
                scene.Renderers,
                baked,
                box,
                sun.Transform.Rotation,
                (int)Quality.ShadowResolution
            );
            // Low quality keeps the plain shadows, which cost nothing more.
            var soft = SoftShadows ? scene.ExponentialShadows.Find(it => it.SceneObject == sun.SceneObject) : null;
            if (soft is null)
                exponential.Forget();
            else
            {
                exponential.Update(soft, shadows.Depths, shadows.Resolution, redrawn ? shadows.Changed : []);
                ExponentialShadows = true;
            }
            // A software driver holds what was drawn until the frame's own pictures are begun, and the first draw
            // that reads the map then waits for it. Sent now, it is drawn while the frame's draws are being sorted.
            if (redrawn && gpu.IsSoftware)
                gpu.Gl.Flush();
        }
    }

    [MemberNotNull(nameof(baked))]
    private void Use(BakedLight light)
    {
        baked = light;
        amounts.Store(light.Grid.Width, light.Grid.Height, light.Amounts, light.Grid.Depth);
        directions.Store(light.Grid.Width, light.Grid.Height, light.Directions, light.Grid.Depth);
        Reflection.UseStudio();
    }

    /// <returns>The sun, if one shines.</returns>
    private Light? ReadLights(RenderScene scene)
    {
        Light? sun = null;
        float burning = 0;
        liveLamps.Clear();
        foreach (var light in scene.Lights)
        {
            if (light.Kind == LightKind.Sun)
                sun ??= light;
            else if (light.BakedIntensity > 0 && bakedVolume is not null)
                burning += light.Intensity;
            else if (light is { Intensity: > 0, Range: > 0 })
                liveLamps.Add(light);
        }
        tubeManager = scene.TubeLightManagers.Count > 0 ? scene.TubeLightManagers[0] : null;
        tubeManager?.Measure();
        lampLevel = baked.LampIntensity > 0 ? burning / baked.LampIntensity : 1;
        sunLight = sun is null ? Vector3.Zero : Shades.Linear(sun.Color) * sun.Intensity;
        towardsSun = sun is null ? Vector3.UnitY : -sun.Transform.Forward;
        return sun;
    }

    // Left to the draws, a new scene's textures would be painted one after another.
    private static void Paint(Texture[] textures, StrongBox<int>? painted = null) =>
        Parallel.ForEach(
            textures,
            BackgroundWork.Loop,
            texture =>
            {
                _ = texture.Pixels;
                if (painted is not null)
                    Interlocked.Increment(ref painted.Value);
            }
        );

    /// <summary>
    /// Read on the game's thread, which may change the scene's materials while the textures are painted. A bake reads
    /// them all; else those that the card holds already need no pixels.
    /// </summary>
    private Texture[] UnpaintedTextures(RenderScene scene, bool forBake) =>
        [
            .. scene
                .Renderers.SelectMany(renderer => renderer.SharedMaterials)
                .SelectMany(material => new[] { material.MainTexture, material.NormalMap })
                .OfType<Texture>()
                .Where(texture => !texture.IsPainted && (forBake || !gpu.Textures.Holds(texture)))
                .Distinct(),
        ];
}
