/*
 * Has the automatic cook play one contest turn and reports whether its score reached the board.
 * Run creates the session, attaches a paced viewer window through Watch if asked, and lets
 * ContestCook play. It then compares the board's row with the score screen and prints one outcome,
 * with 0 as exit code only for a passed turn without logged errors.
 */
using System.Diagnostics;
using Brindlemoor.Content.Sounds;
using Brindlemoor.Engine.Hosting;
using Brindlemoor.Game.Contest;
using Brindlemoor.Platform.Windowing;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Contest;

/// <summary><c>cook contest [--touch] [--window] [--shots DIR]</c>: one player's turn of the contest edition, by input alone.</summary>
internal static class ContestCommand
{
    /// <summary>
    /// Two test throws and five scored ones; ContestCook records points for each of them.
    /// </summary>
    private const int Knives = 7;

    public static int Run(int seed, bool inWindow, string? shots, bool byFinger = false)
    {
        using var game = new ContestSession(seed) { ShotFolder = shots };
        using var window = inWindow ? Watch(game) : null;
        string outcome;
        bool passed = false;
        try
        {
            var cook = new ContestCook(game) { ByFinger = byFinger };
            var board = cook.Play();
            var own = board.FirstOrDefault(line => line.Own);
            int score = EndDartsScreen.Me!.tempScore;
            // The row holds its points as text, so the score is formatted before comparing. A
            // PlayException skips this line and leaves the result false.
            passed = own is not null && own.Points == $"{score}" && cook.Points.Count == Knives;
            outcome =
                $"contest {cook.Nick}{(byFinger ? " by finger" : "")}: {cook.Points.Count} knives, {score} points, "
                + (own is null ? "NOT ON THE BOARD" : $"on the board as \"{own.Name}\" with {own.Points}");
        }
        catch (PlayException trouble)
        {
            outcome = $"contest stuck: {trouble.Message.Trim()}";
        }
        var errors = game.Host.TakeErrors();
        // At most three different errors are printed, but any error at all fails the run.
        Console.WriteLine($"{outcome}{string.Concat(errors.Distinct().Take(3).Select(error => $"\n  {error}"))}");
        return passed && errors.Count == 0 ? 0 : 1;
    }

    private static ViewerWindow Watch(ContestSession game)
    {
        var window = new ViewerWindow("Brindlemoor: the contest, played by the automatic cook");
        _ = SoundLibrary.Prepare();
        var (clock, frames) = (Stopwatch.StartNew(), 0);
        game.Stepped += () =>
        {
            window.Hear();
            // Frame n is due n * FrameSeconds after the start, so sleeping only while ahead lets a
            // slow frame be caught up later.
            var ahead = TimeSpan.FromSeconds(++frames * HeadlessHost.FrameSeconds) - clock.Elapsed;
            if (ahead > TimeSpan.Zero)
                Thread.Sleep(ahead);
            // Run catches this type, so closing the window is reported as a stuck contest.
            if (!window.Show())
                throw new PlayException("The window was closed.");
        };
        return window;
    }
}
