/*
 * Charges throws by holding F and compares the flight foreseen by KitchenInput with what the
 * thrown thing then does, and also reads the card of a fuse box. A throw test picks something up,
 * aims the pointer, holds the key, reads the flight and only then lets go, because the release is
 * what throws. Flat and Degrees reduce directions to horizontal angles for the comparisons.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Interaction;

/// <summary>A throw goes where the pointer is, and shows before it goes where that is.</summary>
public sealed class ThrowAimTests : KitchenTest
{
    [Fact]
    public void A_throw_flies_towards_the_pointer_along_the_flight_shown_while_it_was_charged()
    {
        Game.Step();
        var plate = Props.Place(Tableware.Plate, KitchenPlan.PlatingSpot.At(0, 0.05f, 0));
        Cook.Pick(plate);
        Cook.LookAt(Player.Me.Transform.Position + Vector3.Right * 2);
        var eye = Player.Me.m_Camera.Transform;
        // The point lies 2 ahead and 0.9 to the left, about 24 degrees off the middle of the view,
        // which leaves room for the 15 degrees demanded below.
        Cook.MovePointer(Puppet.PixelOf(eye.Position + eye.Forward * 2 - eye.Right * 0.9f));
        var marks = GUIKitchen.Me.GetInChildren<GUIThrowAim>()!;
        // The dots must be hidden before the charge, shown during it and hidden again after the
        // throw.
        Assert.DoesNotContain(marks.dots, dot => dot.SceneObject.ActiveSelf);

        Inject.Key(Key.F, true);
        Game.Run(0.4f);
        List<Vector3> flight = [];
        // Fills the list with the points of the flight while the key is still down; the throw is
        // later held against this copy.
        KitchenInput.Me.ForeseeThrow(flight);
        Assert.All(marks.dots, dot => Assert.True(dot.SceneObject.ActiveSelf));
        Inject.Key(Key.F, false);
        Game.Step(2);

        // Gravity has already changed the vertical part after two steps, so only the horizontal
        // direction is compared.
        var velocity = Flat(plate.PhysicsController.ThrowRigidbody.Velocity);
        Assert.True(Degrees(velocity, Flat(flight[1] - flight[0])) < 5, "the flight shown is the flight taken");
        Assert.True(Degrees(velocity, Flat(eye.Forward)) > 15, "the throw leaves the middle of the view");
        Assert.True(Vector3.Dot(velocity, Flat(-eye.Right)) > 0, "it goes left, with the pointer");
        Assert.DoesNotContain(marks.dots, dot => dot.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A piece thrown across the island at a slow machine's frame rate comes to rest where the flight shown at a
    /// fast one ends, and on the island, not through it: the throw and the flight it shows do not hang on frames.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(10)]
    [InlineData(60)]
    public void A_throw_lands_where_its_flight_is_shown_to_end_at_any_frame_rate(int fps)
    {
        // Started explicitly, because the Game property would otherwise start a session without
        // the wanted frame rate.
        Start(exact: true, framesPerSecond: fps);
        Game.Step();
        var island = KitchenPlan.Island;
        var steak = Props.Place(Meats.Steak, KitchenPlan.PlatingSpot.At(0, 0.05f, 0));
        Cook.Pick(steak);
        Cook.WalkTo(island.InFront(0.6f));
        var target = island.At(0.4f, KitchenPlan.WorktopHeight, -0.1f);
        Cook.LookAt(target);
        Cook.MovePointer(Puppet.PixelOf(target));

        Inject.Key(Key.F, true);
        Game.Run(0.3f);
        List<Vector3> flight = [];
        // True means that the flight ends on something, which makes its last point the landing
        // place.
        Assert.True(KitchenInput.Me.ForeseeThrow(flight), "the flight shown ends on something");
        var shown = flight[^1];
        Inject.Key(Key.F, false);
        // Long enough for the steak to fly, land and come to rest.
        Game.Run(3);

        var rest = steak.Transform.Position;
        // Sideways distance and height are checked apart: the steak may slide up to 0.3, but must
        // lie between 0.02 below and 0.1 above the worktop, so one that fell through the island or
        // off it fails.
        Assert.InRange(Vector3.Distance(rest with { Y = 0 }, shown with { Y = 0 }), 0, 0.3f);
        Assert.InRange(rest.Y, KitchenPlan.WorktopHeight - 0.02f, KitchenPlan.WorktopHeight + 0.1f);
    }

    [Fact]
    public void A_fuse_boxs_card_says_what_a_hard_throw_does_and_once_shorted_how_it_is_mended()
    {
        Game.Step();
        var box = Scene.FindAll<FuseBox>()[0];
        // Sends the box's information anew on each call and steps twice before reading, so the
        // second call shows the state set in between.
        string Card()
        {
            box.sendInfoToHoverWindow();
            Game.Step(2);
            var note = GUIKitchen.Me.hoverWindow.toolWindow.note!.Label;
            Assert.False(note.Overflows, "the card shows its whole note, not one cut short");
            return note.Text;
        }

        Assert.Equal(Localization.Get(FuseBox.WorkingKey), Card());
        // Shorts the box's group directly, with no throw needed.
        PowerDestruction.groupIsDestroyed[box.group] = true;
        Assert.Equal(Localization.Get(FuseBox.ShortedKey), Card());
    }

    /// <summary>
    /// Drops the height and scales to length 1, so the vector needs some horizontal part.
    /// </summary>
    private static Vector3 Flat(Vector3 way) => Vector3.Normalize(way with { Y = 0 });

    /// <summary>
    /// Expects vectors of length 1. The clamp matters for nearly equal ones, whose dot product can
    /// round to just above 1, where Acos gives NaN.
    /// </summary>
    private static float Degrees(Vector3 one, Vector3 other) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(one, other), -1, 1)) * Calc.RadToDeg;
}
