using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Interaction;

/// <summary>A pad's pointer: drawn to a small thing near the screen's centre, and stepped from one thing to the next.</summary>
public sealed class PadAimTests : KitchenTest
{
    private static bool AtCentre => Vector2.Distance(Pointer.Position, Screen.Size / 2) < 0.5f;

    private static Clickable? Hovered => KitchenInput.Me.CurrentHovered;

    [Fact]
    public void A_steak_beside_the_centre_draws_the_pointer_and_a_bare_worktop_does_not()
    {
        Start(DeviceKind.Gamepad);
        var steak = Props.Place(Meats.Steak, HudScenes.Spot(0));
        Cook.Approach(steak.Transform.Position);
        Game.Run(1);

        Face(steak.Transform.Position, degreesRight: 6);
        Assert.Equal(steak, Hovered);
        Assert.False(AtCentre);

        Face(steak.Transform.Position, degreesRight: 25);
        Assert.NotEqual(steak, Hovered);
        Assert.True(AtCentre);
    }

    [Fact]
    public void The_step_buttons_go_from_thing_to_thing_across_the_view_and_the_stick_lets_go()
    {
        Start(DeviceKind.Gamepad);
        var plates = new[] { -0.25f, 0.25f }
            .Select(right => Props.Place(Tableware.Plate, HudScenes.Spot(right)))
            .ToList();
        Cook.Approach(HudScenes.Spot(0));
        Game.Run(1);
        Face(HudScenes.Spot(0), degreesRight: 0);
        var surface = Hovered;
        var (left, right) = (plates.MinBy(ScreenX)!, plates.MaxBy(ScreenX)!);
        Assert.DoesNotContain(surface, plates);

        Step(JoyfulInput.NextTarget);
        Assert.Equal(right, Hovered);
        Step(JoyfulInput.PreviousTarget);
        Assert.Equal((surface, true), (Hovered, AtCentre));
        Step(JoyfulInput.PreviousTarget);
        Assert.Equal(left, Hovered);

        // Walking keeps the pointer on what was chosen; turning the view lets it go.
        Cook.WalkTo(Player.Me.Transform.Position + Player.Me.Transform.Right * 0.1f);
        Game.Step(2);
        Assert.Equal(left, Hovered);
        Inject.PadAxis(PadAxis.RightX, 0.3f);
        Game.Step(2);
        Inject.PadAxis(PadAxis.RightX, 0);
        Game.Step(2);
        Assert.True(AtCentre);
    }

    private static float ScreenX(Container plate) => Puppet.PixelOf(plate.Transform.Position).X;

    private void Step(string way)
    {
        Cook.Press(way);
        Game.Step(2);
    }

    /// <summary>Turns the view at once so that the centre of the screen is that many degrees right of a point.</summary>
    private void Face(Vector3 point, float degreesRight)
    {
        var way = point - Player.Me.m_Camera.Transform.Position;
        var yaw = MathF.Atan2(way.X, way.Z) * Calc.RadToDeg + degreesRight;
        var pitch = -MathF.Atan2(way.Y, (way with { Y = 0 }).Length()) * Calc.RadToDeg;
        Player.Me.m_MouseLook.RotatePlayer(pitch, yaw);
        Game.Step(3);
    }
}
