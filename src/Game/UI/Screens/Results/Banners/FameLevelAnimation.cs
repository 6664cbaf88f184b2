/*
 * Plays a timed announcement whenever PlayerStats raises FameLevelAnnounced, from OnCreate's
 * subscription until OnDestroy ends it. Appear resets the banner through Hide, sets the text,
 * spaces the stars and starts the Show coroutine in place of any earlier one. Show times its steps
 * from the unscaled clock, so a paused or slowed game does not hold it up, and ends by calling
 * Hide.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The banner for a star won or lost: a stripe slides in, the stars of the old level pop in one by one, a new star is
/// added or the last one greys out and goes, a line says so, and the stripe slides away.
/// </summary>
public sealed class FameLevelAnimation : Behaviour
{
    /// <summary>
    /// The stripe's opacity at the start of its slide in and at the end of its slide out.
    /// </summary>
    private const float StripeFrom = 0.4f;

    private static FameLevelAnimation? me;

    public Transform bg = null!;
    public Transform bgHidden = null!;
    public Transform bgVisible = null!;
    public LocalizedLabel txtFameChanged = null!;
    public Color cFameDown;
    public Color cFameUp;
    public Color cTextHighlight;
    public List<FameStarAnimation> stars = [];
    public Transform textBlinkSingle = null!;
    public Transform singleStart = null!;
    public Transform singleEnd = null!;
    /// <summary>
    /// The double set is optional, but when this is present doubleStart must be too, because Hide
    /// reads it.
    /// </summary>
    public Transform? textBlinkDouble;
    public Transform? doubleStart;
    public Transform? doubleEnd;
    /// <summary>
    /// The distance between neighbouring stars; half of it recentres the row after a loss.
    /// </summary>
    public float starSpacing = 96;

    /// <summary>The banner of the kitchen's interface, found there once if it has not said so itself.</summary>
    public static FameLevelAnimation? Me =>
        me.IfExists() ?? (me = GUIKitchen.Me.IfExists()?.GetInChildren<FameLevelAnimation>(includeInactive: true));

    /// <summary>
    /// Kept so that Appear can stop a play that has not finished.
    /// </summary>
    private Routine? playing;

    private Label Text => txtFameChanged.Label;

    private Image Stripe => bg.Get<Image>()!;

    /// <param name="currentLevel">The level before the change.</param>
    public void Appear(int currentLevel, bool fameUp)
    {
        // Clears the last play's tweens, positions and stars; it also deactivates the object, so
        // activation has to follow.
        Hide();
        SceneObject.SetActive(true);
        SetText(fameUp);
        // Counts the places in the row, with one for the star being won, and centres them on zero:
        // two stars at a spacing of 96 stand at -48 and 48.
        int count = Math.Min(currentLevel + (fameUp ? 1 : 0), stars.Count);
        for (int i = 0; i < count; i++)
            stars[i].SetPositionX((1 - count) * starSpacing * 0.5f + i * starSpacing);
        // A play still running would go on moving, fading and at last hiding the new one.
        CoroutineManager.Me.StopCoroutine(playing);
        // Only the old level's stars are passed on. Going from 1 to 2 lays out two places but pops
        // in one star, leaving the second for AppearAsNew.
        playing = CoroutineManager.Me.StartCoroutine(Show(Math.Min(currentLevel, count), fameUp));
    }

    /// <summary>
    /// The text starts fully transparent, and Show fades it in later.
    /// </summary>
    public void SetText(bool fameUp)
    {
        txtFameChanged.Key = fameUp ? "newfamelevel" : "animated_famelose";
        Text.Color = (fameUp ? cFameUp : cFameDown).WithAlpha(0);
    }

    /// <summary>
    /// Tweens are killed first, or they would go on moving and fading what is reset here. The
    /// coroutine is left alone, since it calls this itself at its end.
    /// </summary>
    public void Hide()
    {
        Tween.KillAll(bg);
        Tween.KillAll(Stripe);
        Tween.KillAll(Text);
        bg.LocalPosition = bgHidden.LocalPosition;
        textBlinkSingle.LocalPosition = singleStart.LocalPosition;
        textBlinkDouble?.LocalPosition = doubleStart!.LocalPosition;
        foreach (var star in stars)
            star.Hide();
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// The digits in these four names are the level before and after the change.
    /// </summary>
    [Reserved]
    public void Show12() => Appear(1, true);

    [Reserved]
    public void Show45() => Appear(4, true);

    [Reserved]
    public void Show21() => Appear(2, false);

    [Reserved]
    public void Show54() => Appear(5, false);

    /// <summary>
    /// Hiding deactivates this object, yet the event still reaches Appear, and the coroutine runs
    /// on CoroutineManager instead of here.
    /// </summary>
    protected override void OnCreate()
    {
        me = this;
        PlayerStats.FameLevelAnnounced += Appear;
        Hide();
    }

    /// <summary>
    /// The static event would otherwise keep calling a destroyed banner.
    /// </summary>
    protected override void OnDestroy() => PlayerStats.FameLevelAnnounced -= Appear;

    private IEnumerator<Wait> Show(int starsToShow, bool fameUp)
    {
        float t0 = Time.UnscaledNow;
        Sound.Play("Stripe", variation: "SFX_Stripe_In");
        yield return Frames.At(t0, 1);
        Frames.Move(bg, bgVisible.LocalPosition, Frames.Of(11));
        Frames.SetAlpha(Stripe, StripeFrom);
        Frames.Fade(Stripe, 1, Frames.Of(11));

        for (int i = 0; i < starsToShow; i++)
        {
            // Stars come six frames apart: for a level of 2 they pop in at frames 55 and 61, and
            // the next part counts from frame 67.
            yield return Frames.At(t0, Frames.Of(55 + 6 * i));
            stars[i].Appear();
            Sound.Play("Famestar", variation: "SFX_Famestar_Current");
        }
        float t = t0 + Frames.Of(55 + 6 * starsToShow);

        if (fameUp)
        {
            yield return Frames.At(t, Frames.Of(16));
            // With the row already full there is no star to add, but the sound and the text still
            // play.
            if (starsToShow < stars.Count)
                stars[starsToShow].AppearAsNew();
            Sound.Play("Famestar", variation: "SFX_Famestar_New");
            yield return Frames.At(t, Frames.Of(39));
            Frames.Fade(Text, 1, 0.2f);
            yield return Frames.At(t, Frames.Of(43));
            Frames.Move(textBlinkSingle, singleEnd.LocalPosition, Frames.Of(14));
            // Flashes to the highlight and back. Both tweens target the text so that Hide's
            // KillAll can reach them.
            Text.TweenColor(cTextHighlight, 0.2f)
                .Unscaled()
                .Targeting(Text)
                .OnComplete(() => Text.TweenColor(cFameUp, 0.2f).Unscaled().Targeting(Text));
            yield return Frames.At(t, 4.5f);
            // Moves the base time to the end of this branch, so the shared closing steps can count
            // from it.
            t += 4.5f;
        }
        else
        {
            yield return Frames.At(t, Frames.Of(16));
            // From level 0 there is no star to grey out.
            if (starsToShow > 0)
                stars[starsToShow - 1].DisappearInGreyscale();
            Sound.Play("Famestar", variation: "SFX_Famestar_Lost");
            yield return Frames.At(t, 1.7f);
            // Slides the remaining stars half a spacing right to centre them again: of two at -48
            // and 48, the first ends at 0.
            for (int i = 0; i < starsToShow - 1; i++)
                Frames.Move(
                    stars[i].Transform,
                    stars[i].Transform.LocalPosition + new Vector3(starSpacing * 0.5f, 0, 0),
                    Frames.Of(5)
                );
            yield return Frames.At(t, Frames.Of(77));
            Frames.Fade(Text, 1, 0.2f);
            yield return Frames.At(t, Frames.Of(113));
            t += Frames.Of(113);
        }

        // Fades both images of each star, as a lost one shows its grey image.
        foreach (var star in stars)
        {
            Frames.Fade(star.star, 0, 0.2f);
            Frames.Fade(star.grey, 0, 0.2f);
        }
        Frames.Fade(Text, 0, 0.2f);
        Sound.Play("Stripe", variation: "SFX_Stripe_Out");
        yield return Frames.At(t, 0.2f);
        Frames.Move(bg, bgHidden.LocalPosition, 0.2f);
        Frames.Fade(Stripe, StripeFrom, 0.2f);
        // Waits for the slide out to finish, because Hide would cut it short.
        yield return Frames.At(t, 0.4f);
        Hide();
    }
}
