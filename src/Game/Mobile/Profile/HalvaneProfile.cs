/*
 * Runs the profile window, where cooking points are spent on the XP and CP multiplier perks.
 * Enabling the object fills in the player's figures and both perk rows, so Show only has to open
 * the window and switch the player camera off. A press on an upgrade button goes through Upgrade,
 * which buys or opens the store and then redraws both rows from PerksSystem. No perk state is kept
 * here.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>The player's level and name, and the two lasting multipliers that cooking points buy.</summary>
public sealed class HalvaneProfile : TranslatedBehaviour, IWindowOnItsCanvas
{
    private const string MaxedMark = "<sprite=5>";

    public Label LevelText = null!;
    public Slider XpProgressBar = null!;
    public Label ProgressText = null!;
    public Label Username = null!;
    public Image Avatar = null!;
    public List<HalvaneProfilePerkItem> XpPerksItems = [];
    public List<HalvaneProfilePerkItem> CpPerksItems = [];
    public Button XpPerksButton = null!;
    public Button CpPerksButton = null!;
    public Label XpPerksButtonText = null!;
    public Label CpPerksButtonText = null!;
    public Canvas? ParentCanvas { get; set; }

    private static XPMultiplierPerk XpPerk => PerksSystem.GetPerk<XPMultiplierPerk>()!;

    private static CPMultiplierPerk CpPerk => PerksSystem.GetPerk<CPMultiplierPerk>()!;

    public void Show()
    {
        WindowRules.Open(SceneObject, ParentCanvas);
        Player.Me.SetPlayerCameraActive(false);
    }

    /// <summary>
    /// Undoes Show: the window is switched off first, then its closing is reported and the camera
    /// restored.
    /// </summary>
    public void Hide()
    {
        SceneObject.SetActive(false);
        WindowRules.Closed(ParentCanvas);
        WindowRules.RestoreCamera();
    }

    public void RefreshPlayerStats()
    {
        LevelReadout.Show(LevelText, XpProgressBar, ProgressText);
        Username.Text = CloudController.Me.UserName;
        Avatar.Sprite = CloudController.Me.ProfileAvatar;
    }

    /// <summary>
    /// Redraws prices and markers as well as words, which is why Upgrade calls it after a purchase.
    /// </summary>
    public override void UpdateLocalization()
    {
        RefreshCpPerks();
        RefreshXpPerks();
    }

    public void RefreshXpPerks() => Refresh(XpPerk, XpPerksButton, XpPerksButtonText, XpPerksItems);

    public void RefreshCpPerks() => Refresh(CpPerk, CpPerksButton, CpPerksButtonText, CpPerksItems);

    public void Button_UpgradeXp() => Upgrade(XpPerk, "XP", () => XpPerk.GetXPMultipler);

    public void Button_UpgradeCp() => Upgrade(CpPerk, "CP", () => CpPerk.GetCPMultipler);

    protected override void OnEnable()
    {
        RefreshPlayerStats();
        UpdateLocalization();
    }

    /// <summary>
    /// The multiplier comes as a function because it must be read after Buy; a plain number would
    /// carry the value from before the upgrade into the report.
    /// </summary>
    private void Upgrade(BasicPerk perk, string kind, Func<float> multiplier)
    {
        if (PerksSystem.Me.UpgradeIsAvailable(perk))
        {
            PerksSystem.Me.Buy(perk.GetID());
            AnalyticsManager.Me.IfExists()?.SendPerksProgress(kind, multiplier(), perk.UpgradeLevel);
        }
        else
            GUIKitchen.Me.CookingStoreUI.Show();
        UpdateLocalization();
    }

    private static void Refresh(BasicPerk perk, Button button, Label caption, List<HalvaneProfilePerkItem> markers)
    {
        // A price of 0 means that there is no further level: the caption becomes the maxed mark
        // and the button goes dead.
        var price = perk.GetPrice(perk.UpgradeLevel);
        caption.Text = price == 0 ? MaxedMark : WindowRules.Phrase("halvane_profile_upgrade_button", price);
        button.Interactable = price != 0;
        // Markers count from 0, so at upgrade level 2 markers 0 and 1 are unlocked and the rest
        // locked.
        foreach (var (level, marker) in markers.Index())
            marker.SetStatus(level < perk.UpgradeLevel ? PerkItemStatus.Unlocked : PerkItemStatus.Locked);
    }
}
