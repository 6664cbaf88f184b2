/*
 * Fills one entry of the lesson list from a lesson id and hands clicks back to the list.
 * GUICookSchoolChoice clones the entry, calls SetData with its own Select as the callback, and
 * recolours the entry through SetSelected as the choice moves.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>One lesson of the list: its title, what it teaches, and its picture.</summary>
public sealed class GUICookSchoolChoiceElement : IndexedNavigableGameObject
{
    public Label title = null!;
    public Label description = null!;
    public Image thumbnail = null!;
    public Image background = null!;
    public Color plainColor;
    public Color selectedColor;

    [NotCloned]
    private Action<GUICookSchoolChoiceElement>? onClick;

    [NotCloned]
    public int LessonId { get; private set; }

    public void SetData(int lessonId, Action<GUICookSchoolChoiceElement> onClick, Sprite? icon)
    {
        (LessonId, this.onClick) = (lessonId, onClick);
        title.Text = Localization.Get($"cookschool_lessontitle_{lessonId}");
        description.Text = Localization.Get($"cookschool_lessondesc_{lessonId}");
        thumbnail.Sprite = icon;
        // A lesson without a picture gets its image switched off, not left on with no sprite.
        thumbnail.Enabled = icon is not null;
    }

    public void SetSelected(bool selected) => background.Color = selected ? selectedColor : plainColor;

    /// <summary>
    /// Passes the entry itself, so that the list can read its Index and LessonId; before SetData a
    /// click does nothing.
    /// </summary>
    public void Click() => onClick?.Invoke(this);
}
