using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// What shiny surfaces reflect, blurred once for each band of roughness. Each level is a sphere of directions folded
/// into a square, which a software driver samples far faster than a cube map.
/// </summary>
internal sealed class RoomReflection(Gpu gpu) : IDisposable
{
    /// <summary>The brightest light that a level can hold; lighting.glsl has the same number.</summary>
    private const float Range = 6;
    private const int FaceSize = 96;

    /// <summary>With all of the room's colour, steel above a red floor would pass for copper.</summary>
    private const float Saturation = 0.4f;

    /// <summary>The side of the map that the blurred levels are averaged from.</summary>
    private const int SourceSize = 64;

    /// <summary>
    /// Each level's side, the roughest surface that uses it, and how tightly it gathers light. None is a true mirror,
    /// which would glitter on small round things. No side is a power of two: a software driver builds a draw anew for a
    /// texture whose sides are, so with all alike one build serves a shiny surface whatever its roughness.
    /// </summary>
    private static readonly (int Size, float Roughness, float Tightness)[] Levels =
    [
        (112, 0.15f, 900),
        (80, 0.27f, 260),
        (60, 0.42f, 70),
        (24, 1, 8),
    ];

    private static readonly Quaternion[] Faces =
    [
        Quaternion.Euler(0, 90, 0),
        Quaternion.Euler(0, -90, 0),
        Quaternion.Euler(-90, 0, 0),
        Quaternion.Euler(90, 0, 0),
        Quaternion.Identity,
        Quaternion.Euler(0, 180, 0),
    ];

    private static readonly Lazy<uint[][]> StudioLevels = new(() => Prefilter(StudioLight));

    private readonly GpuTexture[] textures = [.. Levels.Select(_ => new GpuTexture(gpu.Gl))];
    private ReflectionProbe? probe;
    private float lightAtProbe;
    private Capturing? capturing;

    /// <summary>Whether a picture of the room is on its way.</summary>
    public bool IsCapturing => capturing is not null;

    public uint For(float roughness, ReflectionDetail detail)
    {
        int level = detail switch
        {
            ReflectionDetail.High => 0,
            ReflectionDetail.Low => 1,
            _ => Levels.Length - 1,
        };
        while (level < Levels.Length - 1 && roughness > Levels[level].Roughness)
            level++;
        return textures[level].Handle;
    }

    public void UseStudio()
    {
        capturing = null;
        (probe, lightAtProbe) = (null, BakedLight.Studio.LuminanceAt(Vector3.Zero, lampLevel: 1));
        Upload(StudioLevels.Value);
    }

    /// <summary>
    /// Pictures the room around the probe, replacing any picture still under way. With <paramref name="spread"/>,
    /// one face is drawn each frame and the levels are blurred on the other cores, the surfaces keeping what they
    /// reflected until then: <see cref="Advance"/> goes on with it. Without, it is all done before this returns.
    /// </summary>
    public void Capture(
        ReflectionProbe from,
        BakedLight baked,
        Action<Shot, Framebuffer> draw,
        float lampLevel,
        bool spread
    )
    {
        capturing = new(from, baked.LuminanceAt(from.Transform.Position, lampLevel), draw);
        Advance(from, spread);
    }

    /// <summary>
    /// Goes on with a picture under way, if there is one: a face, or all that is left without <paramref name="spread"/>.
    /// One taken by a probe that the scene no longer has is dropped.
    /// </summary>
    public void Advance(ReflectionProbe? current, bool spread)
    {
        if (capturing is not { } making)
            return;
        if (making.Probe != current)
        {
            capturing = null;
            return;
        }
        if (making.Drawn < Faces.Length)
        {
            using var layer = new Layer(gpu.Gl, FaceSize, FaceSize);
            do
            {
                DrawFace(making.Probe, Faces[making.Drawn], making.Draw, layer);
                making.Faces[making.Drawn++] = layer.Target.Read();
            } while (making.Drawn < Faces.Length && !spread);
        }
        if (making.Drawn < Faces.Length)
            return;

        var faces = making.Faces;
        making.Blurring ??= spread
            ? BackgroundWork.Run(() => Prefilter(direction => LightIn(faces, direction)))
            : Task.FromResult(Prefilter(direction => LightIn(faces, direction)));
        if (spread && !making.Blurring.IsCompleted)
            return;
        Upload(making.Blurring.GetAwaiter().GetResult());
        (probe, lightAtProbe, capturing) = (making.Probe, making.LightAtProbe, null);
    }

    /// <summary>Draws what the probe sees and keeps nothing: for a driver to compile what the pictures will need.</summary>
    public void Rehearse(ReflectionProbe from, Action<Shot, Framebuffer> draw)
    {
        using var layer = new Layer(gpu.Gl, FaceSize, FaceSize);
        foreach (var face in Faces)
            DrawFace(from, face, draw, layer);
    }

    private static void DrawFace(ReflectionProbe from, Quaternion face, Action<Shot, Framebuffer> draw, Layer layer)
    {
        var view = new View(from.Transform.Position, face)
        {
            FieldOfView = 90,
            Aspect = 1,
            Near = 0.1f,
        };
        draw(new(view) { Quality = Quality.Level, Background = Studio.Backdrop }, layer.Target);
    }

