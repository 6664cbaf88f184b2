using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

// Where the card stands, and how it fades. It is anchored at the centre of the screen.
public sealed partial class GUIHoverWindow
{
    /// <summary>Real seconds that a hide waits before the fade, whatever the frame rate: a sixth of a second.</summary>
    public const float BaseHideSeconds = 10f / 60;
    private const int ShowDelay = 2;
    private const float FadeOutFactor = 1.3f;
    private const float GlidePerFrame = 0.35f;

    /// <summary>A card fainter than this jumps to its object instead of gliding there.</summary>
    private const float GlidesFromAlpha = 0.15f;
    private const float ExtraOffsetOnTheLeft = 100;
    private const float SubjectRadius = 40;

    /// <summary>The card changes sides only to save a longer way round than this.</summary>
    private const float TolerableDetour = 100;

    /// <summary>Per second of real time.</summary>
    public float fadeSpeed = 2.5f;

    /// <summary>The edges of the screen that the card keeps clear of.</summary>
    public Insets screenMargins;

    private Vector3 pos;
    private Vector3 interpolatedPos;
    private Vector2 posOffset;
    private bool showInstant;
    private bool smoothHide;

    /// <summary>A card was fading when a click asked for the next one to show at once, and none has opened since.</summary>
    private bool interruptedHide;
    private float visibilityPercent;
    private int displayFrameDelay;

    private float hideDelay = BaseHideSeconds;
    private float hiddenFor;

    /// <summary>Only a card whose list can scroll stops the pointer; it stays for as long as the pointer does.</summary>
    public bool IsUnderPointer =>
        Shown
        && canvasGroup.BlocksRaycasts
        && EventSystem.Current?.ObjectAt(Pointer.Position)?.Transform.IsChildOf(Transform) == true;

    public void Show(Transform anchor) => Show(anchor.Position);

    public void Show(Vector3 worldPosition)
    {
        HideImmediate();
        (pos, hideDelay, smoothHide) = (worldPosition, BaseHideSeconds, false);
        UpdatePosition();
        SceneObject.SetActive(true);
    }

    /// <summary>Lets the next card appear without fading.</summary>
    public void ShowImmediate()
    {
        interruptedHide |= smoothHide;
        (showInstant, smoothHide) = (true, false);
    }

    /// <param name="seconds">Real seconds.</param>
    public void SetHideDelay(float seconds) => hideDelay = seconds;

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
        // The click went to something without a card of its own: the card it found still belongs to what was left.
        if (interruptedHide)
        {
            (showInstant, smoothHide, interruptedHide) = (false, true, false);
            return;
        }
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
        // The frames still count for the show delay, should the pointer come back.
        displayFrameDelay++;
        hiddenFor += Time.UnscaledDelta;
        if (hiddenFor > hideDelay)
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
        var subject = camera.WorldToScreenPoint(interpolatedPos).XY;

        var usual = PlaceBeside(subject, toTheLeft: onTheRight);
        var other = PlaceBeside(subject, toTheLeft: !onTheRight);
        Transform.Position = (other.Detour + TolerableDetour < usual.Detour ? other : usual).Center.WithZ(0);
    }

    /// <summary>
    /// The card's pixel on that side of a point, kept on the screen and off the other read-outs, and how many units
    /// out of its way that is. Covering the point itself, or a read-out, is the worst detour.
    /// </summary>
    private (Vector2 Center, float Detour) PlaceBeside(Vector2 subject, bool toTheLeft)
    {
        float scale = Transform.LossyScale.Y;
        var panel = ShownPanel?.SceneObject.RectTransform;
        panel?.RebuildLayout();
        var size = (panel?.Rect.Size ?? Vector2.Zero) * scale;
        var offset = toTheLeft ? posOffset with { X = -ExtraOffsetOnTheLeft - posOffset.X } : posOffset;
        var room = Rect.FromMinMax(
            new Vector2(screenMargins.Left, screenMargins.Bottom) * scale,
            Screen.Size - new Vector2(screenMargins.Right, screenMargins.Top) * scale
        );
        var wanted = subject + offset * scale;
        var corner = Vector2.Max(room.Min, Vector2.Min(wanted - size / 2, room.Max - size));
        var box = HudObstacle.Avoid(new Rect(corner, size), room, scale);
        // Stepping off one read-out can land on another, where the card would be as bad as on the point.
        bool covers =
            Vector2.Distance(Vector2.Clamp(subject, box.Min, box.Max), subject) < SubjectRadius * scale
            || HudObstacle.Hides(box);
        return (box.Center, covers ? float.MaxValue : Vector2.Distance(box.Center, wanted) / scale);
    }
}
