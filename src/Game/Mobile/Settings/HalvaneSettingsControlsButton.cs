namespace Brindlemoor.Game.Mobile;

/// <summary>The button of one way of moving, ticked while that way is on.</summary>
public sealed class HalvaneSettingsControlsButton : Behaviour
{
    public Image BaseImage = null!;
    public Image SelectionImage = null!;
    public SceneObject Tick = null!;
    public Sprite? BaseImageOnImg;
    public Sprite? BaseImageOffImg;
    public Color SelectionColorOn;
    public Color SelectionColorOff;

    public void ToggleActive(bool isActive)
    {
        (BaseImage.Sprite, SelectionImage.Color) = isActive
            ? (BaseImageOnImg, SelectionColorOn)
            : (BaseImageOffImg, SelectionColorOff);
        Tick.SetActive(isActive);
    }
}
