/*
 * Turns one renderer at a time into triangles in world space, uploads them and draws them with a
 * single call. The vertex list and the GL buffer are shared by all draws and refilled for each, so
 * nothing carries over from one item to the next. Blending and depth state are the caller's to set
 * beforehand. A draw leaves its own program and vertex array bound, which is why ShotRenderer
 * interrupts the surface pass afterwards.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>Draws what is made of quads anew each frame: particles, lines and sprites.</summary>
internal sealed unsafe class QuadPass : IDisposable
{
    private static readonly Vector4 WholeTexture = new(0, 0, 1, 1);

    private readonly Gpu gpu;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly List<Vertex> vertices = [];

    public QuadPass(Gpu gpu)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // Each pointer records the buffer bound at this moment, so the buffer must be bound first.
        // A vertex takes 24 bytes: position at 0, texture coordinates at 12 and color at 20, whose
        // four bytes are read as 0 to 1.
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, (uint)sizeof(Vertex), null);
        gl.VertexAttribPointer(1, 2, GLEnum.Float, false, (uint)sizeof(Vertex), (void*)(3 * sizeof(float)));
        gl.VertexAttribPointer(2, 4, GLEnum.UnsignedByte, true, (uint)sizeof(Vertex), (void*)(5 * sizeof(float)));
        for (uint location = 0; location < 3; location++)
            gl.EnableVertexAttribArray(location);
    }

    public void Draw(in DrawItem item, in View view)
    {
        vertices.Clear();
        var texture = item.Material?.MainTexture;
        switch (item.Renderer)
        {
            case ParticleEmitter emitter:
                AddParticles(emitter, view);
                break;
            case LineRenderer line:
                AddLine(line, view);
                break;
            // A sprite brings its own texture in place of the material's. A renderer that matches
            // no case leaves the list empty, and the draw of 0 vertices shows nothing.
            case SpriteRenderer { Sprite: { } sprite } renderer:
                AddSprite(renderer, sprite);
                texture = sprite.Texture;
                break;
        }

        var program = gpu.Programs.Get("quad.vert", "quad.frag").Use();
        program.Set("uWorldToClip", view.WorldToClip);
        program.Set("uColor", item.Material?.Color ?? Color.White);
        program.Set("uCovers", item.Material?.Shader == Shaders.Additive ? 0f : 1f);
        gpu.Bind(0, gpu.Textures.Get(texture));
        // Lines and sprites can be seen from either side, so neither may be culled by its winding.
        gpu.Switch(EnableCap.CullFace, false);
        gpu.Gl.BindVertexArray(vertexArray);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The span looks straight into the list's storage and must not outlive a change to the
        // list; BufferData copies it before returning.
        gpu.Gl.BufferData<Vertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), GLEnum.StreamDraw);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(vertexArray);
        gpu.Gl.DeleteBuffer(buffer);
    }

    private void AddParticles(ParticleEmitter emitter, in View view)
    {
        // Particles not in local space are in world space already. The matrix moves centers and
        // velocities only, so the radius is not scaled by it.
        var toWorld = emitter.LocalSpace ? emitter.Transform.LocalToWorld : Matrix4x4.Identity;
        var (right, up) = (view.Rotation * Vector3.UnitX, view.Rotation * Vector3.UnitY);
        foreach (ref var particle in emitter.Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            float radius = emitter.SizeOf(particle) / 2;
            var (sin, cos) = MathF.SinCos(particle.Angle);
            // Turns the camera's right and up by the particle's angle: at 90 degrees across
            // becomes up and along becomes minus right.
            var (across, along) = ((right * cos + up * sin) * radius, (up * cos - right * sin) * radius);
            if (emitter.Stretch > 0)
            {
                // The quad is laid along the motion as seen from the eye and lengthened at both
                // ends: speed 4 with Stretch 0.5 adds 1 to each half. A particle that is still, or
                // flies straight along the line of sight, has no such side and keeps the plain
                // quad.
                var motion = Vector3.TransformNormal(particle.Velocity, toWorld) * (emitter.Stretch / 2);
                var sight = (center - view.Position).Normalized;
                var side = Vector3.Cross(motion.Normalized, sight).Normalized;
                if (side != Vector3.Zero)
                    (across, along) = (side * radius, Vector3.Cross(sight, side) * radius + motion);
            }
            AddQuad(center, across, along, WholeTexture, emitter.ColorOf(particle));
        }
    }

    private void AddLine(LineRenderer line, in View view)
    {
        (Vertex Left, Vertex Right) previous = default;
        // A line of fewer than two points draws nothing, which also keeps the division by last
        // from meeting zero.
        int last = line.PositionCount - 1;
        for (int i = 0; last > 0 && i <= last; i++)
        {
            float share = (float)i / last;
            var point = line.WorldPosition(i);
            // The heading runs from the previous point to the next, clamped at the ends.
            // Neighboring segments share the pair of vertices at their joint, so no gap opens at a
            // bend.
            var heading = line.WorldPosition(Math.Min(i + 1, last)) - line.WorldPosition(Math.Max(i - 1, 0));
            var side = Vector3.Cross(heading.Normalized, point - view.Position).Normalized;
            // Half the width goes to each side: from 0.2 to 0.1, the middle share of 0.5 gives
            // 0.075. The share counts points, not length, so unevenly spaced points taper
            // unevenly.
            side *= float.Lerp(line.StartWidth, line.EndWidth, share) / 2;
            uint color = Shades.Pack(Color.Lerp(line.StartColor, line.EndColor, share));
            Vertex left = new(point - side, new(share, 0), color);
            Vertex right = new(point + side, new(share, 1), color);
            if (i > 0)
                vertices.AddRange(previous.Left, left, right, previous.Left, right, previous.Right);
            previous = (left, right);
        }
    }

    private void AddSprite(SpriteRenderer renderer, Sprite sprite)
    {
        var (rect, texture, transform) = (sprite.Rect, sprite.Texture, renderer.Transform);
        // Pixel edges become texture shares below: a 64 x 32 rect at (64, 0) in a 256 x 128
        // texture gives 0.25, 0, 0.5 and 0.25.
        var corners = new Vector4(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height);
        AddQuad(
            transform.Position,
            transform.TransformVector(new(renderer.Size.X / 2, 0, 0)),
            transform.TransformVector(new(0, renderer.Size.Y / 2, 0)),
            corners / new Vector4(texture.Width, texture.Height, texture.Width, texture.Height),
            renderer.Color
        );
    }

    /// <summary>
    /// Both vectors are half extents from the center, and uv holds the bottom left corner in X and
    /// Y and the top right in Z and W.
    /// </summary>
    private void AddQuad(Vector3 center, Vector3 across, Vector3 along, Vector4 uv, Color color)
    {
        uint packed = Shades.Pack(color);
        Vertex bottomLeft = new(center - across - along, new(uv.X, uv.Y), packed);
        Vertex topLeft = new(center - across + along, new(uv.X, uv.W), packed);
        Vertex topRight = new(center + across + along, new(uv.Z, uv.W), packed);
        Vertex bottomRight = new(center + across - along, new(uv.Z, uv.Y), packed);
        vertices.AddRange(bottomLeft, topLeft, topRight, bottomLeft, topRight, bottomRight);
    }

    /// <summary>
    /// The order and sizes of these fields must agree with the attribute offsets set in the
    /// constructor.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);
}
