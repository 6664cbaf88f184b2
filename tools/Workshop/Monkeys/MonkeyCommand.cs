namespace Brindlemoor.Workshop.Monkeys;

/// <summary><c>monkey SEED MINUTES</c>: plays at random for that many game minutes, and fails on the first thing that is wrong.</summary>
internal static class MonkeyCommand
{
    public static int Run(string[] args)
    {
        if (
            args is not [var seedText, var minutesText]
            || !int.TryParse(seedText, out var seed)
            || !float.TryParse(minutesText, out var minutes)
        )
        {
            Console.Error.WriteLine("Usage: monkey SEED MINUTES");
            return 2;
        }

        var finding = Monkey.Play(seed, minutes, out var summary);
        Console.WriteLine($"seed {seed}: {(finding is null ? "ok" : "FAILED")}, {summary}");
        if (finding is not null)
            Console.WriteLine(finding);
        return finding is null ? 0 : 1;
    }
}
