namespace Brindlemoor.Game.UI.Hud;

/// <summary>Sizes the pieces of a border to a quarter of its rectangle, less the corners.</summary>
public sealed class GUIChalkBorder : Behaviour
{
    private static readonly Vector2 Corners = new(75, 54);

    public List<RectTransform> borderRects = [];

    protected override void OnUpdate()
    {
        foreach (var piece in borderRects)
            piece.SizeDelta = (SceneObject.RectTransform.Rect.Size - Corners) / 2;
    }
}
