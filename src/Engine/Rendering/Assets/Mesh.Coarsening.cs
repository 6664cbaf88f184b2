namespace Brindlemoor.Engine.Rendering;

public sealed partial class Mesh
{
    /// <summary>How finely a corner's texture coordinates and colour are told apart when corners are gathered.</summary>
    private const int SeamSteps = 4;

    /// <summary>
    /// A copy with its corners gathered on a grid of <paramref name="cell"/>, in mesh space, for drawing where a cell
    /// is about a pixel: the corners in one cell move to one point, and the triangles that shrink away are dropped.
    /// Corners there that face other ways, lie on other sides of a texture seam or differ in colour stay apart, so that
    /// edges stay sharp and painted parts keep their paint; since they share the point, no crack opens between them.
    /// Each sub-mesh keeps its place, though it may end up empty. Tangents are left to be derived.
    /// </summary>
    public Mesh Coarsened(float cell)
    {
        var positions = Positions;
        var (normals, uv, uv2, colors) = (Normals, Uv, Uv2, Colors);
        var places = new Dictionary<(int, int, int), int>();
        var placeSums = new List<(Vector3 Sum, int Count)>();
        var corners = new Dictionary<CornerKey, int>();
        var gathered = new List<Corner>();
        var cornerOf = new int[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            var cellOf = CellOf(positions[i], cell);
            if (!places.TryGetValue(cellOf, out int place))
            {
                places[cellOf] = place = placeSums.Count;
                placeSums.Add((Vector3.Zero, 0));
            }
            placeSums[place] = (placeSums[place].Sum + positions[i], placeSums[place].Count + 1);

            var normal = i < normals.Length ? normals[i] : Vector3.Zero;
            var texture = i < uv.Length ? uv[i] : Vector2.Zero;
            var color = i < colors.Length ? colors[i] : Color.White;
            var key = new CornerKey(place, FacingOf(normal), Step(texture.X), Step(texture.Y), ColorStep(color));
            if (!corners.TryGetValue(key, out int corner))
            {
                corners[key] = corner = gathered.Count;
                gathered.Add(new(place));
            }
            var sum = gathered[corner];
            sum.Normal += normal;
            sum.Uv += texture;
            sum.Uv2 += i < uv2.Length ? uv2[i] : Vector2.Zero;
            sum.Color += color.ToVector4();
            sum.Count++;
            gathered[corner] = sum;
            cornerOf[i] = corner;
        }

        var coarse = new Mesh { Name = Name };
        coarse.Positions = [.. gathered.Select(corner => placeSums[corner.Place].Sum / placeSums[corner.Place].Count)];
        if (normals.Length == positions.Length)
            coarse.Normals = [.. gathered.Select(corner => UnitOr(corner.Normal, Vector3.UnitY))];
        if (uv.Length == positions.Length)
            coarse.Uv = [.. gathered.Select(corner => corner.Uv / corner.Count)];
        if (uv2.Length == positions.Length)
            coarse.Uv2 = [.. gathered.Select(corner => corner.Uv2 / corner.Count)];
        if (colors.Length == positions.Length)
            coarse.Colors = [.. gathered.Select(corner => Color.From(corner.Color / corner.Count))];

        var kept = new List<int>();
        for (int part = 0; part < SubMeshCount; part++)
        {
            kept.Clear();
            var indices = GetTriangles(part);
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (cornerOf[indices[i]], cornerOf[indices[i + 1]], cornerOf[indices[i + 2]]);
                var (pa, pb, pc) = (gathered[a].Place, gathered[b].Place, gathered[c].Place);
                if (pa != pb && pb != pc && pc != pa)
                    kept.AddRange([a, b, c]);
            }
            coarse.SetTriangles([.. kept], part);
        }
        return coarse;

        static int Step(float value) => (int)MathF.Floor(value * SeamSteps);
    }

    private static (int, int, int) CellOf(Vector3 position, float cell) =>
        ((int)MathF.Floor(position.X / cell), (int)MathF.Floor(position.Y / cell), (int)MathF.Floor(position.Z / cell));

    /// <summary>Which of the six axis directions a normal is nearest.</summary>
    private static int FacingOf(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        int axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        return axis * 2 + (normal[axis] < 0 ? 1 : 0);
    }

    private static int ColorStep(Color color)
    {
        var steps = Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One) * (SeamSteps * 2 - 1);
        return (int)MathF.Round(steps.X)
            | (int)MathF.Round(steps.Y) << 4
            | (int)MathF.Round(steps.Z) << 8
            | (int)MathF.Round(steps.W) << 12;
    }

    private readonly record struct CornerKey(int Place, int Facing, int U, int V, int Color);

    private record struct Corner(int Place)
    {
        public Vector3 Normal;
        public Vector2 Uv;
        public Vector2 Uv2;
        public Vector4 Color;
        public int Count;
    }
}
