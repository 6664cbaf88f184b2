using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The books of the day that has just ended: its orders, what it earned and spent, the walk, the fame and the
/// cooking points, and on a contest day the trophy. Accepting it closes the day, once, and the next morning follows.
/// </summary>
public sealed partial class GUIDaySummary : GUIGenericWindow
{
    private const float RewardMultiplier = 1.5f;
    private const float FameDelay = 0.5f;
    private const float MetresPerKilometre = 1000;

    public GUIFameSummary fameSummary = null!;

    public Label tipText = null!;
    public Label? tipInPremiumText;
    public Label mealText = null!;
    public Label expensesText = null!;
    public Label? expensesInPremiumText;
    public Label totalIncomeText = null!;
    public Label distanceText = null!;
    public Label ordersText = null!;
    public Label finishedOrdersText = null!;
    public Label? afterAdTotalIncomeText;
    public Label? afterAdProfitText;
    public Label title = null!;
    public Label? trophyName;

    public Color normalBalanceColor;
    public Color negativeBalanceColor;
    public Color normalAdTextColor;

    /// <summary>The offer of a larger reward for watching a video. The game shows no advertisements, so it stays hidden.</summary>
    public SceneObject? adOffer;

    /// <summary>Set while the window waits for a rewarded video to pay out.</summary>
    public bool waitForAfterAdRefresh;

    /// <summary>What the day spent on, in the order the lines are added.</summary>
    public PlayerStats.CashType[] expenseTypes =
    [
        PlayerStats.CashType.CONTAINERS,
        PlayerStats.CashType.PRODUCTS,
        PlayerStats.CashType.TOOLS,
        PlayerStats.CashType.REPAIR,
    ];

    private PlayerStats.AdRelatedData? afterAdData;
    private bool pausedTime;

    /// <summary>The day shown.</summary>
    public PlayerStats.DayHistory? DayHistory { get; private set; }

    /// <summary>The player has accepted the day, which is then closed; the next day waits for this.</summary>
    public bool Accepted { get; private set; }

    /// <summary>The day's own figures, as the window reads them from its books.</summary>
    public readonly record struct Figures(float Tip, float Meal, float Expenses)
    {
        public float Total => Meal + Tip + Expenses;
    }

    public Figures FiguresOf(PlayerStats.DayHistory day) =>
        new(
            day.dailyCash.GetValueOrDefault(PlayerStats.CashType.TIP),
            day.dailyCash.GetValueOrDefault(PlayerStats.CashType.PROFIT),
            expenseTypes.Sum(type => day.dailyCash.GetValueOrDefault(type))
        );

    public void OpenWindow(
        PlayerStats.DayHistory thisDay,
        PlayerStats.DayHistory? previousDay,
        int contestPosition,
        bool afterAdRefresh
    )
    {
        afterAdTotalIncomeText?.Text = "0";
        afterAdProfitText?.Text = "0";
        fameSummary.Reset();
        fameSummary.HideImmediate();
        OpenWindow();
        PauseGame();
        Accepted = false;
        DayHistory = thisDay;

        var figures = FiguresOf(thisDay);
        ordersText.Text = $"{thisDay.ordersReceived}";
        finishedOrdersText.Text = $"{thisDay.ordersFinished}";
        expensesText.Text = Money(figures.Expenses);
        expensesInPremiumText?.Text = Money(figures.Expenses);
        tipText.Text = Money(figures.Tip);
        tipInPremiumText?.Text = Money(figures.Tip);
        mealText.Text = Money(figures.Meal);
        totalIncomeText.Text = Money(figures.Total);
        totalIncomeText.Color = figures.Total >= 0 ? normalBalanceColor : negativeBalanceColor;

        var fame = new GUIFameSummary.Args(
            (int)thisDay.dailyFame,
            (int)thisDay.dailyExp,
            (int)(previousDay?.entireFame ?? 0)
        );
        var reward = afterAdData = new PlayerStats.AdRelatedData(
            RewardMultiplier,
            figures.Meal,
            (int)thisDay.dailyFame,
            (int)thisDay.dailyExp
        );
        if (!afterAdRefresh)
        {
            var color = reward.DeltaCash >= 0 ? normalAdTextColor : negativeBalanceColor;
            afterAdProfitText?.Text = Money(figures.Meal + reward.DeltaCash);
            afterAdTotalIncomeText?.Text = Money(figures.Total + reward.DeltaCash);
            afterAdProfitText?.Color = color;
            afterAdTotalIncomeText?.Color = color;
        }
        StartRoutine(fameSummary.ShowFame(fame, FameDelay, afterAdRefresh, reward));

        // A blank between the number and its unit, which the text file cannot hold.
        distanceText.Text = $"{thisDay.dailyDistance / MetresPerKilometre:F2} {Localization.Get("distance_km")}";
        title.Text = $"{Localization.Get("day_number_prefix")} {thisDay.dayNum + 1}";
        ShowTrophy(contestPosition);

        adOffer?.SetActive(false);
        if (!afterAdRefresh)
            StartRoutine(AfterAdWindowRefresh(() => TakeReward(thisDay)));
    }

