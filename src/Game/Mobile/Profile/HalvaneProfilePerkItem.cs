/*
 * Colours the picture and the text of one perk level, as HalvaneProfile tells it on each refresh.
 */
namespace Brindlemoor.Game.Mobile;

public enum PerkItemStatus
{
    Locked = 0,
    Unlocked = 1,
}

/// <summary>The marker of one level of a multiplier.</summary>
public sealed class HalvaneProfilePerkItem : Behaviour
{
    public Image Img = null!;
    public Label Text = null!;
    public Color ImgColorLocked;
    public Color ImgColorUnlocked;
    public Color TxtColorLocked;
    public Color TxtColorUnlocked;

    /// <summary>
    /// Any status other than Unlocked gets the locked colours.
    /// </summary>
    public void SetStatus(PerkItemStatus status) =>
        (Img.Color, Text.Color) =
            status == PerkItemStatus.Unlocked ? (ImgColorUnlocked, TxtColorUnlocked) : (ImgColorLocked, TxtColorLocked);
}
