using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// Draws meshes with their materials. A software driver runs both sides of every branch, so each draw gets a variant
/// of the shader with only the features that it needs.
/// </summary>
internal sealed partial class SurfacePass(Gpu gpu)
{
    private const int MainUnit = 0;
    private const int NormalUnit = 1;
    private const int SecondUnit = 2;
    private const int ReflectionUnit = 3;

    // Units 4 to 6 hold the light of the room.
    private const int StainUnit = 7;
    private const int StainNormalUnit = 8;
    private const int WavesUnit = 9;
    private const int MaskUnit = 10;
    private const int MostLamps = 2;

    private readonly Dictionary<SurfaceFeatures, ShaderProgram> variants = [];
    private readonly Vector4[] lamps = new Vector4[MostLamps * 3];
    private Lighting lighting = null!;
    private Shot shot;
    private long stamp;
    private (ShaderProgram? Program, Material? Material) current;
    private readonly HashSet<SurfaceFeatures> waiting = [];
    private ProgramWarmUp? spreading;
    private long warmUpStart;
    private int compiledThisFrame;
    private readonly HashSet<string> preparing = [];
    private readonly DrawRuns runs = new();
    private (Renderer?, SurfaceFeatures) lampsFound;

    /// <summary>
    /// Starts drawing a frame's view. While spreading for <paramref name="warmUp"/>, a draw whose variant would overrun
    /// its budget for compiling is skipped, to be compiled in a later frame: nothing of the world is on show meanwhile.
    /// </summary>
    public void BeginWarmUp(ProgramWarmUp? warmUp)
    {
        (spreading, warmUpStart, compiledThisFrame) = (warmUp, Stopwatch.GetTimestamp(), 0);
        waiting.Clear();
        preparing.Clear();
        gpu.Preparing = warmUp is not null && gpu.Side.Wanted ? preparing : null;
    }

    /// <summary>
    /// What the frame compiled and left waiting, if it was spreading its compiling: programs, and states of a draw being
    /// prepared on another thread.
    /// </summary>
    public (int Compiled, int Waiting)? EndWarmUp()
    {
        bool spread = spreading is not null;
        (spreading, gpu.Preparing) = (null, null);
        return spread ? (compiledThisFrame, waiting.Count + preparing.Count) : null;
    }

    public void Begin(in Shot newShot, Lighting newLighting)
    {
        (shot, lighting) = (newShot, newLighting);
        stamp++;
        lampsFound = default;
        Interrupt();
    }

    /// <summary>To be called when another pass has changed the program or the textures in between.</summary>
    public void Interrupt()
    {
        current = default;
        lighting.BindTextures();
    }

    public void Draw(in DrawItem item) => Draw(item, FeaturesFor(item));

    /// <summary>
    /// Draws <paramref name="nearestFirst"/>, calling <paramref name="afterEach"/> after each draw with its place in the
    /// order drawn. At Low that is the order of <see cref="DrawRuns"/>, since a Low frame waits mostly for the thread
    /// that draws; above Low it waits for the shading, which nearest first keeps least, and the order is kept.
    /// At Low the first draw that reads the sun's shadows goes first of all: at that draw a software driver waits until
    /// all that was sent before it has been drawn, in the widest view 2 to 3 ms when it came 81st, and next to nothing
    /// when it comes first.
    /// </summary>
    public void DrawInRuns(List<DrawItem> nearestFirst, Action<int> afterEach)
    {
        runs.Clear();
        foreach (var item in nearestFirst)
            runs.Add(item.SortKey, FeaturesFor(item), item.Material!);
        if (shot.Quality == QualityLevel.Low)
            runs.Sort(first: SurfaceFeatures.Sun);
        for (int i = 0; i < runs.Count; i++)
        {
            var (index, features) = runs[i];
            Draw(nearestFirst[index], features);
            afterEach(i);
        }
    }

    /// <summary>
    /// What <paramref name="item"/> is drawn with, found as drawing it would find it but with no call to the driver.
    /// </summary>
    private SurfaceFeatures FeaturesFor(in DrawItem item)
    {
        var material = item.Material!;
        var features = FeaturesOf(material, item.Mesh!);
        if ((features & SurfaceFeatures.Unlit) == 0)
            features |= LightFeaturesAt(item.Bounds, item.Renderer.Bounds);
        if ((features & SurfaceFeatures.Sun) != 0 && SunCannotLight(item, material, features))
            features &= ~(SurfaceFeatures.Sun | SurfaceFeatures.Soft | SurfaceFeatures.Exponential);
        lampsFound =
            (features & SurfaceFeatures.Lamps) != 0 ? (item.Renderer, features & SurfaceFeatures.Lean) : default;
        return features;
    }

