/*
 * Checks what guides the player: ingredient tags, plate hints, the placement notice and the
 * markers that carry the player between workplaces. Most tests wait for an order or step the game
 * first, then place the player, turn the camera and step again, since tags follow the camera frame
 * by frame. Sizes and positions on screen are compared in pixels, converted through the camera
 * after those steps.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Screens;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Mobile;

public sealed class GuidanceTests : WindowTest
{
    [Fact]
    public void An_order_shows_its_method_and_tags_exactly_its_ingredients_and_plates()
    {
        // The hints depend on an order, so nothing can be compared until one has come in.
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", 40);
        Game.Run(2);
        var order = RecipesManager.Me.currentRecipes[0];
        // Hints that are not active in the scene are left out, as the system's list holds those
        // too.
        var shown = HalvaneIngredientsHintSystem.Me.Hints.FindAll(hint => hint.SceneObject.ActiveInHierarchy);

        // Both sides are sorted, so order doesn't matter, but a missing, extra or doubled tag
        // fails.
        Assert.Equal(
            order.GetRecipeNeededProducts().Order(),
            shown.Where(hint => hint.product.Exists()).Select(hint => hint.product!.ID).Order()
        );
        // Plate hints are matched by their type against the plates for this order's recipe.
        Assert.Equal(
            HalvaneIngredientsHintSystem.PlatesFor(order.ID).Order(),
            shown.OfType<HalvanePlateHint>().Select(hint => hint.HintType).Order()
        );
        Assert.Equal(
            (order, true, 1),
            (
                Hub.RecipesInGame.recipe,
                Hub.RecipesInGame.SceneObject.ActiveInHierarchy,
                Hub.RecipesInGame.CanvasGroup.Alpha
            )
        );
    }

    [Fact]
    public void A_missing_picture_is_no_error()
    {
        // Reading Game starts the session, so the holder is asked while a game is running.
        Game.Step();
        Assert.Null(HalvaneIconHolder.Instance.GetDishByID(1));
        Assert.Null(HalvaneIconHolder.Instance.GetProductByName("nothing"));
    }

    [Fact]
    public void The_placement_notice_stays_its_full_time_after_fading_in_and_a_new_one_starts_from_clear()
    {
        Game.Step();
        var notice = HalvaneBadPlacementInfo.Me;

        notice.Show();
        // At 2.85 seconds the notice is still full, and at 3.05 it is partly faded, so the fade
        // out begins between the two.
        Game.Run(2.85f);
        Assert.Equal(1, notice.fader.Alpha);
        Game.Run(0.2f);
        Assert.InRange(notice.fader.Alpha, 0.01f, 0.99f);

        // Called in the middle of the fade out: the alpha must drop to 0 at once, not go on from
        // where it was, and be full again within 0.4 seconds.
        notice.Show();
        Assert.Equal(0, notice.fader.Alpha);
        Game.Run(0.4f);
        Assert.Equal(1, notice.fader.Alpha);
    }

    [Fact]
    public void Every_marker_takes_the_player_to_its_place_with_what_is_in_hand_and_the_fridge_opens_only_meanwhile()
    {
        Game.Step();
        Cook.Use(Props.SourceOf(Vegetables.Tomato));
        // The tomato has to arrive in the hand before Held is read.
        Cook.WaitForMoves();
        var tomato = Held!;
        // Doors gathered over all markers; the check in the loop ties both of them to the fridge.
        var doors = HalvaneTeleportSystem.Me.TeleportButtons.SelectMany(marker => marker.DoorsToOpen).ToList();
        Assert.Equal(2, doors.Count);

        // Paired by position, so the workplaces and the markers must be kept in the same order.
        foreach (var (workplace, marker) in Workplaces.All.Zip(HalvaneTeleportSystem.Me.TeleportButtons))
        {
            // Starts from the workplace farthest from the goal, so the distance check can't pass
            // without a real trip.
            Player.Me.Transform.Position = Workplaces
                .All.MaxBy(other => Vector3.Distance(other.Spot, workplace.Spot))!
                .Spot;
            // Brings the marker into view, so that it can be clicked.
            Cook.LookAt(workplace.Spot + marker.OffsetDestination);
            Click(marker.Name, settle: 1.5f);

            Assert.True(Vector3.Distance(workplace.Spot, Player.Me.Transform.Position) < 0.05f, workplace.Name);
            // DeltaAngle takes the short way round: headings of 359.8 and 0.1 differ by 0.3 and
            // still pass.
            Assert.Equal(0, Calc.DeltaAngle(workplace.Place.Heading, Camera.Main!.Transform.EulerAngles.Y), 0.5f);
            Assert.Same(tomato, Held);
            Assert.True(Vector3.Distance(tomato.Transform.Position, Camera.Main.Transform.Position) < 1);
            // Open on arrival at the fridge and shut at every other place, so the trip after the
            // fridge must also close them.
            Assert.All(doors, door => Assert.Equal(workplace.Place == KitchenPlan.Fridge, door.doorOpened));
            // Saving must be allowed again once the trip is over.
            Assert.False(GameManager.SuspendSaving);
        }
    }

    // Back to the fridge from a few steps away, or after shutting it by hand: the doors are open on arrival either way.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_back_to_the_fridge_by_its_marker_finds_its_doors_open(bool shutByHand)
    {
        Game.Step();
        var marker = HalvaneTeleportSystem.Me.TeleportButtons.Find(each => each.PlaceName == "Fridge")!;
        // The first visit calls the system and the marker's setup directly; only the return below
        // goes through a click.
        HalvaneTeleportSystem.Me.TeleportPlayer(marker);
        marker.AdditionalSetup();
        Game.Run(1.5f);
        Assert.All(marker.DoorsToOpen, door => Assert.True(door.doorOpened));
        if (shutByHand)
        {
            // The doors are open here, so a click on each shuts it.
            marker.DoorsToOpen.ForEach(door => door.OnLeftClick());
            Game.Run(1.5f);
        }

        var fridge = Workplaces.All.First(each => each.Name == "Fridge");
        // The view's backward direction with its height removed, so the step back keeps the player
        // at the same level.
        var back = -Vector3.Normalize(Camera.Main!.Transform.Forward with { Y = 0 });
        Player.Me.Transform.Position = fridge.Spot + back * 1.6f;
        // Gives the game time to notice that the player has left the spot before the marker is
        // used again.
        Game.Run(0.5f);
        Cook.LookAt(fridge.Spot + marker.OffsetDestination);
        Click(marker.Name, settle: 1.5f);

        Assert.True(Vector3.Distance(fridge.Spot, Player.Me.Transform.Position) < 0.05f);
        Assert.All(marker.DoorsToOpen, door => Assert.True(door.doorOpened));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    public void A_tag_seen_from_close_by_is_no_larger_on_screen_than_from_its_true_distance(float metres)
    {
        // Read only for its effect, as the camera on the next line needs a running game.
        _ = Hub;
        var camera = Camera.Main!.Transform;
        var place = new SceneObject("Tag");
        var tag = place.Add(new Billboard { Picture = new SceneObject("Picture", place).Transform });
        // Puts the tag straight ahead at the given distance and steps once, so the billboard can
        // set its scale before it is read.
        float Scale(float distance)
        {
            tag.Transform.Position = camera.Position + camera.Forward * distance;
            Game.Step();
            return tag.Picture.LocalScale.X;
        }

        var far = Scale(Billboard.TrueSizeAt);
        var near = Scale(metres);

        // Size on screen goes with scale divided by distance, so equal quotients mean equal size.
        // At half the true-size distance, the scale has to be half as large.
        Assert.Equal(far / Billboard.TrueSizeAt, near / metres, tolerance: 0.01f);
    }

    [Fact]
    public void A_tag_over_something_in_sight_stays_whole_inside_the_screen_at_every_size()
    {
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", 40);
        var salt = Props.SourceOf(Spices.Salt);
        var tag = HalvaneIngredientsHintSystem.Me.Hints.Find(hint => hint.product == salt)!;
        // Switched on by hand, because the order at hand may not call for salt.
        tag.SetActive(true);
        var picture = tag.Require<Billboard>().Picture;
        Player.Me.Transform.Position = Workplaces.All[1].Spot;
        foreach (var (width, height) in ScreenSizes.All)
        {
            Screen.Report(width, height);
            // Two aims for each screen size: 0.75 below the salt, which puts it near the top edge,
            // and 0.2 below and 1.1 to the side, which moves it towards a side edge.
            foreach (var (below, side) in new[] { (0.75f, 0f), (0.2f, 1.1f) })
            {
                Cook.LookAt(salt.Transform.Position - new Vector3(side, below, 0), withinDegrees: 0.2f);
                Game.Step(2);
                var eye = Camera.Main!;
                var seen = eye.WorldToViewportPoint(salt.Transform.Position);
                // Makes sure that the first aim really puts the salt in the top 15 percent of the
                // view; the sideways aim is exempt.
                Assert.True(seen is { X: > 0 and < 1, Y: > 0.85f and < 1 } || side > 0, $"salt at {seen}");

                // Half the picture's size in the world. The X scale serves for both axes, which
                // relies on the picture being scaled evenly.
                var half = ((RectTransform)picture).SizeDelta * picture.LocalScale.X / 2;
                foreach (var (x, y) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
                {
                    var corner = eye.WorldToScreenPoint(
                        picture.Position + picture.Right * (x * half.X) + picture.Up * (y * half.Y)
                    );
                    // Each corner must keep the margin, with one pixel allowed for rounding.
                    Assert.InRange(corner.X, Billboard.ScreenMargin - 1, width - Billboard.ScreenMargin + 1);
                    Assert.InRange(corner.Y, Billboard.ScreenMargin - 1, height - Billboard.ScreenMargin + 1);
                }
            }
        }
    }

    /// <summary>
    /// Looked at straight, and with the shaker so near the screen's edge that its tag slides inwards to stay whole.
    /// </summary>
    [Theory]
    [InlineData("Salt", 0f)]
    [InlineData("Sugar", 0f)]
    [InlineData("Black pepper", 0f)]
    [InlineData("Salt", 0.985f)]
    [InlineData("Salt", 0.015f)]
    public void The_tail_of_a_spice_tag_points_at_its_own_shaker_and_at_no_neighbour(string name, float acrossScreen)
    {
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", 40);
        var spice = Ingredients.Spices.Single(each => each.Name == name);
        var shaker = Props.SourceOf(spice);
        var tag = HalvaneIngredientsHintSystem.Me.Hints.Find(hint => hint.product == shaker)!;
        tag.SetActive(true);
        Player.Me.Transform.Position = Workplaces.All[1].Spot;
        Cook.LookAt(shaker.Transform.Position, withinDegrees: 0.2f);
        Game.Step(2);
        if (acrossScreen > 0)
        {
            // Turned until the shaker stands that far across the screen.
            var side = Camera.Main!.Transform.Right * (acrossScreen > 0.5f ? -1 : 1);
            // Moves the aim by 0.02 at a time and reads the shaker's place anew in the condition,
            // until it passes the goal. The limit of 3 inside makes a goal that is never reached
            // fail instead of looping on.
            for (
                float metres = 0;
                Camera.Main.WorldToViewportPoint(shaker.Transform.Position).X is var x
                    && (acrossScreen > 0.5f ? x < acrossScreen : x > acrossScreen);
                metres += 0.02f
            )
            {
                Assert.True(metres < 3, $"the shaker never came to {acrossScreen} of the screen");
                Cook.LookAt(shaker.Transform.Position + side * metres, withinDegrees: 0.2f);
                Game.Step(2);
            }
            var picture = tag.Require<Billboard>().Picture;
            // More than 20 pixels between tag and shaker prove that the tag was pushed inwards.
            Assert.True(
                MathF.Abs(Puppet.PixelOf(picture.Position).X - Puppet.PixelOf(shaker.Transform.Position).X) > 20,
                "the tag has not slid, so this case shows nothing"
            );
        }

        // Single throws unless exactly one of the two tails is showing.
        var tail = new[] { tag.PointsDown, tag.PointsUp }.Single(each => each.SceneObject.ActiveInHierarchy);
        var pointsDown = tail == tag.PointsDown;
        var tip = Puppet.PixelOf(tail.Transform.Position);
        // Compares horizontal distance to the tip over all spices, so a tail nearer to a neighbour
        // picks the wrong shaker and fails.
        var nearest = Ingredients
            .Spices.Select(Props.SourceOf)
            .MinBy(each => MathF.Abs(Puppet.PixelOf(each.Transform.Position).X - tip.X));
        Assert.Same(shaker, nearest);
        // Pixel Y grows upwards: a tail that points down must have its tip above the shaker, and
        // one that points up must not.
        Assert.Equal(pointsDown, tip.Y > Puppet.PixelOf(shaker.Transform.Position).Y);
    }

    [Fact]
    public void The_tags_of_neighbouring_shakers_do_not_cover_each_other()
    {
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", 40);
        var tags = new[] { Spices.Sugar, Spices.Salt, Spices.BlackPepper }
            .Select(spice => HalvaneIngredientsHintSystem.Me.Hints.Find(hint => hint.product == Props.SourceOf(spice))!)
            .ToList();
        tags.ForEach(tag => tag.SetActive(true));
        Player.Me.Transform.Position = Workplaces.All[1].Spot;
        // Aims at the salt, so all three tags are judged from one view.
        Cook.LookAt(Props.SourceOf(Spices.Salt).Transform.Position, withinDegrees: 0.2f);
        Game.Step(2);

        // Gives the lowest and highest pixel of each picture, measured along its own up direction.
        var bands = tags.Select(tag =>
            {
                var picture = tag.Require<Billboard>().Picture;
                var half = ((RectTransform)picture).SizeDelta.Y * picture.LocalScale.Y / 2;
                return (
                    Low: Puppet.PixelOf(picture.Position - picture.Up * half).Y,
                    High: Puppet.PixelOf(picture.Position + picture.Up * half).Y
                );
            })
            .ToList();
        // Each of the three pairs must be apart in height, whatever their places sideways; bands
        // that just touch pass.
        foreach (var (one, other) in new[] { (0, 1), (1, 2), (0, 2) })
            Assert.True(bands[one].High <= bands[other].Low || bands[other].High <= bands[one].Low, $"{one} {other}");
    }

    [Fact]
    public void Behind_the_main_menu_every_tag_faces_the_menu_camera_and_none_reads_mirrored()
    {
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", 40);
        Game.Run(1);
        Hub.MainToolbar.ShowMainMenu();
        Game.Run(3);
        // The camera that draws at this moment, which must be the menu's own before the tags are
        // measured against it.
        var camera = Camera.Drawing!;
        Assert.Same(Hub.MainToolbar.Main.MenuCamera, camera.SceneObject);

        // Taken while the menu is up and kept, so the same tags are looked at again after it
        // closes. They are hidden by alpha alone and stay active.
        var tags = Scene.FindAll<Billboard>().FindAll(tag => tag.SceneObject.ActiveInHierarchy);
        Assert.NotEmpty(tags);
        // A dot product above 0.999 allows under 3 degrees of turn; a mirrored tag would give
        // about -1.
        Assert.All(tags, tag => Assert.True(Vector3.Dot(tag.Picture.Forward, camera.Transform.Forward) > 0.999f));
        // None shows over the menu, and each is back once the menu closes.
        Assert.All(tags, tag => Assert.Equal(0, tag.Picture.SceneObject.Get<CanvasGroup>()!.Alpha));
        Hub.MainToolbar.HideMainMenu();
        Game.Run(1);
        // One of the kept tags at full alpha is enough to pass.
        Assert.Contains(tags, tag => tag.Picture.SceneObject.Get<CanvasGroup>()!.Alpha == 1);
    }
}
