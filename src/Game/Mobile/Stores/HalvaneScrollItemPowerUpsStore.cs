/*
 * Binds one row of the booster store to the BasicBooster found by its ID. SetDataByID fills the
 * row and subscribes it to the booster's events and to the booster system's; from then on those
 * events redraw the count, the timer and the use button. The buttons only forward to
 * BoostersSystem and change nothing on the row themselves. OnDestroy drops the subscriptions, so
 * that a booster does not call into a destroyed row.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Mobile;

/// <summary>One booster: its price, the player's stock of it, and its time left while it runs.</summary>
public sealed class HalvaneScrollItemPowerUpsStore : HalvaneScrollItem
{
    private const int SecondsPerHour = 3600;

    public Label HeaderText = null!;
    public Label BoosterCounterText = null!;
    public Label TimerText = null!;
    public List<Label> BuyText = [];
    public Label RewardText = null!;
    public Label EffectiveTimeText = null!;
    public Image Icon = null!;
    public SceneObject SectionBuy = null!;
    public SceneObject SectionBuyUse = null!;
    public Button? UseButton;

    /// <summary>
    /// Stays null when the ID matches no booster, so the code that uses it checks first.
    /// </summary>
    private BasicBooster? booster;

    private static BoostersSystem Boosters => BoostersSystem.Me;

    public void SetDataByID(string ID)
    {
        booster = Boosters.GetBoosterByID(ID);
        // Runs before the null check so that an unknown ID still leaves a defined row: a count of
        // 0, the buy section shown and the use button disabled.
        OnBoosterQuantityChange(booster?.Quantity ?? 0);
        if (booster is null)
            return;

        UpdateLocalization();
        RewardText.Text =
            booster.Type == BoosterType.XP
                ? $"<sprite=4>x{booster.BoostValue:0.##}"
                : $"<sprite=3>x{booster.BoostValue:0.##}";
        Icon.Sprite = booster.Icon;
        EffectiveTimeText.Text = BoostersSystem.TimeToHoursAndMinutes(booster.EffectTime);
        // Clears the timer's text as well; for a running booster it is filled at the next tick.
        OnBoosterActivityChange(booster.Active);
        booster.OnBoosterActivityChange += OnBoosterActivityChange;
        booster.OnBoosterQuantityChange += OnBoosterQuantityChange;
        booster.OnBoosterTick += OnBoosterTick;
        Boosters.OnBoostersActivityChange += OnBoostersActivityChange;
    }

    public override void UpdateLocalization()
    {
        if (booster is null)
            return;
        HeaderText.Text = Localization.Get(booster.LocalizationKey);
        BuyText.ForEach(label => label.Text = WindowRules.Phrase("halvane_buy_premium", booster.Cost));
    }

    public void Button_Buy()
    {
        // A false from Buy is reported as a lack of premium currency, whatever the reason was.
        if (booster is not null && !Boosters.Buy(booster))
            WindowRules.PopUps.ShowNotEnoughPremium();
    }

    public void Button_Use()
    {
        if (booster is not null)
            Boosters.Use(booster);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        booster?.OnBoosterActivityChange -= OnBoosterActivityChange;
        booster?.OnBoosterQuantityChange -= OnBoosterQuantityChange;
        booster?.OnBoosterTick -= OnBoosterTick;
        // The booster system may already be gone at teardown, hence IfExists here and not in the
        // other methods.
        Boosters.IfExists()?.OnBoostersActivityChange -= OnBoostersActivityChange;
    }

    private void OnBoosterQuantityChange(int quantity)
    {
        BoosterCounterText.Text = $"{quantity}";
        OnBoostersActivityChange();
        // Exactly one section shows: at 0 the plain buy section, from 1 upwards the one that also
        // offers use.
        SectionBuy.SetActive(quantity < 1);
        SectionBuyUse.SetActive(quantity > 0);
    }

    private void OnBoostersActivityChange() =>
        UseButton?.Interactable = booster is not null && Boosters.IsAvailableToUse(booster);

    private void OnBoosterActivityChange(bool active)
    {
        TimerText.Text = "";
        TimerText.SceneObject.SetActive(active);
    }

    /// <summary>
    /// 3600 seconds is still shown as hours and minutes; 3599 is the first value shown by its last
    /// two segments.
    /// </summary>
    private void OnBoosterTick(int remainingTime) =>
        TimerText.Text =
            remainingTime >= SecondsPerHour
                ? BoostersSystem.TimeToHoursAndMinutes(remainingTime)
                : BoostersSystem.TimeToLastTwoSegments(remainingTime);
}
