namespace Brindlemoor.Game.Equipment;

/// <summary>Cuts a mesh by a plane into two closed halves. Everything is in the mesh's own coordinates.</summary>
public sealed class MeshSplitter
{
    /// <summary>Vertices this near the plane (in metres) count as lying in it, which spares the halves slivers.</summary>
    private const float PlaneThickness = 1e-5f;

    private readonly List<CutVertex> vertices;
    private readonly List<float> distances;
    private readonly Dictionary<(int Behind, int InFront), int> crossings = [];
    private readonly Vector3 normal;
    private readonly MeshHalf back;
    private readonly MeshHalf front;

    private MeshSplitter(Mesh mesh, Vector4 plane)
    {
        normal = CarveletCommon.NormalOf(plane).Normalized;
        vertices = new(mesh.VertexCount * 2);
        distances = new(mesh.VertexCount * 2);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var distance = CarveletCommon.distanceToPoint(mesh.Positions[i], plane);
            vertices.Add(CutVertex.Of(mesh, i));
            distances.Add(Math.Abs(distance) < PlaneThickness ? 0 : distance);
        }
        back = new(vertices, normal);
        front = new(vertices, -normal);
    }

    /// <summary>Null when the plane misses the mesh. A sub-mesh for which there is no cap style stays open.</summary>
    public static (Mesh Back, Mesh Front)? Split(
        Mesh mesh,
        Vector4 plane,
        CutChannels channels,
        Func<int, CapStyle?> capOfSubMesh
    )
    {
        var splitter = new MeshSplitter(mesh, plane);
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
            splitter.splitTriangles(mesh.GetTriangles(subMesh), capOfSubMesh(subMesh));

        var (back, front) = (splitter.back, splitter.front);
        return back.IsEmpty || front.IsEmpty ? null : (back.ToMesh(channels), front.ToMesh(channels));
    }

    private void splitTriangles(int[] indices, CapStyle? cap)
    {
        back.BeginSubMesh();
        front.BeginSubMesh();
        for (var i = 0; i < indices.Length; i += 3)
            SplitTriangle(indices.AsSpan(i, 3));
        if (cap is null)
            return;

        back.Cap(cap);
        front.Cap(cap);
        while (distances.Count < vertices.Count)
            distances.Add(0);
    }

    private void SplitTriangle(ReadOnlySpan<int> corners)
    {
        var (a, b, c) = (distances[corners[0]], distances[corners[1]], distances[corners[2]]);
        var (reachesFront, reachesBack) = (a > 0 || b > 0 || c > 0, a < 0 || b < 0 || c < 0);

        if (reachesFront && reachesBack)
        {
            AddPortion(corners, front, side: 1);
            AddPortion(corners, back, side: -1);
        }
        else
        {
            // A face that lies in the plane is the surface of whichever half it looks away from.
            var isBehind = reachesBack || (!reachesFront && LooksForward(corners));
            (isBehind ? back : front).Add(corners, distances);
        }
    }

    private void AddPortion(ReadOnlySpan<int> corners, MeshHalf half, int side)
    {
        Span<int> portion = stackalloc int[4];
        var count = 0;
        var previous = corners[^1];
        foreach (var corner in corners)
        {
            if (distances[previous] * distances[corner] < 0)
                portion[count++] = Crossing(previous, corner);
            if (distances[corner] * side >= 0)
                portion[count++] = corner;
            previous = corner;
        }
        half.Add(portion[..count], distances);
    }

    // Always measured from the back, so that the two copies of an edge along a seam yield the very same point.
    private int Crossing(int a, int b)
    {
        var edge = distances[a] < 0 ? (Behind: a, InFront: b) : (Behind: b, InFront: a);
        if (crossings.TryGetValue(edge, out var index))
            return index;

        var t = distances[edge.Behind] / (distances[edge.Behind] - distances[edge.InFront]);
        vertices.Add(CutVertex.Between(vertices[edge.Behind], vertices[edge.InFront], t));
        distances.Add(0);
        return crossings[edge] = vertices.Count - 1;
    }

    private bool LooksForward(ReadOnlySpan<int> corners)
    {
        var (a, b, c) = (vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
        return Vector3.Dot(Vector3.Cross(b - a, c - a), normal) > 0;
    }
}
