namespace Brindlemoor.Engine.UI;

/// <summary>Asks for the size of the content that scrolls inside it, but can do with less, and places nothing.</summary>
public sealed class ViewportLayout : LayoutGroup
{
    public RectTransform Content { get; set; } = null!;

    private protected override Extent Measure(List<RectTransform> children, Axis axis) =>
        new(0, Content.Measure(axis).Preferred);

    private protected override void Arrange(List<RectTransform> children, Axis axis, float room) { }
}
