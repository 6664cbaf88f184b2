using System.Diagnostics;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Progression;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Desktop;

public sealed class RealWindowTests
{
    /// <summary>Where the intercom's OK button stands at 1280x720, once its strip has come down.</summary>
    private const string IntercomOk = "874 118";

    /// <summary>A new player's first kitchen: the welcome is confirmed, then the view turned and the player walked, as the tutorial asks.</summary>
    [Fact]
    public void Real_keys_walk_and_a_real_drag_turns()
    {
        using var window = new RealWindow();
        // The tutorial's first step starts once the kitchen is shown, its light made and its programs compiled.
        window.WaitForLog("Quest step started");

        // The two welcome messages each wait for their OK; a busy machine may not have brought the strip down yet, so
        // the OK is pressed again while the look has not begun, as a player would.
        for (
            int press = 0;
            press < 8 && !window.Logs("Quest step started: tut_step_look", TimeSpan.FromSeconds(3));
            press++
        )
            window.Send($"mousemove {IntercomOk} sleep 0.5 mousedown 1 sleep 0.2 mouseup 1");
        window.Send("mousemove 640 300 sleep 1");
        window.Send("mousedown 3 sleep 0.5 mousemove 740 300 sleep 0.5 mousemove 890 300 sleep 0.5 mouseup 3 sleep 1");
        // Walking is held until the look has been done. D stays down until a quick save finds the player gone right,
        // however few frames a loaded machine draws in the meantime.
        window.WaitForLog("Quest step started: tut_step_walk");
        using var reader = new GameSession(dataFolder: window.DataFolder);
        var start = KitchenPlan.FirstPlayStart;
        window.Send("keydown d");
        PlayerStats stats;
        float walked;
        var walking = Stopwatch.StartNew();
        do
        {
            window.Send("sleep 0.5 key F5");
            stats = window.NextSave(SaveNames.Quick + ".bxsave", () => QuickSaved(SaveNames.Quick));
            walked = Vector3.Dot(stats.playerPosition - start.Position, start.Rotation * Vector3.Right);
        } while (walked <= 0.3f && walking.Elapsed < TimeSpan.FromMinutes(2));
        window.Send("keyup d");

        Assert.True(walked > 0.3f, $"The player is at {stats.playerPosition}.");
        Assert.Equal((start.Heading + 40) % 360, stats.playerRotation.EulerAngles.Y, tolerance: 1);
    }

    private static PlayerStats QuickSaved(string name) =>
        SaveLoadManager.Me.Load(name, fromResources: false)!.toSave.OfType<PlayerStats>().Single();
}
