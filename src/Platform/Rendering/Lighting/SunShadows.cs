using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// The sun's shadow map. Static casters are drawn once into a map of their own; when loose casters in the sun move,
/// only the area around where those were and are is restored from it, and the loose casters there drawn again.
/// </summary>
internal sealed class SunShadows(Gpu gpu) : IDisposable
{
    private readonly GpuTexture stillDepths = new(gpu.Gl);
    private readonly GpuTexture liveDepths = new(gpu.Gl);
    private readonly List<MeshRenderer> stillCasters = [];
    private readonly List<MeshRenderer> looseCasters = [];

    /// <summary>Each loose caster as it was last drawn into the map: a number that changes when it does, and its box.</summary>
    private readonly Dictionary<MeshRenderer, (int Key, Bounds Bounds, long Frame)> drawnLoose = [];
    private Framebuffer? still;
    private Framebuffer? live;
    private View lens;
    private int drawnStill;
    private long frame;

    public uint Texture => liveDepths.Handle;

    public GpuTexture Depths => liveDepths;

    public int Resolution => live?.Width ?? 0;

    /// <summary>The part of the map, left, bottom, right and top in -1..1, that the last redrawing changed.</summary>
    public Vector4 Changed { get; private set; }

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
        var (stillState, moved) = SortCasters(renderers, baked);
        bool afresh = live?.Width != resolution || wanted != lens || stillState != drawnStill;
        if (!afresh && moved is null)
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
        RedrawLoose(afresh ? null : moved);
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

    /// <returns>
    /// A number that changes when any static caster does, and around every loose caster that has moved, changed or
    /// come or gone since it was last drawn, where it was and where it is; null if none has.
    /// </returns>
    private (int Still, Bounds? Moved) SortCasters(HashSet<Renderer> renderers, BakedLight baked)
    {
        stillCasters.Clear();
        looseCasters.Clear();
        frame++;
        int stillState = 0;
        Bounds? moved = null;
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
                int key = HashCode.Combine(caster.Transform.Version, mesh, mesh.ShapeVersion);
                var bounds = caster.Bounds;
                if (!drawnLoose.TryGetValue(caster, out var last) || last.Key != key)
                    moved = Around(Around(moved, bounds), drawnLoose.ContainsKey(caster) ? last.Bounds : null);
                drawnLoose[caster] = (key, bounds, frame);
            }
        }
        foreach (var (caster, last) in drawnLoose)
        {
            if (last.Frame != frame)
            {
                moved = Around(moved, last.Bounds);
                drawnLoose.Remove(caster);
            }
        }
        return (stillState, moved);
    }

    /// <param name="moved">Where loose casters have changed; null to draw them all over the whole map.</param>
    private void RedrawLoose(Bounds? moved)
    {
        Changed = moved is { } area ? ScreenArea.Of(area, lens.WorldToClip) : ScreenArea.Whole;
        if (moved is not null)
            ScreenArea.Scissor(gpu, live!, Changed, margin: 2);
        still!.CopyTo(live!, ClearBufferMask.DepthBufferBit);
        live!.Bind();
        Draw(looseCasters, moved is null ? null : Changed);
        gpu.Switch(EnableCap.ScissorTest, false);
    }

    private static Bounds? Around(Bounds? one, Bounds? other) =>
        (one, other) switch
        {
            ({ } a, { } b) => a.Including(b),
            ({ } a, null) => a,
            (null, var b) => b,
        };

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
        stillDepths.StoreDepths(resolution, resolution);
        liveDepths.StoreDepths(resolution, resolution).Sampled(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        liveDepths.Set(GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        still = new(gpu.Gl, resolution, resolution, color: 0, stillDepths.Handle);
        live = new(gpu.Gl, resolution, resolution, color: 0, liveDepths.Handle);
    }
}
