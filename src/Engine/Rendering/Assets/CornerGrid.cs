namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// A surface's corners gathered on a grid, for a coarser copy where a cell is about a pixel: the corners in one cell
/// move to one point, and the triangles that shrink away are dropped. Corners there that face other ways, lie on
/// other sides of a texture seam or differ in colour stay apart, so that edges stay sharp, thin leaves and wrapped
/// skins keep their look and painted parts keep their paint; since they share the point, no crack opens between them.
/// Each gathered corner takes the mean of what it gathered; the arrays that were not given stay empty.
/// </summary>
public sealed class CornerGrid
{
    /// <summary>How finely a corner's texture coordinates and colour are told apart.</summary>
    private const int SeamSteps = 4;

    private readonly List<Corner> gathered = [];
    private readonly List<(Vector3 Sum, int Count)> places = [];
    private readonly int[] cornerOf;

    /// <param name="cell">The grid's cell, in the surface's own space.</param>
    /// <param name="positions">Every corner's position.</param>
    /// <param name="normals">Each corner's normal, or fewer (the rest count as none).</param>
    /// <param name="uv">Each corner's texture coordinates, or fewer.</param>
    /// <param name="uv2">Each corner's second texture coordinates, or fewer; averaged but never kept apart.</param>
    /// <param name="colors">Each corner's colour, or fewer (the rest count as white).</param>
    public CornerGrid(
        float cell,
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<Vector3> normals,
        ReadOnlySpan<Vector2> uv,
        ReadOnlySpan<Vector2> uv2 = default,
        ReadOnlySpan<Color> colors = default
    )
    {
        var placeOfCell = new Dictionary<(int, int, int), int>();
        var corners = new Dictionary<CornerKey, int>();
        cornerOf = new int[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            var cellOf = CellOf(positions[i], cell);
            if (!placeOfCell.TryGetValue(cellOf, out int place))
            {
                placeOfCell[cellOf] = place = places.Count;
                places.Add((Vector3.Zero, 0));
            }
            places[place] = (places[place].Sum + positions[i], places[place].Count + 1);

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

        static int Step(float value) => (int)MathF.Floor(value * SeamSteps);
    }

    /// <summary>How many corners are left.</summary>
    public int Count => gathered.Count;

    /// <summary>Each gathered corner at the mean of all corners in its cell.</summary>
    public Vector3[] Positions() =>
        [.. gathered.Select(corner => places[corner.Place].Sum / places[corner.Place].Count)];

    public Vector3[] Normals() => [.. gathered.Select(corner => Mesh.UnitOr(corner.Normal, Vector3.UnitY))];

    public Vector2[] Uv() => [.. gathered.Select(corner => corner.Uv / corner.Count)];

    public Vector2[] Uv2() => [.. gathered.Select(corner => corner.Uv2 / corner.Count)];

    public Color[] Colors() => [.. gathered.Select(corner => Color.From(corner.Color / corner.Count))];

    /// <summary>
    /// The triangles of <paramref name="indices"/> (into the corners given) that still have three places, in the
    /// gathered corners.
    /// </summary>
    public int[] Triangles(ReadOnlySpan<int> indices)
    {
        var kept = new List<int>(indices.Length);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (cornerOf[indices[i]], cornerOf[indices[i + 1]], cornerOf[indices[i + 2]]);
            var (pa, pb, pc) = (gathered[a].Place, gathered[b].Place, gathered[c].Place);
            if (pa != pb && pb != pc && pc != pa)
                kept.AddRange([a, b, c]);
        }
        return [.. kept];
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
