/*
 * Fills a reusable two-button pop-up from a settings struct and decides which button going back
 * presses. Init must run before Show, since Dismiss relies on the choice stored there.
 */
namespace Brindlemoor.Game.Mobile;

/// <summary>A question with two answers.</summary>
public sealed class HalvanePopUpTwoButtons : HalvanePopUp
{
    public Button Btn1 = null!;
    public Button Btn2 = null!;
    public Label? Btn1Text;
    public Label? Btn2Text;
    public Label? Btn1HeaderText;
    public Label? Btn2HeaderText;

    private bool secondOnlyCloses;

    public override void Dismiss() => (secondOnlyCloses ? Btn2 : DismissButton)?.Click();

    public void Init(string description, HalvanePopUpManager.TwoButtonSettings settings, Sprite? icon)
    {
        Init(description, icon, null);
        // Without a second action Btn2 merely hides the pop-up, so going back may press it. With
        // one, going back presses DismissButton unless BackAnswersSecond is set.
        secondOnlyCloses = settings.OnBtn2Clicked is null || settings.BackAnswersSecond;
        Rewire(Btn1, settings.OnBtn1Clicked);
        Rewire(Btn2, settings.OnBtn2Clicked ?? Hide);
        // The labels are set even when a text was left out, so no caption of the previous question
        // stays.
        Btn1Text?.Text = settings.Btn1Text ?? "";
        Btn2Text?.Text = settings.Btn2Text ?? "";
        Btn1HeaderText?.Text = settings.Btn1HeaderText ?? "";
        Btn2HeaderText?.Text = settings.Btn2HeaderText ?? "";
    }
}
