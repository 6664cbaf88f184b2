using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// Draws how far what a camera sees lies from it: every mesh that it sees, opaque or not, with one program in place of
/// its materials, over a clear of white (as far as the far plane).
/// </summary>
internal sealed unsafe class DepthPass(Gpu gpu) : IDisposable
{
    private readonly DrawList list = new();
    private GpuTexture? depths;
    private (int Width, int Height) depthSize;

    /// <param name="target">Draws into its colour; its own depths, if any, are not used.</param>
    public void Draw(RenderScene scene, Camera camera, Framebuffer target)
    {
        var gl = gpu.Gl;
        var size = (target.Width, target.Height);
        if (depths is null || depthSize != size)
        {
            depths?.Dispose();
            (depths, depthSize) = (new GpuTexture(gl).StoreDepths(target.Width, target.Height), size);
        }
        target.Bind();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths.Handle, 0);
        target.Clear(Color.White);

        var view = camera.View with { Aspect = (float)target.Width / target.Height };
        list.Gather(scene.Renderers, new Shot(view) { CullingMask = camera.CullingMask }, target.Height);
        gpu.SetState(Blending.None, depthTest: true, depthWrite: true);
        var program = gpu.Programs.Get("depth-pass.vert", "depth-pass.frag").Use();
        program.Set("uWorldToClip", view.WorldToClip);
        program.Set("uEye", view.Position);
        program.Set("uForward", view.Forward);
        program.Set("uRange", new Vector2(view.Near, view.Far - view.Near));
        foreach (var item in list.Opaque.Concat(list.SeeThrough))
        {
            if (item.Mesh is null)
                continue;
            program.Set("uModel", item.Renderer.Transform.LocalToWorld);
            gpu.Meshes.Bind(item.Mesh).Draw(item.SubMesh);
        }
    }

    /// <summary>Copies what the target holds into the texels of the texture drawn into, which it stands for.</summary>
    public static void ReadBack(Gpu gpu, Framebuffer from, SimulationTexture into)
    {
        from.Bind();
        var texels = into.BeginWrite();
        fixed (float* start = texels)
            gpu.Gl.ReadPixels(0, 0, (uint)from.Width, (uint)from.Height, PixelFormat.Rgba, PixelType.Float, start);
    }

    public void Dispose() => depths?.Dispose();
}
