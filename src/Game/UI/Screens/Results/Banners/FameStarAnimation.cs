/*
 * Plays the gain and the loss of one star from preset images and markers. Each public trigger
 * starts a routine on the shared CoroutineManager and returns at once, while the routine launches
 * tweens through Frames and waits on real time. Hide gives the state that the appearing routines
 * start from: images at alpha 0, glints at their start markers, the whole star back at
 * basePosition.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>One star of the fame banner: the star, its glow, a flash, a grey copy for a lost star, and two glints.</summary>
public sealed class FameStarAnimation : Behaviour
{
    private const float Rest = 0.72f;

    public Image star = null!;
    public Image blur = null!;
    public Image highlight = null!;
    public Image grey = null!;
    public Transform blinkSingle = null!;
    public Transform singleStart = null!;
    public Transform singleEnd = null!;
    public Transform blinkDouble = null!;
    public Transform doubleStart = null!;
    public Transform doubleEnd = null!;

    /// <summary>
    /// Taken from the layout in OnCreate; SetPositionX leaves it alone, so Hide undoes any shift.
    /// </summary>
    public Vector3 basePosition;

    public void Hide()
    {
        foreach (var image in (Image[])[star, blur, highlight, grey])
        {
            // A fade still running would raise the alpha again after it is set to 0.
            Tween.KillAll(image);
            Frames.SetAlpha(image, 0);
        }
        blinkSingle.LocalPosition = singleStart.LocalPosition;
        blinkDouble.LocalPosition = doubleStart.LocalPosition;
        Transform.LocalPosition = basePosition;
    }

    public void SetPositionX(float x) => Transform.LocalPosition = new Vector3(x, Transform.LocalPosition.Y, 0);

    public void Appear() => CoroutineManager.Me.StartCoroutine(Appearing());

    public void AppearAsNew() => CoroutineManager.Me.StartCoroutine(AppearingAsNew());

    public void DisappearInGreyscale() => CoroutineManager.Me.StartCoroutine(Greying());

    [Reserved]
    public void Disappear()
    {
        Frames.Fade(star, 0, 0.2f);
        Frames.Fade(grey, 0, 0.2f);
    }

    protected override void OnCreate() => basePosition = Transform.LocalPosition;

    private IEnumerator<Wait> Appearing()
    {
        foreach (var glow in (Image[])[highlight, blur])
        {
            Frames.Swell(glow.Transform, 0.3609f, 0.788f, Rest, Frames.Of(4));
            Frames.Flash(glow, Frames.Of(4), Frames.Of(4));
        }
        Frames.Fade(star, 1, Frames.Of(2));
        star.Transform.LocalScale = new Vector3(0, 0, 1);
        Frames.Scale(star.Transform, 0.6912f, Frames.Of(4));
        // Nothing here waits: the tweens run on by themselves, and this line only makes the method
        // an iterator.
        yield break;
    }

    private IEnumerator<Wait> AppearingAsNew()
    {
        float t1 = Time.UnscaledNow;
        foreach (var glow in (Image[])[highlight, blur])
        {
            Frames.Swell(glow.Transform, 0.3609f, 1.08f, Rest, Frames.Of(5));
            Frames.Flash(glow, Frames.Of(5), Frames.Of(5));
        }
        star.Transform.LocalScale = new Vector3(0.6912f, 0.6912f, 1);
        // The glows take 5 + 5 frames, so the star, already at full size, fades in at frame 12
        // (0.4 s), just after they have gone.
        yield return Frames.At(t1, Frames.Of(12));
        Frames.Fade(star, 1, Frames.Of(2));
        yield return Frames.At(t1, Frames.Of(16));
        Frames.Move(blinkDouble, doubleEnd.LocalPosition, Frames.Of(7));
        yield return Frames.At(t1, 1.7f);
        Frames.Move(blinkSingle, singleEnd.LocalPosition, Frames.Of(13));
    }

    private IEnumerator<Wait> Greying()
    {
        float t1 = Time.UnscaledNow;
        grey.Transform.LocalScale = new Vector3(0.73f, 0.73f, 1);
        Frames.Fade(grey, 1, Frames.Of(22));
        // Grey is full at frame 22 (0.73 s); the star goes in the one frame from 0.7 s, so the
        // swap leaves no gap.
        yield return Frames.At(t1, 0.7f);
        Frames.Fade(star, 0, Frames.Of(1));
        yield return Frames.At(t1, 1);
        Frames.Scale(grey.Transform, 0.64f, Frames.Of(5));
        Frames.Fade(grey, 0, Frames.Of(5));
    }
}