    /// <summary>The accept button, and the shortcuts: closes the day and lets the next one begin.</summary>
    public void Accept()
    {
        if (Accepted || !IsActive)
            return;
        PlayerStats.Me.NextDay();
        Finish();
    }

    /// <summary>
    /// Asks for a rewarded video; only one that pays out ends the wait. The game offers no advertisements, so no button
    /// is bound to this.
    /// </summary>
    [Reserved]
    public void GetDoubleRewardAd() => AdManager.Me.IfExists()?.ShowRewardedAd(paid => waitForAfterAdRefresh &= !paid);

    /// <summary>Waits for a rewarded video to pay out, then books the reward into the day and closes it.</summary>
    public IEnumerator<Wait> AfterAdWindowRefresh(Action onAdReward)
    {
        waitForAfterAdRefresh = true;
        while (waitForAfterAdRefresh)
            yield return Wait.EndOfFrame;
        onAdReward();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        if (!pausedTime)
            return;
        pausedTime = false;
        if (!MenuModes.MainMenuIsShown)
            GameManager.Me.UnpauseTime();
    }

    private void TakeReward(PlayerStats.DayHistory day)
    {
        if (Accepted || afterAdData is not { } reward)
            return;
        PlayerStats.Me.ModifyDaySummary(day, reward.DeltaCash, reward.DeltaFame, reward.DeltaExp);
        Finish();
    }

    private void Finish()
    {
        Accepted = true;
        CloseWindow();
    }

    private void PauseGame()
    {
        if (GameManager.Paused)
            return;
        GameManager.Me.PauseTime();
        pausedTime = true;
    }

    // A click on the window goes to its press-anywhere surface or to one of its controls. What is left here is the
    // right button, which the interface does not take, and "LeftClick" where no touch rig reads the pointer: a press on
    // one of the window's own controls then does what that control does, and only that.
    protected override void OnUpdate()
    {
        if (!IsActive || Accepted || EventSystem.Current?.IsTyping == true)
            return;
        bool rightClick = Mouse.Up(MouseButton.Right) || JoyfulInput.GetButtonDown(JoyfulInput.RightClick);
        if (rightClick || (JoyfulInput.GetButtonDown(JoyfulInput.LeftClick) && !PressesOwnControl()))
            Accept();
    }

    private bool PressesOwnControl()
    {
        var events = EventSystem.Current;
        if (events is null)
            return false;
        var pointed = events.ObjectAt(Pointer.Position)?.GetInParent<Selectable>();
        if (pointed is not null && pointed.Transform.IsChildOf(Transform))
            return true;
        return Pointer.Device == DeviceKind.Gamepad
            && events.Selected?.Get<Selectable>() is { IsActiveAndEnabled: true } focused
            && focused.Transform.IsChildOf(Transform);
    }

    private static string Money(float value) => $"{value:G7}";
}
