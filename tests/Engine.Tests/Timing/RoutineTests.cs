/*
 * Checks when routines go on after a wait and what ends them. Each test starts an iterator of Wait
 * values on an Owner in a headless world and steps the host; steps counts how often Counting has
 * been resumed, and FramesUntilOver measures a single wait in frames.
 */
namespace Brindlemoor.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Must stay above owner: initialisers run from top to bottom, and the scene object is created
    /// in the world this host starts.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Owner owner = new SceneObject("owner").Add<Owner>();
    private int steps;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(WaitKind.Frame, 1, 1)]
    [InlineData(WaitKind.EndOfFrame, 1, 1)]
    [InlineData(WaitKind.PhysicsStep, 1, null)]
    [InlineData(WaitKind.Seconds, 7, null)]
    [InlineData(WaitKind.RealSeconds, 7, 7)]
    public void Each_wait_takes_its_frames_and_only_some_end_in_a_pause(
        WaitKind kind,
        int frames,
        int? framesWhenPaused
    )
    {
        // Wait values cannot be attribute arguments, so the test passes the kind and looks the
        // value up. At 60 frames per second 0.11 s is 6.6 frames, which makes 7 whole ones.
        var wait = new[]
        {
            Wait.Frame,
            Wait.EndOfFrame,
            Wait.PhysicsStep,
            Wait.Seconds(0.11f),
            Wait.RealSeconds(0.11f),
        }.Single(each => each.Kind == kind);

        Assert.Equal(frames, FramesUntilOver(wait));
        Time.Scale = 0;
        Assert.Equal(framesWhenPaused, FramesUntilOver(wait));
    }

    [Fact]
    public void A_routine_starts_at_once_survives_disabling_and_dies_with_deactivation()
    {
        // Counting runs nested inside another routine, and both have begun before StartRoutine
        // returns: steps is 1 without a frame.
        var routine = owner.StartRoutine(Once(Wait.For(Counting())));
        Assert.Equal(1, steps);

        owner.Enabled = false;
        host.Step();
        Assert.Equal(2, steps);

        // Off and on again with no frame between: the routine must end at the deactivation itself,
        // and activating does not bring it back, so steps stays 2.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        host.Step();
        Assert.Equal((2, false), (steps, routine.IsRunning));
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine()
    {
        owner.Invoke(() => throw new InvalidOperationException("burnt"), 0);
        owner.StartRoutine(Counting());

        host.Step(3);

        host.ExpectError("burnt");
        // One step at the start and one in each of the three frames, untouched by the exception
        // thrown beside it.
        Assert.Equal(4, steps);
    }

    /// <summary>
    /// Returns the frames from start to end of a routine that waits once, or null if it still runs
    /// when RunUntil gives up, as a scaled wait does in a pause.
    /// </summary>
    private int? FramesUntilOver(Wait wait)
    {
        var (routine, first) = (owner.StartRoutine(Once(wait)), Time.Frame);
        return host.RunUntil(() => !routine.IsRunning, 1) ? Time.Frame - first : null;
    }

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    private IEnumerator<Wait> Counting()
    {
        while (true)
        {
            steps++;
            yield return Wait.Frame;
        }
    }

    private sealed class Owner : Behaviour;
}
