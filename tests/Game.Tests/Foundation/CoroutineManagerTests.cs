/*
 * Queues actions on a scheduler, steps the host and compares the order in which they ran. Each
 * action adds a word to the shared list, so the list shows both what ran and when. The scheduler
 * is created anew for each test.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Tests.Foundation;

public sealed class CoroutineManagerTests : BareWorldTest
{
    private readonly CoroutineManager scheduler;
    private readonly List<string> ran = [];

    public CoroutineManagerTests() => scheduler = Create(new CoroutineManager());

    [Fact]
    public void Game_time_stands_still_in_a_pause_and_real_time_does_not()
    {
        scheduler.StartWaitForSeconds(() => ran.Add("game"), 0.5f);
        scheduler.StartWaitForSecondsRealtime(() => ran.Add("real"), 0.5f);
        Time.Scale = 0;
        Host.Run(1);
        Assert.Equal(["real"], ran);

        Time.Scale = 1;
        Host.Run(0.6f);
        Assert.Equal(["real", "game"], ran);
    }

    [Fact]
    public void A_stopped_action_is_forgotten_and_no_restart_brings_it_back()
    {
        // Stopped before any frame has passed, so the action must leave the pending list at once.
        scheduler.StopCoroutine(scheduler.StartWaitForSeconds(() => ran.Add("stopped"), 0.1f));
        Assert.Equal(0, scheduler.PendingCount);

        scheduler.RestartWFSCoroutines();
        Host.Run(1);
        Assert.Empty(ran);
    }

    [Fact]
    public void A_resumed_action_waits_its_whole_delay_again()
    {
        scheduler.StartWaitForSeconds(() => ran.Add("done"), 1);
        Host.Run(0.8f);
        scheduler.PauseWFSCoroutines();
        Host.Run(2);
        scheduler.UnpauseWFSCoroutines();
        // The action has now waited 0.8 seconds twice, more than its delay of 1, yet must not have
        // run: the time before the pause doesn't count. The 0.3 seconds below bring the second
        // wait to 1.1.
        Host.Run(0.8f);
        Assert.Empty(ran);

        Host.Run(0.3f);
        Assert.Single(ran);
    }

    [Fact]
    public void Frame_and_condition_waits_come_in_their_order()
    {
        // A wait of zero frames is expected never to run its action, not to run it at once.
        scheduler.StartWaitForFrames(0, () => ran.Add("never"));
        scheduler.StartWaitForFrames(3, () => ran.Add("third frame"));
        // Becomes true through the action above, so it must come after the third frame.
        scheduler.StartWaitForCondition(() => ran.Contains("third frame"), () => ran.Add("after it"));
        scheduler.StartWaitForNextFrame(() => ran.Add("next frame"));
        // A condition that already holds runs its action within the call, before any frame.
        scheduler.StartWaitForCondition(() => true, () => ran.Add("at once"));
        Assert.Equal(["at once"], ran);

        Host.Step(5);
        Assert.Equal(["at once", "next frame", "third frame", "after it"], ran);
    }
}
