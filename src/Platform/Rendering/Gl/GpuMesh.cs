/*
 * Keeps a mesh's vertex and index data in GL buffers and uploads again only what has changed. Bind
 * compares the mesh's version numbers with those last uploaded, refills the outdated buffers and
 * leaves the vertex array bound for Draw. Shape, paint and tangents have separate buffers, so a
 * change of paint leaves the others alone. Bind must come before Draw, which relies on the bound
 * vertex array and on the index ranges set by the shape upload.
 */
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>A mesh's buffers. What cooking repaints every tick has a small buffer of its own.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    /// <summary>In place of a sub-mesh's index: all of them.</summary>
    public const int Whole = -1;

    private readonly uint vertexArray = gl.GenVertexArray();
    private readonly uint shapeBuffer = gl.GenBuffer();
    private readonly uint paintBuffer = gl.GenBuffer();
    private readonly uint tangentBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();
    /// <summary>
    /// The versions last uploaded; -1 stands for none.
    /// </summary>
    private (int Shape, int Paint, int Tangents) uploaded = (-1, -1, -1);
    private Paint[] paint = [];

    /// <summary>Where each sub-mesh starts among the indices, and where the last one ends.</summary>
    private int[] starts = [];

    public void Bind(Mesh mesh, bool withTangents)
    {
        // Bound first, because the attribute layouts and the index buffer set below are recorded
        // in it.
        gl.BindVertexArray(vertexArray);
        // Shape goes first: its upload resets the other two versions, so that paint, and tangents
        // if wanted, follow in the same call.
        if (uploaded.Shape != mesh.ShapeVersion)
            UploadShape(mesh);
        if (uploaded.Paint != mesh.PaintVersion)
            UploadPaint(mesh);
        if (withTangents && uploaded.Tangents != mesh.ShapeVersion)
            UploadTangents(mesh);
    }

    public void Draw(int subMesh)
    {
        // Sub-meshes of 6 and 3 indices give starts of 0, 6, 9: sub-mesh 1 draws 3 indices from
        // byte 24, and Whole draws all 9.
        var (start, end) = subMesh == Whole ? (0, starts[^1]) : (starts[subMesh], starts[subMesh + 1]);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(end - start), GLEnum.UnsignedInt, (void*)(start * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([shapeBuffer, paintBuffer, tangentBuffer, indexBuffer]);
    }

    private void UploadShape(Mesh mesh)
    {
        var vertices = new Shape[mesh.VertexCount];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new(mesh.Positions[i], At(mesh.Normals, i, Vector3.UnitY), At(mesh.Uv, i, default));
        Fill(shapeBuffer, vertices);
        Describe<Shape>(location: 0, floats: 3, offset: 0);
        Describe<Shape>(location: 1, floats: 3, offset: 3);
        Describe<Shape>(location: 2, floats: 2, offset: 6);
        // The old tangents may not fit the new vertex count, so the attribute stays off until
        // UploadTangents turns it on again.
        gl.DisableVertexAttribArray(5);

        starts = new int[mesh.SubMeshCount + 1];
        for (int i = 0; i < mesh.SubMeshCount; i++)
            starts[i + 1] = starts[i] + mesh.GetTriangles(i).Length;
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Triangles, BufferUsageARB.StaticDraw);
        uploaded = (mesh.ShapeVersion, -1, -1);
    }

    private void UploadPaint(Mesh mesh)
    {
        // The array is kept between uploads, so repainting allocates only when the vertex count
        // changes.
        if (paint.Length != mesh.VertexCount)
            paint = new Paint[mesh.VertexCount];
        for (int i = 0; i < paint.Length; i++)
            paint[i] = new(Shades.Pack(At(mesh.Colors, i, Color.White)), At(mesh.Uv2, i, default).X);
        Fill(paintBuffer, paint);
        gl.EnableVertexAttribArray(3);
        // Four bytes read as normalized, so 0 to 255 reaches the shader as 0 to 1.
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Paint), null);
        Describe<Paint>(location: 4, floats: 1, offset: 1);
        uploaded.Paint = mesh.PaintVersion;
    }

    private void UploadTangents(Mesh mesh)
    {
        // Tangents that don't match the vertices one for one are derived instead.
        Fill(tangentBuffer, mesh.Tangents.Length == mesh.VertexCount ? mesh.Tangents : mesh.DeriveTangents());
        Describe<Vector4>(location: 5, floats: 4, offset: 0);
        uploaded.Tangents = mesh.ShapeVersion;
    }

    private void Fill<T>(uint buffer, T[] data)
        where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<T>(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// Offsets count floats, not bytes: the Uv of a Shape, at 6, starts at byte 24 of its 32.
    /// </summary>
    private void Describe<T>(uint location, int floats, int offset)
        where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, floats, GLEnum.Float, false, (uint)sizeof(T), (void*)(offset * sizeof(float)));
    }

    /// <summary>
    /// Lets a mesh leave out or cut short a channel; the missing vertices get the given value.
    /// </summary>
    private static T At<T>(T[] channel, int index, T absent) => index < channel.Length ? channel[index] : absent;

    /// <summary>
    /// The field order is the layout in the buffer and must match the offsets given to Describe.
    /// </summary>
    private readonly record struct Shape(Vector3 Position, Vector3 Normal, Vector2 Uv);

    private readonly record struct Paint(uint Color, float Progress);
}
