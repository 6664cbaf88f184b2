using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// The sun's shadow map. Static casters are drawn once into a map of their own; when loose casters in the sun move,
/// only the area that they cover is restored from it and drawn again.
/// </summary>
internal sealed class SunShadows(Gpu gpu) : IDisposable
{
    private readonly GpuTexture stillDepths = new(gpu.Gl);
    private readonly GpuTexture liveDepths = new(gpu.Gl);
    private readonly List<MeshRenderer> stillCasters = [];
    private readonly List<MeshRenderer> looseCasters = [];
    private Framebuffer? still;
    private Framebuffer? live;
    private View lens;
    private (int Still, int Loose) drawn;
    private Bounds? looseBounds;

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
        var now = SortCasters(renderers, baked);
        bool afresh = live?.Width != resolution || wanted != lens || now.Still != drawn.Still;
        if (!afresh && now.Loose == drawn.Loose)
            return false;

        if (live?.Width != resolution)
            Allocate(resolution);
        (lens, drawn) = (wanted, now);
        gpu.SetState(Blending.None, depthTest: true, depthWrite: true);
        gpu.Switch(EnableCap.PolygonOffsetFill, true);
        gpu.Gl.PolygonOffset(1.5f, 4);
        if (afresh)
        {
            still!.Clear(color: null);
            Draw(stillCasters);
        }
        RedrawLoose(afresh);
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

    /// <returns>For each kind of caster, a number that changes when any of them does.</returns>
    private (int Still, int Loose) SortCasters(HashSet<Renderer> renderers, BakedLight baked)
    {
        stillCasters.Clear();
        looseCasters.Clear();
        (int Still, int Loose) state = default;
        foreach (var renderer in renderers)
        {
            if (renderer is not MeshRenderer { CastsShadows: true, Mesh: { VertexCount: > 0 } mesh } caster)
                continue;
            if (caster.IsStatic)
            {
                stillCasters.Add(caster);
                state.Still += RuntimeHelpers.GetHashCode(caster);
            }
            else if (baked.SunMayReach(caster.Bounds))
            {
                looseCasters.Add(caster);
                state.Loose += HashCode.Combine(caster, caster.Transform.Version, mesh, mesh.ShapeVersion);
            }
        }
        return state;
    }

    private void RedrawLoose(bool everywhere)
    {
        var stale = looseBounds;
        looseBounds = null;
        foreach (var caster in looseCasters)
            looseBounds = (looseBounds ?? caster.Bounds).Including(caster.Bounds);

        Changed = everywhere ? ScreenArea.Whole : ScreenArea.Of(Around(stale, looseBounds), lens.WorldToClip);
        if (!everywhere && stale is { } before)
            ScreenArea.Scissor(gpu, live!, ScreenArea.Of(before, lens.WorldToClip), margin: 2);
        if (everywhere || stale is not null)
            still!.CopyTo(live!, ClearBufferMask.DepthBufferBit);
        gpu.Switch(EnableCap.ScissorTest, false);
        live!.Bind();
        Draw(looseCasters);
    }

    private static Bounds Around(Bounds? one, Bounds? other) =>
        (one, other) switch
        {
            ({ } a, { } b) => a.Including(b),
            ({ } a, null) => a,
            (null, { } b) => b,
            _ => default,
        };

    private void Draw(List<MeshRenderer> casters)
    {
        var program = gpu.Programs.Get("flat.vert", "flat.frag").Use();
        var worldToClip = lens.WorldToClip;
        foreach (var caster in casters)
        {
            program.Set("uModelToClip", caster.Transform.LocalToWorld * worldToClip);
            var mesh = gpu.Meshes.Bind(caster.Mesh!);
            for (int i = 0; i < Math.Min(caster.Mesh!.SubMeshCount, caster.SharedMaterials.Length); i++)
            {
                if (DrawList.IsOpaque(caster.SharedMaterials[i]))
                    mesh.Draw(i);
            }
        }
    }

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
