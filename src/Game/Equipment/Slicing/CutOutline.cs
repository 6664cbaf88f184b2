namespace Brindlemoor.Game.Equipment;

/// <summary>The open edge that a cut leaves on one half of a mesh.</summary>
/// <remarks>
/// Edges are matched by position, so texture seams do not break it, and an edge with surface on both of its sides
/// cancels out, so neither do vertices, edges or whole faces that lie in the plane.
/// </remarks>
internal sealed class CutOutline
{
    private readonly Dictionary<Vector3, int> indexOf = [];

    /// <summary>For each point, the points that the cap's edges lead to.</summary>
    private readonly List<List<int>> exits = [];

    public List<Vector3> Points { get; } = [];

    /// <summary>Notes an edge of the half's surface that lies in the plane. The cap runs along it the other way.</summary>
    public void AddSurfaceEdge(Vector3 from, Vector3 to)
    {
        var (a, b) = (IndexOf(from), IndexOf(to));
        if (a != b && !exits[a].Remove(b))
            exits[b].Add(a);
    }

    /// <summary>Uses up the edges and returns their closed loops. The open chains of an open mesh are dropped.</summary>
    public List<List<int>> TakeLoops()
    {
        var loops = new List<List<int>>();
        for (var start = 0; start < Points.Count; start++)
        {
            List<int> path = [start];
            while (exits[path[^1]] is [.., var next] open)
            {
                open.RemoveAt(open.Count - 1);
                var visited = path.IndexOf(next);
                if (visited >= 0)
                {
                    loops.Add(path[visited..]);
                    path.RemoveRange(visited, path.Count - visited);
                }
                path.Add(next);
            }
        }
        return loops;
    }

    private int IndexOf(Vector3 point)
    {
        if (indexOf.TryGetValue(point, out var index))
            return index;
        Points.Add(point);
        exits.Add([]);
        return indexOf[point] = Points.Count - 1;
    }
}
