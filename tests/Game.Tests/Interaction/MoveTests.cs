/*
 * Runs moves, picks and throws through ActionsManager in a running kitchen and checks what they
 * leave behind: who owns a thing, whether it still moves, whether the input is free and which
 * marker the player sees. A move checks its slot, flies the thing there by a tween and then
 * reports arrival or failure through a callback. Many tests break that path midway, by destroying
 * an end, killing the tween or holding the lock, and then make sure that nothing stays stuck. Time
 * passes only through Game.Run, Game.Step and the Cook helpers, so a state must be read before the
 * next of these calls.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Cook;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class MoveTests : KitchenTest
{
    public MoveTests() => Start();

    private static ActionsManager Actions => ActionsManager.Me;

    [Fact]
    public void A_move_takes_its_length_times_the_speed_and_clears_both_ends()
    {
        var block = Things.Block();
        var slot = Things.Slot(block.Transform.Position + Vector3.Right);
        var arrivals = 0;
        // The slot is one unit away and the speed is 1, so the flight takes one second: no arrival
        // after 0.95 s, exactly one after 1.05 s.
        Actions.Move(block, slot, () => arrivals++, speedMod: 1);

        Game.Run(0.5f);
        // Start and slot are equally high, so the height left halfway comes from the arc of the
        // flight.
        Assert.InRange(block.Transform.Position.Y - slot.Transform.Position.Y, 0.015f, 0.025f);
        Assert.False(Actions.CheckMove(block, slot, out var code));
        Assert.Equal(MoveCode.IsMovingAlready, code);
        Game.Run(0.45f);
        Assert.Equal(0, arrivals);
        Game.Run(0.1f);
        Assert.Equal((1, block, slot), (arrivals, slot.spawn, block.OwnerSpawnPoint));
    }

    [Fact]
    public void A_copy_of_a_movable_keeps_its_authored_switches_but_starts_unplaced_with_an_identity_of_its_own()
    {
        var block = Things.Block();
        (block.BlockHandRotation, block.BlockPuttingDown, block.PivotInHand) = (true, true, Vector3.Up);
        (block.IsThrow, block.LoadStart, block.OwnerSpawnPoint) = (true, true, Things.Slot());

        var copy = block.Clone(Things.There + Vector3.Up * Things.Side, Quaternion.Identity);

        Assert.Equal((true, true, Vector3.Up), (copy.BlockHandRotation, copy.BlockPuttingDown, copy.PivotInHand));
        // These describe where the original is and what it is doing, not how it was set up; a copy
        // that took over the owner would claim a slot that holds another thing.
        Assert.Equal((false, false, null), (copy.IsThrow, copy.LoadStart, copy.OwnerSpawnPoint));
        Assert.NotEqual(block.GlobalId, copy.GlobalId);
        Assert.Equal(block.GlobalId, block.MovableState.GlobalId);

        // A save may hold any id, even one that the game never hands out.
        copy.GlobalId = int.MinValue;
        Assert.Equal(int.MinValue, copy.GlobalId);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(10)]
    public void A_thing_destroyed_on_its_way_into_the_hand_frees_the_input(int framesIntoTheFlight)
    {
        var block = Things.Block();
        Actions.Pick(block);
        Game.Step(framesIntoTheFlight);
        // Makes sure that the flight is still under way after the longest wait of 10 frames, as
        // otherwise the destruction would hit a thing already in the hand.
        Assert.True(block.IsMoving);

        block.SceneObject.Destroy();
        Game.Step(4);

        Things.AssertInputIsFree();
        Assert.Equal(CustomOutlineManager.Mode.EmptyHand, CustomOutlineManager.Me.CurrentMode);
        // A further pick must go through, which shows a lock left behind by the broken one.
        Cook.Pick(Things.Block());
    }

    [Fact]
    public void A_vanished_slot_ends_its_own_move_and_no_other()
    {
        var (lost, lucky) = (Things.Block(), Things.Block(Things.Here + Vector3.Forward * 0.2f));
        var (vanishing, staying) = (Things.Slot(Things.There + Vector3.Up), Things.Slot());
        var failures = 0;
        // The two callbacks add 1 and 10, so the sum tells who failed: 1 is this move alone, 10
        // the other, 11 both.
        Actions.Move(lost, vanishing, null, () => failures++, speedMod: 1);
        Actions.Move(lucky, staying, null, () => failures += 10, speedMod: 1);
        Game.Run(0.2f);

        vanishing.SceneObject.Destroy();
        Game.Step(3);
        Assert.Equal((1, false, true), (failures, lost.IsMoving, Actions.IsCurrentMovable(lucky)));
        // The thing must be handed back to physics, or it would hang in the air where its move
        // ended.
        Assert.False(lost.PhysicsController.MoveRigidbody.IsKinematic);

        Cook.WaitForMoves();
        Assert.Same(lucky, staying.spawn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_the_hand_loses_to_a_kitchen_switch_or_to_a_late_pick_falls(bool switched)
    {
        var (first, late) = (Things.Block(), Things.Block(Things.There));
        // The late pick starts while the hand is still empty; the first thing is registered there
        // during the flight, and the arrival then pushes it out.
        if (!switched)
            Actions.Pick(late);
        first.Transform.Position = Player.Me.HandSpawnPoint.Transform.Position;
        Player.Me.HandSpawnPoint.RegisterMovable(first);

        if (switched)
            ToolsManager.Me.ClearAllSpawnPoints();
        Game.Run(2);

        Assert.Same(switched ? null : late, Held);
        Assert.True(first.Transform.Position.Y < 1);
    }

    [Fact]
    public void A_pot_that_lands_in_the_hand_as_the_hand_moves_on_stays_in_the_hand()
    {
        // On a slow machine a frame holds several physics steps, and the hand may move in those after the landing:
        // here it rises, as what it held last, the extinguisher, hangs low.
        Start(framesPerSecond: 8);
        Cook.Pick(Scene.Find<Extinguisher>()!);
        Cook.Press(JoyfulInput.Throw, seconds: 0.1f);
        Game.Run(1);
        var pot = Scene.FindAll<Container>().Find(each => each.SceneObject.Name == "Stock pot")!;
        Cook.Pick(pot);
        Game.Run(1);

        var hand = Player.Me.HandSpawnPoint.Transform;
        Assert.InRange(Vector3.Distance(pot.Transform.Position, hand.Position), 0, 0.25f);
        Cook.WalkTo(Player.Me.Transform.Position - Player.Me.Transform.Forward * 0.8f);
        // The second check, after a walk backwards, shows that the pot follows the hand and did
        // not just come to rest near it.
        Assert.InRange(Vector3.Distance(pot.Transform.Position, hand.Position), 0, 0.25f);
    }

    [Fact]
    public void A_pan_that_lands_in_the_hand_as_the_hand_moves_on_takes_its_food_along()
    {
        // What lies in a vessel stays where it landed until the vessel takes it up, and the hand rises meanwhile.
        Start(framesPerSecond: 8);
        var chef = new Chef(Game);
        var pan = chef.Vessel(Utensil.FryingPan);
        var steak = chef.Put(Meats.Steak, pan);
        Cook.Pick(Scene.Find<Extinguisher>()!);
        Cook.Press(JoyfulInput.Throw, seconds: 0.1f);
        Game.Run(1);
        Cook.Pick(pan);
        Game.Run(1);

        var hand = Player.Me.HandSpawnPoint.Transform;
        // The turn comes at the end of a pass, so the first pass checks the pan as it was picked
        // up and the second checks it after the turn.
        foreach (var when in new[] { "in the hand", "after a turn" })
        {
            Assert.InRange(Vector3.Distance(pan.Transform.Position, hand.Position), 0, 0.25f);
            Assert.True(pan.parts.Contains(steak), $"The steak left the pan {when}.");
            Assert.InRange(Vector3.Distance(steak.Transform.Position, pan.Transform.Position), 0, 0.08f);
            Cook.LookAt(hand.Position + Player.Me.Transform.Right);
        }
    }

    [Fact]
    public void A_move_whose_tween_is_killed_reports_failure()
    {
        var block = Things.Block();
        var failed = false;
        Actions.Move(block, Things.Slot(), null, () => failed = true);
        Game.Step(2);

        // The tween is found by the rigidbody that it moves. No frame runs before the asserts, so
        // the failure must be reported within this call.
        Tween.KillAll(block.PhysicsController.MoveRigidbody);

        Assert.True(failed);
        Assert.False(block.IsMoving);
        Things.AssertInputIsFree();
    }

    [Fact]
    public void A_refused_pick_changes_nothing_and_says_no()
    {
        var pot = StandsManager.Me.CreateContainer(1, Things.Here + Vector3.Forward * 0.1f, Quaternion.Identity)!;
        var block = Things.Block(pot.Transform.Position + Vector3.Up * 0.03f);
        Game.Run(1);
        // The refusal below proves something only if the block has settled in the pot and belongs
        // to it by now.
        Assert.Same(pot, block.AttachedMovable);
        var mode = CustomOutlineManager.Me.CurrentMode;

        // The slot accepts tools only, which the block is not, so the check fails before the block
        // may be taken out of the pot.
        Actions.Pick(block, customWhere: Things.Slot(null, MovableDestination.Tools));

        Assert.Same(pot, block.AttachedMovable);
        Assert.Equal(mode, CustomOutlineManager.Me.CurrentMode);
        Assert.Equal(TouchFeedbackType.Negative, Markers.Shown);
        Things.AssertInputIsFree();
    }

    [Fact]
    public void A_refused_container_pick_leaves_the_container_as_it_stands()
    {
        var pot = StandsManager.Me.CreateContainer(1, Things.Here + Vector3.Forward * 0.1f, Quaternion.Identity)!;
        var block = Things.Block(pot.Transform.Position + Vector3.Up * 0.03f);
        Game.Run(1);
        var (layer, primary) = (pot.normalBody.Layer, Container.Primary);

        Actions.Pick(pot, customWhere: Things.Slot(null, MovableDestination.Tools));
        // Gives a change that comes some frames after the refusal time to show.
        Game.Step(3);

        Assert.Equal((layer, primary), (pot.normalBody.Layer, Container.Primary));
        Assert.True(pot.PhysicsController.FrozenMovable);
        Assert.Same(pot, block.AttachedMovable);
        Assert.Equal(TouchFeedbackType.Negative, Markers.Shown);
        Things.AssertInputIsFree();
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("locked")]
    [InlineData("destroyed")]
    public void A_group_pick_that_takes_nothing_leaves_throwing_alive(string trouble)
    {
        var block = Things.Block();
        Cook.Pick(block);
        List<IMovable> group = trouble == "empty" ? [] : [Things.Block(Things.There), Things.Block()];
        // The lock is set before the pick, so that a group with things in it has to wait. In the
        // locked case it holds for the whole half second; in the destroyed case it opens as soon
        // as the second thing is gone.
        Actions.PickIsLocked = true;

        Actions.Pick(group);
        if (trouble == "destroyed")
        {
            group[1].SceneObject.Destroy();
            Actions.PickIsLocked = false;
        }
        Game.Run(0.5f);
        Actions.PickIsLocked = false;
        // What vanished during the wait is not tried, so nothing is refused.
        Assert.NotEqual(TouchFeedbackType.Negative, Markers.Shown);

        // The block was in the hand before the group pick, and throwing it must still work once
        // that pick has come to nothing.
        Cook.Press(JoyfulInput.Throw);
        Assert.Null(Held);
    }

    /// <summary>
    /// The block fits Hook and Any but not Tools, and a slot without a list of destinations takes
    /// it. Being listed counts only where the slot accepts UniqueID: with Tools alone the listed
    /// block is refused. With UniqueID the list is binding, so an unlisted block is refused even
    /// though Hook is accepted too, and a blocked id loses although it is also listed.
    /// </summary>
    [Theory]
    [InlineData(MoveCode.Ok, false, false)]
    [InlineData(MoveCode.Ok, false, false, MovableDestination.Tools, MovableDestination.Any)]
    [InlineData(MoveCode.Ok, false, false, MovableDestination.Tools, MovableDestination.Hook)]
    [InlineData(MoveCode.SpawnPoint_Destination, true, false, MovableDestination.Tools)]
    [InlineData(MoveCode.Ok, true, false, MovableDestination.UniqueID)]
    [InlineData(MoveCode.SpawnPoint_UniqueId, false, false, MovableDestination.UniqueID, MovableDestination.Hook)]
    [InlineData(MoveCode.SpawnPoint_UniqueId_BLOCKED, true, true, MovableDestination.UniqueID, MovableDestination.Any)]
    public void A_slot_judges_by_its_lists(
        MoveCode expected,
        bool listed,
        bool blocked,
        params MovableDestination[] accepts
    )
    {
        var block = Things.Block();
        var slot = Things.Slot(null, accepts);
        (slot.uniqueId, slot.uniqueIdToBlock) = (listed ? [block.UniqueId] : [], blocked ? [block.UniqueId] : null);

        Actions.CheckMove(block, slot, out var code);

        Assert.Equal(expected, code);
    }

    [Fact]
    public void A_full_knife_block_says_no()
    {
        var knifeBlock = Scene.Find<KnifeBlockStand>()!;
        // Each new tool takes the free place just found, so the loop ends when the stand is full.
        while (knifeBlock.GetFreeSpawnPoint() is { } free)
            ToolsManager.Me.CreateTool(8, free);
        var spare = ToolsManager.Me.CreateTool(8, Player.Me.HandSpawnPoint);

        knifeBlock.OnLeftClick();

        Assert.Equal(TouchFeedbackType.Negative, Markers.Shown);
        Assert.Same(spare, Held);
    }
}
