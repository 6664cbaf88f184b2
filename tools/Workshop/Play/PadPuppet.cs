using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Workshop.Play;

/// <summary>
/// Plays with a gamepad as a person does: it holds a stick at one of a few tilts for a thumb's length of time, sees
/// where that got it and nudges again. Its pointer is the middle of the screen unless a window or gesture frees it;
/// there the aim assist and the step buttons find the thing that it is after.
/// </summary>
public sealed class PadPuppet : Puppet
{
    /// <summary>Seconds: the shortest that a thumb holds a stick or a button, and steps of its timing.</summary>
    private const float ShortestHold = 0.1f;
    private const float HoldSteps = 0.05f;
    private const float LongestHold = 1.5f;

    /// <summary>The share by which a thumb holds a stick longer or shorter than it means.</summary>
    private const float HoldWobble = 0.1f;

    /// <summary>A thumb tilts a stick about this finely.</summary>
    private const float TiltSteps = 0.05f;

    /// <summary>What a player believes: degrees a second at full tilt.</summary>
    private const float TurnSpeed = 170;

    /// <summary>Screen heights a second of a free pointer at full tilt, which a player learns from what is open.</summary>
    private static float PointerSpeed => Pointer.StickSpeed;

    /// <summary>Pixels from a wanted spot at which the free pointer seems near enough, and by which the eye misjudges.</summary>
    private const float CloseEnough = 3;
    private const float Misjudged = 2;

    private const int MostNudges = 12;
    private const int MostSteps = 8;
    private const float SteeringDeadZone = 0.18f;

    public PadPuppet(GameSession game)
        : base(game)
    {
        Inject.PadConnected(1, "Generic pad");
        Inject.PadButton(PadButton.Guide, true);
        Inject.PadButton(PadButton.Guide, false);
        game.Run(0.6f);
    }

    /// <summary>While set, the view is turned with the finest touches that the stick gives.</summary>
    private bool fine;

    /// <summary>The shortest hold at the smallest tilt turns the view by about half of this; a fine look, by all of it.</summary>
    protected override float FinestTurn => fine ? 0.25f : 0.5f;

    /// <summary>A thumb's tap of a button.</summary>
    protected override float ShortestPress => ShortestHold;

    public override float LookError => 2.5f;

    public override float PointError => 5;

    private static Clickable? Hovered => KitchenInput.Me.CurrentHovered;

    public override void Set(string action, bool down)
    {
        var code = TouchRig
            .Active!.Bindings.First(row => row.Action == action && row.Control.Device == DeviceKind.Gamepad)
            .Control.Code;
        if (code is PadAxis trigger)
            Inject.PadAxis(trigger, down ? 1 : 0);
        else
            Inject.PadButton((PadButton)code, down);
    }

    /// <summary>Nudges the free pointer until it is close to the pixel; the fixed one cannot be moved, and waits a frame.</summary>
    public override void MovePointer(Vector2 pixel)
    {
        // A gesture frees the pointer from the frame after the one in which it begins.
        if (!Pointer.IsFree && TouchRig.Active?.InGesture == true)
            Game.Step();
        for (var nudges = 0; Pointer.IsFree && nudges < MostNudges; nudges++)
        {
            if (nudges > 0)
                React();
            var way = pixel - Pointer.Position + Scatter(Misjudged);
            if (way.Length() <= CloseEnough)
                break;
            Nudge(PadAxis.RightX, way, PointerSpeed * Screen.Height);
        }
        Game.Step();
    }

    public override void SetPointer(bool down) => Inject.PadButton(PadButton.A, down);

    /// <summary>Over the kitchen the pointer stays at the centre until Back frees it for the interface.</summary>
    public override void Choose(SceneNode element)
    {
        if (!Pointer.IsFree)
        {
            Inject.PadButton(PadButton.Back, true);
            Game.Step();
            Inject.PadButton(PadButton.Back, false);
            Game.Step();
        }
        base.Choose(element);
    }

    /// <summary>Holds A, and pushes the pointer towards the end, looking again at each nudge.</summary>
    /// <remarks>The pointer is brought to the start before the press, so it lands where it was brought.</remarks>
    public override void Drag(
        Vector2 from,
        Vector2 to,
        float seconds = 0.25f,
        bool release = true,
        float landWithin = float.MaxValue
    )
    {
        MovePointer(from);
        SetPointer(true);
        Game.Step(2);
        var speed = Math.Max(Vector2.Distance(from, to) / Math.Max(seconds, ShortestHold), 1);
        for (var nudges = 0; nudges < MostNudges * 4; nudges++)
        {
            var way = to - Pointer.Position + Scatter(Misjudged);
            if (way.Length() <= CloseEnough)
                break;
            Nudge(PadAxis.RightX, way, PointerSpeed * Screen.Height, fastest: speed);
        }
        SetPointer(!release);
        Game.Step();
    }

