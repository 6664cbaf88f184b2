using System.Globalization;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The bank's loan: a slider between the smallest and the largest loan that the credit perk allows, the plan of its
/// instalments, and the button that takes it. While a loan runs, the slider rests at it and shows what is left.
/// </summary>
public sealed class ScreenGUILoanPanel : Behaviour
{
    private const int Step = 10;

    public Slider loanSlider = null!;
    public Image sliderFill = null!;
    public Button loanButton = null!;
    public Label loanButtonText = null!;
    public Color sliderFillActive;
    public Color sliderFillInactive;

    public Label loanValueText = null!;
    public Label minValueText = null!;
    public Label maxValueText = null!;
    public Label instCount = null!;
    public Label instFrequency = null!;
    public Label instValue = null!;
    public Label instTotal = null!;
    public Label instLeft = null!;
    public Label instToNext = null!;
    public SceneObject loanTakenText = null!;

    /// <summary>Says why a loan was refused.</summary>
    public ScreenGUINotice notice = null!;

    [NotCloned]
    public int loanValue;

    [NotCloned]
    public int minValue;

    [NotCloned]
    public int maxValue;

    private static CreditManager Bank => CreditManager.Me;

    protected override void OnCreate()
    {
        loanSlider.ValueChanged.Add(_ => UpdatePanelValues(loanSlider.NormalizedValue));
        loanButton.Clicked.Add(TakeLoan);
    }

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        (minValue, maxValue) = (Bank.MinCreditCash, Bank.MaxCreditCash);
        minValueText.Text = Whole(minValue);
        maxValueText.Text = Whole(maxValue);
        if (Bank.CreditIsTaken)
        {
            float share = Calc.InverseLerp(minValue, maxValue, Bank.BaseCreditValue);
            loanSlider.SetSilently(Calc.Lerp(loanSlider.MinValue, loanSlider.MaxValue, share));
        }
        UpdatePanelValues(loanSlider.NormalizedValue);
        SetSliderPanelActive(!Bank.CreditIsTaken);
    }

    /// <remarks>While a loan runs it shows that loan, whatever the slider's rounding makes of its place.</remarks>
    public void UpdatePanelValues(float t)
    {
        loanValue = Bank.CreditIsTaken
            ? Bank.BaseCreditValue
            : (int)Calc.Lerp(minValue, maxValue, Math.Clamp(t, 0, 1)) / Step * Step;
        loanValueText.Text = Whole(loanValue);
        instCount.Text = Whole(Bank.InstallmentsCount);
        instFrequency.Text = Whole(Bank.InstallmentFrequency);
        instValue.Text = Whole(Bank.GetInstallmentValue(loanValue));
        instTotal.Text = Whole(Bank.GetTotalCreditValue(loanValue));
        // Before a loan all of it is still to repay, and the first instalment is one period away.
        bool running = Bank.CreditIsTaken;
        instLeft.Text = running ? Whole(Bank.RemainingMoneyToRepay) : instTotal.Text;
        instToNext.Text = running ? Whole(Bank.DaysToNextPayment) : instFrequency.Text;
    }

    public void SetSliderPanelActive(bool active)
    {
        sliderFill.Color = active ? sliderFillActive : sliderFillInactive;
        loanSlider.Interactable = active;
        loanButton.Interactable = active;
        loanButtonText.Color = active ? ScreenGUIFinance.activeTextColor : ScreenGUIFinance.inactiveTextColor;
        loanTakenText.SetActive(!active);
    }

    /// <summary>Takes the loan chosen; a refused one changes nothing and says why.</summary>
    public void TakeLoan()
    {
        if (Bank.CreditRefusal(loanValue) is { } refusal)
            notice.Show(refusal);
        else
        {
            Bank.TakeCredit(loanValue);
            notice.Clear();
            UpdatePanelValues(loanSlider.NormalizedValue);
        }
        SetSliderPanelActive(!Bank.CreditIsTaken);
    }

    private static string Whole(float value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
