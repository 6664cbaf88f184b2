/*
 * Takes hand tools through their whole use: fetching from the holder, cutting, gripping food,
 * mishaps and return. Cook performs single inputs, while Chef bundles them into kitchen tasks such
 * as fetching a tool or drawing a cut. The tests look beyond the action itself to what it leaves
 * behind, such as a slot still claimed, a piece still frozen or food left hanging.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Equipment;

public sealed class HandToolTests : EquipmentTest
{
    [Fact]
    public void Every_tool_is_taken_from_its_holder_laid_down_and_put_back()
    {
        _ = Game;
        foreach (var (toolId, slotId) in ToolStorage.Homes)
        {
            var home = (SpawnPoint)ToolsManager.Me.GetNonZeroTool(slotId)!;
            var tool = Assert.IsAssignableFrom<MovableTool>(home.spawn);
            // The resting place is remembered so that the return can be checked to within 0.005,
            // not just by the slot's reference.
            var kept = tool.Transform.Position;
            Assert.Equal(toolId, tool.id);

            Cook.Pick(tool);
            Game.Run(0.3f);
            Game.Shot($"holding {tool.Name}");
            Cook.PutDown(KitchenPlan.PlatingSpot.Position);
            Game.Run(1.5f);
            Assert.InRange(tool.Transform.Position.Y - KitchenPlan.WorktopHeight, -0.01f, 0.15f);

            Cook.Pick(tool);
            // A hook is clicked itself, while a tool from another kind of slot goes back by using
            // the slot's owner.
            Cook.Use(home is HookSpawnPoint ? home : home.Owner!);
            Game.Run(1);
            Assert.Same(tool, home.spawn);
            Assert.InRange(Vector3.Distance(kept, tool.Transform.Position), 0, 0.005f);
        }
    }

    [Fact]
    public void A_knife_cuts_again_and_again_and_lets_go_of_what_is_too_small_to_cut()
    {
        var board = Chef.Vessel(Utensil.Board);
        Chef.Cut([Chef.Put(Vegetables.Cucumber, board)], pieces: 3);
        Assert.Equal(3, board.parts.Count);

        var piece = board.parts[0];
        // Raising the piece's cutting limit to 1000 makes it count as too small, whatever its real
        // size.
        piece.stats.maxMinCutQ = 1000;
        Chef.FetchTool(HandTools.ParingKnife);
        Chef.BeginGesture(board);
        // The stroke runs at the height of the board's top and 0.05 to either side of the piece's
        // middle, so it surely crosses the piece.
        var middle = piece.Transform.Position with { Y = board.PhysicsController.CurrentRenderer.Bounds.Max.Y };
        Chef.DrawCut(middle + Vector3.Back * 0.05f, middle + Vector3.Forward * 0.05f);

        Assert.Equal(3, board.parts.Count);
        // A refused cut must also lift the block that holds the piece frozen, or the pieces could
        // not settle below.
        Assert.False(piece.PhysicsController.hardFrozenSafetyBlock);
        Game.WaitUntil(board.AllMovablesFrozen, "the pieces to rest", seconds: 3);
    }

    [Theory]
    [InlineData(HandTools.Tongs, "throw")]
    [InlineData(HandTools.Tongs, "lose the food")]
    [InlineData(HandTools.Tongs, "lose the tool")]
    [InlineData(HandTools.Spatula, "throw")]
    [InlineData(HandTools.Spatula, "lose the food")]
    [InlineData(HandTools.Spatula, "lose the tool")]
    public void A_loaded_tool_and_its_food_part_cleanly(int toolId, string mishap)
    {
        var tool = Chef.FetchTool(toolId);
        var steak = Props.Place(Meats.Steak, KitchenPlan.PlatingSpot.At(0, 0.05f, 0));
        Game.Run(1);
        Cook.Use(steak);
        Game.WaitUntil(() => steak.AttachedMovable == tool, "the steak to be lifted", seconds: 3);

        if (mishap == "throw")
            Cook.Press(JoyfulInput.Throw, seconds: 0.1f);
        else
            (mishap == "lose the food" ? steak.SceneObject : tool.SceneObject).Destroy();
        Game.Run(4);

        Assert.Equal(mishap != "lose the food", steak.Exists());
        // Applies only while the steak exists: after a throw or the loss of the tool it must have
        // dropped to the worktop or lower.
        Assert.False(
            steak.Exists() && steak.Transform.Position.Y > KitchenPlan.WorktopHeight + 0.1f,
            "The steak hangs in the air."
        );
        // The hand must still work after the mishap, which a leftover link to the lost tool or
        // food would prevent.
        Chef.PutAside();
        Chef.Fetch(Vegetables.Tomato);
    }

    [Fact]
    public void Tongs_that_miss_open_again_with_their_slot_empty()
    {
        var tongs = (Fork)Chef.FetchTool(HandTools.Tongs);
        var outOfReach = Props.Place(Vegetables.Tomato, KitchenPlan.PlatingSpot.Position + Vector3.Up * 0.05f);

        // Registering the tomato directly skips the cook's reach, so the tongs close on something
        // they cannot get. They must let go of the claim by themselves and then grip the same
        // tomato when it is used normally.
        tongs.MainSpawnPoint!.RegisterMovable(outOfReach);
        Game.Run(2);

        Assert.Equal((null, false), (tongs.MainSpawnPoint.spawn, tongs.HoldsItem()));
        Cook.Use(outOfReach);
        Game.WaitUntil(tongs.HoldsItem, "the tongs to grip", seconds: 2);
        Game.Shot("tongs gripping");
    }
}
