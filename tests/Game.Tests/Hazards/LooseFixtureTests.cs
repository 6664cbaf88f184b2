/*
 * Checks how a hook shelf and a print on the wall are knocked down and brought back whole. The
 * long tests play through the kitchen: the pot is thrown until `broken` turns true, the wreck is
 * carried off, and setting `Broken` to false followed by a few steps puts a new object in its
 * place. A test therefore keeps the old fixture in a local and reads Shelf or Print again to find
 * the new one. The other tests compare the random stream with and without a tear-down, and send a
 * pan through a bare fixture to tell flying things from carried ones.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class LooseFixtureTests : HazardTest
{
    private static readonly Vector3 BeforeTheShelf = new(-2.6f, 0, 3.9f);
    private static readonly Vector3 BeforeThePrint = new(2.5f, 0, 3.7f);

    /// <summary>The pot leaves the hand below the line of sight, so the aim is this far above the board.</summary>
    private static readonly Vector3 AboveTheShelf = Vector3.Up * 0.3f;

    private static ShelfDestruction Shelf => Scene.Find<ShelfDestruction>()!;
    private static SimpleDestruction Print => Scene.Find<SimpleDestruction>()!;

    [Fact]
    public void A_pot_thrown_at_the_hook_shelf_tears_it_down_the_tongs_on_its_hook_fall_and_a_restored_shelf_hangs_whole()
    {
        Start();
        var shelf = Shelf;
        var stood = shelf.Transform.Position;
        var hook = shelf.Hoooks[1];
        // The tongs are found through their home slot: the tool id gives the slot id, the slot id
        // gives the spawn point, and its `spawn` is the tool itself.
        var home = ToolStorage.Homes.First(home => home.ToolId == HandTools.Tongs).SlotId;
        var tongs = ((SpawnPoint)ToolsManager.Me.GetNonZeroTool(home)!).spawn!;
        Cook.Pick(tongs);
        Cook.Use(hook);
        Game.Run(1);
        Assert.Same(tongs, hook.spawn);
        var hungAt = tongs.Transform.Position;

        ThrowPotAt(stood + AboveTheShelf, BeforeTheShelf, () => shelf.broken);
        Game.Run(3);
        // Inactive children are searched too, so hooks that were merely switched off would fail
        // this.
        Assert.Empty(shelf.GetAllInChildren<HookSpawnPoint>(includeInactive: true));
        // Down on the counter below.
        Assert.InRange(shelf.Transform.Position.Y, KitchenPlan.WorktopHeight - 0.05f, stood.Y - 0.3f);
        // Let go by its hook, the tongs fall onto the counter below and are taken up as ever.
        Assert.Null(tongs.OwnerSpawnPoint);
        Assert.InRange(tongs.Transform.Position.Y, KitchenPlan.WorktopHeight - 0.05f, KitchenPlan.WorktopHeight + 0.1f);
        Assert.True(tongs.Transform.Position.Y < hungAt.Y - 0.1f, $"the tongs stay at {tongs.Transform.Position}");
        Cook.Pick(tongs);
        Cook.PutDown(KitchenPlan.PlatingSpot.Position);

        // The wreck is carried and thrown away first, so the position checked after restoring
        // cannot simply be the place where the shelf fell.
        var loose = shelf.Get<DummyMovable>()!;
        Cook.Pick(loose);
        Cook.WalkTo(new(-1.5f, 0, 3.6f));
        Cook.Press("Throw");
        Game.WaitUntil(() => Held is null, "the shelf to be thrown away", seconds: 2);
        Game.Run(2);

        shelf.Broken = false;
        Game.Step(2);
        var fresh = Shelf;
        Assert.False(shelf.Exists());
        Assert.NotSame(shelf, fresh);
        Assert.False(fresh.broken);
        Assert.Equal(stood, fresh.Transform.Position);
        Assert.Equal(3, fresh.Hoooks.Count(h => h.Exists()));
        // The list is static and outlives a single shelf, so the destroyed one must have left it
        // and the new one must be in it once.
        Assert.Equal([fresh], ShelfDestruction.ShelfList);
        // The condition watches the new shelf, which must be breakable again; the old one no
        // longer exists.
        ThrowPotAt(stood + AboveTheShelf, BeforeTheShelf, () => fresh.broken);
    }

    [Fact]
    public void Tearing_down_the_hook_shelf_with_a_tool_on_it_and_restoring_it_leaves_the_worlds_stream_where_it_was()
    {
        // Both runs make the same moves for the same time, so the draws match only if tearing down
        // and restoring take nothing from the world's stream.
        Assert.Equal(WorldDrawsAfterHanging(tearDown: false), WorldDrawsAfterHanging(tearDown: true));
    }

    /// <summary>
    /// The world's next draws after the tongs were hung on the shelf and the same time went by, with the shelf torn
    /// down and restored meanwhile or left alone.
    /// </summary>
    private float[] WorldDrawsAfterHanging(bool tearDown)
    {
        Start();
        var shelf = Shelf;
        var home = ToolStorage.Homes.First(home => home.ToolId == HandTools.Tongs).SlotId;
        var tongs = ((SpawnPoint)ToolsManager.Me.GetNonZeroTool(home)!).spawn!;
        Cook.Pick(tongs);
        Cook.Use(shelf.Hoooks[1]);
        Game.Run(1);
        Assert.Same(tongs, shelf.Hoooks[1].spawn);

        // The shelf is broken directly, not by a throw, so the player's moves stay the same in
        // both runs.
        if (tearDown)
            shelf.Set(true);
        Game.Run(3);
        if (tearDown)
        {
            Assert.Null(tongs.OwnerSpawnPoint);
            shelf.Broken = false;
        }
        Game.Run(3);
        Assert.Equal(3, Shelf.Hoooks.Count(hook => hook.Exists()));
        // One extra draw taken earlier would shift all eight values, so comparing them shows
        // whether the stream was touched.
        return [.. Enumerable.Range(0, 8).Select(_ => Rng.Value)];
    }

    [Fact]
    public void The_print_on_the_wall_holds_against_a_soft_blow_comes_down_at_a_hard_one_and_is_restored_on_its_nail()
    {
        Start();
        var print = Print;
        var hung = print.Transform.Position;
        // A blow exactly as strong as the print can take leaves it hanging.
        var pot = Pot.Get<Body>()!;
        // The force is mass times speed, so this speed gives exactly the limit: with a limit of 6
        // and a mass of 1.5 it would be 4 m/s. No step runs in between, so the blow is judged
        // without the pot having to hit anything.
        pot.Velocity = Vector3.Right * (print.forceToBreak / pot.Mass);
        print.RecalculateForce(pot);
        Assert.Equal(print.forceToBreak, print.force, 0.001f);
        Assert.False(print.broken);

        ThrowPotAt(hung, BeforeThePrint, () => print.broken);
        Game.Run(2);
        Assert.True(print.Transform.Position.Y < hung.Y - 0.4f, $"the print stays at {print.Transform.Position}");
        Assert.Equal(Layers.Named("Ingredient"), print.SceneObject.Layer);
        Cook.Pick(print.Get<DummyMovable>()!);
        Cook.PutDown(KitchenPlan.PlatingSpot.Position);

        print.Broken = false;
        Game.Step(2);
        Assert.False(print.Exists());
        Assert.False(Print.broken);
        // The print was put down on the plating spot, so its old place on the wall must have been
        // remembered and not read from the wreck.
        Assert.Equal(hung, Print.Transform.Position);
    }

    /// <summary>A pan flies through the zone of a shelf or a print at 4 m/s, free or carried as a hand carries it.</summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    public void Only_a_thing_flying_free_knocks_a_shelf_or_a_print_down_and_never_one_carried(
        bool isShelf,
        bool carried,
        bool fallen
    )
    {
        Start();
        var (fixture, pan) = Staging.Build(() =>
        {
            // The zone is a trigger 0.6 m wide, so it notices the pan without stopping it. The pan
            // is 0.2 m wide and starts at x = -1, so it enters when its centre reaches -0.4, after
            // 0.6 m or 0.15 s at 4 m/s.
            var board = new SceneObject(isShelf ? "Shelf" : "Print");
            board.Transform.Position = new(0, 3, 0.8f);
            var zone = board.Add<BoxCollider>();
            (zone.Size, zone.IsTrigger) = (new(0.6f, 0.6f, 0.1f), true);
            board.Add(new Body { IsKinematic = true, UseGravity = false });
            BreaksAtOnce fixture = isShelf ? board.Add(new ShelfDestruction()) : board.Add(new SimpleDestruction());
            return (fixture, FlyingPan.Make(carried));
        });
        Game.Step(2);

        FlyingPan.Fly(Game, pan, carried);
        Assert.Equal(fallen, fixture.broken);
    }
}
