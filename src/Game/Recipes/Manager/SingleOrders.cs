using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Recipes;

/// <summary>One order at a time: the pause between two orders, the choice of the next dish and the offer when time runs out.</summary>
[ComponentPart]
public sealed class SingleOrders(RecipesManager orders)
{
    private const int EvenlyWeightedPositions = 32;

    /// <summary>Real seconds after the offer of more time comes within which the player cannot have seen it yet.</summary>
    private const float UnseenSeconds = 0.3f;

    /// <summary>Seconds between two orders.</summary>
    public float PauseTime = 30;

    /// <summary>Orders started so far in this game.</summary>
    public int dishCounter;

    private Routine? pauseCoroutine;
    private Recipe? lastSpawnedRecipe;
    private KitchenInput? watchedInput;

    /// <summary>A recipe unlocked since the last order; it is ordered next.</summary>
    internal Recipe? lastUnlockedRecipe;

    public Recipe? SandboxLastSpawnedRecipe { get; set; }

    /// <summary>The pause before the next order runs.</summary>
    public bool IsPausing => pauseCoroutine is not null;

    private List<Recipe> KnownRecipes => orders.Book.knownRecipes;

    public static void UpdateIngredientHints() => HalvaneIngredientsHintSystem.Me.IfExists()?.UpdateHints();

    /// <summary>One weight for each position; a group's weight holds up to its bound, and the last group's beyond it.</summary>
    public static List<float> CreateWeightsList(List<float> weights, List<int> weightsDistribution, int allItemsCount)
    {
        List<float> list = [];
        for (int position = 0, group = 0; position < allItemsCount; position++)
        {
            while (position >= weightsDistribution[group] && group < weightsDistribution.Count - 1)
                group++;
            list.Add(weights[group]);
        }
        return list;
    }

    public static int GetRecipeRandomWithWeights(List<float> weightsForRecipes)
    {
        float draw = Rng.Range(0f, weightsForRecipes.Sum());
        foreach (var (position, weight) in weightsForRecipes.Index())
        {
            if (draw < weight)
                return position;
            draw -= weight;
        }
        return 0;
    }

    /// <summary>Starts the pause before the next order, if the kitchen is free for one.</summary>
    public void CreateNewRandomDishMobile(bool showCleanUp)
    {
        // A restaurant's orders come from its day's plan alone.
        if (orders.MobileMode && orders.currentRecipes.Count == 0 && FirstPlay.Me.FirstPlayFinished)
            StartPauseCoroutineAndRandomDish();
    }

    public void StartPauseCoroutineAndRandomDish()
    {
        ClearPauseCoroutine();
        pauseCoroutine = orders.StartRoutine(PauseThenOrder());
        foreach (var screen in TVUI.all)
        {
            screen.ShowPauseBtn();
            screen.StartPauseTimer();
        }
    }

    public void ClearPauseCoroutine()
    {
        if (pauseCoroutine is not null)
            orders.StopRoutine(pauseCoroutine);
        pauseCoroutine = null;
    }

    /// <summary>Forgets the pause, whose routine the manager has stopped.</summary>
    public void ForgetPause() => pauseCoroutine = null;

    public void ForceNewRandomDishNow() => NewDishWithWages();

    public void NewDishWithWages()
    {
        OrderNext(
            [.. KnownRecipes.OrderByDescending(recipe => (recipe.UnlockLevelMobile, recipe.ID))],
            count => GetRecipeRandomWithWeights(CreateWeightsList([1], [EvenlyWeightedPositions], count))
        );
        orders.serveTimePerDish = 0;
        UpdateIngredientHints();
    }

    public void NewDish() => OrderNext([.. KnownRecipes], count => Rng.Range(0, count));

    /// <summary>Orders one particular known recipe, for a tutorial.</summary>
    public void NewDish(int recipeID, float customTime = RecipesManager.OwnTime)
    {
        if (orders.currentRecipes.Count == 0)
        {
            lastSpawnedRecipe = KnownRecipes.Find(recipe => recipe.ID == recipeID);
            lastUnlockedRecipe = null;
            if (orders.StartRecipe(lastSpawnedRecipe, customEstimatedTime: customTime) is null)
                Log.Error("NewDish for tutorial. Recipe is NULL");
        }
        EndPause();
        UpdateIngredientHints();
    }

    public void SandboxStartDish(Recipe recipe)
    {
        EndPause();
        SandboxLastSpawnedRecipe = orders.StartRecipe(recipe);
        UpdateIngredientHints();
    }

