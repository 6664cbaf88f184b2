using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// Briefly names what the radio has begun to play. It stands in its corner unless a read-out or a finger's control is
/// there, such as the walking stick, and then steps off it.
/// </summary>
public sealed class GUINowPlaying : Behaviour
{
    private const float FadeInSeconds = 0.2f;
    private const float StaySeconds = 3;
    private const float FadeOutSeconds = 0.6f;

    public Label stationText = null!;
    public Label titleText = null!;
    public Label authorText = null!;
    public CanvasGroup canvasGroup = null!;

    private Vector2 home;

    protected override void OnCreate() => home = SceneObject.RectTransform.AnchoredPosition;

    public void Show(string station, string title, string? author = null) =>
        Present(station, title, author is null ? " " : $"{Localization.Get("by")} {author}".TrimStart());

    /// <summary>Names what could not be played, with why on the line where an author would stand.</summary>
    public void ShowProblem(string station, string title, string problem) => Present(station, title, problem);

    private void Present(string station, string title, string lastLine)
    {
        stationText.Text = $"{Localization.Get("radio_nowplaying")} {station}";
        titleText.Text = title;
        authorText.Text = lastLine;
        StopAllRoutines();
        StartRoutine(FadeInAndOut());
    }

    public void Hide()
    {
        StopAllRoutines();
        canvasGroup.Alpha = 0;
    }

    private IEnumerator<Wait> FadeInAndOut()
    {
        const float Total = FadeInSeconds + StaySeconds + FadeOutSeconds;
        for (float t = Time.UnscaledDelta; t < Total; t += Time.UnscaledDelta)
        {
            canvasGroup.Alpha = MathF.Min(t / FadeInSeconds, (Total - t) / FadeOutSeconds);
            StepOffTheControls();
            yield return Wait.Frame;
        }
        canvasGroup.Alpha = 0;
    }

    /// <summary>Every frame that it shows, since the stick comes with the first touch and the title changes its size.</summary>
    private void StepOffTheControls()
    {
        var rect = SceneObject.RectTransform;
        rect.AnchoredPosition = home;
        var box = rect.PixelRect;
        if (!HudObstacle.Hides(box))
            return;
        float scale = Transform.LossyScale.Y;
        var moved = HudObstacle.Avoid(box, Rect.FromMinMax(Vector2.Zero, Screen.Size), scale);
        rect.AnchoredPosition = home + (moved.Min - box.Min) / scale;
    }
}
