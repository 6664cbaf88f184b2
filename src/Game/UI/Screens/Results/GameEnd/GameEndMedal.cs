/*
 * Keeps a medal hidden from its creation until GameEndAward plays it, when the picture fades in
 * while the glow and the highlight flash.
 */
namespace Brindlemoor.Game.UI.Screens;

/// <summary>The medal of one prize under an award: gold, silver or bronze.</summary>
public sealed class GameEndMedal : Behaviour
{
    public Image normal = null!;
    public Image glow = null!;
    public Image highlight = null!;

    public void Show()
    {
        SceneObject.SetActive(true);
        foreach (var image in (Image[])[normal, glow, highlight])
            image.SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Animate()
    {
        foreach (var image in (Image[])[normal, glow, highlight])
            Frames.SetAlpha(image, 0);
        // The alphas are already 0 here, so switching the images on does not show them at full
        // strength before the fade.
        Show();
        Frames.Fade(normal, 1, Frames.Of(6));
        Frames.Flash(glow, Frames.Of(6), Frames.Of(5));
        Frames.Flash(highlight, Frames.Of(6), Frames.Of(5));
    }

    protected override void OnCreate() => Hide();
}
