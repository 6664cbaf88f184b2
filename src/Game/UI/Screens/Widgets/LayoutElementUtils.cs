namespace Brindlemoor.Game.UI.Screens;

/// <summary>Keeps its layout element as high as some content, up to a limit.</summary>
public sealed class LayoutElementUtils : Behaviour
{
    public LayoutElement? le;
    public RectTransform content = null!;
    public float maxWidth;

    protected override void OnStart() => le ??= Get<LayoutElement>();

    protected override void OnLateUpdate()
    {
        if (le.Exists() && content.Exists())
            le.MinHeight = Math.Clamp(content.Height, 0, maxWidth);
    }
}
