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
        // Walking is held until the look has been done.
        window.WaitForLog("Quest step started: tut_step_walk");
        window.Send("keydown d sleep 1.5 keyup d sleep 1 key F5");
        window.WaitForFile(SaveNames.Quick + ".bxsave");

        using var reader = new GameSession(dataFolder: window.DataFolder);
        var stats = SaveLoadManager
            .Me.Load(SaveNames.Quick, fromResources: false)!
            .toSave.OfType<PlayerStats>()
            .Single();
        var start = KitchenPlan.FirstPlayStart;
        Assert.True(
            Vector3.Dot(stats.playerPosition - start.Position, start.Rotation * Vector3.Right) > 0.3f,
            $"The player is at {stats.playerPosition}."
        );
        Assert.Equal((start.Heading + 40) % 360, stats.playerRotation.EulerAngles.Y, tolerance: 1);
    }
}
