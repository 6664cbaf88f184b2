namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// Moves an element that hangs from the top down, out from under another that grows, such as the orders. When that
/// would leave it too little of the screen, it stands beside the other instead, level with its top.
/// </summary>
public sealed class KeepBelow : Behaviour
{
    public RectTransform other = null!;

    /// <summary>In canvas units.</summary>
    public float gap;

    /// <summary>The least height, in canvas units, that the element must have below the other.</summary>
    public float leastRoom;

    private Vector2 usual;

    protected override void OnCreate() => usual = SceneObject.RectTransform.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        var rect = SceneObject.RectTransform;
        var place = usual;
        if (other.SceneObject.ActiveInHierarchy && other.PixelRect.Height > 0)
        {
            float scale = Transform.LossyScale.Y;
            var (mine, theirs) = (rect.PixelRect, other.PixelRect);
            float below = theirs.Min.Y - gap * scale;
            float lowest = rect.GetInParent<Canvas>()!.Root.SceneObject.RectTransform.PixelRect.Min.Y;
            place =
                below - lowest >= leastRoom * scale
                    ? new(usual.X, MathF.Min(usual.Y, rect.AnchoredPosition.Y - (mine.Max.Y - below) / scale))
                    : new(
                        rect.AnchoredPosition.X + (theirs.Max.X + gap * scale - mine.Min.X) / scale,
                        rect.AnchoredPosition.Y - (mine.Max.Y - theirs.Max.Y) / scale
                    );
        }
        place = Vector2.Round(place);
        if (place != rect.AnchoredPosition)
            rect.AnchoredPosition = place;
    }
}
