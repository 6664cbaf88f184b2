using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// The panel in which the player chooses a repair company: it slides in while a repairable object is aimed at, shows
/// its condition, each firm once with its price and time, the player's cash beside them, and moves the choice with
/// the wheel or the pad's D-pad. Aimed at from too far away, it only says to come closer.
/// </summary>
public sealed class GUIRepairMode : Behaviour
{
    private const float SlideRate = 3;

    /// <summary>The name under which the open wheel keeps the D-pad's up and down for itself.</summary>
    private const string WheelHolder = "the repair wheel";

    public List<RawImage> ShowedCompany = [];

    /// <summary>A row per firm, in the list's order, each with its name, its quote and the mark of the chosen one.</summary>
    public List<Label> firmNames = [];
    public List<Label> firmQuotes = [];
    public List<SceneObject> firmRows = [];
    public List<SceneObject> firmChosen = [];

    /// <summary>The player's cash, shown whenever a price is.</summary>
    public Label? cashBalance;

    /// <summary>Said for a stand whose first repair costs the same with every firm.</summary>
    public SceneObject? fixedPriceNote;

    /// <summary>Shown alone while a broken thing is aimed at from beyond the reach of the repair.</summary>
    public SceneObject? approachHint;
    public Label procentageConditionInfo = null!;
    public Label cashInfo = null!;
    public Label timeInfo = null!;
    public Label busy = null!;

    /// <summary>Why the last click hired nobody; empty while there is nothing to tell.</summary>
    public Label? message;
    public SceneObject InfoWindow = null!;
    public RectTransform UIMenu = null!;
    public Vector2 HideWindowPosition,
        ShowWindowPosition;

    [NotCloned]
    public float LerpTimer;

    [NotCloned]
    public float LerpMultipler = -1;

    [NotCloned]
    public bool approaching;

    /// <summary>The panel is open.</summary>
    public static bool Active { get; private set; }

    /// <summary>The panel of the kitchen that is played, from its first frame until it goes.</summary>
    public static GUIRepairMode? Live { get; private set; }

    private static RepairCompanyList? Companies => RepairCompanyList.Me.IfExists();

    public void OpenWindow()
    {
        KitchenInput.Me.IfExists()?.VerticalSteps.Keep(WheelHolder);
        Active = true;
        LerpTimer = MathF.Max(LerpTimer, 0);
        LerpMultipler = 1;
        message?.Text = "";
    }

    public void CloseWindow()
    {
        KitchenInput.Me.IfExists()?.VerticalSteps.Release(WheelHolder);
        Active = false;
        LerpTimer = MathF.Min(LerpTimer, 1);
        LerpMultipler = -1;
        InfoWindow.SetActive(false);
        approaching = false;
    }

    /// <summary>The firms and their prices are on the screen, slid in whole.</summary>
    public bool QuotesInSight => Active && LerpTimer > 1 && !approaching;

    /// <summary>Only the hint to come closer shows, or no longer does.</summary>
    public void ShowApproach(bool show)
    {
        approaching = show;
        if (show)
            busy.SceneObject.SetActive(false);
    }

    public void UpdateWindowInfo(int condition, int cash, int time)
    {
        busy.SceneObject.SetActive(RepairMode.Me.IfExists()?.SelectedCompanyIsBusy == true);
        procentageConditionInfo.Text = $"[{condition}%]";
        cashInfo.Text = $"{cash}$";
        timeInfo.Text = $"{time}s";
        cashBalance?.Text = MoneyText.Balance(PlayerStats.Me.Cash);
    }

    /// <summary>What each firm asks for the aimed object and how long it takes, in the list's order.</summary>
    public void UpdateQuotes(IReadOnlyList<(int Price, int Seconds)> quotes, bool samePriceForAll)
    {
        for (var row = 0; row < firmQuotes.Count; row++)
            firmQuotes[row].Text = row < quotes.Count ? $"{quotes[row].Price}$ · {quotes[row].Seconds}s" : "";
        fixedPriceNote?.SetActive(samePriceForAll);
        MarkChosen();
    }

    /// <summary>Makes the firm of that row, which is its place in the list, the one to hire.</summary>
    public void Choose(int row)
    {
        if (Companies is not { } companies || row < 0 || row >= companies.AvibleCompany.Count)
            return;
        companies.Get(row - companies.SelectedCompanyID, setToHire: true);
        MarkChosen();
    }

    public void ScrollUp() => Scroll(-1);

    public void ScrollDown() => Scroll(+1);

    /// <summary>
    /// Row i shows the list's company i; rows beyond the list are hidden, so that no firm shows twice and none is left
    /// out while there are rows for it.
    /// </summary>
    public void RefreshIconCompanies()
    {
        var companies = Companies?.AvibleCompany ?? [];
        for (var row = 0; row < firmRows.Count; row++)
        {
            var company = companies.ElementAtOrDefault(row);
            firmRows[row].SetActive(company is not null);
            if (row < ShowedCompany.Count)
                ShowedCompany[row].Texture = company?.Logo;
            if (row < firmNames.Count)
                firmNames[row].Text = company?.Name ?? "";
        }
        MarkChosen();
    }

    protected override void OnCreate()
    {
        RepairMode.OnRefused += ShowRefusal;
        Active = false;
        InfoWindow.SetActive(false);
        busy.SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        Live = this;
        RefreshIconCompanies();
    }

    protected override void OnDestroy()
    {
        RepairMode.OnRefused -= ShowRefusal;
        KitchenInput.Me.IfExists()?.VerticalSteps.Release(WheelHolder);
        if (Live == this)
            Live = null;
    }

    protected override void OnUpdate()
    {
        LerpTimer += Time.UnscaledDelta * LerpMultipler * SlideRate;
        // Out of sight it is switched off, so that nothing of it lingers past the screen's edge.
        var shown = Active || LerpTimer > 0;
        if (UIMenu.SceneObject.ActiveSelf != shown)
            UIMenu.SceneObject.SetActive(shown);
        UIMenu.AnchoredPosition = Vector2.Lerp(
            HideWindowPosition,
            ShowWindowPosition,
            PresentationUtils.SinPow01WithMargins(LerpTimer, 0.6f, 0, 0.2f)
        );
        approachHint?.SetActive(approaching);
        if (!Active)
            return;
        InfoWindow.SetActive(LerpTimer > 1 && !approaching);
        // A press of the D-pad turns the wheel by one company, however long it is held.
        var scroll =
            JoyfulInput.GetAxis(JoyfulInput.MouseScrollWheel, InputLibraryType.KEYBOARD)
            + (JoyfulInput.GetButtonDown(JoyfulInput.ScrollUp) ? 1 : 0)
            - (JoyfulInput.GetButtonDown(JoyfulInput.ScrollDown) ? 1 : 0);
        if (scroll > 0)
            ScrollUp();
        else if (scroll < 0)
            ScrollDown();
    }

    private void ShowRefusal(string text)
    {
        message?.Text = text;
        message?.SceneObject.SetActive(true);
    }

    private void Scroll(int step)
    {
        if (Companies is not { } companies)
            return;
        _ = step < 0 ? companies.SelectPrev() : companies.SelectNext();
        MarkChosen();
    }

    private void MarkChosen()
    {
        var chosen = Companies?.SelectedCompanyID ?? -1;
        for (var row = 0; row < firmChosen.Count; row++)
            firmChosen[row].SetActive(row == chosen);
    }
}
