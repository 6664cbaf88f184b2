namespace Brindlemoor.Engine.Rendering;

public sealed partial class Mesh
{
    /// <summary>
    /// A copy with its corners gathered on a grid of <paramref name="cell"/>, in mesh space, for drawing where a cell
    /// is about a pixel (see <see cref="CornerGrid"/>). Each sub-mesh keeps its place, though it may end up empty.
    /// Tangents are left to be derived.
    /// </summary>
    public Mesh Coarsened(float cell)
    {
        var positions = Positions;
        var (normals, uv, uv2, colors) = (Normals, Uv, Uv2, Colors);
        var grid = new CornerGrid(cell, positions, normals, uv, uv2, colors);

        var coarse = new Mesh { Name = Name, Positions = grid.Positions() };
        if (normals.Length == positions.Length)
            coarse.Normals = grid.Normals();
        if (uv.Length == positions.Length)
            coarse.Uv = grid.Uv();
        if (uv2.Length == positions.Length)
            coarse.Uv2 = grid.Uv2();
        if (colors.Length == positions.Length)
            coarse.Colors = grid.Colors();
        for (int part = 0; part < SubMeshCount; part++)
            coarse.SetTriangles(grid.Triangles(GetTriangles(part)), part);
        return coarse;
    }
}
