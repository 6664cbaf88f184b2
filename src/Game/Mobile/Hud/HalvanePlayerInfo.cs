/*
 * Redraws level, experience and avatar when the panel is enabled, and then about once a second by
 * polling.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>The HUD's player panel: avatar, level and experience.</summary>
public sealed class HalvanePlayerInfo : Behaviour
{
    private const float RefreshSeconds = 1;

    public Label LevelText = null!;
    public Slider XpProgressBar = null!;
    public Label ProgressText = null!;
    public Image AvatarImage = null!;

    private float time;

    public void Refresh()
    {
        LevelReadout.Show(LevelText, XpProgressBar, ProgressText);
        RefreshAvatar();
    }

    public void RefreshAvatar()
    {
        // With no cloud controller or no avatar, the picture already shown stays.
        if (CloudController.Me.IfExists()?.Avatar is { } avatar)
            AvatarImage.Sprite = avatar;
    }

    public void Button_OpenProfile() => GUIKitchen.Me.Profile.Show();

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        // Unscaled time keeps the refresh going while the game's time stands still.
        if ((time += Time.UnscaledDelta) <= RefreshSeconds)
            return;
        time = 0;
        Refresh();
    }
}
