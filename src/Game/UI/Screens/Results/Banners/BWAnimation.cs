using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>A black-and-white banner: the screen darkens at its edges and a plate with a word drops in.</summary>
public class BWAnimation : Behaviour
{
    // How far each veil darkens the screen once it has faded in.
    private const float FirstVeil = 0.45f;
    private const float SecondVeil = 0.3f;

    public Transform bg = null!;
    public Transform bgHidden = null!;
    public Transform bgVisible = null!;
    public Image vignetting1 = null!;
    public Image vignetting2 = null!;
    public Graphic text = null!;

    public virtual void Appear(Action? onComplete)
    {
        SceneObject.SetActive(true);
        bg.LocalPosition = bgHidden.LocalPosition;
        foreach (var image in (Graphic[])[vignetting1, vignetting2, text])
            Frames.SetAlpha(image, 0);
        CoroutineManager.Me.StartCoroutine(Show(onComplete));
    }

    public IEnumerator<Wait> Show(Action? onComplete)
    {
        float t0 = Time.UnscaledNow;
        yield return Frames.At(t0, 1);
        Frames.Move(bg, bgVisible.LocalPosition, Frames.Of(6));
        if (bg.Get<Image>() is { } plate)
            Frames.Fade(plate, 1, Frames.Of(6));
        yield return Frames.At(t0, 1.1f);
        Frames.Fade(vignetting1, FirstVeil, Frames.Of(35));
        Frames.Fade(text, 1, Frames.Of(31));
        yield return Frames.At(t0, Frames.Of(68));
        Frames.Fade(vignetting2, SecondVeil, Frames.Of(51));
        onComplete?.Invoke();
    }

    public void Hide() => SceneObject.SetActive(false);
}
