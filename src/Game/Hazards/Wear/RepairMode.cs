using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// The mode in which the pointer orders repairs instead of using things. It is on while the phone is in the hand: the
/// view aims at a repairable object, the company panel shows what a repair costs and takes, and a click hires.
/// </summary>
public sealed class RepairMode : Singleton<RepairMode>, IClickTakingMode
{
    public const string CashSuggestEvent = "CashSuggest";
    public const float AimRange = 2;

    /// <summary>How far off a broken thing is still noticed, to tell the player to come within reach of it.</summary>
    public const float NoticeRange = 8;

    public enum IconMode
    {
        CantAfford = 0,
        Repair = 1,
        Fixed = 2,
        None = 3,
    }

    public int repairableMask = Layers.DefaultRayMask;

    [NotCloned]
    public IconMode iconMode = IconMode.None;

    [NotCloned]
    public bool CompanyListIsActive;

    /// <summary>Running repairs per company, in the order of the company list.</summary>
    [NotCloned]
    public List<int> CountOfRepair = [];

    [NotCloned]
    public Repairable? lastRepairable;

    /// <summary>The panel, when the HUD has one.</summary>
    public GUIRepairMode? panel;

    /// <summary>
    /// The panel of the HUD that is up now. A kitchen opened anew from the menu comes with a HUD of its own, and the
    /// panel of the one before is gone with it.
    /// </summary>
    private GUIRepairMode? Panel => panel.Exists() ? panel : panel = GUIRepairMode.Live;

    private bool isActive;

    /// <summary>The repairable that the current aim began on; a new aim starts when it changes.</summary>
    private Repairable? aimed;

    /// <summary>Raised with a text to show when a click could not start a repair.</summary>
    public static event Action<string>? OnRefused;

