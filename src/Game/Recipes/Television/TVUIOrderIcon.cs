using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Recipes;

/// <summary>One order on a screen: the dish, its countdown and a bar that changes colour as the time runs out.</summary>
public sealed class TVUIOrderIcon : Behaviour
{
    /// <summary>Seconds of an order's time before more of it is for sale: a new order needs none, and its card stands where the call for it was.</summary>
    public const float FreshSeconds = 10;

    private const float BlinkInterval = 0.2f;
    private const float PulsesPerSecond = 0.5f;

    private static readonly Color Plenty = Color.Hex("#198991");
    private static readonly Color Hurry = Color.Hex("#DFDD18");
    private static readonly Color Urgent = Color.Hex("#CC0607");

    public LocalizedLabel name = null!;

    /// <summary>Names the guest who judges the order in a way of their own.</summary>
    public LocalizedLabel guest = null!;
    public SceneObject guestChip = null!;
    public Label timer = null!;
    public Image image = null!;
    public Image timerBackground = null!;

    /// <summary>Pulses over the icon in overtime.</summary>
    public Image subzeroBar = null!;
    public Image progress = null!;

    /// <summary>The button that drops an order in the sandbox; a lesson's order is what the lesson teaches, and stays.</summary>
    public SceneObject redCross = null!;

    /// <summary>The button that buys more time.</summary>
    public SceneObject watchAdButton = null!;

    private TVUIOrdersChoice choiceMenu = null!;
    private OrderTimer countdown;
    private bool blinking;
    private string? shownGuest;

    public Recipe recipe { get; private set; } = null!;

    public void SetData(Recipe r, TVUIOrdersChoice choiceMenu)
    {
        recipe = r;
        this.choiceMenu = choiceMenu;
        name.Key = $"recipe_{r.ID}";
        image.Sprite = r.image;
        image.Enabled = r.image is not null;
        redCross.SetActive(choiceMenu.takesInput && TVUI.Untimed && !GameManager.LessonKitchen);
        UpdateSubzeroSprite(0);
    }

    protected override void OnUpdate()
    {
        if (recipe is null)
            return;
        if (recipe.GuestKey != shownGuest)
            ShowGuest(shownGuest = recipe.GuestKey);
        watchAdButton.SetActive(
            choiceMenu.takesInput && !TVUI.Untimed && !recipe.FamilyRecipe && recipe.currentTime >= FreshSeconds
        );
        if (TVUI.Untimed)
        {
            timer.Text = "∞";
            ShowProgress(1);
        }
        else if (!recipe.FamilyRecipe)
        {
            FollowOwnTimer();
        }
        if (blinking)
            progress.FillAmount = (int)(Time.UnscaledNow / BlinkInterval) % 2;
    }

    private void ShowGuest(string? key)
    {
        guestChip.SetActive(key is not null);
        if (key is not null)
            guest.Key = key;
    }

    /// <summary>Shows the share of the order's time that is left. With none left, the bar blinks.</summary>
    public void ShowProgress(float fraction)
    {
        SetBordersByProgress(fraction);
        SetProgress(fraction);
    }

    public void SetBordersByProgress(float value) =>
        progress.Color = OrderTimer.BandOf(value) switch
        {
            OrderTimer.TopBand => Plenty,
            2 => Hurry,
            _ => Urgent,
        };

    public void SetProgress(float value)
    {
        blinking = value <= 0;
        if (!blinking)
            progress.FillAmount = value;
    }

    public void UpdateSubzeroSprite(float time) =>
        subzeroBar.Alpha = time < 0 ? Calc.PingPong(-PulsesPerSecond * time, 1) : 0;

    public void HideRibbon() => timerBackground.SceneObject.SetActive(false);

    /// <summary>
    /// Shows the recipe card, or puts it away. The card keeps out of the way of an open list of what to do, which
    /// speaks of it: a press then folds the list to its newest row to show the card, and putting the card away opens
    /// the list again.
    /// </summary>
    public void Click()
    {
        var card = GUIKitchen.Me.RecipesInGame.SceneObject;
        var list = OpenQuestsPanel.Current;
        if (list?.IsShownAndExpanded == true)
        {
            list.Fold(open: false);
            ShowRecipe();
        }
        else if (card.ActiveSelf)
        {
            card.SetActive(false);
            list?.Fold(open: true);
        }
        else
            ShowRecipe();
    }

    public void ShowRecipe() => GUIKitchen.Me.RecipesInGame.Show(recipe, () => choiceMenu.ReactToClick(this));

    public void AddMoreTimeClick()
    {
        var sheet = MetaData.data;
        string premiumText = string.Format(
            Localization.Get("addmoretime_button_premium"),
            sheet.addMoreTimePremiumCost._value
        );
        string premiumTime = OrderTimer.Span(sheet.addMoreTimePremiumT._value);
        Action payPremium = () => choiceMenu.PremiumPayClick(this);
        var popUps = GUIKitchen.Me.halvanePopUpManager;
        choiceMenu.alreadyClicked = false;

        if (!WindowRules.CanOfferAdvertisement)
        {
            popUps.ShowPopUp_AddMoreTimeAfterFail(
                "",
                new()
                {
                    Btn1Text = premiumText,
                    Btn1HeaderText = premiumTime,
                    OnBtn1Clicked = payPremium,
                    Btn2Text = premiumText,
                    Btn2HeaderText = premiumTime,
                }
            );
            return;
        }
        popUps.ShowPopUp_AddMoreTime(
            "",
            new()
            {
                Btn1Text = Localization.Get("addmoretime_button_ad"),
                Btn1HeaderText = OrderTimer.Span(sheet.addMoreTimeAdT._value),
                OnBtn1Clicked = () => choiceMenu.WatchAdClick(this),
                Btn2Text = premiumText,
                Btn2HeaderText = premiumTime,
                OnBtn2Clicked = payPremium,
            }
        );
    }

    /// <summary>Drops the order without a score.</summary>
    public void CancelOrder()
    {
        RecipesManager.Me.Withdraw(recipe);
        RecipesManager.UpdateIngredientHints();
    }

    private void FollowOwnTimer()
    {
        if (countdown.Advance(recipe))
        {
            timer.Text = countdown.Text;
            ShowProgress(countdown.Fraction);
        }
        UpdateSubzeroSprite(recipe.RemainingTime);
    }
}
