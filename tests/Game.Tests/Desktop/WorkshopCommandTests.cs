/*
 * Gives each workshop command a line it must refuse, and checks both the exit code of 2 and the
 * words written to the error stream. The commands run inside the test process through their Run
 * methods, so no program is started.
 */
using Brindlemoor.Workshop.Bench;
using Brindlemoor.Workshop.Confinement;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Gallery;
using Brindlemoor.Workshop.Monkeys;
using Brindlemoor.Workshop.Saves;

namespace Brindlemoor.Game.Tests.Desktop;

public sealed class WorkshopCommandTests
{
    [Theory]
    [InlineData("cook 2001 --pda", "--pda")]
    [InlineData("cook 2001 --pad --shots", "--shots")]
    [InlineData("cook 2001 --seed one", "Usage")]
    [InlineData("cook 2001 --pad --touch", "Usage")]
    [InlineData("cook 2001 window", "window")]
    [InlineData("cook day --days 0", "--days takes")]
    [InlineData("cook day --days two", "--days takes")]
    [InlineData("cook day --save Week", "go together")]
    [InlineData("cook day --days 3 --data week", "go together")]
    [InlineData("cook computer --days 3", "belongs to cook day")]
    [InlineData("gallery pictures --pad", "Usage")]
    [InlineData("monkey 1 2 --pad", "Usage")]
    [InlineData("bench --pad", "--pad")]
    [InlineData("fuzz-saves 1 300 --tolerate", "Usage")]
    [InlineData("fuzz-saves 1 300 --full-disk", "Usage")]
    [InlineData("kill-saves 200 --pad", "Usage")]
    [InlineData("confined 30 --pad", "Usage")]
    [InlineData("confined soon", "Usage")]
    public void A_command_refuses_what_it_does_not_know_before_it_starts(string line, string told)
    {
        // The first word picks the command and the rest become its arguments. Anything unlisted
        // goes to the bench, so a mistyped name in a new case would test BenchCommand instead of
        // failing here.
        Func<string[], int> run = line.Split(' ')[0] switch
        {
            "cook" => CookCommand.Run,
            "gallery" => GalleryCommand.Run,
            "monkey" => MonkeyCommand.Run,
            "fuzz-saves" => FuzzCommand.Run,
            "kill-saves" => KillSavesCommand.Run,
            "confined" => ConfinedCommand.Run,
            _ => BenchCommand.Run,
        };
        // Console.Error belongs to the whole process, so the old writer is kept and put back in
        // the finally block even when the assertion on the exit code throws.
        var (before, said) = (Console.Error, new StringWriter());
        Console.SetError(said);
        try
        {
            Assert.Equal(2, run(line.Split(' ')[1..]));
        }
        finally
        {
            Console.SetError(before);
        }
        Assert.Contains(told, said.ToString());
    }
}
