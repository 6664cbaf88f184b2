using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// A snake that, once in each kitchen, pops out of its box, hops with an exclamation mark over its head, and slides
/// away along a curve, looking at a point as it goes. Its object sits at the box's opening. It waits until the kitchen
/// is in play with no menu over it and the box is in the player's sight: a kitchen opens behind the loading cover and
/// the main menu, where nobody would see it.
/// </summary>
public sealed class SnakeBox : Behaviour
{
    /// <summary>Curve points per stretch between two points of the path.</summary>
    private const int PathResolution = 10;

    private const float PauseFirst = 1;
    private const float ExclamationWidth = 0.9f;
    private const float ExclamationShrinkBack = 0.1f;

    /// <summary>The first point outside the box.</summary>
    public Transform? fristPoint;

    /// <summary>The points it slides through after the hop.</summary>
    public Transform[] path = [];

    /// <summary>What it faces on the path.</summary>
    public Transform? lookPoint;

    /// <summary>Seconds on the path.</summary>
    public float time = 2;
    public Ease ease = Ease.InOutSine;
    public SpriteRenderer? exclamation;

    public float durationFirst = 0.5f;

    /// <summary>The local height of the hop.</summary>
    public float heightJump = 0.2f;
    public float durationJump = 0.1f;
    public float exclamationTime = 0.5f;
    public float exclamationDuration = 0.2f;

    [NotCloned]
    private TweenSequence? played;

    /// <summary>The whole appearance, as it plays; none before the first frame.</summary>
    public TweenSequence? Played => played;

    /// <summary>How far inside the picture's edges the box must be to count as seen.</summary>
    private const float SightMargin = 0.1f;

    protected override void OnStart()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnUpdate()
    {
        if (played is null && IsWatched())
            Play();
    }

    private bool IsWatched()
    {
        if (!GameManager.DuringGame || GameManager.Paused || MenuModes.MainMenuIsShown || Camera.Main is not { } camera)
            return false;
        var seen = camera.WorldToViewportPoint(Transform.Position);
        return seen.Z > 0
            && seen.X is > SightMargin and < 1 - SightMargin
            && seen.Y is > SightMargin and < 1 - SightMargin;
    }

    private void Play()
    {
        var waypoints = path.Where(point => point.Exists()).Select(point => point.Position).ToList();
        var sequence = Tween.Sequence().AppendInterval(PauseFirst);
        if (fristPoint.Exists())
            sequence.Append(Transform.TweenMove(fristPoint.Position, durationFirst));
        sequence
            .Append(Transform.TweenLocalMoveY(heightJump, durationJump))
            .AppendCallback(() => exclamation?.SceneObject.SetActive(true))
            .Append(Transform.TweenLocalMoveY(0, durationJump));
        if (waypoints.Count > 0)
            sequence.Append(FollowPath(waypoints));
        if (exclamation.Exists())
            MarkExclamation(sequence, exclamation);
        played = sequence;
    }

    protected override void OnDestroy() => played?.Kill();

    /// <summary>Starts where the hop ends, which only that moment knows.</summary>
    private Tween FollowPath(List<Vector3> waypoints)
    {
        CatmullRomPath? curve = null;
        float progress = 0;
        return Tween
            .To(() => progress, value => progress = value, 1, time)
            .Eased(ease)
            .OnStart(() => curve = new CatmullRomPath([Transform.Position, .. waypoints], PathResolution))
            .OnUpdate(() =>
            {
                if (curve is null)
                    return;
                Transform.Position = curve.At(progress);
                if (lookPoint.Exists() && lookPoint.Position != Transform.Position)
                    Transform.Rotation = Quaternion.LookRotation(lookPoint.Position - Transform.Position);
            });
    }

    private void MarkExclamation(TweenSequence sequence, SpriteRenderer mark)
    {
        var scale = mark.Transform;
        sequence
            .Insert(
                exclamationTime,
                Tween.To(
                    () => mark.Color.A,
                    alpha => mark.Color = mark.Color with { A = alpha },
                    1,
                    exclamationDuration
                )
            )
            .Insert(exclamationTime, Tween.To(() => scale.LocalScale.X, Width, ExclamationWidth, exclamationDuration))
            .Insert(
                exclamationTime + exclamationDuration,
                Tween
                    .To(() => scale.LocalScale.X, Width, 1, ExclamationShrinkBack)
                    .OnComplete(() => mark.SceneObject.SetActive(false))
            );

        void Width(float width) => scale.LocalScale = scale.LocalScale with { X = width };
    }
}
