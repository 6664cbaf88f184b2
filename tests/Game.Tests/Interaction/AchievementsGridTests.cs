/*
 * Puts a fridge magnet on one cell of the achievements grid and checks that the cell moves from
 * the free list to the busy one and takes the magnet as its child.
 */
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class AchievementsGridTests : KitchenTest
{
    public AchievementsGridTests() => Start();

    [Fact]
    public void A_magnet_put_on_one_cell_of_four_makes_it_the_one_busy_cell_and_it_stays_there()
    {
        Game.Run(1);
        var grid = Scene.Find<AchievementsGrid>()!;
        grid.Init();
        Assert.Equal(4, grid.freeCells.Count);
        Assert.Empty(grid.busyCells);

        var cell = grid.grid[2];
        var magnet = Scene.FindAll<FridgeMagnet>()[0];
        magnet.Transform.Position = cell.Transform.Position;
        Game.Run(0.5f);
        grid.FirstSpawn();

        Assert.Equal([cell], grid.busyCells);
        // The free cells must keep the grid's order, as the two sequences are compared item by
        // item.
        Assert.Equal(grid.grid.Where(other => other != cell), grid.freeCells);
        Assert.Same(cell.Transform, magnet.Transform.Parent);
        // Another second passes to show that no later update takes the magnet off its cell.
        Game.Run(1);
        Assert.Same(cell.Transform, magnet.Transform.Parent);

        Assert.Empty(grid.IsAchieved(out var total));
        Assert.Equal(0, total);
    }
}