    /// <summary>
    /// Holds the stick steadily at the tilt that covers the way in that time, as a thumb does for a slow, even tilt,
    /// and then brings the pointer the rest of the way.
    /// </summary>
    public override void Glide(Vector2 from, Vector2 to, float seconds)
    {
        if (!Pointer.IsFree)
        {
            base.Glide(from, to, seconds);
            return;
        }
        var way = to - Pointer.Position;
        var speed = way.Length() / Math.Max(seconds, ShortestHold) / (PointerSpeed * Screen.Height);
        var tilt = StickCurve.DeadZone + TiltSteps;
        while (tilt < 1 && Response(tilt) < speed)
            tilt = Math.Min(1, tilt + TiltSteps / 5);
        var held = Wobbled(way.Normalized * tilt);
        Inject.PadAxis(PadAxis.RightX, held.X);
        Inject.PadAxis(PadAxis.RightY, held.Y);
        Game.Run(seconds * Wobble(HoldWobble));
        Inject.PadAxis(PadAxis.RightX, 0);
        Inject.PadAxis(PadAxis.RightY, 0);
        Game.Step(2);
        React();
        MovePointer(to);
    }

    protected override void Bring(Vector3 point)
    {
        if (Pointer.IsFree)
            base.Bring(point);
        else
            LookAt(point);
    }

    /// <summary>
    /// When the pointer is on something else, taps a step button, first towards the spot, until it comes to the wanted
    /// thing; each press goes that way from where the pointer is. Where they do not reach it, as when little of it shows,
    /// nudges the view with the finest touches onto another spot of it, such as a handle, and tries again.
    /// </summary>
    protected override void Confirm(IReadOnlyList<Vector3> spots, Func<Clickable?, bool> isWanted)
    {
        const int MostSpots = 4;
        Game.Step(2);
        for (var round = 0; round < Math.Min(MostSpots, spots.Count) && !Pointer.IsFree && !isWanted(Hovered); round++)
        {
            // Spots far apart first: where one is hidden behind something small, the next may not be.
            var spot = spots[round * (spots.Count - 1) / Math.Max(1, MostSpots - 1)];
            if (round > 0)
            {
                fine = true;
                LookAt(spot);
                fine = false;
                Game.Step(2);
            }
            for (var steps = 0; !Pointer.IsFree && !isWanted(Hovered) && steps < MostSteps; steps++)
            {
                Press(WayTo(PixelOf(spot)));
                React();
            }
        }
    }

    /// <summary>The D-pad's button that points most nearly from the pointer to a pixel.</summary>
    private static string WayTo(Vector2 pixel)
    {
        var way = pixel - Pointer.Position;
        return MathF.Abs(way.X) >= MathF.Abs(way.Y)
            ? way.X >= 0
                ? JoyfulInput.NextTarget
                : JoyfulInput.PreviousTarget
            : way.Y >= 0
                ? JoyfulInput.TargetAbove
                : JoyfulInput.TargetBelow;
    }

    protected override void Turn(Vector2 degrees) =>
        Nudge(PadAxis.RightX, degrees * new Vector2(1, -1), TurnSpeed * KitchenInput.Me.mouseSensitivity);

    protected override void Steer(Vector2 direction)
    {
        static float PastDeadZone(float value) => MathF.Sign(value) * Calc.Lerp(SteeringDeadZone, 1, Math.Abs(value));

        var tilt = Wobbled(direction);
        Inject.PadAxis(PadAxis.LeftX, PastDeadZone(tilt.X));
        Inject.PadAxis(PadAxis.LeftY, PastDeadZone(tilt.Y));
    }

    /// <summary>
    /// Holds the stick one way for a thumb's length of time, at the tilt that seems to cover that much in it, and lets
    /// go. A small way is taken at the smallest tilt that moves anything, for the shortest hold.
    /// </summary>
    /// <param name="full">What full tilt covers in a second.</param>
    /// <param name="fastest">What the player wants to cover in a second at most.</param>
    private void Nudge(PadAxis horizontal, Vector2 way, float full, float fastest = float.MaxValue)
    {
        var tilt = StickCurve.DeadZone + (fine ? TiltSteps / 2 : TiltSteps);
        while (
            tilt < 1
            && Response(tilt + TiltSteps) * full * ShortestHold <= way.Length()
            && Response(tilt + TiltSteps) * full <= fastest
        )
            tilt = Math.Min(1, tilt + TiltSteps);
        var seconds = Math.Clamp(
            MathF.Round(way.Length() / (Response(tilt) * full) / HoldSteps) * HoldSteps * Wobble(HoldWobble),
            ShortestHold,
            LongestHold
        );

        var held = Wobbled(way.Normalized * tilt);
        Inject.PadAxis(horizontal, held.X);
        Inject.PadAxis(horizontal + 1, held.Y);
        Game.Run(seconds);
        Inject.PadAxis(horizontal, 0);
        Inject.PadAxis(horizontal + 1, 0);
        Game.Step(2);
    }

    private static float Response(float tilt) => StickCurve.Shape(new(tilt, 0)).X;
}
