/*
 * Plays one contest's award in steps that GameEndAnimation times: Hide switches the pictures and
 * medals off, AnimateBackground brings in the backing, and Animate later reveals the won or the
 * not-won pair and then a medal. The order matters, because Show leaves the background as it is
 * and Animate does not clear a medal left from an earlier run.
 */
namespace Brindlemoor.Game.UI.Screens;

/// <summary>The award of one contest on the closing screen, won or not, with a medal for the best prize won there.</summary>
public sealed class GameEndAward : Behaviour
{
    private const float MedalDelay = 0.1f;

    public int ID;
    public Image background = null!;
    public Image notAchieved = null!;
    public Image notAchievedBlur = null!;
    public Image achieved = null!;
    public Image achievedBlur = null!;
    public Image highlight = null!;

    /// <summary>By prize place from 1: gold, silver, bronze.</summary>
    public List<GameEndMedal> medals = [];

    private Image[] Images => [background, notAchieved, notAchievedBlur, achieved, achievedBlur, highlight];

    public void Show(bool hasAward)
    {
        achieved.SceneObject.SetActive(hasAward);
        achievedBlur.SceneObject.SetActive(hasAward);
        notAchieved.SceneObject.SetActive(!hasAward);
        notAchievedBlur.SceneObject.SetActive(!hasAward);
        highlight.SceneObject.SetActive(true);
    }

    public void Hide()
    {
        foreach (var image in Images)
            image.SceneObject.SetActive(false);
        foreach (var medal in medals)
            medal.Hide();
    }

    public void AnimateBackground()
    {
        background.SceneObject.SetActive(true);
        Frames.SetAlpha(background, 0);
        // The second fade starts when the first completes, so the backing rises to 0.2 and only
        // then to full.
        Frames.Fade(background, 0.2f, Frames.Of(14)).OnComplete(() => Frames.Fade(background, 1, Frames.Of(8)));
    }

    /// <param name="place">The prize place from 1, or 0 for none.</param>
    public IEnumerator<Wait> Animate(bool hasAward, int place)
    {
        Show(hasAward);
        var (picture, blur) = hasAward ? (achieved, achievedBlur) : (notAchieved, notAchievedBlur);
        Frames.SetAlpha(picture, 0);
        Frames.SetAlpha(blur, 0);
        Frames.Fade(picture, 1, Frames.Of(5));
        Frames.Flash(blur, Frames.Of(5), Frames.Of(6));
        Frames.SetAlpha(highlight, 0);
        Frames.Flash(highlight, Frames.Of(5), Frames.Of(6));
        yield return Wait.RealSeconds(MedalDelay);
        // Places count from 1 and the list from 0, so place 2 plays medals[1]; place 0, or one
        // beyond the list, plays no medal.
        if (place > 0 && medals.Count >= place)
            medals[place - 1].Animate();
    }
}
