using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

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

    /// <summary>Units round the pointer that the card keeps clear of.</summary>
    private const float PointerRadius = 24;

    /// <summary>Half a workplace marker, in units.</summary>
    private static readonly Vector2 MarkerHalfSize = new(60, 20);

    /// <summary>The share of the screen above which a thing's footprint is the whole view, as a worktop's is.</summary>
    private const float LargestFootprint = 0.25f;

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
        var clear = KeptClear(camera);

        var usual = PlaceBeside(subject, toTheLeft: onTheRight, clear);
        var other = PlaceBeside(subject, toTheLeft: !onTheRight, clear);
        var best = other.Detour + TolerableDetour < usual.Detour ? other : usual;
        // Where both sides would hide something in use, as a pan and the knobs below it, above or below it may not.
        if (best.Detour == float.MaxValue)
        {
            foreach (var upwards in (ReadOnlySpan<bool>)[true, false])
            {
                var offSide = PlaceOff(subject, upwards, clear);
                if (offSide.Detour < best.Detour)
                    best = offSide;
            }
        }
        Transform.Position = best.Center.WithZ(0);
    }

    /// <summary>
    /// What the card must not hide, in pixels: the thing it describes, where a pad's pointer is on it, and the markers
    /// that take the player to a workplace.
    /// </summary>
    private List<Rect> KeptClear(Camera camera)
    {
        float scale = Transform.LossyScale.Y;
        var clear = new List<Rect>();
        if (Footprint(camera) is { } footprint)
            clear.Add(footprint);
        // A mouse or a finger goes on to the card to use its buttons; a pad's pointer stays on the thing.
        if (Pointer.Device == DeviceKind.Gamepad && !Pointer.IsFree)
            clear.Add(Around(Pointer.Position, new Vector2(PointerRadius * scale)));
        foreach (var marker in KitchenInput.MarkerSpots?.Invoke() ?? [])
            clear.Add(Around(marker, MarkerHalfSize * scale));
        return clear;
    }

    /// <summary>Where the shown thing lies on the screen; none for a thing so large that any card would lie on it.</summary>
    private Rect? Footprint(Camera camera)
    {
        if (currentDisplayed.IfExists() is not { } shown)
            return null;
        Bounds? bounds = null;
        foreach (var collider in shown.GetAllInChildren<Collider>())
        {
            if (!collider.IsTrigger)
                bounds = bounds?.Including(collider.Bounds) ?? collider.Bounds;
        }
        if (bounds is not { } box)
            return null;
        Vector2? min = null,
            max = null;
        for (var corner = 0; corner < 8; corner++)
        {
            var point =
                box.Center
                + box.Extents
                    * new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var pixel = camera.WorldToScreenPoint(point);
            if (pixel.Z <= 0)
                return null;
            (min, max) = (Vector2.Min(min ?? pixel.XY, pixel.XY), Vector2.Max(max ?? pixel.XY, pixel.XY));
        }
        var area = Rect.FromMinMax(min!.Value, max!.Value);
        return area.Width * area.Height > LargestFootprint * Screen.Width * Screen.Height ? null : area;
    }

    private static Rect Around(Vector2 middle, Vector2 halfSize) =>
        Rect.FromMinMax(middle - halfSize, middle + halfSize);

    /// <summary>
    /// The card's pixel on that side of a point, kept on the screen and off the other read-outs, and how many units
    /// out of its way that is. Covering the point itself, a read-out, or what is kept clear is the worst detour.
    /// </summary>
    private (Vector2 Center, float Detour) PlaceBeside(Vector2 subject, bool toTheLeft, List<Rect> clear)
    {
        var offset = toTheLeft ? posOffset with { X = -ExtraOffsetOnTheLeft - posOffset.X } : posOffset;
        return Place(subject, subject + offset * Transform.LossyScale.Y, clear);
    }

    /// <summary>The card over or under the thing it describes, clear of its footprint.</summary>
    private (Vector2 Center, float Detour) PlaceOff(Vector2 subject, bool upwards, List<Rect> clear)
    {
        float scale = Transform.LossyScale.Y;
        var size = CardSize(scale);
        var reach = (clear.Count > 0 ? clear[0].Size.Y / 2 : 0) + (SubjectRadius * scale) + size.Y / 2;
        var middle = clear.Count > 0 ? clear[0].Center : subject;
        var placed = Place(subject, middle + new Vector2(0, upwards ? reach : -reach), clear);
        return placed with
        {
            Detour = placed.Detour == float.MaxValue ? float.MaxValue : placed.Detour + TolerableDetour,
        };
    }

    private Vector2 CardSize(float scale)
    {
        var panel = ShownPanel?.SceneObject.RectTransform;
        panel?.RebuildLayout();
        return (panel?.Rect.Size ?? Vector2.Zero) * scale;
    }

    private (Vector2 Center, float Detour) Place(Vector2 subject, Vector2 wanted, List<Rect> clear)
    {
        float scale = Transform.LossyScale.Y;
        var size = CardSize(scale);
        var room = Rect.FromMinMax(
            new Vector2(screenMargins.Left, screenMargins.Bottom) * scale,
            Screen.Size - new Vector2(screenMargins.Right, screenMargins.Top) * scale
        );
        var corner = Vector2.Max(room.Min, Vector2.Min(wanted - size / 2, room.Max - size));
        var box = HudObstacle.Avoid(new Rect(corner, size), room, scale);
        // Stepping off one read-out can land on another, where the card would be as bad as on the point.
        bool covers =
            Vector2.Distance(Vector2.Clamp(subject, box.Min, box.Max), subject) < SubjectRadius * scale
            || HudObstacle.Hides(box)
            || clear.Exists(kept => kept.Overlaps(box));
        return (box.Center, covers ? float.MaxValue : Vector2.Distance(box.Center, wanted) / scale);
    }
}
