using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// The sun's shadow map. Static casters are drawn once into a map of their own; when loose casters in the sun move,
/// only the area around where those were and are is restored from it, and the loose casters there drawn again. A
/// caster that creeps, as a breathing animal does, is drawn again only once it is a texel of the map away from where
/// it was drawn: nearer than that, the map would not show it.
/// </summary>
internal sealed class SunShadows(Gpu gpu) : IDisposable
{
    private readonly GpuTexture stillDepths = new(gpu.Gl);
    private readonly GpuTexture liveDepths = new(gpu.Gl);
    private readonly List<MeshRenderer> stillCasters = [];
    private readonly List<MeshRenderer> looseCasters = [];

    /// <summary>
    /// Each loose caster as it was last drawn into the map: a number that changes with its shape, the pose and the box
    /// it was drawn with, and the frame it was last seen in.
    /// </summary>
    private readonly Dictionary<MeshRenderer, (int Shape, Matrix4x4 Pose, Bounds Bounds, long Frame)> drawnLoose = [];
    private Framebuffer? still;
    private Framebuffer? live;
    private View lens;

    /// <summary>More areas than this are redrawn as the one around them all.</summary>
    private const int MostAreas = 6;

    /// <summary>Pixels around a changed area that are drawn again with it.</summary>
    private const int RestoreMargin = 2;

    private int drawnStill;
    private long frame;

    public uint Texture => liveDepths.Handle;

    public GpuTexture Depths => liveDepths;

    public int Resolution => live?.Width ?? 0;

    /// <summary>The parts of the map, left, bottom, right and top in -1..1, that the last redrawing changed.</summary>
    public List<Vector4> Changed { get; } = [];

