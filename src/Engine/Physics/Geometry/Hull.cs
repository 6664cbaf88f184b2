namespace Brindlemoor.Engine.Physics;

/// <summary>Thins a mesh's vertices down to the few that outline it.</summary>
internal static class Hull
{
    private const int Rings = 2;

    /// <summary>
    /// The outermost vertex in each of 98 directions. They are spread over the mesh's own proportions, so that a
    /// thin slice spends them on its rim as well as a ball does on its skin.
    /// </summary>
    public static Vector3[] Corners(Vector3[] positions, Vector3 scale)
    {
        var cloud = Convex.Rounded(positions, 0);
        var size = Vector3.Max(cloud.Bounds.Size, new Vector3(1e-5f));
        var corners = new HashSet<Vector3>();
        for (int x = -Rings; x <= Rings; x++)
        for (int y = -Rings; y <= Rings; y++)
        for (int z = -Rings; z <= Rings; z++)
        {
            var direction = new Vector3(x, y, z);
            if (Vector3.Abs(direction).Largest == Rings)
                corners.Add(cloud.Furthest(direction / size) * scale);
        }
        return [.. corners];
    }
}
