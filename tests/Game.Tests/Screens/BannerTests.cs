/*
 * Plays the fame, gravity, wasted and bankrupt banners and checks at chosen moments what is
 * visible. Pause stops game time, Now reads the unscaled clock that still runs, and RunUntil steps
 * the game up to a moment counted from the call to Appear. The fame tests share one timetable: the
 * star that changes has its turn at frame 55 plus 6 for each star held before, and the banner goes
 * 5 seconds after that.
 */
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Screens;

/// <summary>The banners run on real time: each test stops the game first.</summary>
public sealed class BannerTests : KitchenTest
{
    private static FameLevelAnimation Fame => FameLevelAnimation.Me!;

    [Fact]
    public void A_star_won_from_level_two_pops_the_old_stars_in_turn_then_the_new_one_and_the_banner_goes()
    {
        float s = Pause();

        Fame.Appear(2, fameUp: true);
        float t0 = Now;
        // Going up from two stars lays out three at once, centred on zero, so the new star's place
        // is kept from the start.
        Assert.Equal([-s, 0, s], Fame.stars.Take(3).Select(star => star.Transform.LocalPosition.X));

        // Old stars come 6 frames apart, at 55 and 61, and the new one follows at 67. Each check
        // falls just after one star's turn and before the next one's.
        RunUntil(t0 + Frames.Of(55) + 0.1f);
        Assert.Equal((true, false), (Shows(0), Shows(1)));
        RunUntil(t0 + Frames.Of(61) + 0.1f);
        Assert.Equal((true, false), (Shows(1), Shows(2)));
        RunUntil(t0 + Frames.Of(67 + 16 + 14) + 0.05f);
        Assert.True(Shows(2));
        Assert.Equal("Your fame has changed", Fame.txtFameChanged.Label.Text);

        // The two checks stand 0.2 seconds apart to pin down when the banner hides.
        RunUntil(t0 + Frames.Of(67) + 4.8f);
        Assert.True(Fame.SceneObject.ActiveSelf);
        RunUntil(t0 + Frames.Of(67) + 5);
        Assert.False(Fame.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_star_lost_from_level_three_greys_the_last_and_centres_the_others_again()
    {
        float s = Pause();

        Fame.Appear(3, fameUp: false);
        float t0 = Now;
        // With three stars the turn comes at 55 + 3 * 6 = 73. The lost star is seen grey first and
        // has gone by 2.1 seconds after that turn.
        RunUntil(t0 + Frames.Of(73 + 16) + 0.9f);
        Assert.True(Fame.stars[2].grey.Color.A > 0.5f);
        RunUntil(t0 + Frames.Of(73) + 2.1f);

        Assert.False(Shows(2));
        // Two remaining stars are centred by standing half a spacing to either side of zero.
        Assert.Equal([-s / 2, s / 2], Fame.stars.Take(2).Select(star => star.Transform.LocalPosition.X), Near);
        Assert.Equal("Your restaurant has lost a star", Fame.txtFameChanged.Label.Text);
    }

    [Fact]
    public void A_second_change_of_fame_while_the_banner_plays_plays_whole_and_the_first_no_longer_steers_it()
    {
        Pause();
        Fame.Appear(2, fameUp: true);
        float first = Now;
        // Three seconds in, the first play is still running, so the second call interrupts it.
        RunUntil(first + 3);

        Fame.Appear(0, fameUp: true);
        float second = Now;
        // The first play would have hidden the banner here, and greyed the stars before that.
        RunUntil(first + Frames.Of(67) + 5);
        Assert.True(Fame.SceneObject.ActiveSelf);
        // The second play starts from no stars, so its only star has its turn at frame 55, and the
        // times are counted from the second call.
        RunUntil(second + Frames.Of(55 + 16 + 14) + 0.05f);
        Assert.True(Shows(0));

        RunUntil(second + Frames.Of(55) + 5);
        Assert.False(Fame.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Gravity_going_twice_in_a_run_plays_the_banner_once_and_it_hides_after_six_seconds()
    {
        Pause();
        var banner = PhysicManager.Me.noGravityNotice!;

        banner.Appear();
        float t0 = Now;
        RunUntil(t0 + 3);
        Assert.True(banner.SceneObject.ActiveSelf && banner.text.Color.A > 0.9f);
        RunUntil(t0 + 6.1f);
        Assert.False(banner.SceneObject.ActiveSelf);

        // The second call must have no effect; the step gives a wrongly started banner the chance
        // to show.
        banner.Appear();
        Game.Step();
        Assert.False(banner.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_wasted_banner_drops_in_at_once_and_tells_when_it_has_come()
    {
        Pause();
        var banner = WastedAnimation.Me!;
        bool complete = false;

        banner.Appear(() => complete = true);
        float t0 = Now;
        Assert.True(banner.SceneObject.ActiveSelf);
        // The callback has to come between 2.2 and 2.35 seconds, which catches one that fires at
        // the start as well as one that is late.
        RunUntil(t0 + 2.2f);
        Assert.False(complete);
        RunUntil(t0 + 2.35f);
        Assert.True(complete);
        Assert.Equal(banner.bgVisible.LocalPosition, banner.bg.LocalPosition);
    }

    [Fact]
    public void The_bankrupt_banner_drops_in_as_the_wasted_one_does_with_its_own_word_and_sound()
    {
        Pause();
        var banner = BankruptAnimation.Me!;
        Assert.False(banner.SceneObject.ActiveSelf);
        bool complete = false;

        banner.Appear(() => complete = true);
        float t0 = Now;
        // The sound is checked after one step, while the banner is still on its way in.
        Game.Step();
        Assert.True(Sound.IsPlaying("Bankrupt"));
        Assert.Equal("Bankrupt", ((Label)banner.text).Text);
        RunUntil(t0 + 2.35f);
        Assert.True(complete);
        Assert.Equal(banner.bgVisible.LocalPosition, banner.bg.LocalPosition);

        banner.Hide();
        Assert.False(banner.SceneObject.ActiveSelf);
    }

    private static float Now => Time.UnscaledNow;

    /// <summary>
    /// Lets Assert.Equal compare lists of positions with a leeway of half a unit. The hash is the
    /// same for all values, since two that count as equal must not differ in hash.
    /// </summary>
    private static readonly IEqualityComparer<float> Near = EqualityComparer<float>.Create(
        (a, b) => MathF.Abs(a - b) < 0.5f,
        _ => 0
    );

    /// <summary>
    /// A star counts as shown once its coloured image is more than half opaque, so a fade still
    /// under way gives a definite answer.
    /// </summary>
    private static bool Shows(int star) => Fame.stars[star].star.Color.A > 0.5f;

    /// <summary>
    /// Runs the game briefly before stopping it, so that the scene is set up, and returns the star
    /// spacing from which the fame tests work out positions.
    /// </summary>
    private float Pause()
    {
        Game.Run(0.5f);
        GameManager.Me.PauseTime();
        return Fame.starSpacing;
    }

    /// <summary>
    /// Steps at least up to the given moment and may overshoot by part of a step, so checks need a
    /// small margin. A moment already past returns at once.
    /// </summary>
    private void RunUntil(float realTime)
    {
        while (Now < realTime)
            Game.Step();
    }
}
