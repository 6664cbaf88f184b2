using System.Globalization;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>A point of a graph, which tells its value while the pointer is on it.</summary>
public sealed class ScreenGUIBulletInGraph : EventTrigger
{
    [NotCloned]
    public float value;

    /// <summary>The tooltip of the window that the graph is in.</summary>
    public ScreenGUITooltip? tooltip;

    /// <param name="place">Where in the parent, as fractions of its width and height from its lower left corner.</param>
    public void ShowAt(RectTransform parent, Vector2 place, float value)
    {
        var rect = (RectTransform)Transform;
        Transform.SetParent(parent, keepWorldPose: false);
        rect.AnchorMin = rect.AnchorMax = place;
        rect.AnchoredPosition = Vector2.Zero;
        this.value = value;
        SceneObject.SetActive(true);
    }

    public override void OnPointerEnter(PointerEvent pointer) =>
        tooltip
            .IfExists()
            ?.Show(
                ScreenGUITooltip.ArrowPlace.Bottom,
                value.ToString("F0", CultureInfo.InvariantCulture),
                Transform.Position
            );

    public override void OnPointerExit(PointerEvent pointer) => tooltip.IfExists()?.Hide();
}
