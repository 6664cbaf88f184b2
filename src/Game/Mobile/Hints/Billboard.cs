using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>Keeps the picture below it facing the camera, and readable from across the room.</summary>
public sealed class Billboard : Behaviour
{
    /// <summary>
    /// Metres at which the picture has its own size. Further off it shrinks only with the root of the distance; nearer
    /// it keeps the size on screen that it has there, rather than swelling over what the player works at.
    /// </summary>
    public const float TrueSizeAt = 2;

    /// <summary>Pixels that a picture keeps clear of the screen's edges while what it labels is in sight.</summary>
    public const float ScreenMargin = 12;

    public Transform Picture = null!;

    /// <summary>Metres that the picture comes forward, out of the shelf that its place lies in.</summary>
    public float TowardsViewer;

    /// <summary>Metres from its place to the thing that it labels.</summary>
    public Vector3 Subject;

    /// <summary>
    /// The tails that point from the picture at what it labels, and the card whose width they keep to: when the
    /// picture slides to stay on the screen, they slide back along the card so that they still point at it.
    /// </summary>
    [NotCloned]
    public RectTransform[] Tails = [];

    [NotCloned]
    public RectTransform? Card;

    private Vector3 trueScale;
    private Vector2 size;

    [NotCloned]
    private CanvasGroup? shade;

    protected override void OnCreate() =>
        (trueScale, size) = (Picture.LocalScale, (Picture as RectTransform)?.SizeDelta ?? Vector2.Zero);

    protected override void OnLateUpdate()
    {
        // The menu's camera too, which drifts through the kitchen behind the menu.
        if (Camera.Drawing is not { } camera)
            return;
        var sight = Transform.Position - camera.Transform.Position;
        var forward = MathF.Min(TowardsViewer, sight.Length() / 2);
        Picture.SetPose(Transform.Position - sight.Normalized * forward, camera.Transform.Rotation);
        var away = (sight.Length() - forward) / TrueSizeAt;
        Picture.LocalScale = trueScale * (away < 1 ? away : MathF.Sqrt(away));
        var onScreen = KeepOnScreen(camera);
        // A label in the kitchen is drawn before the HUD, so that one behind a read-out would show through its card;
        // the main menu covers the kitchen whole, and its labels say nothing there.
        shade ??= Picture.SceneObject.GetOrAdd<CanvasGroup>();
        shade.Alpha = MenuModes.MainMenuIsShown || onScreen is { } box && HudObstacle.Hides(box) ? 0 : 1;
    }

    /// <summary>
    /// While what it labels shows, the picture slides along the screen until it is whole inside it. Returns where it
    /// stands on the screen then, in pixels, or null while what it labels is out of sight.
    /// </summary>
    private Rect? KeepOnScreen(Camera camera)
    {
        var subject = camera.WorldToViewportPoint(Transform.Position + Subject);
        if (subject is not { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 } || size == Vector2.Zero)
            return null;
        var at = camera.WorldToScreenPoint(Picture.Position);
        var pixelsPerMetre =
            camera.PixelHeight / (2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * at.Z);
        var half = size * Picture.LocalScale.X * pixelsPerMetre / 2 + new Vector2(ScreenMargin);
        var screen = new Vector2(camera.PixelWidth, camera.PixelHeight);
        var kept = Vector2.Clamp(at.XY, Vector2.Min(half, screen / 2), Vector2.Max(screen - half, screen / 2));
        if (kept != at.XY)
            Picture.Position = camera.ScreenToWorldPoint(new(kept, at.Z));
        AimTails((at.X - kept.X) / (Picture.LocalScale.X * pixelsPerMetre));
        var margin = new Vector2(ScreenMargin);
        return Rect.FromMinMax(kept - half + margin, kept + half - margin);
    }

    /// <summary>Sets the tails that far along the picture from its middle, in its own units, but never off the card.</summary>
    private void AimTails(float along)
    {
        foreach (var tail in Tails)
        {
            var reach = MathF.Max(0, ((Card?.Width ?? 0) - tail.Width) / 2);
            tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(along, -reach, reach) };
        }
    }
}
