/*
 * Runs a fixed timeline in real seconds, all of it measured from one start time taken in Appear.
 * Each picture gets its own routine that fades it in and out at given moments, and a last routine
 * switches the object off at Shown, after the final fade has ended at about 4.97 s.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The banner of the first time in a run that gravity goes: a glow, a line, a shine and a twinkling star.</summary>
public sealed class NoGravityAnimation : Behaviour
{
    private const float Shown = 6;

    public Image bg = null!;
    public Graphic text = null!;
    public Image shine = null!;
    public Image star = null!;
    public Image blink = null!;

    [NotCloned]
    public bool firstView = true;

    /// <summary>Plays once in a run; later calls do nothing.</summary>
    public void Appear()
    {
        if (!firstView)
            return;
        firstView = false;
        SceneObject.SetActive(true);
        // Everything starts clear, since each routine leaves its picture untouched until its own
        // moment comes.
        foreach (var image in (Graphic[])[bg, text, shine, star, blink])
            Frames.SetAlpha(image, 0);
        var routines = CoroutineManager.Me;
        float t0 = Time.UnscaledNow;
        routines.StartCoroutine(FadeInAndOut(bg, t0, 0, Frames.Of(22), 4.5f, Frames.Of(14)));
        routines.StartCoroutine(FadeInAndOut(text, t0, Frames.Of(20), Frames.Of(8), 4.5f, Frames.Of(14)));
        routines.StartCoroutine(Shine(t0));
        // Star and blink share their times: in from 2.57 s, out from 3.03 s, gone by 3.33 s.
        routines.StartCoroutine(FadeInAndOut(star, t0, Frames.Of(77), 0.3f, Frames.Of(91), 0.3f));
        routines.StartCoroutine(FadeInAndOut(blink, t0, Frames.Of(77), 0.3f, Frames.Of(91), 0.3f));
        routines.StartCoroutine(HideAfter(t0));
    }

    public void Hide() => SceneObject.SetActive(false);

    private IEnumerator<Wait> Shine(float t0)
    {
        yield return Frames.At(t0, Frames.Of(22));
        Sound.Play("NoGravity");
        // The sound marks the start of the shine; the inner wait for frame 22 is already met, so
        // the fade follows without delay.
        yield return Wait.For(FadeInAndOut(shine, t0, Frames.Of(22), Frames.Of(5), 1.1f, Frames.Of(12)));
    }

    private static IEnumerator<Wait> FadeInAndOut(
        Graphic image,
        float t0,
        float inAt,
        float inFor,
        float outAt,
        float outFor
    )
    {
        yield return Frames.At(t0, inAt);
        Frames.Fade(image, 1, inFor);
        yield return Frames.At(t0, outAt);
        Frames.Fade(image, 0, outFor);
    }

    private IEnumerator<Wait> HideAfter(float t0)
    {
        yield return Frames.At(t0, Shown);
        Hide();
    }
}
