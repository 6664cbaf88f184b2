namespace Brindlemoor.Game.Extras;

/// <summary>One cell of the walkable grid. Its costs mean something only within the search that set them.</summary>
public sealed class Node(bool isWalkable, Vector3 worldPosition, int gridX, int gridY, int penalty) : IHeapItem<Node>
{
    private const int StraightStep = 10;
    private const int DiagonalStep = 14;

    public Node? Parent;
    public Vector3 WorldPosition = worldPosition;
    public bool IsWalkable = isWalkable;
    public int GridX = gridX;
    public int GridY = gridY;
    public int GCost;
    public int HCost;
    public int Penalty = penalty;

    public int Index { get; set; } = -1;

    public int FCost => GCost + HCost;

    /// <summary>10 for each straight step and 14 for each diagonal one.</summary>
    public int GetDistance(Node other)
    {
        int dx = Math.Abs(GridX - other.GridX);
        int dy = Math.Abs(GridY - other.GridY);
        int diagonal = Math.Min(dx, dy);
        return DiagonalStep * diagonal + StraightStep * (Math.Max(dx, dy) - diagonal);
    }

    /// <summary>The lower total cost comes first, and of equal ones the nearer to the goal.</summary>
    public int CompareTo(Node other)
    {
        int order = FCost.CompareTo(other.FCost);
        if (order == 0)
            order = HCost.CompareTo(other.HCost);
        return -order;
    }
}
