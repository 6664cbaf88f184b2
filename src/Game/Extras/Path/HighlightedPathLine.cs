/*
 * Draws the route with one cloned line renderer and optional markers at its two ends, all held
 * under PathController's object. OnPathFound hands each new route to Draw, which sets the line's
 * points and keeps Pulse running. Pulse drives the material's fill from 0 to 1, rests, and starts
 * over until the route or the line is gone.
 */
namespace Brindlemoor.Game.Extras;

/// <summary>The route as a line on the floor, lit from the player's end to the goal's again and again.</summary>
public sealed class HighlightedPathLine : HighlightedPath
{
    private const string FillProperty = "_Fill";

    public LineRenderer? lineTemplate;
    /// <summary>
    /// Seconds for one run along the line, whatever the route's length.
    /// </summary>
    public float impulsAnimationTime = 1;

    [NotCloned]
    private LineRenderer? line;

    [NotCloned]
    private SceneObject? startLine;

    [NotCloned]
    private SceneObject? endLine;

    [NotCloned]
    private Routine? pulse;

    public LineRenderer? Line => line;

    public override void OnPathFound(List<Vector3> points, bool success)
    {
        base.OnPathFound(points, success);
        if (success && this.Exists())
            Draw();
    }

    public override void Show() => Switch(true);

    public override void Hide() => Switch(false);

    protected override void OnStart()
    {
        if (!lineTemplate.Exists())
            throw new InvalidOperationException($"{Name} has no line template.");
        base.OnStart();
        var holder = PathController.Me.Transform;
        line = (LineRenderer)lineTemplate.Clone();
        line.Transform.SetParent(holder, keepWorldPose: false);
        line.SceneObject.SetActive(IsActive);
        startLine = Marker(startWaypointTemplate, holder);
        endLine = Marker(endWaypointTemplate, holder);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The line and its markers are not children of this object, so they do not go with it.
        line.IfExists()?.SceneObject.Destroy();
        startLine.IfExists()?.Destroy();
        endLine.IfExists()?.Destroy();
    }

    private SceneObject? Marker(SceneObject? template, Transform holder)
    {
        if (!template.Exists())
            return null;
        var marker = template.Clone();
        marker.Transform.SetParent(holder, keepWorldPose: false);
        marker.SetActive(IsActive);
        return marker;
    }

    private void Draw()
    {
        if (!line.Exists() || Path is not { Count: > 1 } route)
            return;
        // Raises the points of Path itself, so each list may be drawn only once. Every search
        // answers with a new list. The markers end up at twice the lift, 0.02 m above the cell
        // centres.
        for (int i = 0; i < route.Count; i++)
            route[i] += Vector3.Up * Lift;
        line.Positions = [.. route];
        startLine.IfExists()?.Transform.Position = route[0] + Vector3.Up * Lift;
        endLine.IfExists()?.Transform.Position = route[^1] + Vector3.Up * Lift;
        KeepPulse(ref pulse, Pulse);
    }

    private void Switch(bool on)
    {
        // Before OnStart has made the line, Show and Hide change nothing, not even IsActive.
        if (!line.Exists())
            return;
        IsActive = on;
        line.SceneObject.SetActive(on);
        startLine.IfExists()?.SetActive(on);
        endLine.IfExists()?.SetActive(on);
    }

    private IEnumerator<Wait> Pulse()
    {
        while (IsPath(Path) && line.Exists())
        {
            // Read anew for each run, so that the setter below works on the material the line has
            // at that time.
            var material = line.Material;
            var fill = Tween.To(() => 0, value => material.SetFloat(FillProperty, value), 1, impulsAnimationTime);
            yield return Wait.For(fill);
            yield return Wait.Seconds(delayAfterCompletedImpuls);
        }
    }
}
