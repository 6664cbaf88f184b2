/*
 * Runs work one call after another and reports its elapsed time, or the median of several samples,
 * which a single slow run hardly moves.
 */
using System.Diagnostics;

namespace Brindlemoor.Workshop.Bench;

/// <summary>Timing for the benchmarks.</summary>
internal static class Stopclock
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double MedianMilliseconds(int times, Action work) => Median(times, () => Milliseconds(work));

    /// <summary>
    /// The index counts from zero: nine samples give the fifth smallest, an even count gives the
    /// upper middle one, and zero samples throw.
    /// </summary>
    public static double Median(int times, Func<double> sample) =>
        Enumerable.Range(0, times).Select(_ => sample()).Order().ElementAt(times / 2);
}
