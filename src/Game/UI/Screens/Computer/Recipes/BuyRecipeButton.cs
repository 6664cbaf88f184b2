using System.Globalization;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The price and the buy or upgrade button of a recipe on the computer. Buying pays in cooking points at once and
/// makes the recipe known when its wait is over; meanwhile the entry counts down.
/// </summary>
public sealed class BuyRecipeButton : Behaviour
{
    /// <summary>Seconds that the entry's hurry button takes off a running wait.</summary>
    public const double HurrySeconds = 30;

    private static readonly Color DarkenedNormal = new(0.8f, 0.8f, 0.8f, 1);
    private static readonly Color DarkenedHighlight = new(0.7f, 0.7f, 0.7f, 1);
    private static readonly Color PlainHighlight = new(0.9f, 0.9f, 0.9f, 1);

    [NotCloned]
    public Recipe? recipe;

    [NotCloned]
    public Recipe? upgradedRecipe;

    public Button buyButton = null!;
    public Button upgradeButton = null!;

    /// <summary>Buttons that switch the entry between the recipe and its upgrade.</summary>
    public List<Button> showUpgradeButtons = [];

    public SceneObject upgradeGrey = null!;
    public SceneObject upgradeRed = null!;
    public SceneObject upgradeGreen = null!;
    public SceneObject buyGrey = null!;
    public SceneObject buyRed = null!;
    public SceneObject buyGreen = null!;

    [NotCloned]
    public List<SceneObject> allButtons = [];

    public Label costValue = null!;

    /// <summary>The currency's picture beside the price, shown with it.</summary>
    public SceneObject? priceIcon;
    public Label fameValue = null!;
    public Color greenTextColor = Color.White;
    public Color redTextColor = Color.White;
    public Color greyTextColor = Color.White;
    public SceneObject? tutorialHighlight;

    [NotCloned]
    public Action? OnBuy;

    [NotCloned]
    public Action? OnUpgrade;

    [NotCloned]
    public Action? OnSwitchView;

    [NotCloned]
    public ScreenGUIRecipeButton? parent;

    [NotCloned]
    private IRecipeUnlocks? subscribed;

    private static IRecipeUnlocks? Unlocks => RecipeUnlocks.Current.IfExists();

    private bool Waiting => recipe is not null && Unlocks?.IsUnlockInProgress(recipe.ID) == true;

    /// <summary>What a recipe costs the player in cooking points, after the perk's discount.</summary>
    public static float PriceOf(Recipe recipe) => RecipeDiscountPerk.PriceOf(recipe);

    public static string PriceText(float price) => price.ToString(CultureInfo.InvariantCulture);

    /// <summary>The player's level and cooking points reach what the recipe asks.</summary>
    public static bool CanPay(Recipe recipe) =>
        PlayerStats.Me.GetLevel() >= recipe.UnlockLevelMobile && PlayerStats.Me.GetCookingPoints() >= PriceOf(recipe);

    public void Init(Recipe recipe, Action buyAction, ScreenGUIRecipeButton? parent)
    {
        allButtons = [upgradeGrey, upgradeRed, upgradeGreen, buyGrey, buyRed, buyGreen];
        (this.parent, this.recipe) = (parent, recipe);
        // A pooled entry is filled again and again with the same list's action: it is kept once.
        OnBuy -= buyAction;
        OnBuy += buyAction;
        buyButton.Clicked.RemoveAll();
        buyButton.Clicked.Add(BuyDelayed);

        upgradedRecipe = null;
        upgradeButton.Clicked.RemoveAll();
        if (recipe.IsUpgradable())
        {
            upgradedRecipe = RecipesManager.Me.GetRecipeTemplate(recipe.UpgradeID);
            OnUpgrade = buyAction;
            upgradeButton.Clicked.Add(Upgrade);
        }
        SetActiveButton();

        if (parent.Exists())
        {
            parent.UnlockDelayTime.SceneObject.SetActive(false);
            parent.TemporaryButton.SceneObject.SetActive(false);
            parent.TemporaryButton.Clicked.RemoveAll();
            parent.TemporaryButton.Clicked.Add(() => Unlocks?.ShortenTime(recipe.ID, HurrySeconds));
        }
        if (subscribed is null && Unlocks is { } unlocks)
        {
            unlocks.OnUpcomingFinished += OnUnlock;
            subscribed = unlocks;
        }
    }

    protected override void OnDestroy() => subscribed?.OnUpcomingFinished -= OnUnlock;

    public void SetActiveButton()
    {
        if (recipe is null)
            return;
        costValue.SceneObject.SetActive(true);
        fameValue.SceneObject.SetActive(false);
        allButtons.ForEach(face => face.SetActive(false));
        bool known = recipe.IsKnownRecipe();
        buyButton.SceneObject.SetActive(!known);
        upgradeButton.SceneObject.SetActive(known && upgradedRecipe is not null);

        if (known && upgradedRecipe is { } upgrade)
        {
            costValue.Text = PriceText(PriceOf(upgrade));
            if (upgrade.HasEnoughFame())
                ShowFace(CanPay(upgrade) ? upgradeGreen : upgradeRed, CanPay(upgrade) ? greenTextColor : redTextColor);
            else
            {
                ShowFace(upgradeGrey, greyTextColor);
                fameValue.SceneObject.SetActive(true);
                fameValue.Text = $"{upgrade.UnlockFame}";
            }
        }
        else if (known)
            costValue.SceneObject.SetActive(false);
        else
        {
            costValue.Text = PriceText(PriceOf(recipe));
            ShowFace(CanPay(recipe) ? buyGreen : buyRed, CanPay(recipe) ? greenTextColor : redTextColor);
        }

        if (Waiting)
        {
            costValue.SceneObject.SetActive(false);
            fameValue.SceneObject.SetActive(false);
            allButtons.ForEach(face => face.SetActive(false));
            (known ? upgradeGreen : buyGreen).SetActive(true);
        }
        priceIcon?.SetActive(costValue.SceneObject.ActiveSelf);
    }

