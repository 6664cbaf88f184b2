using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The result of one order served in a restaurant: how the dish tasted and looked, what it earned, and, when the guest
/// was not happy, the player's choice whether to give the money back. The order's money is booked only when the
/// player confirms, once.
/// </summary>
public sealed class GUIFinalWindow : GUIGenericWindow
{
    private const float OpeningPause = 0.5f;
    private const float AfterBarsPause = 0.2f;
    private const float AfterOverallPause = 0.4f;
    private const float AfterFamePause = 0.1f;
    private const float FadeInSeconds = 0.2f;
    private const float BeforeButtonsPause = 0.1f;

    public Label dishName = null!;
    public Image dishImage = null!;
    public Image refundStateIcon = null!;
    public Image qualityMask = null!;
    public Image realizationMask = null!;
    public Image overallMask = null!;
    public CanvasGroup bottomCanvasGroup = null!;
    public Label timeText = null!;
    public Label tipText = null!;
    public Label profitText = null!;
    public Label containerBackText = null!;
    public Label sumText = null!;
    public Label refundComunicateText = null!;
    public Button refundButton = null!;
    public Button dontRefundButton = null!;
    public Button okButton = null!;
    public SceneObject? tutorial;
    public SceneObject? refundTutorial;
    public Sprite? warningIcon;
    public Sprite? yesIcon;
    public Sprite? noIcon;
    public GUIFameSummary fameSummary = null!;

    /// <summary>The order shown, until its money is booked.</summary>
    public RecipeHistory? recipeHistory;

    public bool bottomButtonsLocked = true;
    public bool decidedAboutRefunding;
    public bool wantsToRefund;
    public bool paused;

    // The pad's confirming press that made the decision must not also confirm the window.
    private int decidedOnFrame = -1;

    private static PlayerStats Stats => PlayerStats.Me;

    public void OpenWindow(RecipeHistory rh)
    {
        Log.Info($"Order {rh.ID} served with {rh.stars} stars");
        StopAllRoutines();
        OpenWindow();
        paused = true;
        GameManager.Me.PauseTime();
        (wantsToRefund, decidedAboutRefunding, recipeHistory) = (false, false, rh);

        if (RecipesManager.Me.GetRecipeTemplate(rh.ID) is { } template)
        {
            dishName.Text = Localization.Get($"recipe_{rh.ID}");
            dishImage.Sprite = template.image;
            dishImage.Enabled = template.image is not null;
        }

        timeText.Text = Recipe.TimeToMinuteString(rh.time);
        tipText.Text = $"{rh.tip:F2}";
        profitText.Text = $"{rh.profit - rh.tip:F2}";
        containerBackText.Text = $"{rh.containerCost:F2}";
        sumText.Text = $"{rh.profit + rh.containerCost:F2}";

        StartRoutine(ShowDataOverTime(rh));
        var hints = Hintorial.Me.IfExists();
        bool firstTime = hints is not null && !hints.Raised(HintorialType.FinalWindow);
        tutorial?.SetActive(firstTime);
        if (firstTime)
            hints!.MarkRaised(HintorialType.FinalWindow);
    }

    /// <summary>The guest gets the money back, and the player wins some fame back for it.</summary>
    public void Refund()
    {
        if (bottomButtonsLocked || decidedAboutRefunding || recipeHistory is not { } rh)
            return;
        Decide(refund: true);
        int fame = PerksSystem.GetPerk<FameOnRefundPerk>()?.FameToAdd ?? 0;
        rh.fameDelta = fame;
        Stats.ChangeFame(fame);
        fameSummary.Show(rh);
        refundStateIcon.Sprite = yesIcon;
    }

    public void DontRefund()
    {
        if (bottomButtonsLocked || decidedAboutRefunding)
            return;
        Decide(refund: false);
        refundStateIcon.Sprite = noIcon;
    }

    public void ActivateOkButton()
    {
        okButton.SceneObject.SetActive(true);
        okButton.Interactable = true;
        refundButton.Interactable = dontRefundButton.Interactable = false;
    }

