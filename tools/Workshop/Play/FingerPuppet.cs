using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Interface;

namespace Brindlemoor.Workshop.Play;

/// <summary>Plays on a touch screen: one finger points and looks, a thumb works the stick, another the buttons.</summary>
public sealed class FingerPuppet : Puppet
{
    private const int Finger = 1,
        StickThumb = 2,
        ButtonThumb = 3;

    /// <summary>
    /// Screen heights in a frame; at this pace a swipe turns the view by about that many degrees a frame. The view turns
    /// more for each pixel the quicker the finger goes, so a long turn is swiped quickly, and a short one slowly.
    /// </summary>
    private const float SwipePace = 0.02f;
    private const float DegreesPerFrame = 1.5f;
    private const float QuickSwipePace = 0.05f;
    private const float QuickDegreesPerFrame = 7;

    /// <summary>
    /// Degrees a second below which the gliding view looks still, and the longest that it glides. The eye does not wait
    /// out the last crawl of the glide, which ends well within the look's own error.
    /// </summary>
    private const float StillBelow = 10;
    private const float LongestGlide = 0.5f;

    /// <summary>Pixels that a fingertip covers on the screen, at the least and at the most.</summary>
    public const float NarrowestFingertip = 40,
        WidestFingertip = 60;

    private static Camera Eye => Player.Me.m_Camera;

    private Vector2 position = Screen.Size / 2;
    private bool touching;
    private bool steering;

    public FingerPuppet(GameSession game)
        : base(game)
    {
        Fingertip = NarrowestFingertip + (WidestFingertip - NarrowestFingertip) * Wobble(1) / 2;
        Turn(Vector2.UnitX);
    }

    /// <summary>Pixels across this player's fingertip.</summary>
    public float Fingertip { get; }

    /// <summary>A swipe is judged by eye, and the view answers it with some give.</summary>
    public override float LookError => 3;

    /// <summary>A finger lands within half its tip of where it is meant to.</summary>
    public override float PointError => Fingertip / 2;

    protected override float LandingRoom => Game.Exact ? 0 : PointError;

    protected override float FinestTurn => 3 * DegreesPerFrame;

    /// <summary>A tap of a finger.</summary>
    protected override float ShortestPress => 0.1f;

    public override void Set(string action, bool down)
    {
        if (!down)
            Inject.FingerUp(ButtonThumb);
        else if (Scene.FindAll<RigButton>().Find(button => button.Action == action) is { } shown)
            Inject.FingerDown(ButtonThumb, Hands.PointOn(shown) + Scatter(PointError));
        else
            throw new PlayException($"No button for {action} shows.");

        // A button on the screen reaches the rig a frame later than a key does.
        Game.Step();
    }

    public override void MovePointer(Vector2 pixel)
    {
        position = pixel;
        if (!touching)
            return;
        Inject.FingerMove(Finger, pixel);
        Game.Step();
    }

    public override void SetPointer(bool down)
    {
        if (down && !touching)
            Inject.FingerDown(Finger, position);
        else if (touching && !down)
            Inject.FingerUp(Finger);
        touching = down;
    }

    protected override void Turn(Vector2 degrees)
    {
        var (pace, perFrame) =
            degrees.Length() > 4 * QuickDegreesPerFrame
                ? (QuickSwipePace, QuickDegreesPerFrame)
                : (SwipePace, DegreesPerFrame);
        var frames = Math.Max(2, Calc.RoundToInt(degrees.Length() / perFrame));
        var start = FreePixel();
        Drag(start, start + (degrees * new Vector2(1, -1)).Normalized * (frames * pace * Screen.Height), frames / 60f);
        // The view glides on after the finger for a moment, and the eye sees when it comes to rest.
        var seen = Eye.Transform.Rotation;
        Game.Step();
        Game.RunUntil(
            () =>
            {
                var now = Eye.Transform.Rotation;
                bool still = Quaternion.Angle(now, seen) < StillBelow * Time.UnscaledDelta;
                seen = now;
                return still;
            },
            LongestGlide
        );
    }

    protected override void Steer(Vector2 direction)
    {
        if (direction == Vector2.Zero)
            Inject.FingerUp(StickThumb);
        else
        {
            var stick = Scene.Find<RigStick>() ?? throw new PlayException("The walking stick does not show.");
            var tilt = Wobbled(direction);
            var tilted = Hands.PointOn(stick, 0.5f + tilt.X * 0.48f, 0.5f + tilt.Y * 0.48f);
            if (steering)
                Inject.FingerMove(StickThumb, tilted);
            else
                Inject.FingerDown(StickThumb, tilted);
        }
        steering = direction != Vector2.Zero;
    }
}
