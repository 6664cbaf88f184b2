/*
 * Outlines are made in two scissored steps: the meshes are drawn flat, in their own colors, into
 * the spare layer, then a full-screen shader reads that mask and blends the line over the scene.
 * Both steps touch only the screen area round the joined bounds, and the scissor test stays on
 * from the first step to the end of the draw.
 */
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>Draws the visible parts of outlined meshes into a mask, then a line of even width around that.</summary>
internal sealed class OutlinePass(Gpu gpu)
{
    private const float WidthOverPictureHeight = 1f / 280;

    public void Draw(List<(MeshRenderer Renderer, Color Color)> outlined, in View view, ViewBuffers buffers)
    {
        if (outlined.Count == 0)
            return;
        var (mask, worldToClip) = (buffers.Spare, view.WorldToClip);
        // At 1080 pixels high the line is about 3.9 wide; below 420 the floor of 1.5 holds.
        float width = Math.Max(mask.Target.Height * WidthOverPictureHeight, 1.5f);
        var all = outlined[0].Renderer.Bounds;
        foreach (var (renderer, _) in outlined)
            all = all.Including(renderer.Bounds);
        var area = ScreenArea.Of(all, worldToClip);

        mask.Target.Bind();
        // The clear obeys the scissor, so this margin must exceed the line's below, 10 pixels
        // against 4 at 1080 high: just outside its own area the line shader then meets cleared
        // texels, not leftovers.
        ScreenArea.Scissor(gpu, mask.Target, area, margin: (int)(width * 2) + 3);
        gpu.Gl.ClearColor(0, 0, 0, 0);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        DrawMask(outlined, worldToClip);

        buffers.ColorOnly.Bind();
        ScreenArea.Scissor(gpu, mask.Target, area, margin: (int)width + 1);
        gpu.SetState(Blending.Premultiplied);
        gpu.Bind(0, mask.Texture);
        gpu.UseScreen("outline.frag").Set("uWidth", new Vector2(width) / mask.Target.Size);
        gpu.DrawScreen();
        gpu.Switch(EnableCap.ScissorTest, false);
    }

    private void DrawMask(List<(MeshRenderer Renderer, Color Color)> outlined, in Matrix4x4 worldToClip)
    {
        gpu.SetState(Blending.None, depthTest: true);
        // Pulled towards the eye, so that a mesh does not lose against its own depths.
        gpu.Switch(EnableCap.PolygonOffsetFill, true);
        gpu.Gl.PolygonOffset(-2, -64);
        var program = gpu.Programs.Get("flat.vert", "flat.frag").Use();
        foreach (var (renderer, color) in outlined)
        {
            program.Set("uModelToClip", renderer.Transform.LocalToWorld * worldToClip);
            program.Set("uColor", color with { A = 1 });
            gpu.Meshes.Bind(renderer.Mesh!).Draw(GpuMesh.Whole);
        }
        gpu.Switch(EnableCap.PolygonOffsetFill, false);
    }
}
