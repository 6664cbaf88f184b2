Dictionary<string, Func<string[], int>> commands = new() { ["bench"] = Brindlemoor.Workshop.Bench.BenchCommand.Run };

if (args is [var name, .. var rest] && commands.TryGetValue(name, out var command))
    return command(rest);

Console.Error.WriteLine($"Commands: {string.Join(", ", commands.Keys)}");
return 2;
