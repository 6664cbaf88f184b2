namespace Brindlemoor.Game.Extras;

/// <summary>
/// Walks its object over the kitchen's walkable grid to a destination, along the corners of a searched route. Where
/// a jump link shortens the way, the route runs over it: the agent stops at its near end, reports the link as
/// <see cref="CurrentLink"/>, and goes on only once whoever moves it across calls <see cref="CompleteOffMeshLink"/>.
/// A route crosses one link at most.
/// </summary>
public sealed class NavAgent : Behaviour
{
    /// <summary>Metres a second.</summary>
    public float speed = 1.1f;

    /// <summary>Degrees a second.</summary>
    public float angularSpeed = 300;

    /// <summary>Metres that the object's origin stands above the floor.</summary>
    public float baseOffset;

    /// <summary>Metres within which a route's last corner is taken for the link's end itself.</summary>
    private const float LinkEndReach = 0.01f;

    [NotCloned]
    private readonly List<Waypoint> route = [];

    /// <summary>The link the agent stands at, waiting to be moved across; none while it walks.</summary>
    [NotCloned]
    public LinkCrossing? CurrentLink { get; private set; }

    public bool IsOnOffMeshLink => CurrentLink is not null;

    /// <summary>Whether it is still on its way, walking or at a link.</summary>
    public bool HasPath => route.Count > 0 || IsOnOffMeshLink;

    /// <summary>Metres a second, as it walked in the last frame.</summary>
    [NotCloned]
    public Vector3 Velocity { get; private set; }

    /// <summary>Where the object stands, at its height above the floor.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>The centre of the walkable cell nearest to the point, if one lies within that many metres.</summary>
    public static bool SamplePosition(Vector3 point, float maxDistance, out Vector3 found)
    {
        found = default;
        var grid = Grid.Me;
        if (grid.gridSizeX == 0 || grid.NodeDiameter <= 0)
            return false;
        var corner = grid.GridCenter - new Vector3(grid.gridSize.X, 0, grid.gridSize.Y) / 2;
        int reach = (int)MathF.Ceiling(maxDistance / grid.NodeDiameter);
        int middleX = (int)MathF.Floor((point.X - corner.X) / grid.NodeDiameter);
        int middleY = (int)MathF.Floor((point.Z - corner.Z) / grid.NodeDiameter);
        float nearest = maxDistance;
        bool any = false;
        for (int x = middleX - reach; x <= middleX + reach; x++)
        for (int y = middleY - reach; y <= middleY + reach; y++)
        {
            if (!grid.IsWithinGridLimits(x, y) || grid.gridArray[x, y] is not { IsWalkable: true } cell)
                continue;
            float distance = Vector3.Distance(cell.WorldPosition, point);
            if (distance <= nearest)
                (nearest, found, any) = (distance, cell.WorldPosition, true);
        }
        return any;
    }

    /// <summary>
    /// Plans the way there, over a link where that costs less than walking; false, with the old route kept, when there
    /// is no way at all.
    /// </summary>
    public bool SetDestination(Vector3 destination)
    {
        var from = Position - Vector3.Up * baseOffset;
        var best = Walk(from, destination);
        foreach (var link in JumpLink.All)
        {
            foreach (var (near, far) in new[] { (link.start, link.end), (link.end, link.start) })
            {
                if (Walk(from, near) is not { } toLink || Walk(far, destination) is not { } fromLink)
                    continue;
                float length = toLink.Length + Vector3.Distance(near, far) * link.costModifier + fromLink.Length;
                if (best is not null && length >= best.Value.Length)
                    continue;
                var waypoints = toLink.Waypoints;
                if (waypoints.Count > 0 && Vector3.Distance(waypoints[^1].Point, near) < LinkEndReach)
                    waypoints.RemoveAt(waypoints.Count - 1);
                best = new([.. waypoints, new(near, new LinkCrossing(link, near, far)), .. fromLink.Waypoints], length);
            }
        }
        if (best is null)
            return false;
        route.Clear();
        route.AddRange(best.Value.Waypoints);
        CurrentLink = null;
        return true;
    }

    /// <summary>Puts the agent at the link's far end, and lets it walk on from there.</summary>
    public void CompleteOffMeshLink()
    {
        if (CurrentLink is not { } crossing)
            return;
        Position = crossing.To + Vector3.Up * baseOffset;
        CurrentLink = null;
    }

    public void ResetPath()
    {
        route.Clear();
        CurrentLink = null;
    }

    protected override void OnUpdate()
    {
        Velocity = Vector3.Zero;
        if (IsOnOffMeshLink || route.Count == 0 || Time.Delta <= 0)
            return;
        var at = Position;
        var next = route[0];
        var goal = next.Point + Vector3.Up * baseOffset;
        var way = goal - at;
        float step = speed * Time.Delta;
        if (way.Length() <= step)
        {
            Position = goal;
            route.RemoveAt(0);
            CurrentLink = next.Crossing;
        }
        else
        {
            Position = at + way.Normalized * step;
        }
        Velocity = (Position - at) / Time.Delta;
        Face(way with { Y = 0 });
    }

    private void Face(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-8f)
            return;
        Transform.Rotation = Quaternion.RotateTowards(
            Transform.Rotation,
            Quaternion.LookRotation(direction.Normalized),
            angularSpeed * Time.Delta
        );
    }

    /// <summary>The way on foot, corner by corner, ending at the destination itself where that can be stood on.</summary>
    private static Route? Walk(Vector3 from, Vector3 to)
    {
        var (corners, found) = PathController.Me.SearchPath(from, to);
        if (!found)
            return null;
        corners.Reverse();
        if (Grid.Me.GetNodeFromWorldPoint(to) is { IsWalkable: true })
            corners.Add(to with { Y = Grid.Me.GridCenter.Y });
        float length = 0;
        var previous = from;
        foreach (var corner in corners)
            (length, previous) = (length + Vector3.Distance(previous, corner), corner);
        return new Route([.. corners.Select(static corner => new Waypoint(corner, null))], length);
    }

    private readonly record struct Waypoint(Vector3 Point, LinkCrossing? Crossing);

    private readonly record struct Route(List<Waypoint> Waypoints, float Length);
}