    /// <summary>The repair perk's factor: below 1 with upgrades, so repairs go faster.</summary>
    public static float PerkFactor =>
        PerksSystem.GetPerk<RepairPerk>() is { } perk ? Math.Max(0.05f, perk.GetRepairTimeMultipler) : 1;

    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive && !value)
                CloseWindow();
            isActive = value;
        }
    }

    private static RepairCompanyList? Companies => RepairCompanyList.Me.IfExists();

    /// <summary>Clicks are taken under the hand's own name, so that the pick's restore lets the dock be clicked.</summary>
    public void TurnOn()
    {
        isActive = true;
        KitchenInput.Me.IfExists()?.DisableClick(ActionsManager.Moving);
    }

    public void TurnOff()
    {
        IsActive = false;
        KitchenInput.Me.IfExists()?.EnableClick(ActionsManager.Moving);
        lastRepairable.IfExists()?.OnHover(false, false, true);
        aimed = null;
    }

    /// <summary>What a repair of the object costs now: the first-repair price for a stand never repaired.</summary>
    public int GetPrice(Repairable r) => GetPrice(r, Companies?.SelectedToHire);

    /// <summary>What the company would ask for the repair; a stand's first repair costs the same with any.</summary>
    public int GetPrice(Repairable r, RepairCompany? company) =>
        HasFixedPrice(r) ? StandsStartStateManager.Me.GetCost(r) : GetRepairCashValue(r, company);

    public int GetRepairCashValue(Repairable r) => GetRepairCashValue(r, Companies?.SelectedToHire);

    public int GetRepairCashValue(Repairable r, RepairCompany? company)
    {
        float condition = r.destructibleBase.PercentageCondition;
        float multiplier = company?.PriceMultipler ?? 1;
        float percent = (1 - condition) * 100;
        float cost = percent * multiplier * Constants.Me.CostPerPerpercentage;
        return (int)cost;
    }

    public float GetRepairTime(RepairCompany? company, Repairable r)
    {
        var wear = r.destructibleBase;
        var tick = StandsManager.Me.Exists() ? StandsManager.Me.startSimTickTime : 0;
        var ticksPerSecond = tick > 0 ? 1 / tick : 1;
        return (wear.MaxHP - wear.CurrentHP)
            / Constants.Me.RepairBaseValuePerTick
            / ticksPerSecond
            / (company?.RepairTimeMultipler ?? 1)
            * PerkFactor;
    }

    /// <summary>Charges the price unless told not to, then starts; nothing is charged for a repair that does not start.</summary>
    public bool StartRepair(Repairable r, bool withoutChangeCash)
    {
        if (r.DuringRepair)
            return false;
        var price = GetPrice(r);
        if (!StartRepair(r))
            return false;
        if (!withoutChangeCash)
            PlayerStats.Me.ChangeCash(-price, PlayerStats.CashType.REPAIR);
        return true;
    }

    public bool StartRepairWithCustomCost(Repairable r, float price)
    {
        if (r.DuringRepair)
            return false;
        PlayerStats.Me.ChangeCash(price, PlayerStats.CashType.REPAIR);
        return StartRepair(r);
    }

    /// <summary>Starts with the selected company, without charging. An object already under repair is refused first.</summary>
    public bool StartRepair(Repairable r)
    {
        if (r.DuringRepair || Companies?.SelectedToHire is not { } company)
            return false;
        EnsureCounters();
        CountOfRepair[Companies.SelectedCompanyID]++;
        if (!SandboxManager.IsOn)
            GamingPlatformManager.Achievements.UnlockAchievement("REPAIR");
        r.doorNeedRepair = false;
        r.SelectedCompany = company;
        company.ActiveRepairCount++;
        Log.Info($"Repairs started by {company.Name}: {company.ActiveRepairCount}");
        return r.StartRepair();
    }

    public void TryStopRepair(Repairable r)
    {
        if (r.destructibleBase.PercentageCondition * 100 > Constants.Me.PercentageConditionNeededToStopRepair)
            r.StopRepair();
    }

    /// <summary>Frees a place of the company that did the repair.</summary>
    public void RepairEnded(RepairCompany? company)
    {
        var index = Companies?.IndexOf(company) ?? -1;
        if (index >= 0 && index < CountOfRepair.Count)
            CountOfRepair[index] = Math.Max(0, CountOfRepair[index] - 1);
    }

    /// <summary>Whether the company that would be hired has a free place.</summary>
    public bool SelectedCompanyIsBusy =>
        Companies is { } list
        && list.SelectedToHire is { } company
        && list.SelectedCompanyID < CountOfRepair.Count
        && CountOfRepair[list.SelectedCompanyID] >= company.MaxRepairCount;

    protected override void Init() => SlotClickTakers.Repair = this;

    protected override void OnStart() => EnsureCounters();

    protected override void OnUpdate()
    {
        if (GameManager.Paused)
            return;
        if (!isActive)
        {
            iconMode = IconMode.None;
            return;
        }
        lastRepairable.IfExists()?.OnHover(false, false, true);
        // What the cook looks at, so that the pointer is free for the firms' panel and its wheel.
        var eye = Player.Me.m_Camera.Transform;
        var seen = PhysicsWorld.Raycast(
            eye.Position,
            eye.Forward,
            out var hit,
            NoticeRange,
            repairableMask,
            triggers: false
        );
        if (seen && hit.Distance <= AimRange && hit.Collider.SceneObject.Tag == Repairable.RepairableTag)
        {
            Panel?.ShowApproach(false);
            Aim(hit.Collider.SceneObject);
            return;
        }
        iconMode = IconMode.None;
        aimed = null;
        if (seen && NeedsRepairHere(hit.Collider.SceneObject))
        {
            OpenWindow();
            Panel?.ShowApproach(true);
        }
        else
            CloseWindow();
    }

    /// <summary>Whether aiming at the object from within reach would offer a repair.</summary>
    private static bool NeedsRepairHere(SceneObject target) =>
        target.Tag == Repairable.RepairableTag
        && target.Get<Repairable>() is { DuringRepair: false, LockedByStandStartState: false } r
        && (r.destructibleBase.PercentageCondition <= 0.99f || r.doorNeedRepair);

    private static bool HasFixedPrice(Repairable r) => r.NeverRepaired && StandsStartStateManager.Me.Exists();

    private void Aim(SceneObject target)
    {
        if (target.Get<Repairable>() is not { } r)
        {
            Log.Error("Repairable object require Repairable script");
            return;
        }
        var newAim = r != aimed;
        aimed = r;
        var condition = r.destructibleBase.PercentageCondition;
        if (condition > 0.99f && !r.doorNeedRepair)
        {
            iconMode = IconMode.Fixed;
            CloseWindow();
            return;
        }
        if (r.LockedByStandStartState)
        {
            iconMode = IconMode.CantAfford;
            return;
        }
        if (r.DuringRepair)
        {
            CloseWindow();
            if (JoyfulInput.GetButtonDown(JoyfulInput.LeftClick))
                TryStopRepair(r);
            return;
        }

        var company = Companies?.SelectedToHire;
        var price = GetPrice(r);
        var shownCondition = r.NeverRepaired ? 0 : (int)(condition * 100);
        if (Panel is { } shown)
        {
            shown.UpdateWindowInfo(shownCondition, price, (int)GetRepairTime(company, r));
            shown.UpdateQuotes(Quotes(r), HasFixedPrice(r));
        }
        r.OnHover(true, true, true);
        lastRepairable = r;
        OpenWindow();

        var cash = PlayerStats.Me.Cash;
        // Nobody is hired for a price not yet seen: a tap that first points at the thing only brings up the firms.
        var clicked = JoyfulInput.GetButtonDown(JoyfulInput.LeftClick) && !newAim && Panel is { QuotesInSight: true };
        if (cash > price && !SelectedCompanyIsBusy)
        {
            if (Time.Delta == 0)
                return;
            iconMode = IconMode.Repair;
            if (clicked)
                StartRepair(r, withoutChangeCash: false);
            return;
        }

        iconMode = IconMode.CantAfford;
        if (newAim && cash < price && !PlayerStats.Me.CheckMilestone(PlayerStats.Milestones.LoanInformed))
            EventsManager.Me.IfExists()?.InvokeEvent(CashSuggestEvent, 0);
        if (clicked)
        {
            var why = SelectedCompanyIsBusy ? "repair_company_busy" : "repair_no_cash";
            Feedback.Show(false);
            OnRefused?.Invoke(Localization.Get(why));
        }
    }

    /// <summary>Each company's price and whole seconds for the repair, in the list's order.</summary>
    public List<(int Price, int Seconds)> Quotes(Repairable r) =>
        [.. (Companies?.AvibleCompany ?? []).Select(company => (GetPrice(r, company), (int)GetRepairTime(company, r)))];

    private void OpenWindow()
    {
        if (CompanyListIsActive)
            return;
        CompanyListIsActive = true;
        Panel?.OpenWindow();
    }

    private void CloseWindow()
    {
        if (!CompanyListIsActive)
            return;
        CompanyListIsActive = false;
        Panel?.CloseWindow();
    }

    private void EnsureCounters()
    {
        var count = Companies?.AvibleCompany.Count ?? 0;
        while (CountOfRepair.Count < count)
            CountOfRepair.Add(0);
    }
}
