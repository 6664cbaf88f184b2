using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// Shows that the game is saving. Its routines run in real time and are chained by the caller, so that the save
/// happens while the indicator is fully visible.
/// </summary>
public sealed class GUISavingInfo : Behaviour
{
    private const float SettleSeconds = 0.1f;

    private static GUISavingInfo? me;

    public CanvasGroup fader = null!;
    public float fadeDuration = 0.5f;
    public SceneObject smallInfoAnchor = null!;
    public CanvasGroup smallFader = null!;

    /// <summary>
    /// How much farther from its corner a sign stands while the main menu shows, so that it lies beside the menu's
    /// panel and never over one of its buttons.
    /// </summary>
    public float besideMainMenu;

    [NotCloned]
    private (RectTransform sign, Vector2 corner)[] places = [];

    public static GUISavingInfo Me => (me = me.IfExists() ?? Scene.Find<GUISavingInfo>())!;

    [Reserved]
    public IEnumerator<Wait> ShowRoutine(IEnumerator<Wait>? nextRoutine = null, Action? onEnd = null) =>
        Fade(fader, show: true, nextRoutine, onEnd);

    [Reserved]
    public IEnumerator<Wait> HideRoutine(IEnumerator<Wait>? nextRoutine = null, Action? onEnd = null) =>
        Fade(fader, show: false, nextRoutine, onEnd);

    public IEnumerator<Wait> ShowSmallRoutine(IEnumerator<Wait>? nextRoutine = null, Action? onEnd = null) =>
        Fade(smallFader, show: true, nextRoutine, onEnd);

    public IEnumerator<Wait> HideSmallRoutine(IEnumerator<Wait>? nextRoutine = null, Action? onEnd = null) =>
        Fade(smallFader, show: false, nextRoutine, onEnd);

    protected override void OnCreate()
    {
        me = this;
        places =
        [
            .. new[] { fader.SceneObject, smallInfoAnchor }
                .Select(sign => sign.Get<RectTransform>())
                .OfType<RectTransform>()
                .Select(sign => (sign, sign.AnchoredPosition)),
        ];
    }

    protected override void OnUpdate()
    {
        var aside = new Vector2(MenuModes.MainMenuIsShown ? besideMainMenu : 0, 0);
        foreach (var (sign, corner) in places)
            sign.AnchoredPosition = corner + aside;
    }

    private IEnumerator<Wait> Fade(CanvasGroup group, bool show, IEnumerator<Wait>? next, Action? onEnd)
    {
        if (group == smallFader)
            smallInfoAnchor.SetActive(show);
        group.TweenAlpha(show ? 1 : 0, fadeDuration).Unscaled();
        yield return Wait.RealSeconds(show ? fadeDuration + SettleSeconds : fadeDuration);
        onEnd?.Invoke();
        if (!show)
            yield return Wait.RealSeconds(fadeDuration);
        yield return next is null ? Wait.Frame : Wait.For(next);
    }
}
