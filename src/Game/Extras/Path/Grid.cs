using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// The walkable grid over the kitchen floor, laid once by casting a ray down onto every cell. A cell under a surface
/// tagged unwalkable is closed; every cell carries a penalty, blurred so that routes keep away from what is closed.
/// </summary>
public sealed class Grid : Singleton<Grid>
{
    public const string WalkableTag = "A*Walkable";
    public const string UnwalkableTag = "A*Unwalkable";

    /// <summary>Metres above a cell from which its ray starts.</summary>
    private const float RayHeight = 100;

    private const int WalkablePenalty = 10;

    public List<string> GridTags = [WalkableTag, UnwalkableTag];
    public GridGizmosDebugMode debugMode;

    /// <summary>Metres along world x and world z.</summary>
    public Vector2 gridSize = new(14, 10);

    /// <summary>Its height is that of every cell's centre.</summary>
    public Vector3 gridCenter = new(1.5f, 0, 0);
    public float nodeRadius = 0.1f;
    public int obstacleProximityPenalty = 30;
    public int blurPenaltyIterations = 5;

    [NotCloned]
    public Node[,] gridArray = new Node[0, 0];

    [NotCloned]
    public int gridSizeX;

    [NotCloned]
    public int gridSizeY;

    [NotCloned]
    public int penaltyMin = int.MaxValue;

    [NotCloned]
    public int penaltyMax = int.MinValue;

    [NotCloned]
    private float nodeDiameter;

    public int MaxSize => gridSizeX * gridSizeY;

    public Vector3 GridCenter => gridCenter;

    public float NodeDiameter => nodeDiameter;

    public void RecreateGrid() => Create();

    /// <summary>The cell under a point, whatever its height; none outside the grid.</summary>
    public Node? GetNodeFromWorldPoint(Vector3 point)
    {
        float px = (point.X - gridCenter.X + gridSize.X / 2) / gridSize.X;
        float pz = (point.Z - gridCenter.Z + gridSize.Y / 2) / gridSize.Y;
        if (px is < 0 or > 1 || pz is < 0 or > 1 || gridSizeX == 0 || gridSizeY == 0)
            return null;
        return gridArray[(int)MathF.Round(px * (gridSizeX - 1)), (int)MathF.Round(pz * (gridSizeY - 1))];
    }

    public List<Node> GetNeighbours(Node node, int range)
    {
        var neighbours = new List<Node>();
        for (int i = -range; i <= range; i++)
        for (int j = -range; j <= range; j++)
        {
            if ((i, j) != (0, 0) && IsWithinGridLimits(node.GridX + i, node.GridY + j))
                neighbours.Add(gridArray[node.GridX + i, node.GridY + j]);
        }
        return neighbours;
    }

    /// <summary>
    /// The nearest walkable cell around one that is not, the lower penalty first among equally near ones; none when
    /// the square has grown over the whole grid without finding one.
    /// </summary>
    public Node? GetClosetNodeFromNode(Node startNode, Node endNode, int range)
    {
        int widest = Math.Max(gridSizeX, gridSizeY);
        for (; range <= widest; range++)
        {
            var walkable = GetNeighbours(endNode, range).FindAll(cell => cell.IsWalkable);
            if (walkable.Count > 0)
                return walkable.OrderBy(cell => cell.Penalty).ThenBy(cell => cell.GetDistance(endNode)).First();
        }
        return null;
    }

    public bool IsWithinGridLimits(int x, int y) => x >= 0 && x < gridSizeX && y >= 0 && y < gridSizeY;

    /// <summary>The highest of the hits on a surface with one of the tags, in whatever order the hits come.</summary>
    public static RayHit? TopmostTaggedHit(IEnumerable<RayHit> hits, IReadOnlyCollection<string> tags)
    {
        RayHit? topmost = null;
        foreach (var hit in hits)
        {
            if (tags.Contains(hit.Collider.SceneObject.Tag) && (topmost is null || hit.Point.Y > topmost.Value.Point.Y))
                topmost = hit;
        }
        return topmost;
    }

    // The scene must create the room's colliders before this, since the grid is laid only once.
    protected override void Init() => Create();

    private void Create()
    {
        nodeDiameter = 2 * nodeRadius;
        gridSizeX = (int)MathF.Round(gridSize.X / nodeDiameter);
        gridSizeY = (int)MathF.Round(gridSize.Y / nodeDiameter);
        (penaltyMin, penaltyMax) = (int.MaxValue, int.MinValue);
        gridArray = new Node[gridSizeX, gridSizeY];

        var corner = gridCenter - Vector3.Right * (gridSize.X / 2) - Vector3.Forward * (gridSize.Y / 2);
        var hits = new List<RayHit>();
        for (int x = 0; x < gridSizeX; x++)
        for (int y = 0; y < gridSizeY; y++)
        {
            var centre =
                corner
                + Vector3.Right * (x * nodeDiameter + nodeRadius)
                + Vector3.Forward * (y * nodeDiameter + nodeRadius);
            PhysicsWorld.RaycastAll(
                new Ray(centre + Vector3.Up * RayHeight, Vector3.Down),
                hits,
                mask: PhysicsWorld.AllLayers
            );
            var (walkable, penalty) = TopmostTaggedHit(hits, GridTags)?.Collider.SceneObject.Tag switch
            {
                null => (true, 0),
                UnwalkableTag => (false, obstacleProximityPenalty + WalkablePenalty),
                _ => (true, WalkablePenalty),
            };
            gridArray[x, y] = new Node(walkable, centre, x, y, penalty);
        }
        BlurPenaltyMap(blurPenaltyIterations);
    }

    /// <summary>Each penalty becomes the mean of the square around it, with the border cells repeated outwards.</summary>
    private void BlurPenaltyMap(int extent)
    {
        int kernel = 2 * extent + 1;
        var horizontal = new int[gridSizeX, gridSizeY];
        for (int y = 0; y < gridSizeY; y++)
        {
            for (int c = -extent; c <= extent; c++)
                horizontal[0, y] += gridArray[ClampX(c), y].Penalty;
            for (int x = 1; x < gridSizeX; x++)
                horizontal[x, y] =
                    horizontal[x - 1, y]
                    - gridArray[ClampX(x - extent - 1), y].Penalty
                    + gridArray[ClampX(x + extent), y].Penalty;
        }

        float area = kernel * kernel;
        for (int x = 0; x < gridSizeX; x++)
        {
            int sum = 0;
            for (int r = -extent; r <= extent; r++)
                sum += horizontal[x, ClampY(r)];
            gridArray[x, 0].Penalty = (int)MathF.Round(sum / area);
            for (int y = 1; y < gridSizeY; y++)
            {
                sum = sum - horizontal[x, ClampY(y - extent - 1)] + horizontal[x, ClampY(y + extent)];
                int blurred = (int)MathF.Round(sum / area);
                gridArray[x, y].Penalty = blurred;
                penaltyMax = Math.Max(penaltyMax, blurred);
                penaltyMin = Math.Min(penaltyMin, blurred);
            }
        }
    }

    private int ClampX(int x) => Math.Clamp(x, 0, gridSizeX - 1);

    private int ClampY(int y) => Math.Clamp(y, 0, gridSizeY - 1);
}
