using Brindlemoor.Engine.Hosting;

namespace Brindlemoor.Workshop.Play;

/// <summary>Plays with a gamepad, whose pointer is the middle of the screen unless a window or gesture frees it.</summary>
public sealed class PadPuppet : Puppet
{
    private const float DeadZone = 0.18f;

    // At full tilt: degrees a second, and screen heights a second.
    private const float TurnSpeed = 170;
    private const float PointerSpeed = 0.9f;

    public PadPuppet(GameSession game)
        : base(game)
    {
        Inject.PadConnected(1, "Generic pad");
        Inject.PadButton(PadButton.LeftStick, true);
        Inject.PadButton(PadButton.LeftStick, false);
        game.Run(0.6f);
    }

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

    public override void PointAt(Vector3 point)
    {
        if (Pointer.IsFree)
            base.PointAt(point);
        else
            LookAt(point);
    }

    public override void MovePointer(Vector2 pixel) =>
        Push((pixel - Pointer.Position) / (PointerSpeed * Screen.Height));

    public override void SetPointer(bool down) => Inject.PadButton(PadButton.A, down);

    protected override void Turn(Vector2 degrees) =>
        Push(degrees * new Vector2(1, -1) / (TurnSpeed * KitchenInput.Me.mouseSensitivity));

    protected override void Steer(Vector2 direction) => Tilt(PadAxis.LeftX, direction);

    /// <summary>Works the right stick, whose effect grows with the square of its tilt, for that many full-tilt seconds.</summary>
    private void Push(Vector2 seconds)
    {
        var frames = Math.Max(1, Calc.CeilToInt(seconds.Length() / HeadlessHost.FrameSeconds));
        var effect = seconds / (frames * HeadlessHost.FrameSeconds);
        Tilt(PadAxis.RightX, effect.Normalized * MathF.Sqrt(effect.Length()));
        Game.Step(frames);
        Tilt(PadAxis.RightX, Vector2.Zero);
    }

    private static void Tilt(PadAxis horizontal, Vector2 tilt)
    {
        static float PastDeadZone(float value) => MathF.Sign(value) * Calc.Lerp(DeadZone, 1, Math.Abs(value));

        Inject.PadAxis(horizontal, PastDeadZone(tilt.X));
        Inject.PadAxis(horizontal + 1, PastDeadZone(tilt.Y));
    }
}
