using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Names a tool or another loose item.</summary>
public sealed class GUIHoverTool : GUIHoverPanel
{
    public LocalizedLabel toolName = null!;
    public Image toolIcon = null!;

    private Clickable? displayed;

    protected override bool SubjectExists => displayed.Exists();

    public void Show(MovableTool tool) =>
        Show(tool, $"tool_{tool.id}", TypeIconsBank.GetUtensilTypeSprite(tool.category));

    public void Show(DummyMovable dummy) =>
        Show(dummy, dummy is FracturedDummyMovable ? "fractured_0" : $"dummy_{dummy.id}", icon: null);

    private void Show(Clickable item, string nameKey, Sprite? icon)
    {
        SceneObject.SetActive(true);
        (displayed, toolName.Key) = (item, nameKey);
        toolIcon.Sprite = icon;
        toolIcon.SetShown(icon is not null);
    }
}