    /// <summary>Books the order as decided and goes back to the kitchen.</summary>
    public void OK()
    {
        if (!IsActive || bottomButtonsLocked)
            return;
        if (decidedAboutRefunding && recipeHistory is { } rh)
        {
            Resume();
            recipeHistory = null;
            rh.Process(wantsToRefund);
            CreditRewards(rh);
        }
        else if (!decidedAboutRefunding)
            return;
        CheckoutStand.Me.IfExists()?.ExitCheckout(true);
        CloseWindow();
        SaveLoadManager.Me.IfExists()?.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All);
    }

    /// <summary>
    /// In a restaurant this window closes the order, so it credits the order's experience, as the phone's summary
    /// does, and the cooking points for the dish that its fame block showed, which the computer's recipes are bought
    /// with.
    /// </summary>
    private static void CreditRewards(RecipeHistory rh)
    {
        var rewards = new SummaryRewards();
        var score = SummaryRewards.RewardedScore(rh, isRefresh: false);
        rewards.CreditExperience(rh, score, isRefresh: false);
        rewards.CreditPointsUpTo(rh.expDelta, rewards.NewLevel);
    }

    /// <summary>
    /// Going back keeps the money of a guest who is not happy, as the pad's B does, and confirms a decided order; the
    /// press that decides does not also confirm.
    /// </summary>
    public void Back()
    {
        if (!IsActive || bottomButtonsLocked || decidedOnFrame == Time.Frame)
            return;
        if (decidedAboutRefunding)
            OK();
        else
            DontRefund();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        Resume();
    }

    protected override void OnUpdate()
    {
        if (!IsActive || bottomButtonsLocked || !JoyfulInput.IsJoystickControl)
            return;
        if (!decidedAboutRefunding)
        {
            if (JoyfulInput.GetButtonDown(JoyfulInput.AltClick))
                Refund();
            else if (JoyfulInput.GetButtonDown(JoyfulInput.RightClick))
                DontRefund();
        }
        else if (decidedOnFrame != Time.Frame && JoyfulInput.GetButtonDown(JoyfulInput.LeftClick))
            OK();
    }

    /// <summary>Fills the bars one after the other, in real time, then offers the decision.</summary>
    public IEnumerator<Wait> ShowDataOverTime(RecipeHistory rh)
    {
        qualityMask.FillAmount = realizationMask.FillAmount = overallMask.FillAmount = 0;
        fameSummary.Reset();
        fameSummary.HideImmediate();
        bottomCanvasGroup.Alpha = 0;
        bottomCanvasGroup.Interactable = false;
        bottomButtonsLocked = true;
        refundButton.Interactable = dontRefundButton.Interactable = okButton.Interactable = false;
        okButton.SceneObject.SetActive(false);
        refundStateIcon.SceneObject.SetActive(false);
        yield return Wait.RealSeconds(OpeningPause);

        float quality = MathF.Round(rh.tasteScore * 10, MidpointRounding.ToEven) * 0.1f;
        float realization = MathF.Round(rh.realizationScore * 10, MidpointRounding.ToEven) * 0.1f;
        var qualityFill = FillOverTimeWithConstantUnitSpeed(qualityMask, quality);
        var realizationFill = FillOverTimeWithConstantUnitSpeed(realizationMask, realization);
        // Both bars advance together, a step each per frame.
        for (bool qualityOn = true, realizationOn = true; qualityOn | realizationOn; )
        {
            qualityOn = qualityOn && qualityFill.MoveNext();
            realizationOn = realizationOn && realizationFill.MoveNext();
            if (qualityOn || realizationOn)
                yield return Wait.Frame;
        }
        yield return Wait.RealSeconds(AfterBarsPause);

        yield return Wait.For(FillOverTimeWithConstantUnitSpeed(overallMask, rh.stars * 0.1f));
        yield return Wait.RealSeconds(AfterOverallPause);
        yield return Wait.For(fameSummary.Show(rh));
        yield return Wait.RealSeconds(AfterFamePause);

        StartRoutine(PresentationUtils.ShowCanvasGroupInTime(bottomCanvasGroup, FadeInSeconds));
        refundStateIcon.SceneObject.SetActive(true);
        if (rh.refundNeeded)
        {
            decidedAboutRefunding = false;
            var hints = Hintorial.Me.IfExists();
            bool firstTime = hints is not null && !hints.Raised(HintorialType.FinalWindowRefund);
            refundTutorial?.SetActive(firstTime);
            if (firstTime)
                hints!.MarkRaised(HintorialType.FinalWindowRefund);
            refundStateIcon.Sprite = warningIcon;
            refundComunicateText.Text = Localization.Get("finalwindow_nothappy");
        }
        else
        {
            decidedAboutRefunding = true;
            refundTutorial?.SetActive(false);
            refundStateIcon.Sprite = yesIcon;
            refundComunicateText.Text = Localization.Get("finalwindow_happy");
        }
        yield return Wait.RealSeconds(BeforeButtonsPause);

        bottomButtonsLocked = false;
        refundButton.Interactable = dontRefundButton.Interactable = rh.refundNeeded;
        okButton.SceneObject.SetActive(true);
        okButton.Interactable = !rh.refundNeeded;
        (rh.refundNeeded ? dontRefundButton : okButton).Select();
    }

    /// <summary>Moves a bar towards its share at one whole bar per real second.</summary>
    public static IEnumerator<Wait> FillOverTimeWithConstantUnitSpeed(Image img, float amount)
    {
        // A score that could not be judged fills nothing rather than leaving the bar running for ever.
        amount = float.IsFinite(amount) ? Math.Clamp(amount, 0, 1) : 0;
        float direction = amount >= img.FillAmount ? 1 : -1;
        while (img.FillAmount != amount)
        {
            float next = img.FillAmount + Time.UnscaledDelta * direction;
            img.FillAmount = direction > 0 ? Math.Min(next, amount) : Math.Max(next, amount);
            yield return Wait.Frame;
        }
    }

    private void Decide(bool refund)
    {
        (decidedAboutRefunding, wantsToRefund, decidedOnFrame) = (true, refund, Time.Frame);
        ActivateOkButton();
        okButton.Select();
    }

    private void Resume()
    {
        if (!paused)
            return;
        if (!MenuModes.MainMenuIsShown)
            GameManager.Me.UnpauseTime();
        paused = false;
    }
}
