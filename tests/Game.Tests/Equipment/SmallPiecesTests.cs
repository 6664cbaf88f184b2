/*
 * Covers small kitchen incidents: a knife at the wall socket, sharpening on the whetstone, a
 * cracked bowl and a self-closing cabinet door. The tests walk or click the cook into the
 * situation and let time run. Where an effect is short-lived, a handler on Game.Stepped records it
 * at each step, because it may be over before the assertions are reached.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Equipment;

public sealed class SmallPiecesTests : EquipmentTest
{
    private Vector3 Socket => The<PlugInteraction>().Transform.Position;

    [Fact]
    public void A_cook_who_crowds_the_wall_socket_with_a_knife_loses_it_in_a_shower_of_sparks()
    {
        var knife = Chef.FetchTool(HandTools.ParingKnife);
        // At 1.5 from the socket the knife must stay in the hand, so the loss at 0.55 below is due
        // to coming close.
        Cook.WalkTo(Socket with { X = Socket.X + 1.5f, Y = 0 });
        Assert.Same(knife, Held);

        var sparked = false;
        // The sparks may have died out when the run ends, so one step with live particles within
        // 0.01 of the socket is enough to set the flag for good.
        Game.Stepped += () =>
            sparked |= Scene
                .FindAll<ParticleEmitter>()
                .Any(sparks => sparks.ParticleCount > 0 && Vector3.Distance(sparks.Transform.Position, Socket) < 0.01f);
        Cook.WalkTo(Socket with { X = Socket.X + 0.55f, Y = 0 });
        Game.Run(1);

        Assert.Null(Held);
        Assert.True(sparked);
        // The knife has to land clear of the wall, where the cook can get at it again.
        Assert.True(knife.Transform.Position.X > Socket.X + 0.5f, "The knife lies by the wall.");
    }

    [Fact]
    public void The_wall_socket_leaves_anything_but_a_knife_in_the_hand()
    {
        var tomato = Chef.Fetch(Vegetables.Tomato);
        // The same distance at which a knife is lost, so only the kind of item differs.
        Cook.WalkTo(Socket with { X = Socket.X + 0.55f, Y = 0 });
        Game.Run(0.5f);

        Assert.Same(tomato, Held);
    }

    [Fact]
    public void A_knife_clicked_onto_the_whetstone_is_drawn_over_it_and_waits_there_to_be_taken_again()
    {
        var whetting = The<Whetting>();
        var knife = (KnifeBetter)Chef.FetchTool(HandTools.ChefsKnife);
        // Sharpening moves the model inside the knife, not the knife itself, so the local position
        // shows the strokes and, at the end, the exact return.
        var blade = knife.NormalModel.Transform.LocalPosition;

        Cook.Use(whetting.stone);
        // Waits for both conditions, since the knife has to be in the slot as well as being
        // sharpened; the 0.6 seconds after that lead into the middle of a stroke.
        Game.RunUntil(() => whetting.IsSharpening && whetting.slot.spawn == (IMovable)knife, seconds: 2);
        Game.Run(0.6f);
        Game.Shot("whetstone");
        Assert.Null(Held);
        Assert.NotEqual(blade, knife.NormalModel.Transform.LocalPosition);

        Game.Run(2);
        Assert.Equal((false, 1), (whetting.IsSharpening, whetting.Sharpened));
        Assert.Equal(blade, knife.NormalModel.Transform.LocalPosition);
        Cook.Pick(knife);
        Assert.Same(knife, Held);
    }

    [Fact]
    public void The_whetstone_takes_nothing_but_a_knife()
    {
        var whetting = The<Whetting>();
        var tomato = Chef.Fetch(Vegetables.Tomato);

        Cook.Use(whetting.stone);
        Game.Run(1);

        Assert.Same(tomato, Held);
        Assert.Null(whetting.slot.spawn);
    }

    [Fact]
    public void The_cracked_bowl_holds_together_until_something_falls_into_it_and_then_falls_to_pieces()
    {
        _ = Game;
        var pieces = Scene.FindAll<DestructibleBowlPart>();
        var bowl = pieces[0].Transform.Parent!;
        // Two undisturbed seconds show that the pieces do not come apart under their own weight.
        Game.Run(2);
        Assert.Equal(5, pieces.Count);
        Assert.All(pieces, piece => Assert.Same(bowl, piece.Transform.Parent));

        Props.Place(Vegetables.Tomato, bowl.Position + Vector3.Up * 0.25f);
        Game.Run(1.5f);
        Game.Shot("cracked-bowl");

        Assert.All(pieces, piece => Assert.Null(piece.Transform.Parent));
        // The pieces themselves live on as loose objects; only the component that made them part
        // of the bowl is gone.
        Assert.All(pieces, piece => Assert.False(piece.Get<DestructibleBowlPart>().Exists()));
        Assert.All(pieces, piece => Assert.InRange(piece.Transform.Position.Y, 0, KitchenPlan.WorktopHeight + 0.1f));
        // The whole has no collider of its own, so once empty it is gone rather than falling through the floor.
        Assert.False(bowl.SceneObject.Exists());
    }

    [Fact]
    public void The_first_aid_cabinet_door_swings_open_and_its_closer_shuts_it_again()
    {
        var door = Named<Door>("First-aid cabinet door");
        var shut = door.Transform.LocalRotation;
        // Measured in local space against the shut pose, so the result is the opening angle
        // whichever way the door swings.
        float Open() => Quaternion.Angle(shut, door.Transform.LocalRotation);

        Cook.Use(door);
        float widest = 0;
        // The closer may already be pulling the door back when the test looks, so the widest angle
        // is collected step by step. The 4 seconds that follow give it time to shut.
        Game.Stepped += () => widest = Math.Max(widest, Open());
        Game.Run(0.5f);
        Game.Shot("first-aid-cabinet-open");
        Game.Run(4);

        Assert.True(widest > 40, $"It opened {widest} degrees.");
        Assert.False(door.doorOpened);
        Assert.Equal(0, Open(), 0.5f);
    }
}
