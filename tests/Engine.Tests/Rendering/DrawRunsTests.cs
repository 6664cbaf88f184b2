/*
 * Checks the order in which DrawRuns puts draws. Draws are added nearest first with a depth key, a
 * program and a material; Sort then orders them, and the indexer gives runs whose Item is the
 * place at which the draw was added. Reading before Sort would not show the order under test.
 */
using Brindlemoor.Engine.Rendering;
using Brindlemoor.Platform.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

public sealed class DrawRunsTests
{
    [Fact]
    public void Within_a_band_the_draws_go_by_program_then_material_nearest_first_and_a_farther_band_waits()
    {
        Material steel = new(),
            wood = new();
        const SurfaceFeatures sunlit = SurfaceFeatures.Sun,
            lamplit = SurfaceFeatures.Lamps;
        (float Key, SurfaceFeatures Program, Material Material)[] nearestFirst =
        [
            (-0.2f, sunlit, steel),
            (0.7f, lamplit, wood),
            (0.9f, sunlit, wood),
            (1.1f, sunlit, steel),
            (1.3f, lamplit, wood),
            (DrawRuns.BandDepth + 0.5f, lamplit, steel),
            (DrawRuns.BandDepth + 0.6f, sunlit, steel),
        ];
        var runs = new DrawRuns();
        foreach (var (key, program, material) in nearestFirst)
            runs.Add(key, program, material);

        runs.Sort();

        var order = Enumerable.Range(0, runs.Count).Select(i => runs[i]).ToArray();
        // In the first band come the sunlit draws, steel (0, 3) before wood (2), then the lamplit
        // ones (1, 4). In the next band 6 precedes 5 though it is farther, because program
        // outweighs depth within a band.
        Assert.Equal([0, 3, 2, 1, 4, 6, 5], order.Select(run => run.Item));
        Assert.Equal(order.Select(run => nearestFirst[run.Item].Program), order.Select(run => run.Program));
    }

    [Fact]
    public void The_first_draw_that_reads_the_sun_can_be_put_before_all_the_rest_keeping_their_order()
    {
        Material steel = new(),
            wood = new();
        (float Key, SurfaceFeatures Program, Material Material)[] nearestFirst =
        [
            (0.1f, SurfaceFeatures.Lamps, wood),
            (0.3f, SurfaceFeatures.Lamps, steel),
            (0.5f, SurfaceFeatures.Sun | SurfaceFeatures.Lean, steel),
            (DrawRuns.BandDepth + 0.5f, SurfaceFeatures.Sun, wood),
        ];

        Assert.Equal([0, 1, 2, 3], Order(nearestFirst, SurfaceFeatures.None));
        // Draw 2 counts although it has another feature beside Sun. Draw 3 reads the sun too but
        // stays, as just the first such draw is moved.
        Assert.Equal([2, 0, 1, 3], Order(nearestFirst, SurfaceFeatures.Sun));
        Assert.Equal([0, 1, 2, 3], Order(nearestFirst, SurfaceFeatures.Glass));
        // Already first, or none there at all: nothing moves.
        Assert.Equal([0, 1], Order(nearestFirst[2..], SurfaceFeatures.Sun));
        // Items are numbered afresh for each slice, so both slices give 0 and 1.
        Assert.Equal([0, 1], Order(nearestFirst[..2], SurfaceFeatures.Sun));
    }

    /// <summary>
    /// Adds the draws as listed, sorts them with the wanted feature first and returns their places
    /// in the list.
    /// </summary>
    private static int[] Order((float, SurfaceFeatures, Material)[] nearestFirst, SurfaceFeatures first)
    {
        var runs = new DrawRuns();
        foreach (var (key, program, material) in nearestFirst)
            runs.Add(key, program, material);
        runs.Sort(first);
        return [.. Enumerable.Range(0, runs.Count).Select(i => runs[i].Item)];
    }
}
