/*
 * Tests how the game starts on damaged saves, in child processes so that a crash or a hang costs
 * one mutation and not the whole run. Run makes a played save and starts one supervising task per
 * job; each keeps one child at a time going over every jobs-th index. The child prints a line
 * before and after each trial, and Follow turns those lines, silence or the end of the output into
 * verdicts. All tasks write to one concurrent dictionary keyed by index, which Summarise reads
 * once they have all finished.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Brindlemoor.Workshop.Saves;

/// <summary>
/// <c>fuzz-saves SEED COUNT [--jobs N] [--tolerate FAILURE] [--from INDEX] [--hang SECONDS]</c>: damages a played save
/// in COUNT ways and starts the game on each, in several processes at once. Exit 1 on any finding that is not
/// tolerated; a tolerated one is still reported. <c>--from</c> starts at a later mutation, to repeat one that failed.
/// </summary>
internal static class FuzzCommand
{
    /// <summary>
    /// Supervise passes this name as the child's first argument and Program.cs looks it up, so both
    /// must use this constant.
    /// </summary>
    public const string ChildCommand = "fuzz-saves-child";

    /// <summary>Seconds without word from a child before its mutation counts as a hang; a start may take 5.</summary>
    private static double HangSeconds = 45;

    /// <summary>
    /// First words of the lines by which a child reports to Follow; RunChild writes them and the
    /// two must agree on the order of fields.
    /// </summary>
    private const string Begin = "begin";
    private const string End = "end";

    public static int Run(string[] args)
    {
        // Count must be at least 1, as it is the upper bound of the clamp on jobs below, which
        // throws when its maximum is under its minimum.
        if (
            args is not [var seedText, var countText, .. var words]
            || !int.TryParse(seedText, out int seed)
            || !int.TryParse(countText, out int count)
            || count < 1
            || Options.Parse(words, [], ["--jobs", "--tolerate", "--from", "--hang"], out _) is not { } options
        )
        {
            Console.Error.WriteLine(
                "Usage: fuzz-saves SEED COUNT [--jobs N] [--tolerate FAILURE] [--from INDEX] [--hang SECONDS]"
            );
            return 2;
        }
        // Count is the end of the index range, not a number to run from here: --from 90 with a
        // count of 100 tries 90 to 99, ten mutations.
        int from = options.Value("--from") is { } start ? int.Parse(start) : 0;
        if (options.Value("--hang") is { } hang)
            HangSeconds = double.Parse(hang, CultureInfo.InvariantCulture);
        // Capped at count, so that 16 processors and a count of 3 give three children.
        int jobs = Math.Clamp(
            options.Value("--jobs") is { } text ? int.Parse(text) : Environment.ProcessorCount,
            1,
            count
        );
        // The one option that may be given more than once.
        var tolerated = words.Zip(words.Skip(1)).Where(pair => pair.First == "--tolerate").Select(pair => pair.Second);

        // Holds the played save and each job's working folder, so whatever a killed child leaves
        // behind goes with it at the end.
        var folder = Directory.CreateTempSubdirectory("brindlemoor-fuzz-");
        try
        {
            var played = PlayedSave.Make(Path.Combine(folder.FullName, "played"));
            long began = Stopwatch.GetTimestamp();
            var verdicts = new ConcurrentDictionary<int, (string Kind, Verdict Verdict)>();
            var children = Enumerable
                .Range(0, jobs)
                .Select(job =>
                    Task.Run(() => Supervise(played, seed, from + job, jobs, count, folder.FullName, verdicts))
                );
            // Spreading the lazy query is what starts the tasks. All must end before the verdicts
            // are summed up and the folder is deleted.
            Task.WaitAll([.. children]);
            return Summarise(
                seed,
                count - from,
                verdicts,
                [.. tolerated],
                Stopwatch.GetElapsedTime(began).TotalSeconds
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary><c>fuzz-saves-child PLAYED SEED FIRST STEP COUNT XP PIECES WORK</c>: the trials of one process.</summary>
    public static int RunChild(string[] args)
    {
        // The arguments are read by position and must keep the order in which Supervise writes
        // them. The save's bytes are read from its folder, while XP and pieces come as numbers.
        var played = new PlayedSave(
            args[0],
            File.ReadAllBytes(PlayedSave.DataPath(args[0])),
            File.ReadAllBytes(PlayedSave.KitchenPath(args[0])),
            int.Parse(args[5], CultureInfo.InvariantCulture),
            int.Parse(args[6], CultureInfo.InvariantCulture)
        );
        var (seed, first, step, count) = (
            int.Parse(args[1]),
            int.Parse(args[2]),
            int.Parse(args[3]),
            int.Parse(args[4])
        );
        string work = args[7];

        // The first start of a process also compiles the game, which no player's start repeats.
        Trial.Run(new Mutant("none", Half.Data, played.Data, played.Kitchen), played, work);
        // Nothing is printed before this loop, so the start of the process and the undamaged trial
        // both fall within Follow's first wait.
        for (int index = first; index < count; index += step)
        {
            // The random seed depends only on the run's seed and the index, so a mutation stays
            // the same whatever the number of jobs and wherever a child starts. Seed 2 and index 5
            // give 2000011.
            var mutant = Mutator.Mutate(new Random(seed * 1_000_003 + index), played.Data, played.Kitchen);
            // Written before the trial, so that the parent knows which mutation to blame if the
            // process dies in it.
            Console.WriteLine($"{Begin} {index} {mutant.Kind}");
            var verdict = Trial.Run(mutant, played, work);
            // A report must stay on one line, since the parent reads line by line.
            string detail = (verdict.Detail ?? "").ReplaceLineEndings(" ");
            Console.WriteLine(
                $"{End} {index} {verdict.Seconds.ToString("F3", CultureInfo.InvariantCulture)} {verdict.Failure ?? "ok"} {detail}"
            );
        }
        Directory.Delete(work, recursive: true);
        return 0;
    }

    /// <summary>Runs one child over its share of the mutations, and a new one after each that hangs or dies.</summary>
    private static void Supervise(
        PlayedSave played,
        int seed,
        int first,
        int jobs,
        int count,
        string folder,
        ConcurrentDictionary<int, (string, Verdict)> verdicts
    )
    {
        // Follow returns either count, which ends the loop, or an index at least one step further
        // on, so a mutation that kills its child is not tried again. With 4 jobs, a crash at 10
        // goes on at 14.
        for (int next = first; next < count; )
        {
            // Named after the job's first index, which no other job shares; the job's later
            // children use the same folder in turn.
            string work = Path.Combine(folder, $"trial-{first}");
            using var child = Process.Start(
                new ProcessStartInfo(
                    "dotnet",
                    [
                        typeof(FuzzCommand).Assembly.Location,
                        ChildCommand,
                        played.Folder,
                        $"{seed}",
                        $"{next}",
                        $"{jobs}",
                        $"{count}",
                        $"{played.XP}",
                        $"{played.Pieces}",
                        work,
                    ]
                )
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
            // Errors are passed on as they come. Left unread, a full pipe would block the child
            // and look like a hang.
            child.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is { Length: > 0 } text)
                    Console.Error.WriteLine($"trials from {first}: {text}");
            };
            child.BeginErrorReadLine();
            next = Follow(child, next, jobs, count, verdicts);
        }
    }

    /// <summary>Reads a child's verdicts until it ends or hangs; returns the mutation from which to go on.</summary>
    private static int Follow(
        Process child,
        int first,
        int jobs,
        int count,
        ConcurrentDictionary<int, (string, Verdict)> verdicts
    )
    {
        // Until the first begin line, a hang or crash is charged to the first index, with an empty
        // kind.
        var (current, kind, running) = (first, "", false);
        while (true)
        {
            var line = child.StandardOutput.ReadLineAsync();
            // The limit runs anew for each line, so it bounds a single silence and not the child's
            // whole life.
            if (!line.Wait(TimeSpan.FromSeconds(HangSeconds)))
            {
                child.Kill(entireProcessTree: true);
                verdicts[current] = (kind, new(HangSeconds, Verdict.Hang, $"no word for {HangSeconds} s"));
                return current + jobs;
            }
            // Null means that the child has closed its output. Only an exit code of 0 with no
            // mutation under way counts as a finished share; anything else is a crash of the
            // mutation last begun.
            if (line.Result is not { } text)
            {
                child.WaitForExit();
                if (!running && child.ExitCode == 0)
                    return count;
                verdicts[current] = (kind, new(0, Verdict.Crash, $"the process ended with {child.ExitCode}"));
                return current + jobs;
            }
            // At most five parts, so that the detail, which comes last, keeps its spaces. The kind
            // is likewise cut with a limit of three.
            var parts = text.Split(' ', 5);
            if (parts is [Begin, var index, ..])
            {
                (current, kind, running) = (int.Parse(index), text.Split(' ', 3)[2], true);
            }
            else if (parts is [End, var done, var seconds, var outcome, ..])
            {
                var verdict = new Verdict(
                    double.Parse(seconds, CultureInfo.InvariantCulture),
                    outcome == "ok" ? null : outcome,
                    parts.ElementAtOrDefault(4)
                );
                verdicts[int.Parse(done)] = (kind, verdict);
                running = false;
            }
        }
    }

    private static int Summarise(
        int seed,
        int count,
        IReadOnlyDictionary<int, (string Kind, Verdict Verdict)> verdicts,
        string[] tolerated,
        double seconds
    )
    {
        // Sorted by index because the dictionary has no order of its own; the example shown for a
        // tolerated group is thus its lowest index.
        var failures = verdicts
            .Where(entry => entry.Value.Verdict.Failure is not null)
            .OrderBy(entry => entry.Key)
            .ToList();
        foreach (
            var (index, (kind, verdict)) in failures.Where(entry => !tolerated.Contains(entry.Value.Verdict.Failure))
        )
            Console.WriteLine(
                $"FAILED seed {seed} mutation {index} ({kind}): {verdict.Failure}: {Shortened(verdict.Detail)}"
            );
        foreach (
            var group in failures
                .Where(entry => tolerated.Contains(entry.Value.Verdict.Failure))
                .GroupBy(entry => entry.Value.Verdict.Failure)
        )
        {
            var (index, (kind, verdict)) = group.First();
            Console.WriteLine(
                $"tolerated {group.Key} in {group.Count()} mutations, such as {index} ({kind}): {Shortened(verdict.Detail)}"
            );
        }
        // A hang counts here with the full time limit, a crash with 0 seconds.
        var (longestIndex, (longestKind, longest)) = verdicts.MaxBy(entry => entry.Value.Verdict.Seconds);
        int fatal = failures.Count(entry => !tolerated.Contains(entry.Value.Verdict.Failure));
        var byFailure = failures
            .GroupBy(entry => entry.Value.Verdict.Failure)
            .Select(group => $"{group.Count()} {group.Key}");
        var byKind = verdicts
            // A kind's name may go on, after a colon, with what exactly was done.
            .GroupBy(entry => entry.Value.Kind.Split(':')[0])
            .OrderBy(group => group.Key, StringComparer.Ordinal)
            .Select(group => $"{group.Count()} {group.Key}");
        Console.WriteLine($"kinds tried: {string.Join(", ", byKind)}");
        Console.WriteLine(
            $"fuzz-saves seed {seed}: {verdicts.Count} of {count} mutations in {seconds:F0} s, "
                + $"{(failures.Count == 0 ? "no findings" : string.Join(", ", byFailure))}; "
                + $"longest start {longest.Seconds:F2} s (mutation {longestIndex}, {longestKind})"
        );
        // A missing verdict fails the run too: 99 verdicts for 100 mutations give 1 even without a
        // finding.
        return fatal == 0 && verdicts.Count == count ? 0 : 1;
    }

    private static string Shortened(string? text) => text is { Length: > 300 } ? text[..300] + "…" : text ?? "";
}
