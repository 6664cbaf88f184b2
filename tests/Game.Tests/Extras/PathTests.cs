/*
 * Checks route finding over the kitchen's grid of cells, and the line and dots that draw a route.
 * SearchPath answers at once, while RequestPath answers through a callback with the route and a
 * success flag, so tests that use it step the game before they look at the answer. Each test also
 * steps once at the start, before it touches the grid. CellsAlong turns a route's points back into
 * the cells between them, so that the whole way is checked and not its corners alone.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Screens;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Quests;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class PathTests : KitchenTest
{
    private static Grid Grid => Grid.Me;

    private static PathController Paths => PathController.Me;

    [Fact]
    public void From_anywhere_on_the_kitchen_floor_every_route_to_a_workplace_keeps_to_walkable_cells()
    {
        Game.Step();
        // Two known spots come first, so that a grid with every cell walkable, on which no route
        // could fail, is caught here.
        Assert.False(Grid.GetNodeFromWorldPoint(KitchenPlan.Island.Position)!.IsWalkable);
        Assert.True(Grid.GetNodeFromWorldPoint(KitchenPlan.Start.Position)!.IsWalkable);

        var floor = Grid.gridArray.Cast<Node>().Where(cell => cell.IsWalkable).ToList();
        // The routes that the tutorials draw start at their step's trigger, which may stand over a counter.
        var targets = Workplaces
            .All.Select(workplace => (workplace.Name, At: workplace.Spot))
            .Concat(
                Scene
                    .FindAll<BXQCGoTo>(includeInactive: true)
                    .Select(step => (step.SceneObject.Name, At: step.Transform.Position))
            )
            .ToList();
        // Guards against an empty list of targets, with which the loops below would check nothing.
        Assert.Contains(targets, target => target.Name == "StoveArea");
        foreach (var (name, at) in targets)
        foreach (var cell in floor)
        {
            // Each walkable cell is tried against each target, so one pocket of floor cut off from
            // a workplace is enough to fail, and the message names both ends.
            var (route, found) = Paths.SearchPath(at, cell.WorldPosition);
            Assert.True(found, $"No way from {cell.WorldPosition} to {name}");
            Assert.All(CellsAlong(route), step => Assert.True(step.IsWalkable, $"{name}: {step.WorldPosition}"));
        }
    }

    [Fact]
    public void A_cell_takes_the_highest_tagged_surface_above_it_whatever_order_the_hits_come_in()
    {
        Game.Step();
        var floor = Scene.FindAll<Collider>().First(each => each.SceneObject.Tag == Grid.WalkableTag);
        var counter = Scene.FindAll<Collider>().First(each => each.SceneObject.Tag == Grid.UnwalkableTag);
        var untagged = Scene.FindAll<Collider>().First(each => each.SceneObject.Tag == "");
        // The heights are 0, 4 and 3, with distances as for a ray falling from 100. The highest
        // hit has no tag and stands between the other two, so neither the order nor the height
        // alone gives the counter.
        RayHit[] hits =
        [
            new(floor, new(0, 0, 0), Vector3.Up, 100),
            new(untagged, new(0, 4, 0), Vector3.Up, 96),
            new(counter, new(0, 3, 0), Vector3.Up, 97),
        ];

        Assert.Same(counter, Grid.TopmostTaggedHit(hits, Grid.GridTags)!.Value.Collider);
        // Without the counter the floor wins, though the untagged hit lies above it. The untagged
        // hit alone gives no result.
        Assert.Same(floor, Grid.TopmostTaggedHit(hits[..2], Grid.GridTags)!.Value.Collider);
        Assert.Null(Grid.TopmostTaggedHit(hits[1..2], Grid.GridTags));
    }

    [Fact]
    public void On_a_grid_without_a_walkable_cell_a_request_ends_and_reports_failure()
    {
        Game.Step();
        // With every cell closed the search has nowhere to go, and must still call back and clear
        // IsProcessingPath.
        foreach (var cell in Grid.gridArray)
            cell.IsWalkable = false;
        (List<Vector3> Route, bool Found)? answer = null;

        Paths.RequestPath(
            KitchenPlan.Start.Position,
            KitchenPlan.Sink.Position,
            (route, found) => answer = (route, found)
        );
        Game.Step(2);

        Assert.Equal((0, false), (answer!.Value.Route.Count, answer.Value.Found));
        Assert.False(Paths.IsProcessingPath);
    }

    [Fact]
    public void A_search_stopped_with_its_controller_or_a_failing_callback_leaves_later_requests_answered()
    {
        Game.Step();
        var answers = new List<bool>();
        Paths.RequestPath(KitchenPlan.Start.Position, KitchenPlan.Sink.InFront(), (_, found) => answers.Add(found));
        Assert.True(Paths.IsProcessingPath);
        // Switching the object off ends the search under way, whose callback is then not called.
        // That is why answers holds a single true at the end.
        Paths.SceneObject.SetActive(false);
        Assert.False(Paths.IsProcessingPath);

        Paths.SceneObject.SetActive(true);
        // This callback throws while another request waits behind it, and the answer to that one
        // shows that the requests move on.
        Paths.RequestPath(
            KitchenPlan.Start.Position,
            KitchenPlan.Sink.InFront(),
            (_, _) => throw new InvalidOperationException("broken")
        );
        Paths.RequestPath(KitchenPlan.Start.Position, KitchenPlan.Sink.InFront(), (_, found) => answers.Add(found));
        Game.Step(4);
        // The exception goes to the host's log and not out of Game.Step, so the test declares it
        // as expected.
        Game.Host.ExpectError("broken");

        Assert.Equal([true], answers);
        Assert.False(Paths.IsProcessingPath);
    }

    [Fact]
    public void A_highlighted_line_runs_from_the_player_to_its_anchor_and_follows_the_player()
    {
        Game.Step();
        var path = Paths.Create<HighlightedPathLine>(null)!;
        path.Transform.Position = KitchenPlan.Sink.InFront();
        path.Target = Player.Me.Transform;
        Game.Step(4);

        Assert.True(HighlightedPath.IsPath(path.Path));
        Assert.Equal(PathActualStatus.Actual, path.GetPathActualStatus());
        Assert.Equal(path.Path!.Count, path.Line!.Positions.Length);
        Assert.All(CellsAlong(path.Path), cell => Assert.True(cell.IsWalkable));

        var elsewhere = KitchenPlan.GasRange.InFront();
        // Only X and Z change, so the player keeps their height.
        Player.Me.Transform.Position = elsewhere with { Y = Player.Me.Transform.Position.Y };
        Game.Step(6);
        // Compared by cell, since the route's first point need not be the player's exact position.
        Assert.Same(Grid.GetNodeFromWorldPoint(elsewhere), Grid.GetNodeFromWorldPoint(path.Path![0]));
    }

    [Fact]
    public void Dots_are_laid_a_fifth_of_a_metre_apart_with_the_last_on_the_end_marker()
    {
        Game.Step();
        var path = Paths.Create<HighlightedPathDots>(null)!;
        Game.Step();
        var start = KitchenPlan.Start.Position;
        path.OnPathFound([start, start + Vector3.Right], success: true);

        // The route is one metre long, so dots stand at 0, 0.2, 0.4, 0.6 and 0.8, which are
        // indexes 0 to 4. The end marker, last in the list, makes six, and index 5 stays off.
        Assert.Equal(6, path.NumberOfActiveDots);
        Assert.False(path.Dots[5].ActiveSelf);
        Assert.True(path.Dots[^1].ActiveSelf);
        Assert.Equal(
            1,
            Vector3.Distance(path.Dots[^1].Transform.Position with { Y = 0 }, start with { Y = 0 }),
            0.001f
        );
        Assert.Equal(
            [0, 0.2f, 0.4f, 0.6f, 0.8f],
            path.Dots.Take(5)
                .Select(dot =>
                    MathF.Round(Vector3.Distance(dot.Transform.Position with { Y = 0 }, start with { Y = 0 }), 3)
                )
        );
    }

    [Fact]
    public void A_highlighted_path_without_a_target_hides_and_asks_for_no_route()
    {
        Game.Step();
        var path = Paths.Create<HighlightedPathLine>(null)!;
        Game.Step(3);

        Assert.Equal((false, null, false), (path.IsActive, path.Path, Paths.IsProcessingPath));
    }

    /// <summary>Every cell that the route steps on, one straight or diagonal step at a time.</summary>
    private static IEnumerable<Node> CellsAlong(List<Vector3> route)
    {
        // A route of fewer than two points yields nothing. A point between two legs comes out
        // twice, as the end of one and the start of the next.
        for (int i = 0; i + 1 < route.Count; i++)
        {
            var (from, to) = (Grid.GetNodeFromWorldPoint(route[i])!, Grid.GetNodeFromWorldPoint(route[i + 1])!);
            var (x, y) = (from.GridX, from.GridY);
            // Moves one cell at a time by the sign of what is left on each axis: from (2, 2) to
            // (5, 3) it yields (2, 2), (3, 3) and (4, 3), and then (5, 3) after the loop.
            while ((x, y) != (to.GridX, to.GridY))
            {
                yield return Grid.gridArray[x, y];
                (x, y) = (x + Math.Sign(to.GridX - x), y + Math.Sign(to.GridY - y));
            }
            yield return to;
        }
    }
}
