/*
 * Draws the route with a fixed pool of dots that OnStart builds once and Draw moves about for each
 * new route. The last slot of the pool is kept for the end dot, and the other dots fill the slots
 * from 0 upwards. Pulse walks the same slots, hiding one dot at a time and putting the ghost dot
 * in its place. The pool hangs under PathController's object, so Show and Hide switch its parent
 * and not this object.
 */
namespace Brindlemoor.Game.Extras;

/// <summary>The route as a row of dots on the floor, along which a brighter dot runs from the player's end.</summary>
public sealed class HighlightedPathDots : HighlightedPath
{
    public SceneObject? dotTemplate;
    public SceneObject? dotGhostTemplate;
    public float distanceBetweenDots = 0.2f;
    public int dotsCount = 100;
    /// <summary>
    /// Seconds spent on each dot, so a larger value is slower: 0.1 with dots 0.2 m apart runs at 2
    /// m a second.
    /// </summary>
    public float impulsAnimationSpeed = 0.1f;

    [NotCloned]
    private List<SceneObject> dots = [];

    [NotCloned]
    private SceneObject? parent;

    [NotCloned]
    private SceneObject? startDot;

    [NotCloned]
    private SceneObject? endDot;

    [NotCloned]
    private SceneObject? ghostDot;

    [NotCloned]
    private int numberOfActiveDots;

    [NotCloned]
    private Routine? pulse;

    public IReadOnlyList<SceneObject> Dots => dots;

    public int NumberOfActiveDots => numberOfActiveDots;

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
        if (!dotTemplate.Exists())
            throw new InvalidOperationException($"{Name} has no dot template.");
        // This already asks for a route, but the answer comes a frame later at the earliest, when
        // the pool below is ready.
        base.OnStart();
        parent = new SceneObject($"{Name} dots", PathController.Me.SceneObject);
        startDot = startWaypointTemplate.Exists() ? Copy(startWaypointTemplate) : null;
        endDot = endWaypointTemplate.Exists() ? Copy(endWaypointTemplate) : new SceneObject("End", parent);
        ghostDot = dotGhostTemplate.Exists() ? Copy(dotGhostTemplate) : new SceneObject("Ghost", parent);
        dots = [];
        for (int slot = 0; slot < dotsCount; slot++)
        {
            var dot =
                slot == 0 && startDot is not null ? startDot
                : slot == dotsCount - 1 ? endDot
                : Copy(dotTemplate);
            dot.SetActive(false);
            dots.Add(dot);
        }
        parent.SetActive(IsActive);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The dots are not children of this object, so they must be destroyed by hand.
        parent.IfExists()?.Destroy();
        startDot.IfExists()?.Destroy();
        endDot.IfExists()?.Destroy();
    }

    private SceneObject Copy(SceneObject template)
    {
        var copy = template.Clone();
        copy.Transform.SetParent(parent!.Transform, keepWorldPose: false);
        return copy;
    }

    private void Draw()
    {
        if (Path is not { Count: > 1 } route || dots.Count == 0)
            return;
        numberOfActiveDots = 0;
        float carry = 0;
        for (int i = 0; i + 1 < route.Count; i++)
        {
            var segment = route[i + 1] - route[i];
            float length = segment.Length();
            var direction = length > 0 ? segment / length : Vector3.Zero;
            float rest = length - carry;
            int n = (int)MathF.Floor(rest / distanceBetweenDots);
            bool lastSegment = i + 2 == route.Count;
            for (int d = 0; d <= n; d++)
            {
                if (numberOfActiveDots < dots.Count)
                {
                    // The final dot goes to the last slot, where the end marker sits, whatever the
                    // number of dots before it.
                    int slot = lastSegment && d == n ? dots.Count - 1 : numberOfActiveDots;
                    dots[slot].SetActive(true);
                    dots[slot].Transform.Position =
                        route[i] + direction * (carry + d * distanceBetweenDots) + Vector3.Up * Lift;
                }
                // Goes on counting past the pool's size, so readers of this number must also check
                // dots.Count.
                numberOfActiveDots++;
            }
            // The part of a spacing left over at a corner moves into the next segment. With a
            // spacing of 0.2, a first segment of 0.5 takes dots at 0, 0.2 and 0.4, and the next
            // one starts at 0.1.
            carry = distanceBetweenDots - rest % distanceBetweenDots;
        }
        // Five dots fill slots 0 to 3 and the last one, so switching off starts at slot 4 and
        // spares the last.
        for (int slot = Math.Max(0, numberOfActiveDots - 1); slot < dots.Count - 1; slot++)
            dots[slot].SetActive(false);
        if (ghostDot is not null)
            KeepPulse(ref pulse, Pulse);
    }

    private void Switch(bool on)
    {
        IsActive = on;
        parent.IfExists()?.SetActive(on);
        startDot.IfExists()?.SetActive(on);
        endDot.IfExists()?.SetActive(on);
    }

    private IEnumerator<Wait> Pulse()
    {
        int index = 0;
        while (true)
        {
            if (!IsPath(Path) || !ghostDot.Exists())
                yield break;
            if (index < numberOfActiveDots && index < dots.Count)
            {
                ghostDot.SetActive(true);
                // Slot 0 is passed over, and so is a slot that is switched off, such as the one
                // left empty because the end dot sits in the last slot.
                if (index >= 1 && dots[index].ActiveSelf)
                {
                    dots[index].SetActive(false);
                    ghostDot.Transform.Position = dots[index].Transform.Position;
                    yield return Wait.Seconds(impulsAnimationSpeed);
                    dots[index].SetActive(true);
                }
                index++;
                continue;
            }
            ghostDot.SetActive(false);
            yield return Wait.Seconds(delayAfterCompletedImpuls);
            ghostDot.SetActive(true);
            index = 1;
        }
    }
}
