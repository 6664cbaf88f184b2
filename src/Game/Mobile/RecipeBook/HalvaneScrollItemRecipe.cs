/*
 * Presents one recipe as exactly one stage at a time and offers the buttons that fit it. SetData
 * binds the entry to its recipe and to the unlock manager's event; UpdateItem then picks the stage
 * from the game mode and the player's progress. SwithStage is the one place that changes the
 * stage. A running unlock moves the entry to InProgress through OnUpdate, and the manager's event
 * moves it on to Unlocked.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>One entry of the recipe book, which shows where its recipe stands and offers the next step.</summary>
public sealed partial class HalvaneScrollItemRecipe : HalvaneScrollItem
{
    public Label HeaderText = null!;
    public Label LevelText = null!;
    public List<HalvaneRecipeBottomBar> BottomBars = [];
    public List<Image> DishIcons = [];
    public SceneObject UnlockedH = null!;
    public SceneObject UnlockedSandboxH = null!;
    public SceneObject UnlockInProgressH = null!;
    public SceneObject UnlockReadyH = null!;
    public SceneObject LockedH = null!;
    public Color HeaderOnColor;
    public Color HeaderOffColor;
    public Label UnlockCostText = null!;
    public Label LockedText = null!;

    public enum UnlockStage
    {
        Unlocked = 0,
        UnlockedSandbox = 1,
        InProgress = 2,
        ReadyToUnlock = 3,
        Locked = 4,
        HideAll = 5,
    }

    public Recipe Recipe { get; private set; } = null!;

    public UnlockStage currentStage { get; private set; } = UnlockStage.HideAll;

    private static HalvaneRecipeUnlockManager Unlocks => HalvaneRecipeUnlockManager.Me;

    public void SetData(Recipe recipe)
    {
        // Assigned first, because UpdateLocalization takes the header from it.
        Recipe = recipe;
        UpdateLocalization();
        LevelText.Text = $"{recipe.UnlockLevelMobile}";
        DishIcons.ForEach(icon => icon.Sprite = HalvaneIconHolder.Instance.GetDishByID(recipe.ID));
        BottomBars.ForEach(bar => bar.Init(recipe));
        SwithStage(UnlockStage.HideAll);
        // Each call adds a subscription and OnDestroy removes one, so SetData is to be called once
        // per entry.
        Unlocks.OnUpcomingFinished += OnUnlock;
    }

    public override void UpdateLocalization() => HeaderText.Text = Recipe.Exists() ? Localization.Get(Recipe) : "";

    /// <summary>
    /// No branch here picks InProgress; OnUpdate does that for as long as the unlock runs.
    /// </summary>
    public override void UpdateItem()
    {
        if (GameManager.IsSandbox)
            SwithStage(
                RecipesManager.Me.SandboxLastSpawnedRecipe.Exists() ? UnlockStage.Unlocked : UnlockStage.UnlockedSandbox
            );
        else if (Recipe.IsKnownRecipe())
        {
            SwithStage(UnlockStage.Unlocked);
            // The rewards depend on the perk multipliers, which may have risen since SetData, so
            // they are worked out again.
            BottomBars.ForEach(bar => bar.Init(Recipe));
        }
        else if (Recipe.CanBeUnlocked())
        {
            SwithStage(UnlockStage.ReadyToUnlock);
            UnlockCostText.Fill(Recipe.UnlockCost);
        }
        else
        {
            SwithStage(UnlockStage.Locked);
            LockedText.Fill(Recipe.UnlockLevelMobile);
        }
    }

    public void SwithStage(UnlockStage stage)
    {
        // ShowCountdown calls this on every update of a running unlock; without the early return
        // the objects would be set again each time.
        if (stage == currentStage)
            return;
        currentStage = stage;
        // HideAll matches none of these comparisons, so it switches all five parts off.
        UnlockedH.SetActive(stage == UnlockStage.Unlocked);
        UnlockedSandboxH.SetActive(stage == UnlockStage.UnlockedSandbox);
        UnlockInProgressH.SetActive(stage == UnlockStage.InProgress);
        UnlockReadyH.SetActive(stage == UnlockStage.ReadyToUnlock);
        LockedH.SetActive(stage == UnlockStage.Locked);
        HeaderText.Color = stage is UnlockStage.InProgress or UnlockStage.ReadyToUnlock or UnlockStage.Locked
            ? HeaderOffColor
            : HeaderOnColor;

        // Reported on a change into this stage, not on repeated calls that leave it as it is.
        if (stage == UnlockStage.Unlocked)
            AnalyticsManager.Me.IfExists()?.SendRecipeUnlocked(Recipe.ID);
        else if (stage == UnlockStage.InProgress)
            HandleAdsEnabled();
    }

    public void Button_Show()
    {
        var card = GUIKitchen.Me.RecipiesUI.RecipeFull;
        // The card must have its recipe before it is shown, as Show does not fill it.
        card.SetData(Recipe);
        card.Show();
    }

    public void Button_MakeADish()
    {
        RecipesManager.Me.SandboxStartDish(Recipe);
        GUIKitchen.Me.RecipiesUI.Hide();
    }

    /// <summary>
    /// The manager raises this for any finished recipe, so the id is compared. It removes the entry
    /// within the same call, so the next OnUpdate does not turn the stage back to InProgress.
    /// </summary>
    public void OnUnlock(int recipeID)
    {
        if (recipeID == Recipe.ID)
            SwithStage(UnlockStage.Unlocked);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The manager may already be gone when the scene is torn down, hence the check.
        Unlocks.IfExists()?.OnUpcomingFinished -= OnUnlock;
    }
}
