/*
 * Finds the pair of workplaces whose route is longest in distance, then times the search between
 * them. The pair is chosen before the clock starts, so only the repeated search counts.
 */
using Brindlemoor.Content.Screens;
using Brindlemoor.Game.Extras;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Bench;

/// <summary>The longest route that the path guidance searches in the kitchen: the longest between two workplaces.</summary>
internal static class PathBench
{
    private const int Times = 21;

    public static double Longest()
    {
        using var game = new GameSession();
        game.Step();
        var spots = Workplaces.All.Select(workplace => workplace.Spot).ToList();
        // Pairs are tried in both directions, and each spot with itself.
        var (from, to) = spots
            .SelectMany(start => spots.Select(end => (start, end)))
            .MaxBy(pair => Length(PathController.Me.SearchPath(pair.start, pair.end).Path));
        return Stopclock.MedianMilliseconds(Times, () => PathController.Me.SearchPath(from, to));
    }

    /// <summary>
    /// A route of fewer than two points has no steps and counts as 0.
    /// </summary>
    private static float Length(List<Vector3> route) =>
        route.Zip(route.Skip(1)).Sum(step => Vector3.Distance(step.First, step.Second));
}
