/*
 * Queues route requests and works through them one by one: RequestPath enqueues, TryProcessNext
 * takes the next request, FindPath searches, and FinishedProcessingPath calls back and moves on.
 * The flag isProcessingPath is held from the moment a request is taken until its callback has
 * returned. The search writes its costs and parents into the nodes of the shared Grid, so one
 * search must be retraced before another begins. The controller also clones the two path styles
 * from their templates and gives guide paths their factory.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Quests;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// Answers route requests one at a time with an A* search over the walkable grid, and keeps the highlighted paths
/// and their two templates. A search runs to its end within one frame and is answered one frame later.
/// </summary>
public sealed class PathController : Singleton<PathController>
{
    public HighlightedPathLine? highlightedPathLine;
    public HighlightedPathDots? highlightedPathDots;
    /// <summary>
    /// Limits the waiting requests only; the one being answered has already left the queue.
    /// </summary>
    public int maxActiveRequestsCount = 10;

    [NotCloned]
    public List<HighlightedPath> highlightedPaths = [];

    [NotCloned]
    private readonly Queue<PathInfo> requests = new();

    [NotCloned]
    private PathInfo? currentPathRequest;

    [NotCloned]
    private bool isProcessingPath;

    public bool IsProcessingPath => isProcessingPath;

    public int WaitingRequests => requests.Count;

    /// <summary>A request made while the queue is full is dropped, and its callback never called.</summary>
    public void RequestPath(Vector3 pathStart, Vector3 pathEnd, Action<List<Vector3>, bool> callback)
    {
        if (requests.Count < maxActiveRequestsCount)
            requests.Enqueue(new PathInfo(pathStart, pathEnd, callback));
        TryProcessNext();
    }

    public void AddHighlightedPath(HighlightedPath path)
    {
        ArgumentNullException.ThrowIfNull(path, "Highlighted path is null.");
        if (!highlightedPaths.Contains(path))
            highlightedPaths.Add(path);
    }

    public void RemoveHighlighthedPath(HighlightedPath path)
    {
        ArgumentNullException.ThrowIfNull(path, "Highlighted path is null.");
        highlightedPaths.Remove(path);
    }

    /// <summary>A new highlighted path of the style asked for, under the parent or at the scene's root.</summary>
    public T? Create<T>(Transform? parent)
        where T : HighlightedPath
    {
        // Only the two exact styles have a template, so any other type argument gives null.
        HighlightedPath? template =
            typeof(T) == typeof(HighlightedPathLine) ? highlightedPathLine
            : typeof(T) == typeof(HighlightedPathDots) ? highlightedPathDots
            : null;
        if (!template.Exists())
            return null;
        var path = (T)template.Clone();
        path.Transform.SetParent(parent, keepWorldPose: false);
        path.SceneObject.SetActive(true);
        return path;
    }

    /// <summary>The developer's switch: each path gets a twin of the other style, or shows its twin instead.</summary>
    public void ChangeHighlightedPathsStyle()
    {
        var alone = new List<HighlightedPath>();
        foreach (var path in highlightedPaths.ToList())
        {
            if (path.IsHighlightedPathOnlyForTests || !path.Exists())
                continue;
            var styles = path.GetAllInChildren<HighlightedPath>(includeInactive: true);
            // The count includes the path itself, so more than one means that it already has a
            // twin.
            if (styles.Count > 1)
                styles.ForEach(style =>
                {
                    if (style.IsActive)
                        style.Hide();
                    else
                        style.Show();
                });
            else
                alone.Add(path);
        }
        // Twins are made after the loop, because each new path adds itself to highlightedPaths in
        // OnCreate.
        CreateHighlightedPathsForTests(alone);
    }

    public void CreateHighlightedPathsForTests(List<HighlightedPath> paths)
    {
        ArgumentNullException.ThrowIfNull(paths, "Paths list in null");
        foreach (var path in paths)
        {
            HighlightedPath? twin =
                path is HighlightedPathDots
                    ? Create<HighlightedPathLine>(path.Transform)
                    : Create<HighlightedPathDots>(path.Transform);
            if (!twin.Exists())
                continue;
            twin.Transform.Position = path.Transform.Position;
            twin.Target = path.Target;
            // Marks the twin so that the next change of style skips it and handles the pair once,
            // through the path above it.
            twin.IsHighlightedPathOnlyForTests = true;
            path.Hide();
        }
    }

    /// <summary>The whole search at once: the route's corners from the goal's end to the start's, or failure.</summary>
    public (List<Vector3> Path, bool Success) SearchPath(Vector3 source, Vector3 target)
    {
        var grid = Grid.Me;
        if (grid.GetNodeFromWorldPoint(source) is not { } start || grid.GetNodeFromWorldPoint(target) is not { } goal)
            return ([], false);
        // An end on closed floor, such as a target standing against a counter, moves to a walkable
        // cell found in a growing square around it.
        if (!goal.IsWalkable && grid.GetClosetNodeFromNode(start, goal, 1) is { } nearGoal)
            goal = nearGoal;
        if (!start.IsWalkable && grid.GetClosetNodeFromNode(goal, start, 1) is { } nearStart)
            start = nearStart;
        if (!goal.IsWalkable || !start.IsWalkable)
            return ([], false);
        // When both ends fall in one cell the search succeeds, but the route has no points.
        return Search(grid, start, goal) ? (RetracePath(start, goal), true) : ([], false);
    }

    public List<Vector3> RetracePath(Node startNode, Node endNode)
    {
        var nodes = new List<Node>();
        for (var node = endNode; node != startNode && node is not null; node = node.Parent)
            nodes.Add(node);
        nodes.Add(startNode);
        // The start is added twice so that the last step is (0, 0), a change of direction that
        // makes GetSimplifyPath keep the start.
        nodes.Add(startNode);
        return GetSimplifyPath(nodes);
    }

    /// <summary>Keeps the cells where the route turns, and its two ends.</summary>
    public static List<Vector3> GetSimplifyPath(List<Node> nodes)
    {
        var points = new List<Vector3>();
        var previous = (0, 0);
        for (int i = 1; i < nodes.Count; i++)
        {
            var direction = (nodes[i - 1].GridX - nodes[i].GridX, nodes[i - 1].GridY - nodes[i].GridY);
            // Cells (2,1), (1,0), (0,0), (0,0) give the steps (1,1), (1,0), (0,0). Each differs
            // from the one before, so three points stay; a cell in the middle of a straight run is
            // left out.
            if (direction != previous)
                points.Add(nodes[i - 1].WorldPosition);
            previous = direction;
        }
        return points;
    }

    /// <summary>The quest steps that lead the player somewhere draw a line-style path.</summary>
    protected override void Init()
    {
        base.Init();
        IGuidePath.Create = () => Create<HighlightedPathLine>(null);
    }

    // A routine stopped with its object leaves no search behind that would hold up every later request.
    protected override void OnDisable()
    {
        isProcessingPath = false;
        currentPathRequest = null;
    }

    protected override void OnEnable() => TryProcessNext();

    private void TryProcessNext()
    {
        if (isProcessingPath || !requests.TryDequeue(out var request))
            return;
        currentPathRequest = request;
        // Set before the search starts, because switching the object on there may run OnEnable,
        // which comes back to TryProcessNext and must find it busy.
        isProcessingPath = true;
        StartFindPath(request.PathStart, request.PathEnd);
    }

    private void StartFindPath(Vector3 source, Vector3 target)
    {
        SceneObject.SetActive(true);
        StartRoutine(FindPath(source, target));
    }

    private IEnumerator<Wait> FindPath(Vector3 source, Vector3 target)
    {
        var (path, success) = SearchPath(source, target);
        // The wait ensures that a callback never runs inside the RequestPath call that asked for
        // it.
        yield return Wait.Frame;
        FinishedProcessingPath(path, success);
    }

    private void FinishedProcessingPath(List<Vector3> path, bool success)
    {
        var request = currentPathRequest;
        try
        {
            request?.Callback(path, success);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
        finally
        {
            // Cleared even when the callback throws, or no later request would be served. Until
            // then a request made inside the callback only joins the queue, and the call below
            // starts it.
            currentPathRequest = null;
            isProcessingPath = false;
        }
        TryProcessNext();
    }

    private static bool Search(Grid grid, Node start, Node goal)
    {
        // Room for every cell is enough, since a cell is queued at most once and never again after
        // it is closed.
        var open = new Heap<Node>(grid.MaxSize);
        var closed = new HashSet<Node>();
        start.GCost = 0;
        start.HCost = start.GetDistance(goal);
        start.Parent = null;
        open.Add(start);
        while (open.Count > 0)
        {
            var current = open.RemoveFirst();
            closed.Add(current);
            // The estimate leaves penalties out and so never exceeds the real cost while they are
            // not negative; the first time the goal comes off the heap, its route is the cheapest.
            if (current == goal)
                return true;
            foreach (var neighbour in grid.GetNeighbours(current, 1))
            {
                if (!neighbour.IsWalkable || closed.Contains(neighbour))
                    continue;
                // The penalty of the cell being entered is added to the step: with a penalty of
                // 10, a straight step costs 20 and a diagonal one 24.
                int cost = current.GCost + current.GetDistance(neighbour) + neighbour.Penalty;
                bool queued = open.Contains(neighbour);
                // The old GCost counts only for a cell in this heap; otherwise it may be left from
                // an earlier search.
                if (cost >= neighbour.GCost && queued)
                    continue;
                (neighbour.GCost, neighbour.HCost, neighbour.Parent) = (cost, neighbour.GetDistance(goal), current);
                // The costs must be in place before the heap compares them. For a queued cell
                // GCost has only fallen, so moving it up is enough.
                if (queued)
                    open.Update(neighbour);
                else
                    open.Add(neighbour);
            }
        }
        return false;
    }
}
