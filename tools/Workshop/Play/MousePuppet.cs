using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Workshop.Play;

/// <summary>Plays with mouse and keyboard.</summary>
public sealed class MousePuppet(GameSession game) : Puppet(game)
{
    private const float DegreesPerPixel = 0.16f;

    /// <summary>Further than a click may wander, so that even the smallest turn is a drag.</summary>
    private static readonly Vector2 WindUp = new(12, 0);

    private readonly HashSet<Key> held = [];

    // A mouse turns the view by a fixed amount for each pixel, so a look lands where it is meant to; only the pointer
    // comes to rest a pixel or two off.
    public override float PointError => 2;

    public override void Set(string action, bool down)
    {
        if (action == JoyfulInput.RightClick)
            Inject.MouseButton(MouseButton.Right, down);
        else
            Hold(KeyFor(action), down);
    }

    public override void MovePointer(Vector2 pixel)
    {
        Inject.MouseMove(pixel);
        Game.Step();
    }

    public override void SetPointer(bool down) => Inject.MouseButton(MouseButton.Left, down);

    /// <summary>The highlight shows what a click would take; where it is on something else, the hand tries again.</summary>
    protected override void Confirm(IReadOnlyList<Vector3> spots, Func<Clickable?, bool> isWanted)
    {
        const int MostTries = 4;
        for (var tries = 1; tries < MostTries && !isWanted(KitchenInput.Me.CurrentHovered); tries++)
            Aim(PixelOf(spots[tries % spots.Count]));
    }

    public override void AimAt(Vector3 point)
    {
        LookAt(point);
        MovePointer(PixelOf(point));
    }

    protected override void Turn(Vector2 degrees)
    {
        var grip = FreePixel();
        MovePointer(grip);
        Inject.MouseButton(MouseButton.Right, true);
        Game.Step();
        MovePointer(grip + WindUp);
        MovePointer(grip + degrees * new Vector2(1, -1) / (DegreesPerPixel * KitchenInput.Me.mouseSensitivity));
        Inject.MouseButton(MouseButton.Right, false);
        Game.Step();
    }

    /// <remarks>Keys know no tilt: only the way counts.</remarks>
    protected override void Steer(Vector2 direction)
    {
        const float diagonalFrom = 0.38f;
        direction = direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
        Hold(Key.W, direction.Y > diagonalFrom);
        Hold(Key.S, direction.Y < -diagonalFrom);
        Hold(Key.D, direction.X > diagonalFrom);
        Hold(Key.A, direction.X < -diagonalFrom);
    }

    private void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            Inject.Key(key, down);
    }

    private static Key KeyFor(string action) =>
        TouchRig
            .Active!.Bindings.Where(row => row.Action == action)
            .Select(row => row.Control.Code)
            .OfType<Key>()
            .First();
}
