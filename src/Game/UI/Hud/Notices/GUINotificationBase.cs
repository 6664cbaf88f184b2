namespace Brindlemoor.Game.UI.Hud;

/// <summary>A notice: it fades in, stays for a while of game time, and fades out to the right.</summary>
public abstract class GUINotificationBase : Behaviour
{
    private const float FadeSeconds = 0.5f;
    private const float LongestStay = 600;

    /// <summary>How far outside the stack it starts to fade in, and how far it slides as it fades out.</summary>
    private const float FadeDistance = 100;

    // The shares of the display progress at which the fading in ends and the fading out begins.
    private const float FadedIn = 0.2f;
    private const float FadingOut = 0.8f;

    public CanvasGroup canvasGroup = null!;

    private bool stop;

    public float DisplayProgress { get; private set; }

    [NotCloned]
    public GUINotificationSocket? CurrentSocket { get; set; }

    /// <summary>Cuts the showing short.</summary>
    public void Break() => stop = true;

    /// <param name="visibleTime">Negative to stay until it is stopped.</param>
    protected void Begin(Vector3 atPosition, float visibleTime)
    {
        stop = false;
        StartRoutine(Appear(atPosition.X, FadeSeconds, visibleTime, FadeSeconds));
    }

    protected virtual void End() => SceneObject.Destroy();

    private IEnumerator<Wait> Appear(float appearAtX, float appearingTime, float visibleTime, float fadeOutTime)
    {
        canvasGroup.Alpha = DisplayProgress = 0;
        var carrier = CurrentSocket.IfExists()?.Transform ?? Transform;
        while (carrier.Position.X > appearAtX + FadeDistance)
            yield return Wait.Frame;

        yield return Wait.For(FadeIn(appearingTime));
        yield return Wait.For(Stay(visibleTime < 0 ? LongestStay : visibleTime));
        yield return Wait.For(FadeOut(carrier, stop ? fadeOutTime / 2 : fadeOutTime));
        End();
    }

    private IEnumerator<Wait> FadeIn(float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.UnscaledDelta)
        {
            canvasGroup.Alpha = elapsed / seconds;
            DisplayProgress = FadedIn * canvasGroup.Alpha;
            yield return Wait.Frame;
        }
        canvasGroup.Alpha = 1;
    }

    private IEnumerator<Wait> Stay(float seconds)
    {
        for (float elapsed = 0; elapsed < seconds && !stop; elapsed += Time.Delta)
        {
            DisplayProgress = Calc.Lerp(FadedIn, FadingOut, elapsed / seconds);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> FadeOut(Transform carrier, float seconds)
    {
        float startX = carrier.LocalPosition.X;
        for (float p = 0; p < 1; p += Time.UnscaledDelta / seconds)
        {
            canvasGroup.Alpha = 1 - p;
            carrier.LocalPosition = carrier.LocalPosition with { X = startX + FadeDistance * p };
            DisplayProgress = Calc.Lerp(FadingOut, 1, p);
            yield return Wait.Frame;
        }
    }
}
