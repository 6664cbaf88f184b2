using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Cook;

/// <summary>Works out where to draw a line that cuts a given share off a piece.</summary>
internal static class CutPlan
{
    private const int Headings = 12;
    private const float HalfLine = 0.018f;

    /// <summary>
    /// Those that can be drawn, where nothing of the interface covers their ends; the best first: those that miss the
    /// neighbours, then those across the piece's length. The knife cuts the first piece that it meets right through,
    /// so a short line will do.
    /// </summary>
    public static IEnumerable<(Vector3 From, Vector3 To)> Lines(ProductPart part, float share, Container board)
    {
        var filter = part.PhysicsController.CurrentMeshFilter;
        var corners = Array.ConvertAll(filter.SharedMesh!.Triangles, index => filter.SharedMesh.Positions[index]);
        var middle = part.PhysicsController.CurrentRenderer.Bounds.Center with
        {
            Y = board.PhysicsController.CurrentRenderer.Bounds.Max.Y,
        };
        return (
            from heading in Enumerable.Range(0, Headings)
            let axis = Quaternion.AngleAxis(360f * heading / Headings, Vector3.Up) * Vector3.Right
            let depths = Array.ConvertAll(
                corners,
                corner => Vector3.Dot(filter.Transform.TransformPoint(corner) - middle, axis)
            )
            let centre = middle + axis * PlaceOfShare(corners, depths, share)
            let along = Vector3.Cross(axis, Vector3.Up) * HalfLine
            where
                Puppet.ReachesKitchen(Puppet.PixelOf(centre - along))
                && Puppet.ReachesKitchen(Puppet.PixelOf(centre + along))
            orderby MeetsAnother(part, centre, along), depths.Min() - depths.Max()
            select (centre - along, centre + along)
        );
    }

    private static bool MeetsAnother(ProductPart part, Vector3 centre, Vector3 along) =>
        PhysicsWorld
            .OverlapBox(centre, new(0.002f, 0.2f, HalfLine + 0.002f), Quaternion.LookRotation(along))
            .Any(collider => collider.GetInParent<ProductPart>() is { } met && met != part);

    private static float PlaceOfShare(Vector3[] corners, float[] depths, float share)
    {
        var (low, high) = (depths.Min(), depths.Max());
        while (high - low > 2e-4f)
        {
            float at = (low + high) / 2;
            var (before, beyond) = (Bulk(corners, depths, at, -1), Bulk(corners, depths, at, 1));
            (low, high) = before < share * (before + beyond) ? (at, high) : (low, at);
        }
        return low;
    }

    /// <summary>The volume of the box around one side of a cut, which is what the game shares the weight out by.</summary>
    private static float Bulk(Vector3[] corners, float[] depths, float cut, int side)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        void Include(Vector3 point) => (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        for (int i = 0; i < corners.Length; i++)
        {
            int next = i % 3 == 2 ? i - 2 : i + 1;
            var (here, there) = ((depths[i] - cut) * side, (depths[next] - cut) * side);
            if (here >= 0)
                Include(corners[i]);
            if (here * there < 0)
                Include(Vector3.Lerp(corners[i], corners[next], here / (here - there)));
        }
        var size = Vector3.Max(max - min, Vector3.Zero);
        return size.X * size.Y * size.Z;
    }
}
