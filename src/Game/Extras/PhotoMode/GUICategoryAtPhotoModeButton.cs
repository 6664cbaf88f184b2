/*
 * A click sends the tab's PickedID to the photo panel, which opens that page and calls SetSelected
 * back on its tabs to tint them.
 */
namespace Brindlemoor.Game.Extras;

/// <summary>A tab of the photo panel, which opens its page.</summary>
public sealed class GUICategoryAtPhotoModeButton : Behaviour
{
    /// <summary>
    /// Index of the page in the panel's parameterCategories; a value past the last page would show
    /// them all.
    /// </summary>
    public int PickedID;
    public GUIPhotoMode photoMode = null!;
    public Label? text;
    public Image? image;
    public Color highlightedColor = new(0.8f, 0.8f, 0.8f, 1);
    public Color normalColor = Color.White;

    private Button? button;

    public PhotoModeDPadNavigation? Navigation => Get<PhotoModeDPadNavigation>();

    public void SetSelected(bool selected)
    {
        var color = selected ? highlightedColor : normalColor;
        image.IfExists()?.Color = color;
        text.IfExists()?.Color = color;
    }

    protected override void OnCreate()
    {
        button = Get<Button>();
        button?.Clicked.Add(() => photoMode.ShowCategory(PickedID));
        text ??= GetInChildren<Label>();
        // A child image is only a fallback for tabs without a label, so a labelled tab with no
        // image assigned tints its text alone.
        if (!text.Exists() && !image.Exists())
            image = GetInChildren<Image>();
    }
}
