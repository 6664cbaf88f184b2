/*
 * Checks tweens, sequences and the animator by the positions they give a target at known times.
 * Each test sets up motion on target, lets the host run for part or all of it and compares the
 * position; linear easing makes the expected values simple fractions. Callbacks append words to
 * story, so one comparison covers which of them ran, how often and in what order.
 */
using Brindlemoor.Engine.Animation;

namespace Brindlemoor.Engine.Tests.Timing;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Transform target = new SceneObject().Transform;
    private string story = "";

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Complete without callbacks still moves the target to its end, 4, and still calls OnKill.
    /// Killing the tween or destroying the object leaves the target where it was, at 1.
    /// </summary>
    [Theory]
    [InlineData("run", "complete kill ", 4)]
    [InlineData("kill", "kill ", 1)]
    [InlineData("skip", "kill ", 4)]
    [InlineData("destroy", "kill ", 1)]
    public void Only_a_tween_that_runs_out_completes(string ending, string callbacks, float x)
    {
        var tween = target
            .TweenMoveX(4, 1)
            .Eased(Ease.Linear)
            .OnComplete(() => story += "complete ")
            .OnKill(() => story += "kill ");
        // A quarter of the way from 0 to 4 is 1.
        host.Run(0.25f);

        if (ending == "kill")
            Tween.KillAll(target);
        else if (ending == "skip")
            tween.Complete(withCallbacks: false);
        else if (ending == "destroy")
            target.SceneObject.DestroyNow();
        // With this the run lasts 1.25 s, longer than the tween, so one that wrongly lived on
        // would reach 4 and show it.
        host.Run(1);

        Assert.Equal(callbacks, story);
        Assert.Equal(x, target.Position.X, 0.001f);
    }

    [Fact]
    public void Axes_compose_the_newest_wins_and_a_pause_stops_all_but_the_unscaled_and_the_instant()
    {
        // The second tween on X takes over from the first and, being unscaled, runs on in the
        // pause: half of the way to -1 is -0.5. Y has no duration and arrives at 2 at once, while
        // Z needs scaled time and stays at 0.
        target.TweenMoveX(1, 1);
        target.TweenMoveX(-1, 1).Eased(Ease.Linear).Unscaled();
        target.TweenMoveY(2, 0);
        target.TweenMoveZ(3, 1);
        Time.Scale = 0;

        host.Run(0.5f);

        Assert.True(Vector3.Distance(new(-0.5f, 2, 0), target.Position) < 0.001f);
    }

    [Fact]
    public void A_sequence_plays_in_order_even_when_one_frame_covers_several_steps()
    {
        // The parts last 0.01, 0.01 and 0.02 s, 0.04 in all, so the first frame of 0.05 s covers
        // them. The callback must still see X at exactly 1, the end of the first part, before the
        // later one moves it to 3. Join runs beside the part appended before it.
        Tween
            .Sequence()
            .Append(target.TweenMoveX(1, 0.01f).OnComplete(() => story += "first "))
            .AppendCallback(() => story += $"at{target.Position.X} ")
            .AppendInterval(0.01f)
            .Append(target.TweenMoveX(3, 0.01f))
            .Join(target.TweenMoveY(1, 0.02f))
            .OnComplete(() => story += "end");

        host.Step(2, frameSeconds: 0.05f);

        Assert.Equal("first at1 end", story);
        Assert.Equal(new Vector3(3, 1, 0), target.Position);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.25f)]
    [InlineData(LoopKind.Yoyo, 0.75f)]
    [InlineData(LoopKind.Incremental, 1.25f)]
    public void The_second_loop_goes_by_its_kind(LoopKind kind, float x)
    {
        // A quarter into the second loop: Restart is at 0.25 again, Yoyo is on its way back at 1 -
        // 0.25, and Incremental goes on from 1 to 1.25.
        target.TweenMoveX(1, 1).Eased(Ease.Linear).Looped(Tween.Forever, kind);
        host.Run(1.25f);
        Assert.Equal(x, target.Position.X, 0.001f);
    }

    [Fact]
    public void An_animator_fades_from_clip_to_clip_and_follows_its_triggers()
    {
        // The name and the parent matter: the clips find the part they move by "lid" below the
        // animator's object.
        var lid = new SceneObject("lid", target).Transform;
        var animator = target.SceneObject.Add(
            new Animator
            {
                Clips =
                [
                    new AnimationClip("shut", 1).Move("lid", (0, Vector3.Zero)),
                    new AnimationClip("open", 1).Move("lid", (0, Vector3.Up)),
                ],
                Rules = [new("shut", "Close")],
                FirstClip = "shut",
            }
        );

        animator.CrossFade("open", 0.5f);
        host.Run(0.25f);
        Assert.Equal(("shut", "open"), (animator.Current, animator.Next));
        // Halfway through the fade the two clips, at height 0 and 1, weigh the same.
        Assert.Equal(0.5f, lid.Position.Y, 0.01f);

        host.Run(0.5f);
        Assert.Equal(("open", 1), (animator.Current, lid.Position.Y));
        // The rule leads to "shut" with no fade, so a single frame brings the lid all the way
        // down.
        animator.SetTrigger("Close");
        host.Step();
        Assert.Equal(0, lid.Position.Y);
    }
}
