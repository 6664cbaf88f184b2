using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The finance window of the computer: a tab each for the balance, the bank's loan and its deposit.</summary>
public sealed class ScreenGUIFinance : ScreenGUIWindowBase
{
    public const int LoanTab = 1;
    public const int DepositTab = 2;

    /// <summary>The text of a control that can be used, and of one that cannot.</summary>
    public static readonly Color activeTextColor = new(1, 1, 1, 1);
    public static readonly Color inactiveTextColor = new(0.235f, 0.27f, 0.224f, 1);

    private static ScreenGUIFinance? me;

    public SelectedDeselectedSpriteSwitcher[] tabs = [];
    public SceneObject[] panels = [];
    public ScreenGUITooltip tooltip = null!;

    /// <summary>Says why the last request was refused.</summary>
    public ScreenGUINotice notice = null!;

    [NotCloned]
    public int shownTab;

    public static ScreenGUIFinance? Me => me.IfExists() ?? (me = Scene.Find<ScreenGUIFinance>(includeInactive: true));

    protected override void OnCreate() => me = this;

    public override void Show()
    {
        base.Show();
        ShowTabContent(0);
    }

    public void ShowTabContent(int index)
    {
        if (index == LoanTab && CreditManager.Me.creditPerk.UpgradeLevel <= 0)
        {
            notice.Show("finance_loan_refused_perk");
            return;
        }
        notice.Clear();
        shownTab = index;
        for (int i = 0; i < panels.Length; i++)
        {
            panels[i].SetActive(i == index);
            tabs.ElementAtOrDefault(i).IfExists()?.SetSelected(i == index);
        }
    }

    public override void Hide()
    {
        base.Hide();
        tooltip.Hide();
    }
}
