using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>A linked pair of shaders. The setters need it to be in use, and ignore uniforms that it lacks.</summary>
internal sealed unsafe class ShaderProgram(GL gl, uint handle) : IDisposable
{
    /// <summary>The files and defines that it was built from.</summary>
    public (string Vertex, string Fragment, string Defines) Source { get; init; }

    public uint Handle => handle;

    private readonly Dictionary<string, int> locations = [];

    /// <summary>For the pass that owns it: which view its per-view uniforms were last set for.</summary>
    public long Stamp { get; set; }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    /// <summary>A row-vector matrix arrives transposed, so shaders write <c>matrix * vector</c>.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Find(name), (uint)values.Length, (float*)first);
    }

    public void Set(string name, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values)
            gl.Uniform3(Find(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private int Find(string name) =>
        locations.TryGetValue(name, out int location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);
}
