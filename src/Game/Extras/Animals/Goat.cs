using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// A goat that, once alerted, trots about for a while to random places near itself and jumps where its way runs over
/// a jump link. A click alerts it, and so does G with the developer aids on. After the alert it walks on to where it
/// was going, and stays there.
/// </summary>
public sealed class Goat : Clickable
{
    public const string AlertFlag = "Alert";
    public const string JumpFlag = "RunJump";

    /// <summary>The clips its animator plays: standing, trotting and in the air.</summary>
    public const string StandClip = "Stand";
    public const string TrotClip = "Trot";
    public const string LeapClip = "Leap";

    /// <summary>The share of a clip's length over which one pose fades into the next.</summary>
    private const float PoseFade = 0.25f;

    /// <summary>Seconds of game time that an alert lasts.</summary>
    public const float AlertSeconds = 20;

    /// <summary>Metres around a chosen point within which the grid is searched for a walkable cell.</summary>
    private const float SearchReach = 3;

    /// <summary>The height of a candidate point, above the floor.</summary>
    private const float CandidateHeight = 1.1f;

    /// <summary>Seconds it waits on landing before it walks on.</summary>
    private const float LandingPause = 0.2f;

    public Animator? animator;
    public NavAgent nav = null!;

    /// <summary>Moved to every destination chosen.</summary>
    public Transform? target;

    /// <summary>Metres: the reach of the two random steps whose sum picks the next destination.</summary>
    public float firstRadius = 1.5f;
    public float secondRadius = 0.8f;

    /// <summary>Metres on the floor from the destination at which it counts as reached.</summary>
    public float successDistance = 0.3f;

    [NotCloned]
    public Vector3 destination;

    [NotCloned]
    public bool wasSet;

    [NotCloned]
    private bool isAlert;

    [NotCloned]
    private Routine? jump;

    public bool IsAlert
    {
        get => isAlert;
        set
        {
            isAlert = value;
            animator?.SetBool(AlertFlag, value);
        }
    }

    [NotCloned]
    public float AlertTimeRemaining { get; set; }

    /// <summary>Whether it is in the air, or just landed, over a link.</summary>
    public bool IsJumping => jump is { IsRunning: true };

    public void Alert()
    {
        IsAlert = true;
        wasSet = false;
        AlertTimeRemaining = AlertSeconds;
    }

    public override void OnLeftClick() => Alert();

    /// <summary>Carries the agent over the link it stands at, along a parabola, then lets it walk on.</summary>
    public IEnumerator<Wait> Jump()
    {
        if (nav.CurrentLink is not { } crossing)
            yield break;
        animator?.SetBool(JumpFlag, true);
        var from = nav.Position;
        var to = crossing.To + Vector3.Up * nav.baseOffset;
        float height = MathF.Abs(from.X - to.X) * 0.5f;
        float duration = Vector3.Distance(from, to) * 0.25f;
        for (float p = 0; p < 1; p += Time.Delta / duration)
        {
            nav.Position = Vector3.Lerp(from, to, p) + Vector3.Up * ((p - p * p) * 4 * height);
            Face(to - from);
            yield return Wait.Frame;
        }
        animator?.SetBool(JumpFlag, false);
        yield return Wait.Seconds(LandingPause);
        nav.CompleteOffMeshLink();
    }

    protected override void OnStart() => wasSet = false;

    protected override void OnUpdate()
    {
        if (Keyboard.Down(Key.G) && DeveloperAids.On)
        {
            Alert();
            CountDown(AlertSeconds);
        }
        else if (AlertTimeRemaining > 0)
        {
            CountDown(AlertTimeRemaining);
        }

        if (IsAlert && (!wasSet || FlatDistance(nav.Position, destination) <= successDistance))
            ChooseDestination();

        // The agent stays at the link until the jump has put it across, so a jump already under way goes on alone.
        if (nav.IsOnOffMeshLink && !IsJumping)
            jump = StartRoutine(Jump());
        ShowPose();
    }

    private void ShowPose()
    {
        if (animator is null)
            return;
        var pose =
            animator.GetBool(JumpFlag) ? LeapClip
            : nav.Velocity.LengthSquared() > 0 ? TrotClip
            : StandClip;
        if (animator.Current != pose && animator.Next != pose)
            animator.CrossFade(pose, PoseFade);
    }

    private void CountDown(float remaining)
    {
        AlertTimeRemaining = remaining - Time.Delta;
        if (AlertTimeRemaining < 0)
        {
            IsAlert = false;
            AlertTimeRemaining = 0;
        }
    }

    private void ChooseDestination()
    {
        wasSet = false;
        var random = Rng.Of(nameof(Goat));
        var offset =
            Flat(random.InsideUnitCircle).Normalized * firstRadius
            + Flat(random.InsideUnitCircle).Normalized * secondRadius;
        var at = nav.Position;
        var candidate = new Vector3(at.X + offset.X, CandidateHeight, at.Z + offset.Z);
        if (!NavAgent.SamplePosition(candidate, SearchReach, out var found) || !nav.SetDestination(found))
            return;
        destination = found;
        if (target.Exists())
            target.Position = found;
        wasSet = true;
    }

    private void Face(Vector3 direction)
    {
        if ((direction with { Y = 0 }).LengthSquared() > 1e-6f)
            Transform.Rotation = Quaternion.LookRotation((direction with { Y = 0 }).Normalized);
    }

    private static Vector3 Flat(Vector2 point) => new(point.X, 0, point.Y);

    private static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(a.XZ, b.XZ);
}
