namespace Brindlemoor.Workshop.Monkeys;

/// <summary>
/// <c>monkey SEED MINUTES [--restaurant]</c>: plays at random for that many game minutes, in the phone game or in a
/// restaurant opened from the main menu, and fails on the first thing that is wrong.
/// </summary>
internal static class MonkeyCommand
{
    public static int Run(string[] args)
    {
        if (
            args is not [var seedText, var minutesText, ..]
            || args.Length > 3
            || args is [_, _, not "--restaurant"]
            || !int.TryParse(seedText, out var seed)
            || !float.TryParse(minutesText, out var minutes)
        )
        {
            Console.Error.WriteLine("Usage: monkey SEED MINUTES [--restaurant]");
            return 2;
        }

        var finding = Monkey.Play(seed, minutes, restaurant: args.Length == 3, out var summary);
        Console.WriteLine($"seed {seed}: {(finding is null ? "ok" : "FAILED")}, {summary}");
        if (finding is not null)
            Console.WriteLine(finding);
        return finding is null ? 0 : 1;
    }
}
