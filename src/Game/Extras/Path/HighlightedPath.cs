/*
 * Keeps a guide route between this object and its target up to date, and leaves the drawing to the
 * derived styles. OnCreate registers the path with PathController, OnStart asks for the first
 * route, and OnUpdate checks the route's ends against both positions and asks again when they no
 * longer match. The answer reaches OnPathFound a frame or more later. Path runs from the target's
 * end at index 0 to this object's end, the reverse of the request, because the search is retraced
 * from its goal.
 */
using Brindlemoor.Game.Quests;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// A route drawn on the floor from its target (the player) to where it stands, asked for again as the target walks
/// away from the route's end. The two styles draw it.
/// </summary>
public abstract class HighlightedPath : Behaviour, IGuidePath
{
    /// <summary>Metres above the grid at which the route is drawn.</summary>
    protected const float Lift = 0.01f;

    public bool IsHighlightedPathOnlyForTests;
    public SceneObject? startWaypointTemplate;
    public SceneObject? endWaypointTemplate;
    public float maxDistanceBetweenWaypoints = 1;
    public float delayAfterCompletedImpuls = 1;

    [NotCloned]
    private Transform? target;

    [NotCloned]
    public List<Vector3>? Path { get; set; }

    [NotCloned]
    public List<Vector3>? PreviousPath { get; set; }

    IReadOnlyList<Vector3>? IGuidePath.Route => Path;

    [NotCloned]
    public bool IsActive { get; set; }

    /// <summary>
    /// Setting it asks for nothing by itself: the next OnUpdate finds that the route does not reach
    /// the new target.
    /// </summary>
    public Transform? Target
    {
        get => target;
        set => target = value;
    }

    public void CreatePathRequest()
    {
        if (target.Exists() && PathController.Me.Exists())
            PathController.Me.RequestPath(Transform.Position, target.Position, OnPathFound);
    }

    public virtual void OnPathFound(List<Vector3> points, bool success)
    {
        // The object may have been destroyed while its request waited. A failed search leaves the
        // old route in place.
        if (!success || !this.Exists())
            return;
        PreviousPath = Path;
        Path = points;
    }

    public PathActualStatus GetPathActualStatus()
    {
        if (Path is not [var first, .., var last] || !target.Exists())
            return PathActualStatus.Missing;
        var grid = Grid.Me;
        var source = grid.GetNodeFromWorldPoint(Transform.Position);
        var startPath = grid.GetNodeFromWorldPoint(last);
        var targetNode = grid.GetNodeFromWorldPoint(target.Position);
        var endPath = grid.GetNodeFromWorldPoint(first);
        // An end outside the grid counts as Missing, for which OnUpdate makes no request while it
        // holds a route, so the old one stays until both ends are back on the grid.
        if (source is null || startPath is null || targetNode is null || endPath is null)
            return PathActualStatus.Missing;
        return
            IsNodeDistanceCorrect(source, startPath, targetNode, endPath)
            || IsRealDistanceCorrect(source, startPath, targetNode, endPath)
            ? PathActualStatus.Actual
            : PathActualStatus.NotActual;
    }

    /// <summary>The route's target end moved less than that: the pulse along it need not start again.</summary>
    public bool IsPathCompatibility(float maxDistance)
    {
        if (!IsPath(PreviousPath))
            return true;
        // Index 0 is the target's end, so the first two points show whether that end jumped.
        for (int i = 0; i < 2; i++)
        {
            if (Path is null || i >= Path.Count || i >= PreviousPath!.Count)
                return false;
            if (Vector3.Distance(Path[i], PreviousPath[i]) > maxDistance)
                return false;
        }
        return true;
    }

    public static bool IsNodeDistanceCorrect(Node sourceNode, Node startPathNode, Node targetNode, Node endPathNode) =>
        sourceNode == startPathNode && targetNode == endPathNode;

    /// <summary>
    /// Lets an end stray one cell width from the route's end, a cell centre, before a new search:
    /// 0.2 m with a node radius of 0.1, though the cell border is only 0.1 m away. Height counts in
    /// this distance.
    /// </summary>
    public bool IsRealDistanceCorrect(Node sourceNode, Node startPathNode, Node targetNode, Node endPathNode)
    {
        float cell = Grid.Me.NodeDiameter;
        return Path is [var first, .., var last]
            && target.Exists()
            && Vector3.Distance(Transform.Position, last) <= cell
            && Vector3.Distance(target.Position, first) <= cell;
    }

    public static bool IsPath(List<Vector3>? points) => points is { Count: > 1 };

    public bool IsTarget() => target.Exists();

    public virtual void Show() => IsActive = true;

    public virtual void Hide() => IsActive = false;

    protected override void OnCreate()
    {
        PathController.Me.IfExists()?.AddHighlightedPath(this);
        IsActive = SceneObject.ActiveSelf;
    }

    protected override void OnStart() => CreatePathRequest();

    protected override void OnUpdate()
    {
        if (IsPath(Path) && IsTarget())
        {
            // A request dropped by a full queue does no harm, since the next frame asks again.
            if (GetPathActualStatus() == PathActualStatus.NotActual)
                CreatePathRequest();
        }
        else if (IsTarget())
            CreatePathRequest();
        else
            Hide();
    }

    protected override void OnDestroy() => PathController.Me.IfExists()?.RemoveHighlighthedPath(this);

    /// <summary>A new pulse when none runs, or when the target's end of the route jumped.</summary>
    protected void KeepPulse(ref Routine? pulse, Func<IEnumerator<Wait>> steps)
    {
        if (pulse is not { IsRunning: true })
            pulse = StartRoutine(steps());
        else if (!IsPathCompatibility(maxDistanceBetweenWaypoints))
        {
            pulse.Stop();
            pulse = StartRoutine(steps());
        }
    }
}