    /// <returns>True if the map was drawn again.</returns>
    public bool Update(HashSet<Renderer> renderers, BakedLight baked, Bounds box, Quaternion sun, int resolution)
    {
        var turned = box.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun)));
        var wanted = new View(box.Center, sun)
        {
            OrthographicSize = turned.Size.Y / 2,
            Aspect = turned.Size.X / turned.Size.Y,
            Near = -turned.Size.Z * 0.6f,
            Far = turned.Size.Z * 0.6f,
        };
        float texelMetres = 2 * wanted.OrthographicSize * Math.Max(wanted.Aspect, 1) / resolution;
        int stillState = SortCasters(renderers, baked, wanted.WorldToClip, texelMetres);
        bool afresh = live?.Width != resolution || wanted != lens || stillState != drawnStill;
        if (!afresh && Changed.Count == 0)
            return false;

        if (live?.Width != resolution)
            Allocate(resolution);
        (lens, drawnStill) = (wanted, stillState);
        gpu.SetState(Blending.None, depthTest: true, depthWrite: true);
        gpu.Switch(EnableCap.PolygonOffsetFill, true);
        gpu.Gl.PolygonOffset(1.5f, 4);
        if (afresh)
        {
            still!.Clear(color: null);
            Draw(stillCasters, within: null);
        }
        if (afresh)
        {
            Changed.Clear();
            Changed.Add(ScreenArea.Whole);
            foreach (var caster in looseCasters)
                drawnLoose[caster] = AsDrawnNow(caster);
        }
        RedrawLoose();
        gpu.Switch(EnableCap.PolygonOffsetFill, false);
        return true;
    }

    public void SetUniforms(ShaderProgram program)
    {
        if (live is null)
            return;
        float texelMetres = 2 * lens.OrthographicSize * Math.Max(lens.Aspect, 1) / live.Width;
        program.Set(
            "uWorldToShadow",
            lens.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f))
        );
        program.Set("uShadowTexel", new Vector2(1f / live.Width, texelMetres));
    }

    public void Dispose()
    {
        still?.Dispose();
        live?.Dispose();
        stillDepths.Dispose();
        liveDepths.Dispose();
    }

    /// <summary>
    /// Sorts the casters, and finds the <see cref="Changed"/> areas: around each loose caster that has changed shape,
    /// come or gone, or moved by more than <paramref name="texelMetres"/> since it was last drawn, where it was and
    /// where it is.
    /// </summary>
    /// <returns>A number that changes when any static caster does.</returns>
    private int SortCasters(HashSet<Renderer> renderers, BakedLight baked, in Matrix4x4 worldToMap, float texelMetres)
    {
        stillCasters.Clear();
        looseCasters.Clear();
        Changed.Clear();
        frame++;
        int stillState = 0;
        foreach (var renderer in renderers)
        {
            if (renderer is not MeshRenderer { CastsShadows: true, Mesh: { VertexCount: > 0 } mesh } caster)
                continue;
            if (caster.IsStatic)
            {
                stillCasters.Add(caster);
                stillState += RuntimeHelpers.GetHashCode(caster);
            }
            else if (baked.SunMayReach(caster.Bounds))
            {
                looseCasters.Add(caster);
                var now = AsDrawnNow(caster);
                bool known = drawnLoose.TryGetValue(caster, out var last);
                if (known && last.Shape == now.Shape && !Moved(mesh.Bounds, last.Pose, now.Pose, texelMetres))
                {
                    drawnLoose[caster] = last with { Frame = frame };
                    continue;
                }
                AddChange(ScreenArea.Of(known ? now.Bounds.Including(last.Bounds) : now.Bounds, worldToMap));
                drawnLoose[caster] = now;
            }
        }
        foreach (var (caster, last) in drawnLoose)
        {
            if (last.Frame != frame)
            {
                AddChange(ScreenArea.Of(last.Bounds, worldToMap));
                drawnLoose.Remove(caster);
            }
        }
        return stillState;
    }

    private (int Shape, Matrix4x4 Pose, Bounds Bounds, long Frame) AsDrawnNow(MeshRenderer caster) =>
        (HashCode.Combine(caster.Mesh, caster.Mesh!.ShapeVersion), caster.Transform.LocalToWorld, caster.Bounds, frame);

    /// <summary>Whether a corner of the box, in the caster's own space, is farther apart in the two poses than given.</summary>
    private static bool Moved(in Bounds local, in Matrix4x4 before, in Matrix4x4 after, float metres)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? local.Min.X : local.Max.X,
                (corner & 2) == 0 ? local.Min.Y : local.Max.Y,
                (corner & 4) == 0 ? local.Min.Z : local.Max.Z
            );
            if (
                Vector3.DistanceSquared(Vector3.Transform(point, before), Vector3.Transform(point, after))
                > metres * metres
            )
                return true;
        }
        return false;
    }

    private void AddChange(Vector4 area)
    {
        if (ScreenArea.IsEmpty(area))
            return;
        for (int i = Changed.Count - 1; i >= 0; i--)
        {
            if (Overlap(area, Changed[i]))
            {
                area = Union(area, Changed[i]);
                Changed.RemoveAt(i);
            }
        }
        Changed.Add(area);
        if (Changed.Count > MostAreas)
        {
            var all = Changed.Aggregate(Union);
            Changed.Clear();
            Changed.Add(all);
        }
    }

    private void RedrawLoose()
    {
        live!.Bind();
        foreach (var area in Changed)
        {
            // Copied with the scissor test off, a software driver copies the depths as they lie rather than drawing
            // them, which costs it a picture of its own each time.
            gpu.Switch(EnableCap.ScissorTest, false);
            still!.CopyTo(live, ScreenArea.Pixels(live, area, RestoreMargin), ClearBufferMask.DepthBufferBit);
            ScreenArea.Scissor(gpu, live, area, margin: RestoreMargin);
            live.Bind();
            // The margin is restored too, so what reaches into it is drawn again.
            float margin = 2f * RestoreMargin / live.Width;
            Draw(looseCasters, area + new Vector4(-margin, -margin, margin, margin));
        }
        gpu.Switch(EnableCap.ScissorTest, false);
    }

    private static Vector4 Union(Vector4 a, Vector4 b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.Z, b.Z), Math.Max(a.W, b.W));

    /// <param name="within">If given, an area of the map: only the casters that reach into it.</param>
    private void Draw(List<MeshRenderer> casters, Vector4? within)
    {
        var program = gpu.Programs.Get("flat.vert", "flat.frag").Use();
        var worldToClip = lens.WorldToClip;
        foreach (var caster in casters)
        {
            if (within is { } area && !Overlap(area, ScreenArea.Of(caster.Bounds, worldToClip)))
                continue;
            program.Set("uModelToClip", caster.Transform.LocalToWorld * worldToClip);
            var mesh = gpu.Meshes.Bind(caster.Mesh!);
            for (int i = 0; i < Math.Min(caster.Mesh!.SubMeshCount, caster.SharedMaterials.Length); i++)
            {
                if (DrawList.IsOpaque(caster.SharedMaterials[i]))
                    mesh.Draw(i);
            }
        }
    }

    private static bool Overlap(Vector4 a, Vector4 b) => a.X <= b.Z && b.X <= a.Z && a.Y <= b.W && b.Y <= a.W;

    private void Allocate(int resolution)
    {
        still?.Dispose();
        live?.Dispose();
        // The map spans the room along the sun, some metres, in 65536 steps: far finer than its texels are wide.
        // Both maps must be alike, as one is copied into the other.
        stillDepths.StoreDepths(resolution, resolution, halfPrecision: true);
        liveDepths
            .StoreDepths(resolution, resolution, halfPrecision: true)
            .Sampled(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        liveDepths.Set(GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        still = new(gpu.Gl, resolution, resolution, color: 0, stillDepths.Handle);
        live = new(gpu.Gl, resolution, resolution, color: 0, liveDepths.Handle);
    }
}
