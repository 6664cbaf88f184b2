/*
 * Checks the step that sends the player to a place, both the path it draws and the hint it gives
 * when that path starts out of sight. Each test puts the step on a bare object to the player's
 * right, applies it and lets the game run briefly. The first then walks the player there, while
 * the second only turns the view.
 */
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Quests;

namespace Brindlemoor.Game.Tests.Quests;

public sealed class GoToTests : KitchenTest
{
    [Fact]
    public void Going_to_a_place_draws_the_path_from_there_to_the_player_until_the_player_arrives()
    {
        Game.Step(2);
        var player = Player.Me.Transform;
        var place = new SceneObject("Place");
        place.Transform.Position = (player.Position + player.Right * 1.5f) with { Y = 1 };
        // The trigger box gives the place an extent that the player can enter, which is how
        // arrival is noticed.
        var box = place.Add<BoxCollider>();
        (box.IsTrigger, box.Size) = (true, new Vector3(1, 2, 1));
        var goTo = place.Add<BXQCGoTo>();
        goTo.Apply();
        Game.Run(0.5f);

        var guide = Assert.IsAssignableFrom<HighlightedPath>(BXQCGoTo.Guide);
        Assert.True(guide.IsActive);
        Assert.Same(player, guide.Target);
        // The guide stands at the place and targets the player, so the path runs from there to the
        // player.
        Assert.Equal(place.Transform.Position, guide.Transform.Position);
        Assert.False(goTo.Check());

        Cook.WalkTo(place.Transform.Position with { Y = player.Position.Y });
        Game.WaitUntil(goTo.Check, "the player to arrive", 5);
        Assert.False(guide.IsActive);
    }

    /// <summary>A route that leaves the player's feet behind them is out of sight: the step says so until the player turns round.</summary>
    [Fact]
    public void A_path_that_starts_behind_the_player_is_said_to_until_the_player_turns_to_it()
    {
        Game.Step(2);
        var player = Player.Me.Transform;
        var place = new SceneObject("Place");
        place.Transform.Position = (player.Position + player.Right * 1.5f) with { Y = 1 };
        // Looks to the player's left, which puts the place on the right behind the view.
        Cook.LookAt(player.Position - player.Right * 3 + Vector3.UnitY);
        var goTo = place.Add<BXQCGoTo>();
        goTo.Apply();
        Game.Run(0.5f);
        var step = Scene.FindAll<QIGoTo>().Single();
        Assert.Equal(Localization.Get(QIGoTo.BehindKey), step.Text);

        Cook.LookAt(place.Transform.Position with { Y = 0 });
        Game.Run(0.5f);
        Assert.Equal(Localization.Get("quest_go_to"), step.Text);
    }
}
