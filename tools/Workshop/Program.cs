/*
 * Starts one of the workshop's tools by the name in the first argument and exits with the number
 * it returns. Names held in constants let a tool start this same program again as its own child
 * process, as FuzzCommand does.
 */
using Brindlemoor.Workshop.Audit;
using Brindlemoor.Workshop.Bench;
using Brindlemoor.Workshop.Confinement;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Gallery;
using Brindlemoor.Workshop.Monkeys;
using Brindlemoor.Workshop.Saves;

Dictionary<string, Func<string[], int>> commands = new()
{
    ["bench"] = BenchCommand.Run,
    ["cook"] = CookCommand.Run,
    [StartBench.ChildCommand] = StartBench.RunChild,
    [AudioBench.ChildCommand] = AudioBench.RunChild,
    ["fuzz-saves"] = FuzzCommand.Run,
    [FuzzCommand.ChildCommand] = FuzzCommand.RunChild,
    ["fitters"] = UIOptimisationHelper.Run,
    ["gallery"] = GalleryCommand.Run,
    ["kill-saves"] = KillSavesCommand.Run,
    [KillSavesCommand.ChildCommand] = KillSavesCommand.RunChild,
    ["confined"] = ConfinedCommand.Run,
    [ConfinedCommand.ChildCommand] = ConfinedCommand.RunChild,
    ["monkey"] = MonkeyCommand.Run,
};

// For "fuzz-saves 7 100", the command gets only "7" and "100". An empty command line or an unknown
// name falls through to the list and exit code 2.
if (args is [var name, .. var rest] && commands.TryGetValue(name, out var command))
    return command(rest);

Console.Error.WriteLine($"Commands: {string.Join(", ", commands.Keys)}");
return 2;
