/*
 * Switches a sprite and two lists of objects between a selected and a deselected state.
 * SetSelected respects the lock and the required object, while Select and Deselect apply their
 * look regardless of both.
 */
namespace Brindlemoor.Game.UI.Hud;

/// <summary>Gives a button or tab its selected or deselected look.</summary>
public sealed class SelectedDeselectedSpriteSwitcher : Behaviour
{
    public Sprite? deselectedSprite;
    public Sprite? selectedSprite;
    public bool locked;
    public List<SceneObject> ObjectsActiveAtSelect = [];
    public List<SceneObject> ObjectsActiveAtDeselect = [];
    public SceneObject? MustBeActiveToBeSelected;

    private Image? targetImage => field ??= Get<Image>();

    public void SetSelected(bool selected)
    {
        // With no required object the comparison is null != false, so the request stands; an
        // inactive one turns a selection into the deselected look.
        if (!locked)
            Apply(selected && MustBeActiveToBeSelected.IfExists()?.ActiveInHierarchy != false);
    }

    public void Select() => Apply(true);

    public void Deselect() => Apply(false);

    private void Apply(bool selected)
    {
        if ((selected ? selectedSprite : deselectedSprite) is { } sprite)
            targetImage?.Sprite = sprite;
        ObjectsActiveAtSelect.ForEach(each => each.SetActive(selected));
        ObjectsActiveAtDeselect.ForEach(each => each.SetActive(!selected));
    }
}
