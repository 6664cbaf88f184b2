/*
 * Copies the source's anchored position, and its size plus sizeOffset, on creation and on each
 * update; sourceRect must be set before creation, which already reads it.
 */
namespace Brindlemoor.Game.UI.Hud;

/// <summary>Follows the position and size of another rectangle.</summary>
public sealed class GUIRectMimic : Behaviour
{
    public RectTransform sourceRect = null!;
    public Vector2 sizeOffset;

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        SceneObject.RectTransform.AnchoredPosition = sourceRect.AnchoredPosition;
        SceneObject.RectTransform.SizeDelta = sourceRect.SizeDelta + sizeOffset;
    }
}