    /// <summary>A picture of the room on its way, face by face.</summary>
    private sealed class Capturing(ReflectionProbe probe, float lightAtProbe, Action<Shot, Framebuffer> draw)
    {
        public ReflectionProbe Probe { get; } = probe;
        public float LightAtProbe { get; } = lightAtProbe;
        public Action<Shot, Framebuffer> Draw { get; } = draw;
        public Texture[] Faces { get; } = new Texture[RoomReflection.Faces.Length];
        public int Drawn { get; set; }
        public Task<uint[][]>? Blurring { get; set; }
    }

    public void SetUniforms(ShaderProgram program)
    {
        var box = probe?.Box ?? new(Vector3.Zero, new(2000));
        program.Set(
            "uProbe",
            new Vector4(probe?.Transform.Position ?? default, (probe?.Intensity ?? 1) / lightAtProbe)
        );
        program.Set("uProbeMin", box.Min);
        program.Set("uProbeMax", box.Max);
    }

    public void Dispose() => Array.ForEach(textures, texture => texture.Dispose());

    private void Upload(uint[][] levels)
    {
        for (int i = 0; i < Levels.Length; i++)
            textures[i].Store(Levels[i].Size, Levels[i].Size, MemoryMarshal.AsBytes(levels[i].AsSpan()));
    }

    private static Vector3 LightIn(Texture[] faces, Vector3 direction)
    {
        var size = Vector3.Abs(direction);
        int axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        int face = axis * 2 + (direction[axis] < 0 ? 1 : 0);
        var local = Quaternion.Conjugate(Faces[face]) * direction;
        var pixel = (new Vector2(local.X, local.Y) / local.Z + Vector2.One) * (FaceSize / 2);
        var shown = faces[face].GetPixel((int)pixel.X, (int)pixel.Y);
        var light = Vector3.Min(
            new(Shades.Untone(shown.R), Shades.Untone(shown.G), Shades.Untone(shown.B)),
            new(Range)
        );

        // Lamps and windows are far brighter than a picture can say.
        float luminance = Shades.Luminance(light);
        return Vector3.Lerp(new(luminance), light, Saturation) * Calc.Lerp(1, 3, (luminance - 0.7f) / 1.3f);
    }

    /// <summary>A pale tent with a darker horizon and three soft boxes, which give metal its shape.</summary>
    private static Vector3 StudioLight(Vector3 direction)
    {
        var light =
            direction.Y > 0
                ? Vector3.Lerp(new(0.3f, 0.3f, 0.31f), new(0.75f, 0.76f, 0.8f), MathF.Sqrt(direction.Y))
                : Vector3.Lerp(new(0.2f, 0.19f, 0.18f), new(0.48f, 0.44f, 0.4f), -direction.Y);
        return light
            + new Vector3(
                SoftBox(new(-0.5f, 0.7f, -0.5f)) * 3
                    + SoftBox(new(0.9f, 0.15f, -0.3f)) * 1.6f
                    + SoftBox(new(-0.7f, 0.1f, 0.6f))
            );

        float SoftBox(Vector3 towards) =>
            Calc.InverseLerp(0.9f, 0.94f, Vector3.Dot(direction, Vector3.Normalize(towards)));
    }

    private static uint[][] Prefilter(Func<Vector3, Vector3> lightFrom)
    {
        const int Finer = 3;
        var source = new (Vector3 Direction, Vector4 Light)[SourceSize * SourceSize];
        for (int i = 0; i < source.Length * Finer * Finer; i++)
        {
            var (x, y) = (i % (SourceSize * Finer), i / (SourceSize * Finer));
            var unfolded = Unfold(x, y, SourceSize * Finer);
            ref var texel = ref source[y / Finer * SourceSize + x / Finer];
            float solidAngle = 1 / MathF.Pow(unfolded.Length(), 3);
            texel.Light += new Vector4(lightFrom(Vector3.Normalize(unfolded)), 1) * solidAngle;
            texel.Direction = Vector3.Normalize(Unfold(x / Finer, y / Finer, SourceSize));
        }

        return Array.ConvertAll(
            Levels,
            level =>
            {
                var pixels = new uint[level.Size * level.Size];
                Parallel.For(
                    0,
                    pixels.Length,
                    BackgroundWork.Loop,
                    i =>
                    {
                        var direction = Vector3.Normalize(Unfold(i % level.Size, i / level.Size, level.Size));
                        var light = Gather(source, direction, level.Tightness);
                        pixels[i] = Shades.Pack(new Vector4(Vector3.SquareRoot(light / Range), 1));
                    }
                );
                return pixels;
            }
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Gather((Vector3 Direction, Vector4 Light)[] source, Vector3 direction, float tightness)
    {
        const float FaintSpread = 12;
        var sum = Vector4.Zero;
        foreach (var texel in source)
        {
            float spread = 1 + tightness * (1 - Vector3.Dot(direction, texel.Direction));
            if (spread < FaintSpread)
                sum += texel.Light / (spread * spread * spread);
        }
        return sum.AsVector3() / sum.W;
    }

    /// <summary>The point on the unit octahedron that a pixel stands for; up is the middle, down the corners.</summary>
    private static Vector3 Unfold(int x, int y, int size)
    {
        var flat = new Vector2(x + 0.5f, y + 0.5f) / size * 2 - Vector2.One;
        float up = 1 - Math.Abs(flat.X) - Math.Abs(flat.Y);
        if (up < 0)
            flat = Vector2.CopySign(new(1 - Math.Abs(flat.Y), 1 - Math.Abs(flat.X)), flat);
        return new(flat.X, up, flat.Y);
    }
}
