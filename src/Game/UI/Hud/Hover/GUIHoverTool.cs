using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Names a tool, another loose item or a fixture, and for a fixture says how it stands.</summary>
public sealed class GUIHoverTool : GUIHoverPanel
{
    public LocalizedLabel toolName = null!;
    public Image toolIcon = null!;

    /// <summary>A fixture's state and what can happen to it; hidden for things that have none.</summary>
    public LocalizedLabel? note;

    private Clickable? displayed;

    protected override bool SubjectExists => displayed.Exists();

    public void Show(MovableTool tool) =>
        Show(tool, $"tool_{tool.id}", TypeIconsBank.GetUtensilTypeSprite(tool.category));

    public void Show(DummyMovable dummy) =>
        Show(dummy, dummy is FracturedDummyMovable ? "fractured_0" : $"dummy_{dummy.id}", icon: null);

    public void Show(Clickable fixture, string nameKey, string noteKey) => Show(fixture, nameKey, icon: null, noteKey);

    private void Show(Clickable item, string nameKey, Sprite? icon, string? noteKey = null)
    {
        SceneObject.SetActive(true);
        (displayed, toolName.Key) = (item, nameKey);
        toolIcon.Sprite = icon;
        toolIcon.SetShown(icon is not null);
        if (!note.Exists())
            return;
        note.SceneObject.SetActive(noteKey is not null);
        if (noteKey is not null)
            note.Key = noteKey;
    }
}
