/*
 * Plays three gamepad presses with a steak in hand or on the spatula, and checks the notice key
 * and the hand afterwards. The words of the row's description steer the test: they decide how the
 * steak is picked up and what the second press is aimed at. An empty expected notice stands for a
 * press that succeeds, so the hand must then be empty; otherwise the very same movable must still
 * be held.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Interaction;

/// <summary>A pad's A where the hand cannot do what the player tried: the game does it, or says why not.</summary>
public sealed class PadRefusalTests : KitchenTest
{
    [Theory]
    [InlineData("a steak on the spatula, at the plate pile", PlacementNotice.HandsFullKey)]
    [InlineData("a steak, at the bare pass mat", PlacementNotice.PlateFirstKey)]
    [InlineData("a steak, at the island's front edge", "")]
    public void A_refused_press_keeps_the_hand_and_says_why(string what, string notice)
    {
        Start(DeviceKind.Gamepad);
        var chef = new Chef(Game);
        var steak = Props.Place(Meats.Steak, HudScenes.Spot(0) + Vector3.Up * 0.05f);
        Game.Run(1);
        if (what.Contains("spatula"))
        {
            var spatula = chef.FetchTool(HandTools.Spatula);
            Cook.Use(steak);
            // The steak hangs on the spatula, not in the hand directly, so the wait is for the
            // attachment itself.
            Game.WaitUntil(() => steak.AttachedMovable == spatula, "the steak to be lifted", seconds: 3);
        }
        else
            Cook.Use(steak);
        Cook.WaitForMoves();
        var held = Player.Me.ActiveMovable;
        Assert.NotNull(held);
        // Cleared after the pick-up, so that only the press under test can set the key and an
        // empty one proves that no notice came.
        HalvaneBadPlacementInfo.Me.loc.Key = "";

        if (what.Contains("plate pile"))
            Cook.Use(Scene.FindAll<Stack>().First(pile => pile.type == Stack.StackType.Container));
        else if (what.Contains("pass mat"))
            Cook.Use(Scene.FindAll<CheckoutSpawnPoint>().First());
        else
        {
            // Just under the worktop's top, on its face towards the player: the steak goes onto the top.
            var edge = KitchenPlan.Island.At(0.35f, KitchenPlan.WorktopHeight - 0.015f, -0.5f);
            Cook.Approach(edge);
            Cook.Click(edge);
        }
        Game.Run(1);

        Assert.Equal(notice, HalvaneBadPlacementInfo.Me.loc.Key);
        if (notice == "")
            Assert.Null(Player.Me.ActiveMovable);
        else
            Assert.Same(held, Player.Me.ActiveMovable);
    }
}
