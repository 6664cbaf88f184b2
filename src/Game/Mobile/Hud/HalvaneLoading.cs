/*
 * Fades a canvas group in, runs the given action behind it and fades it out again. Creation makes
 * this the current curtain and leaves it hidden until Show starts the routine.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Mobile;

/// <summary>A short curtain, behind which a screen or a setting is switched.</summary>
public sealed class HalvaneLoading : Behaviour, ICurtain
{
    private const float FadeSeconds = 0.25f;

    public CanvasGroup WindowCanvasGroup = null!;
    public SceneObject GO = null!;

    public static HalvaneLoading Me { get; private set; } = null!;

    public void Show(Action action) => StartRoutine(Cover(action));

    protected override void OnCreate()
    {
        Me = this;
        ICurtain.Current = this;
        WindowCanvasGroup.Alpha = 0;
        GO.SetActive(false);
    }

    private IEnumerator<Wait> Cover(Action action)
    {
        GO.SetActive(true);
        yield return Wait.For(WindowCanvasGroup.TweenAlpha(1, FadeSeconds).Unscaled());
        // Waiting for two frame ends lets the full curtain be drawn before the action runs; the
        // two after it give the new screen time to draw.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Log.Guard(action, this);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        yield return Wait.For(WindowCanvasGroup.TweenAlpha(0, FadeSeconds).Unscaled());
        GO.SetActive(false);
    }
}
