/*
 * Turns each canvas's draw list into indexed triangle draws. The constructor records the vertex
 * layout once in a vertex array; DrawInWorld and DrawOverlay then set the blending and depth
 * state, choose the canvases and their matrix to clip space, and pass them one at a time to Draw.
 * All canvases share one vertex and one index buffer, so each is uploaded and drawn before the
 * next replaces it. Text in the world has a mipmapped glyph texture of its own, as it may be seen
 * at any size.
 */
using System.Runtime.InteropServices;
using Brindlemoor.Engine.UI;
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>Draws the interface's canvases, on the screen and in the world, all with one shader.</summary>
internal sealed unsafe class CanvasPass : IDisposable
{
    private readonly Gpu gpu;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly GlyphTexture screenGlyphs;
    private readonly GlyphTexture worldGlyphs;

    public CanvasPass(Gpu gpu)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        screenGlyphs = new GlyphTexture(gpu, mipmapped: false);
        worldGlyphs = new GlyphTexture(gpu, mipmapped: true);
        // Bound before the buffers, as the vertex array records the index buffer's binding, and
        // each attribute the vertex buffer bound when it is set.
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());

        Attribute(0, nameof(UiVertex.Position), 3);
        Attribute(1, nameof(UiVertex.Uv), 2);
        Attribute(2, nameof(UiVertex.Color), 4);
        Attribute(3, nameof(UiVertex.BoxPoint), 2);
        Attribute(4, nameof(UiVertex.Box), 4);
        Attribute(5, nameof(UiVertex.BlurAndTextured), 2);

        // The offset comes from the struct's layout, so fields may move freely, but a changed
        // float count or shader location must be matched in the calls above.
        void Attribute(uint location, string field, int floats)
        {
            gl.VertexAttribPointer(
                location,
                floats,
                GLEnum.Float,
                false,
                (uint)sizeof(UiVertex),
                (void*)Marshal.OffsetOf<UiVertex>(field)
            );
            gl.EnableVertexAttribArray(location);
        }
    }

    /// <summary>Draws the canvases in the world that a camera sees, behind whatever stands before them.</summary>
    public void DrawInWorld(Camera camera, Matrix4x4 worldToClip)
    {
        gpu.SetState(Blending.Crisp, depthTest: true);
        // Farthest first, so that nearer canvases blend over those behind.
        var layers = World.Current.Get<UiSystem>().WorldLayersFarToNear(camera.Transform.Position);
        for (int i = 0; i < layers.Count; i++)
        {
            var root = layers[i].Root;
            // The mask has one bit for each layer: layer 5 is drawn if bit 32 is set.
            if ((camera.CullingMask & 1 << root.SceneObject.Layer) != 0)
                Draw(layers[i], root.Transform.LocalToWorld * worldToClip, worldGlyphs);
        }
    }

    /// <summary>Draws the screen's canvases over everything in the bound target.</summary>
    public void DrawOverlay()
    {
        gpu.SetState(Blending.Premultiplied);
        // Zeroing M33 and M43 puts every point at clip depth 0, so no canvas is cut by the near or
        // far plane whatever its z.
        var pixelsToClip = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, 0, 0.1f) with
        {
            M33 = 0,
            M43 = 0,
        };
        var system = World.Current.Get<UiSystem>();
        system.Refresh();
        var layers = system.Layers;
        for (int i = 0; i < layers.Count; i++)
        {
            if (layers[i].Root.Mode == CanvasMode.Overlay)
                Draw(layers[i], pixelsToClip, screenGlyphs);
        }
    }

    public void Dispose()
    {
        screenGlyphs.Dispose();
        worldGlyphs.Dispose();
        gpu.Gl.DeleteVertexArray(vertexArray);
        gpu.Gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private void Draw(Canvas canvas, Matrix4x4 toClip, GlyphTexture glyphs)
    {
        var list = canvas.GetDrawList();
        if (list.Indices.IsEmpty)
            return;

        var gl = gpu.Gl;
        gpu.Programs.Get("canvas.vert", "canvas.frag").Use().Set("uToClip", toClip);
        gl.BindVertexArray(vertexArray);
        // Only this buffer needs binding again, since the vertex array brings the index buffer
        // with it.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, list.Vertices, GLEnum.StreamDraw);
        gl.BufferData(GLEnum.ElementArrayBuffer, list.Indices, GLEnum.StreamDraw);
        foreach (var (texture, first, count) in list.Batches)
        {
            gpu.Bind(0, texture is null ? glyphs.Holding(list.Glyphs) : gpu.Textures.Get(texture));
            // The offset is in bytes while first counts indices: a batch starting at index 6
            // begins at byte 24.
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)count,
                DrawElementsType.UnsignedInt,
                (void*)(first * sizeof(int))
            );
        }
    }
}
