/*
 * Builds the perks window once, on its first showing, then reuses the panels and brings their
 * state up to date. Each page in groupPanels supplies a perk group, and its panels are kept both
 * in that page and in perkPanels. A panel calls back into Refresh after a click on its upgrade or
 * a change of its perk's level, so prices, buttons and counters follow together.
 */
using System.Globalization;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The perks on the computer: a tab for each group, a panel for each perk with its levels and its upgrade.</summary>
public sealed class ScreenGUIPerks : ScreenGUIWindowBase
{
    public ScreenGUISinglePerkPanel SinglePanelPrefab = null!;
    public List<ScreenGUIGroupPerksPanel> groupPanels = [];
    public List<Button> groupButtonsPanel = [];

    [NotCloned]
    public List<ScreenGUISinglePerkPanel> perkPanels = [];
    public ScreenGUITooltip? ToolTip;
    public Label Cash = null!;
    public Label SkillPoints = null!;

    /// <summary>What upgrades are paid with.</summary>
    public Label CookingPoints = null!;

    /// <summary>Says why an upgrade was refused.</summary>
    public ScreenGUINotice notice = null!;

    [NotCloned]
    public int openGroup;

    public override void Show()
    {
        base.Show();
        if (perkPanels.Count == 0)
            CreateAllPerks();
        // The page opens before the refresh because a tick animates only while its row is active
        // and enabled; otherwise it is filled at once.
        notice.Clear();
        OpenGroup(0);
        Refresh();
    }

    public override void Hide()
    {
        base.Hide();
        ToolTip.IfExists()?.Hide();
    }

    public void CreateAllPerks()
    {
        // The numbering runs on across pages: if the first group has 3 perks, the second group's
        // first panel gets 3. Reordering pages or perks therefore shifts the IDs.
        int tutorialId = 0;
        foreach (var page in groupPanels)
        {
            foreach (var perk in PerksSystem.Me.GetAllPerksFromGroup(page.perksGroup))
            {
                var panel = CreateSinglePerkPanel(perk, page);
                panel.TutorialID = tutorialId++;
                page.PerkPanels.Add(panel);
                perkPanels.Add(panel);
            }
        }
    }

    public ScreenGUISinglePerkPanel CreateSinglePerkPanel(BasicPerk perk, ScreenGUIGroupPerksPanel group)
    {
        var panel = SinglePanelPrefab.Clone();
        // A panel uses its window for the notice and the refresh after an upgrade, so this is set
        // before Set subscribes it to the perk.
        panel.window = this;
        panel.myGroup = group;
        panel.Transform.SetParent(group.Layout.Transform, keepWorldPose: false);
        panel.SceneObject.SetActive(true);
        panel.Set(perk);
        return panel;
    }

    public void OpenGroup(int id)
    {
        openGroup = id;
        foreach (var page in groupPanels)
            page.SceneObject.SetActive(false);
        foreach (var button in groupButtonsPanel)
            button.Interactable = true;
        // The id indexes both buttons and pages, so the two lists must keep the same order. An id
        // outside them throws nothing but leaves every page hidden.
        if (groupButtonsPanel.ElementAtOrDefault(id) is { } chosen)
        {
            chosen.Interactable = false;
            chosen.Get<SelectedDeselectedSpriteSwitcher>()?.Select();
        }
        for (int i = 0; i < groupButtonsPanel.Count; i++)
            if (i != id)
                groupButtonsPanel[i].Get<SelectedDeselectedSpriteSwitcher>()?.Deselect();
        groupPanels.ElementAtOrDefault(id)?.SceneObject.SetActive(true);
    }

    public void Refresh()
    {
        foreach (var page in groupPanels)
        {
            page.RefreshButtons();
            page.RefreshNames();
        }
        RefreshCounters();
    }

    public void RefreshCounters()
    {
        SkillPoints.Text = PerksSystem.Me.SkillsPoint.ToString(CultureInfo.InvariantCulture);
        Cash.Text = MoneyText.Balance(PlayerStats.Me.Cash);
        CookingPoints.Text = PlayerStats.Me.GetCookingPoints().ToString("N0", CultureInfo.InvariantCulture);
    }
}
