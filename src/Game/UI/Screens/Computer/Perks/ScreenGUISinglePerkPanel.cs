using System.Globalization;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>One perk: its name, its three levels with a box ticked for each reached, the next level's price and its upgrade.</summary>
public sealed class ScreenGUISinglePerkPanel : Behaviour
{
    public const int LevelRows = 3;

    /// <summary>Real seconds in which a second click on the upgrade is taken for the same one.</summary>
    public const float RepeatGuardSeconds = 0.6f;

    public ScreenGUIPerks window = null!;
    public ScreenGUIGroupPerksPanel myGroup = null!;

    [NotCloned]
    public List<ScreenGUIUpgradeLevelInfo> LevelInfos = [];
    public SceneObject Content = null!;
    public ScreenGUIUpgradeLevelInfo LevelInfoPrefab = null!;
    public Button UpgradeButton = null!;
    public Label SkillCost = null!;
    public Label CashCost = null!;
    public SceneObject SkillIcon = null!;
    public SceneObject CashIcon = null!;
    public Label mainText = null!;

    /// <summary>Says, while the upgrade cannot be bought, why not.</summary>
    public Label status = null!;
    public BasicPerk basicPerk = null!;
    public SceneObject? tutorialHighlight;
    public bool CanUpgradeInTutorial = true;

    [NotCloned]
    public int TutorialID;

    private float lastUpgradeAt = float.NegativeInfinity;

    protected override void OnCreate() => UpgradeButton.Clicked.Add(ClickUpgrade);

    public void Set(BasicPerk perk)
    {
        basicPerk = perk;
        perk.OnLevelUpgrade += OnPerkUpgrade;
        UpdateAllUpgradeLevelInfo();
    }

    protected override void OnDestroy() => basicPerk.IfExists()?.OnLevelUpgrade -= OnPerkUpgrade;

    public void UpdateAllUpgradeLevelInfo()
    {
        foreach (var row in Enumerable.Reverse(LevelInfos))
            row.SceneObject.DestroyNow();
        LevelInfos.Clear();
        for (int index = 0; index < LevelRows; index++)
        {
            var row = LevelInfoPrefab.Clone();
            row.Transform.SetParent(Content.Transform, keepWorldPose: false);
            row.SceneObject.SetActive(true);
            row.SetData(basicPerk.GetLocalizationKey(), index, basicPerk);
            LevelInfos.Add(row);
        }
    }

    public void Refresh()
    {
        int level = basicPerk.UpgradeLevel;
        try
        {
            mainText.Text = Localization.Get(basicPerk.GetLocalizationKey());
            bool last = level >= LevelRows;
            SkillIcon.SetActive(!last);
            CashIcon.SetActive(!last);
            SkillCost.Text = last ? "" : Whole(basicPerk.SkillPointsPrices[level]);
            CashCost.Text = last ? "" : Whole(basicPerk.CashPrices[level]);
            for (int row = 0; row < LevelInfos.Count; row++)
            {
                if (row < level)
                    LevelInfos[row].FillCheckBox();
                else
                    LevelInfos[row].EmptyCheckBox();
            }
        }
        catch (IndexOutOfRangeException)
        {
            Log.Error($"Current basicPerk Level has problem: {level}");
        }
    }

    public void RefreshButton()
    {
        bool available = PerksSystem.Me.UpgradeIsAvailable(basicPerk);
        UpgradeButton.Interactable = available;
        status.Text =
            available ? ""
            : basicPerk.UpgradeLevel >= PerksSystem.Me.MaxUpgradeLvl ? Localization.Get("perks_status_max")
            : Localization.Get("perks_status_short");
    }

    /// <summary>Buys the next level; a second click straight after is the same click and buys nothing more.</summary>
    public void ClickUpgrade()
    {
        if (!CanUpgradeInTutorial || Time.UnscaledNow - lastUpgradeAt < RepeatGuardSeconds)
            return;
        lastUpgradeAt = Time.UnscaledNow;
        if (!PerksSystem.Me.Buy(basicPerk.GetID()))
            window.notice.Show(
                basicPerk.UpgradeLevel >= PerksSystem.Me.MaxUpgradeLvl ? "perks_status_max" : "perks_status_short"
            );
        else
            window.notice.Clear();
        window.Refresh();
    }

    /// <remarks>A loaded save writes every level, 0 among them, and only levels 1 to 3 have a row to tick.</remarks>
    public void OnPerkUpgrade(int level)
    {
        if (level >= 1 && level <= LevelInfos.Count)
            LevelInfos[level - 1].FillCheckBox();
        // The perk stores its new level after telling of it.
        Invoke(() => window.IfExists()?.Refresh(), 0);
    }

    /// <summary>For a tutorial's step that points at this perk.</summary>
    [Reserved]
    public void SetHighlight(bool on) => tutorialHighlight.IfExists()?.SetActive(on);

    private static string Whole(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
