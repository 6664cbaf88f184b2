/*
 * Runs the chosen measurements one after another in this process and prints each figure beside its
 * limit. Run checks the names against the table before it measures anything, so a misspelt name
 * costs no time. The exit code is 2 for an unknown name, 1 if a figure is over its limit and 0
 * otherwise.
 */
namespace Brindlemoor.Workshop.Bench;

/// <summary><c>bench [names]</c>: measures the budgets, a line each, and fails if one is over.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// The order here is the order of measuring, whatever order the names are given in. Memory
    /// stays first because it reads the working set of the whole process, which earlier benches
    /// would inflate.
    /// </summary>
    private static readonly Budget[] Budgets =
    [
        new("memory", 600, "MB", DrawBench.Memory),
        new("draw-low", 33, "ms", DrawBench.Low),
        new("draw-high", 60, "ms", DrawBench.High),
        new("photo", 500, "ms", PhotoBench.Screenshot),
        new("idle-step", 1, "ms", IdleBench.Step),
        new("idle-garbage", 1, "KB", IdleBench.Garbage),
        new("radio", 0.1, "ms", RadioBench.StreamFrame),
        new("audio-gap", 0, "ms", AudioBench.LongestGap),
        new("busy-step", 8, "ms", CookingBench.BusyStep),
        new("day-step", 8, "ms", DayBench.Step),
        new("growth", 2.2, "x", CookingBench.Growth),
        new("cut", 4, "ms", CookingBench.Cut),
        new("hazard-step", 8, "ms", HazardBench.Step),
        new("hazard-draw-low", 33, "ms", HazardBench.DrawLow),
        new("physics-idle", 0.5, "ms", PhysicsBench.IdleFrame),
        new("physics-overhead", 1.5, "x", PhysicsBench.Overhead),
        new("stain-paint", 0.5, "ms", StainBench.Paint),
        new("save", 80, "ms", SaveBench.Save),
        new("load", 800, "ms", SaveBench.Load),
        new("start", 4, "s", StartBench.Start),
        new("first-start", 8, "s", StartBench.FirstStart),
        new("leak", 1.1, "x", LeakBench.Growth),
        new("quest-poll", 0.2, "ms", QuestBench.Poll),
        new("path", 5, "ms", PathBench.Longest),
        new("waves", 0.5, "ms", WaveBench.Step),
        new("waves-draw-low", 3, "ms", WaveBench.DrawLow),
    ];

    public static int Run(string[] names)
    {
        if (names.Except(Budgets.Select(budget => budget.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine(
                $"No budget is called {unknown}. Try: {string.Join(' ', Budgets.Select(budget => budget.Name))}"
            );
            return 2;
        }

        bool anyOver = false;
        // No names means the whole table, and a name given twice is still measured once. An
        // exception from a measurement ends the run.
        foreach (var budget in Budgets.Where(budget => names.Length == 0 || names.Contains(budget.Name)))
        {
            double value = budget.Measure();
            // The limit itself passes, so audio-gap with its limit of 0 needs exactly 0. The
            // unrounded value is compared: 8.0001 against 8 prints as 8 and is over.
            bool within = value <= budget.Limit;
            Console.WriteLine($"{budget.Name} {value:0.###} {budget.Unit} {budget.Limit} {(within ? "ok" : "over")}");
            anyOver |= !within;
        }
        return anyOver ? 1 : 0;
    }
}
