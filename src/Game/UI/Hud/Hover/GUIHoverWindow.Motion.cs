namespace Brindlemoor.Game.UI.Hud;

// Where the card stands, and how it fades. It is anchored at the centre of the screen.
public sealed partial class GUIHoverWindow
{
    private const int baseHideDelay = 10;
    private const int ShowDelay = 2;
    private const float FadeOutFactor = 1.3f;
    private const float GlidePerFrame = 0.35f;

    /// <summary>A card fainter than this jumps to its object instead of gliding there.</summary>
    private const float GlidesFromAlpha = 0.15f;
    private const float ExtraOffsetOnTheLeft = 100;

    /// <summary>Per second of real time.</summary>
    public float fadeSpeed = 2.5f;

    /// <summary>The edges of the screen that the card keeps clear of.</summary>
    public Insets screenMargins;

    private Vector3 pos;
    private Vector3 interpolatedPos;
    private Vector2 posOffset;
    private bool showInstant;
    private bool smoothHide;
    private float visibilityPercent;
    private int displayFrameDelay;

    // In frames.
    private int hideDelay = baseHideDelay;

    /// <summary>Only a card whose list can scroll stops the pointer; it stays for as long as the pointer does.</summary>
    public bool IsUnderPointer =>
        Shown
        && canvasGroup.BlocksRaycasts
        && EventSystem.Current?.ObjectAt(Pointer.Position)?.Transform.IsChildOf(Transform) == true;

    public void Show(Transform anchor) => Show(anchor.Position);

    public void Show(Vector3 worldPosition)
    {
        HideImmediate();
        (pos, hideDelay, smoothHide) = (worldPosition, baseHideDelay, false);
        UpdatePosition();
        SceneObject.SetActive(true);
    }

    /// <summary>Lets the next card appear without fading.</summary>
    public void ShowImmediate() => (showInstant, smoothHide) = (true, false);

    public void SetHideDelay(int delay) => hideDelay = delay;

    protected override void OnLateUpdate()
    {
        if (Shown)
            UpdatePosition();
        if (smoothHide && !showInstant && !IsUnderPointer)
            FadeOut();
        else if (Shown)
            FadeIn();

        visibilityPercent = Calc.Clamp01(visibilityPercent);
        canvasGroup.Alpha = PresentationUtils.SinPow01WithMargins(visibilityPercent, 0.6f, 0, 0.2f);
    }

    private void FadeIn()
    {
        if (++displayFrameDelay <= ShowDelay)
            return;

        if (showInstant)
            (visibilityPercent, displayFrameDelay) = (1, 0);
        else
            visibilityPercent += Time.UnscaledDelta * fadeSpeed;
        showInstant = false;
    }

    private void FadeOut()
    {
        if (++displayFrameDelay > hideDelay)
            visibilityPercent -= Time.UnscaledDelta * fadeSpeed * FadeOutFactor;
        if (visibilityPercent > 0)
            return;

        HideImmediate();
        displayFrameDelay = 0;
    }

    private void UpdatePosition()
    {
        if (Camera.Main is not { } camera)
            return;

        interpolatedPos = canvasGroup.Alpha < GlidesFromAlpha ? pos : Vector3.Lerp(interpolatedPos, pos, GlidePerFrame);
        bool onTheRight = camera.WorldToViewportPoint(pos).X > 0.5f;
        var offset = onTheRight ? posOffset with { X = -ExtraOffsetOnTheLeft - posOffset.X } : posOffset;
        var screen = ((RectTransform)Transform.Parent!).Rect.Size;
        var wanted = (camera.WorldToViewportPoint(interpolatedPos).XY - new Vector2(0.5f)) * screen + offset;
        SceneObject.RectTransform.AnchoredPosition = KeptOnScreen(wanted, screen);
    }

    private Vector2 KeptOnScreen(Vector2 position, Vector2 screen)
    {
        var panel = ShownPanel?.SceneObject.RectTransform;
        panel?.RebuildLayout();
        var room = (screen - (panel?.Rect.Size ?? Vector2.Zero)) / 2;
        var lowest = new Vector2(screenMargins.Left, screenMargins.Bottom) - room;
        return Vector2.Max(lowest, Vector2.Min(position, room - new Vector2(screenMargins.Right, screenMargins.Top)));
    }
}