    private void ShowFace(SceneObject face, Color priceColor)
    {
        face.SetActive(true);
        costValue.Color = priceColor;
    }

    /// <summary>
    /// The buy button: pays and starts the wait for the recipe. A recipe that is known or on its way, or that the
    /// player's level or points do not reach, is refused with a word on the screen, and nothing is paid.
    /// </summary>
    public void BuyDelayed()
    {
        if (recipe is null || Unlocks is not { } unlocks)
            return;
        if (Refusal(recipe) is { } reason)
        {
            Refuse(reason);
            return;
        }
        unlocks.Unlock(recipe, (int)PriceOf(recipe));
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Buy Delayed - Recipe ID: {0}", recipe.ID), this);
        SetActiveButton();
    }

    /// <summary>Buys the recipe at once, without a wait, under the same conditions as the buy button.</summary>
    [Reserved]
    public void Buy()
    {
        if (recipe is null || parent.IfExists() is { CanBuyInTutorial: false })
            return;
        if (Refusal(recipe) is { } reason)
        {
            Refuse(reason);
            return;
        }
        if (!PlayerStats.Me.CheckMilestone(PlayerStats.Milestones.FirstRecipeBought) && !SandboxManager.IsOn)
            EventsManager.Me.InvokeEvent("FirstRecipeBought", 0);
        RecipesManager.Me.UnlockRecipe(recipe, payCP: true, notifyProducts: true, notifyRecipe: false);
        OnBuy?.Invoke();
    }

    /// <summary>Replaces the known recipe by its upgrade, when the fame allows it and the points pay for it.</summary>
    public void Upgrade()
    {
        if (recipe is null || upgradedRecipe is not { } upgrade || parent.IfExists() is { CanBuyInTutorial: false })
            return;
        if (UpgradeRefusal(upgrade) is { } reason)
        {
            Refuse(reason);
            return;
        }
        RecipesManager.Me.Book.UpgradeRecipe(recipe, payCP: true);
        OnUpgrade?.Invoke();
    }

    public void OnUnlock(int id)
    {
        if (recipe is null || id != recipe.ID)
            return;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Unlock ID: {0} Recipe ID: {1}", id, recipe.ID), this);
        // The unlocking tells of the end of the wait before the recipe joins the known ones: the lists are built
        // again once it has.
        CoroutineManager.Me.StartWaitForNextFrame(() =>
        {
            if (this.Exists())
                OnBuy?.Invoke();
        });
    }

    public void SetInfoButtonOnClick(Action action, bool darkenImage)
    {
        OnSwitchView = action;
        foreach (var button in showUpgradeButtons)
        {
            button.Clicked.RemoveAll();
            button.Clicked.Add(ShowAction);
            button.Target?.Color = darkenImage ? DarkenedNormal : Color.White;
            button.HoverWash = darkenImage ? DarkenedHighlight : PlainHighlight;
        }
    }

    public void ShowAction() => OnSwitchView?.Invoke();

    public void Highlight(bool on) => tutorialHighlight?.SetActive(on);

    protected override void OnUpdate()
    {
        if (recipe is null)
            return;
        bool waiting = Waiting;
        buyButton.Interactable = !waiting;
        if (parent.IfExists() is not { } entry)
            return;
        // The hurry button goes with the countdown that it shortens.
        entry.TemporaryButton.SceneObject.SetActive(waiting);
        if (!waiting)
            return;
        entry.UnlockDelayTime.SceneObject.SetActive(true);
        entry.UnlockDelayTime.Text = RecipeUnlocks.Countdown(Unlocks!.GetTimeLeft(recipe.ID));
    }

    /// <summary>Why the recipe cannot be bought now, or none when it can.</summary>
    public static string? Refusal(Recipe recipe)
    {
        if (recipe.IsKnownRecipe())
            return Localization.Get("computer_recipes_refused_known");
        if (RecipeUnlocks.Current.IfExists()?.IsUnlockInProgress(recipe.ID) == true)
            return Localization.Get("computer_recipes_refused_waiting");
        if (PlayerStats.Me.GetLevel() < recipe.UnlockLevelMobile)
            return Phrase("computer_recipes_refused_level", recipe.UnlockLevelMobile);
        if (PlayerStats.Me.GetCookingPoints() < PriceOf(recipe))
            return Phrase("computer_recipes_refused_points", PriceText(PriceOf(recipe)));
        return null;
    }

    private static string? UpgradeRefusal(Recipe upgrade) =>
        upgrade.HasEnoughFame() ? Refusal(upgrade) : Phrase("computer_recipes_refused_fame", upgrade.UnlockFame);

    private static string Phrase(string key, object value) =>
        string.Format(CultureInfo.InvariantCulture, Localization.Get(key), value);

    private void Refuse(string reason)
    {
        ScreenGUIRecipes
            .Me.IfExists()
            ?.ShowRefusal(reason, buyButton.SceneObject.ActiveInHierarchy ? buyButton : upgradeButton);
        SetActiveButton();
    }
}
