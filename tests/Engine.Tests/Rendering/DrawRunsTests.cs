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
        Assert.Equal([0, 3, 2, 1, 4, 6, 5], order.Select(run => run.Item));
        Assert.Equal(order.Select(run => nearestFirst[run.Item].Program), order.Select(run => run.Program));
    }
}