    /// <summary>The paying choice of the offer made when an order has run out.</summary>
    public void AddMoreTime(Recipe recipe)
    {
        int price = MetaData.data.timesUpTimePremiumCost._value;
        if (!PlayerStats.Me.CanBuyForPremium(price))
        {
            GUIKitchen.Me.halvanePopUpManager.ShowNotEnoughPremium();
            return;
        }
        orders.GrantTime(recipe, MetaData.data.timesUpTime._value);
        OrderServices.Analytics.IfExists()?.SendTimeAddedPremium(recipe.ID, price, "PopUp_AddMoreTimeAfterFail");
        PlayerStats.Me.BuyForPremium(price);
    }

    public void ShowCleanPopUp()
    {
        var toolbar = GUIKitchen.Me.MainToolbar;
        toolbar.ShowCleanBtn();
        toolbar.ShowPauseBtn();
        GUIKitchen.Me.halvanePopUpManager.ShowPopUp_TwoButtons(
            "Hey Cheff!<br>You spend some time in your kitchen already. If you like to automaticly clean the kitchen you can do it here :)",
            new HalvanePopUpManager.TwoButtonSettings
            {
                Btn1Text = "Clean<br>Kitchen",
                OnBtn1Clicked = toolbar.Button_CleanKitchen,
                Btn2Text = "Close",
            },
            null
        );
    }

    private IEnumerator<Wait> PauseThenOrder()
    {
        yield return Wait.Seconds(PauseTime);
        OrderServices.Analytics.IfExists()?.SendNextDishNotClicked();
        NewDishWithWages();
    }

    /// <summary>Orders the recipe just unlocked, or else draws one that differs from the last order.</summary>
    private void OrderNext(List<Recipe> candidates, Func<int, int> draw)
    {
        if (orders.currentRecipes.Count == 0 && candidates.Count > 0)
        {
            if (candidates.Count > 1 && lastSpawnedRecipe is not null)
                candidates.Remove(lastSpawnedRecipe);
            lastSpawnedRecipe = lastUnlockedRecipe ?? candidates[draw(candidates.Count)];
            lastUnlockedRecipe = null;
            orders.StartRecipe(lastSpawnedRecipe);
        }
        dishCounter++;
        EndPause();
    }

    private void EndPause()
    {
        ClearPauseCoroutine();
        foreach (var screen in TVUI.all)
        {
            screen.HideCleanBtn();
            screen.HidePauseBtn();
        }
    }

    /// <summary>
    /// Offers more time for an order that has run out, once the player is free to answer: not in the middle of a
    /// gesture, a throw or a press, and not while a window or another question covers the kitchen. Meanwhile the order
    /// waits with no time left; an offer that is open is not made again.
    /// </summary>
    public void OfferMoreTime(Recipe order)
    {
        var hub = GUIKitchen.Me;
        if (
            hub.halvanePopUpManager.IsAnyPopupOpen()
            || hub.IsAnyUiOpen()
            || GUIGenericWindow.AnyWindowActive
            || KitchenInput.Me.IfExists()?.IsBusy == true
        )
            return;
        var sheet = MetaData.data;
        var choices = new HalvanePopUpManager.TwoButtonSettings
        {
            Btn1Text = string.Format(Localization.Get("timesup_btn_text"), sheet.timesUpTimePremiumCost._value),
            Btn1HeaderText = OrderTimer.Span(sheet.timesUpTime._value),
            OnBtn1Clicked = () => AddMoreTime(order),
            Btn2Text = "",
            Btn2HeaderText = "",
            OnBtn2Clicked = () => orders.EndRecipeWithFailure(order),
        };
        GUIKitchen.Me.halvanePopUpManager.ShowPopUp_AddMoreTimeAfterFail("", choices);
        Offer?.StayUnseenFor(UnseenSeconds);
        if (KitchenInput.Me.IfExists() is { } input && input != watchedInput)
            (watchedInput = input).Used += StepAsideForAnUnseenOffer;
    }

    private static HalvanePopUp? Offer =>
        GUIKitchen.Me.IfExists()?.halvanePopUpManager.PopUps[HalvanePopUpManager.TimesUpSlot].IfExists();

    // A press that comes while the offer is too new to have been seen was meant for the kitchen: the offer goes at once,
    // before the kitchen reads the press, and comes again once the kitchen is let go.
    private static void StepAsideForAnUnseenOffer()
    {
        if (Offer is { Unseen: true } offer)
            offer.FinishHiding();
    }
}