    private void Draw(in DrawItem item, SurfaceFeatures features)
    {
        var material = item.Material!;
        if (VariantWith(features) is not { } program)
            return;
        if (program != current.Program)
            program.Use();
        if (program.Stamp != stamp)
            SetView(program);
        if ((program, material) != current)
            SetMaterial(program, material, features);
        current = (program, material);

        if ((features & SurfaceFeatures.Lamps) != 0)
            program.Set("uLamps", LampsOf(item.Renderer, features));
        if ((features & SurfaceFeatures.Liquid) != 0)
            SetVessel(program, item.Renderer.Get<VesselClip>());
        if ((features & SurfaceFeatures.Waves) != 0)
            SetWaveFrame(program, material, item.Renderer.Transform);
        SetPose(program, item.Renderer.Transform.LocalToWorld);
        var mesh = gpu.Meshes.Bind(item.Mesh!, (features & SurfaceFeatures.Bumpy) != 0);
        if (!gpu.Prepared(program))
            return;
        mesh.Draw(item.SubMesh);
    }

    private ShaderProgram? VariantWith(SurfaceFeatures features)
    {
        if (variants.TryGetValue(features, out var known))
            return known;
        if (spreading is { } warmUp && !warmUp.MayCompile(compiledThisFrame, Stopwatch.GetElapsedTime(warmUpStart)))
        {
            waiting.Add(features);
            return null;
        }
        compiledThisFrame++;
        string defines = features.ToString().Replace(",", "").ToUpperInvariant();
        var program = gpu.Programs.Get("surface.vert", "surface.frag", defines).Use();
        program.Set("uMainMap", MainUnit);
        program.Set("uNormalMap", NormalUnit);
        program.Set("uSecondMap", SecondUnit);
        program.Set("uReflection", ReflectionUnit);
        if ((features & SurfaceFeatures.Stained) != 0)
        {
            program.Set("uStainMap", StainUnit);
            program.Set("uStainNormalMap", StainNormalUnit);
        }
        if ((features & SurfaceFeatures.Waves) != 0)
            program.Set("uWaves", WavesUnit);
        if ((features & SurfaceFeatures.Masked) != 0)
            program.Set("uMask", MaskUnit);
        return variants[features] = program;
    }

    /// <param name="drawn">Around what is drawn, which may be one part of the whole.</param>
    /// <param name="whole">Around the whole renderer, which all of its parts take their lamps from.</param>
    private SurfaceFeatures LightFeaturesAt(Bounds drawn, Bounds whole)
    {
        var features = shot.Quality == QualityLevel.Low ? SurfaceFeatures.Lean : SurfaceFeatures.None;
        if (lighting.SunReaches(drawn))
            features |= SurfaceFeatures.Sun | SoftShadows();
        if (lighting.FindLamps(whole, LampsFor(features)))
            features |= SurfaceFeatures.Lamps;
        return features;
    }

    /// <summary>The lamps that light the renderer's parts, found again unless they were the last ones found.</summary>
    private Vector4[] LampsOf(Renderer renderer, SurfaceFeatures features)
    {
        if (lampsFound != (renderer, features & SurfaceFeatures.Lean))
            lighting.FindLamps(renderer.Bounds, LampsFor(features));
        lampsFound = (renderer, features & SurfaceFeatures.Lean);
        return lamps;
    }

    private Span<Vector4> LampsFor(SurfaceFeatures features) =>
        lamps.AsSpan(0, (features & SurfaceFeatures.Lean) != 0 ? 3 : lamps.Length);

    /// <summary>
    /// Whether every face of a static part turns from the sun, as a ceiling does, so that looking up its shadow is
    /// wasted. Not where the normal is bent per pixel, nor where back faces are drawn with theirs turned round.
    /// </summary>
    private bool SunCannotLight(in DrawItem item, Material material, SurfaceFeatures features) =>
        item.Renderer.IsStatic
        && !material.DoubleSided
        && (
            features
            & (
                SurfaceFeatures.Bumpy
                | SurfaceFeatures.Stained
                | SurfaceFeatures.Waves
                | SurfaceFeatures.Liquid
                | SurfaceFeatures.CrossSection
            )
        ) == 0
        && PartNormals.TurnAway(item.Mesh!, item.SubMesh, item.Renderer.Transform.LocalToWorld, lighting.TowardsSun);

    private SurfaceFeatures SoftShadows() =>
        lighting.ExponentialShadows ? SurfaceFeatures.Exponential
        : lighting.SoftShadows ? SurfaceFeatures.Soft
        : SurfaceFeatures.None;

    private void SetView(ShaderProgram program)
    {
        program.Stamp = stamp;
        program.Set("uWorldToClip", shot.View.WorldToClip);
        program.Set("uEye", shot.View.Position);
        program.Set("uExposure", shot.Profile?.Exposure ?? 1);
        lighting.SetUniforms(program);
    }

    private void SetPose(ShaderProgram program, in Matrix4x4 pose)
    {
        var scaleSquared = new Vector3(pose.X.LengthSquared(), pose.Y.LengthSquared(), pose.Z.LengthSquared());
        program.Set("uModel", pose);
        program.Set("uNormalScale", Vector3.One / Vector3.Max(scaleSquared, new(1e-12f)));
        gpu.Gl.FrontFace(pose.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }
}
