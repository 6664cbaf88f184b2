namespace Brindlemoor.Game.UI.Screens;

/// <summary>Gives a dropdown one look while it is open, one while it is pointed at or has the focus, and a plain one.</summary>
public sealed class GUIDropdownSpriteSwitcher : Behaviour, IHoverHandler
{
    public Dropdown? dropdown;
    public Image? targetGraphic;
    public Sprite? normal;
    public Sprite? hovered;
    public Sprite? expanded;

    [NotCloned]
    public bool dropdownHovered;

    public void OnPointerEnter(PointerEvent pointer) => dropdownHovered = true;

    public void OnPointerExit(PointerEvent pointer) => dropdownHovered = false;

    protected override void OnCreate()
    {
        dropdown ??= Get<Dropdown>();
        targetGraphic ??= dropdown?.Target as Image;
        if (dropdown is null || targetGraphic is null)
            Destroy();
    }

    protected override void OnUpdate()
    {
        if (!dropdown.Exists() || !targetGraphic.Exists())
            return;
        targetGraphic.Sprite =
            dropdown.IsOpen ? expanded
            : dropdownHovered || EventSystem.Current?.Selected == dropdown.SceneObject ? hovered
            : normal;
    }
}
