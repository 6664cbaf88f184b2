using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Stage = Brindlemoor.Game.Recipes.Recipe.RecipeTimeStage;

namespace Brindlemoor.Game.Recipes;

/// <summary>
/// Turns recipes into orders and takes each order from its start, through its timer, to its score. Which recipes there
/// are, the day's plan and the single orders between pauses are parts of their own.
/// </summary>
public sealed partial class RecipesManager : Singleton<RecipesManager>
{
    /// <summary>Passed as an order's custom time to keep the recipe's own.</summary>
    public const float OwnTime = -1;

    private const float NearEndSeconds = 60;

    /// <summary>Seconds handed back on each tick to an order that would otherwise run out during a tutorial.</summary>
    private const float TutorialGrace = 0.7f;

    /// <summary>The live orders, oldest first.</summary>
    public readonly List<Recipe> currentRecipes = [];

    /// <summary>The share of a recipe's price that is added to its profit.</summary>
    public float recipesMargin = 0.25f;

    /// <summary>Orders run only while this is set.</summary>
    public bool active;

    /// <summary>One order at a time with a pause between, rather than a planned day.</summary>
    public bool MobileMode = true;
    public float timeBetweenReviewChecks = 15;

    /// <summary>Orders that have failed and wait for the tick to end them.</summary>
    private readonly List<Recipe> toRemove = [];
    private float timeSinceLastReviewCheck;

    public RecipesManager()
    {
        Book = new(this);
        Plan = new(this);
        SingleOrders = new(this);
    }

    public RecipeBook Book { get; }

    public DayPlan Plan { get; }

    public SingleOrders SingleOrders { get; }

    /// <summary>Seconds of serving since the day began.</summary>
    public float ServeTime { get; set; }

    /// <summary>Seconds of serving since the last order was drawn.</summary>
    internal float serveTimePerDish;

    protected override void Init()
    {
        SingleOrders.ClearPauseCoroutine();
        active = false;
        Book.BuildRecipeMask();
    }

    public override void ReInit()
    {
        Book.UpdateRecipesFromMeta();
        SingleOrders.ClearPauseCoroutine();
    }

    protected override void OnUpdate()
    {
        if (!active || !StandsManager.Me.SimTick)
            return;
        if (MobileMode && !GameManager.IsSandbox)
            TickSingleOrder(StandsManager.Me.SimTickTime);
        else if (!MobileMode && TimeManager.Me.GetCurrentDayTime() is DayTimeType.Serve or DayTimeType.Clean)
            TickDay(StandsManager.Me.SimTickTime);
    }

    public Recipe? StartRecipe(
        int id,
        int familyId,
        float familyTimeWindow,
        float customEstimatedTime,
        bool shouldNotify
    ) => StartRecipe(Book.GetRecipeTemplate(id), familyId, familyTimeWindow, customEstimatedTime, shouldNotify);

    public Recipe? StartRecipe(
        Recipe? r,
        int familyId = Recipe.NoFamily,
        float familyTimeWindow = 0,
        float customEstimatedTime = OwnTime,
        bool ShouldNotify = true
    )
    {
        if (r is null)
            return null;
        var order = r.GetInstance();
        order.currentProfit = PlayerStats.Me.GetRecipeProfit(order);
        order.familyId = familyId;
        order.familyTimeWindow = familyTimeWindow;
        order.recipeModifiers = null;
        order.timeStage = Stage.STARTED;
        if (customEstimatedTime >= 0)
            order.estimatedTime = customEstimatedTime;
        order.fullTime = order.estimatedTime;
        currentRecipes.Add(order);

        if (GUIKitchen.Me.Exists())
            TVUI.CreateOrder(order);
        CheckoutStand.Me.IfExists()?.AddNewOrder(order);
        bool familyStillArriving =
            order.FamilyRecipe && Plan.forThisDayRecipes.Exists(entry => entry.familyId == familyId && !entry.started);
        if (ShouldNotify && !familyStillArriving)
            Notify(order, NotificationType.NewOrder, NotificationType.NewFamilyOrder);
        FirstPlay.Tutorial.IfExists()?.SendStepConditionEvent($"recipe_{order.ID}");
        return order;
    }

    /// <summary>
    /// Fails an order, unless its plate is already on its way. The next tick ends it. The phone sums a failed order up
    /// in its end-of-order window; a restaurant, which runs several orders at once and has no rewards to offer for one
    /// that was lost, tells it by the cancelled notice alone and serves on.
    /// </summary>
    public void EndRecipeWithFailure(Recipe r)
    {
        if (r.duringCheckout || r.timeStage is Stage.FAILURE or Stage.ENDED)
            return;
        PlayerStats.Me.shouldSetNewTime = true;
        EnterStage(r, Stage.FAILURE, NotificationType.CancelledOrder, NotificationType.CancelledFamilyOrder);
        if (MobileMode || GameManager.IsSandbox)
            StartRoutine(ShowFailedSummary(r));
        toRemove.Add(r);
    }

    /// <summary>Silently, the orders just vanish. Otherwise each of them fails.</summary>
    public void CancelAllActiveRecipes(bool silent)
    {
        if (silent)
            GUINotificationsPanel.Me.IfExists()?.DismissOrderNotices();
        foreach (var order in currentRecipes.ToList())
        {
            if (silent)
            {
                Withdraw(order);
                continue;
            }
            EndRecipeWithFailure(order);
            EndRecipe(order, failured: true);
        }
    }

    /// <summary>Takes an order off the list and off the screens, without a score or a record.</summary>
    public void Withdraw(Recipe order)
    {
        if (!currentRecipes.Remove(order))
            return;
        order.endedInOvertime = order.IsInOvertime;
        order.timeStage = Stage.ENDED;
        if (SingleOrders.SandboxLastSpawnedRecipe == order)
            SingleOrders.SandboxLastSpawnedRecipe = null;
        if (GUIKitchen.Me.Exists())
            TVUI.RemoveOrder(order);
        CheckoutStand.Me.IfExists()?.RemoveOrder(order);
    }

    /// <summary>Drops the orders, the plan and everything pending, because the kitchen is about to go.</summary>
    public void Abandon()
    {
        StopAllRoutines();
        SingleOrders.ForgetPause();
        Plan.ForgetExtraOrder();
        CancelAllActiveRecipes(silent: true);
        Plan.forThisDayRecipes.Clear();
        active = false;
    }

    public void SetRecipeTimeStageBasedOnRemainingTime(Recipe r) =>
        r.timeStage = r.RemainingTime switch
        {
            > NearEndSeconds => Stage.STARTED,
            > 0 => Stage.NEAR_END,
            _ => Stage.OVERTIME,
        };

    /// <summary>
    /// Winds an order's timer back. An order deep in overtime returns to no time left. The game clock goes on as it
    /// was: the time of day never runs backwards.
    /// </summary>
    public void GrantTime(Recipe order, float seconds)
    {
        order.currentTime = Math.Min(order.currentTime - seconds, order.estimatedTime);
        SetRecipeTimeStageBasedOnRemainingTime(order);
    }

    public List<Recipe> LiveFamily(int familyId) => currentRecipes.FindAll(order => order.familyId == familyId);

    private static IEnumerator<Wait> ShowFailedSummary(Recipe order)
    {
        if (Interactions.InProgress)
            yield return Wait.For(Interactions.Finish());
        GUIKitchen.Me.IfExists()?.SummaryCurrent.OpenFailedWindow(order);
    }

    private void TickSingleOrder(float seconds)
    {
        CountServingTime(seconds);
        if (!SingleOrders.IsPausing)
            SingleOrders.CreateNewRandomDishMobile(false);
        TickOrders(seconds);
    }

    private void TickDay(float seconds)
    {
        CountServingTime(seconds);
        if (TimeManager.Me.GetCurrentDayTime() == DayTimeType.Serve && !Plan.disallowRecipeTrigger)
            Plan.StartDailyRecipes();
        TickOrders(seconds);
        if (timeSinceLastReviewCheck > timeBetweenReviewChecks)
            AdvanceReviews();
    }

    private void CountServingTime(float seconds)
    {
        ServeTime += seconds;
        serveTimePerDish += seconds;
        timeSinceLastReviewCheck += seconds;
    }

    private void TickOrders(float seconds)
    {
        for (int i = 0; i < currentRecipes.Count; i++)
        {
            var order = currentRecipes[i];
            if (!SandboxManager.IsOn)
                order.currentTime += seconds;
            if (order.timeStage != Stage.FAILURE)
                FollowTimer(order);
        }
        foreach (var failed in toRemove)
            EndRecipe(failed, failured: true);
        toRemove.Clear();
    }

    private void FollowTimer(Recipe order)
    {
        float left = order.RemainingTime;
        if (left <= 0 && !order.IsInOvertime)
            RunOutOfTime(order);
        else if (left is > 0 and <= NearEndSeconds && order.timeStage != Stage.NEAR_END)
            EnterStage(order, Stage.NEAR_END, NotificationType.NearEndOrder, NotificationType.NearEndFamilyOrder);

        if (order.IsInOvertime && left <= -PlayerStats.Me.recipeBackupTime)
            EndRecipeWithFailure(order);
    }

    private void RunOutOfTime(Recipe order)
    {
        if (order.overtimeAllowed)
            EnterStage(order, Stage.OVERTIME, NotificationType.OvertimeOrder, NotificationType.OvertimeFamilyOrder);
        else if (!MobileMode)
            EndRecipeWithFailure(order);
        else if (!FirstPlay.Me.FirstPlayFinished || FirstPlay.Me.IsAnyAdditionalTutorialInProgress())
            order.currentTime -= TutorialGrace;
        else if (!order.duringCheckout)
            SingleOrders.OfferMoreTime(order);
    }

    /// <summary>A family is announced once, when its last member reaches the stage.</summary>
    private void EnterStage(Recipe order, Stage stage, NotificationType single, NotificationType family)
    {
        order.timeStage = stage;
        if (!order.FamilyRecipe || LiveFamily(order.familyId).TrueForAll(member => member.timeStage == stage))
            Notify(order, single, family);
    }

    private void Notify(Recipe order, NotificationType single, NotificationType family)
    {
        var panel = GUIKitchen.Me.IfExists()?.notifications;
        if (order.FamilyRecipe)
            panel?.Notify(family, LiveFamily(order.familyId));
        else
            panel?.Notify(single, order);
    }

    private void AdvanceReviews()
    {
        timeSinceLastReviewCheck -= timeBetweenReviewChecks;
        foreach (var record in PlayerStats.Me.recipesHistory)
        {
            if (!record.Published)
                record.CloseToPublish(timeBetweenReviewChecks);
        }
    }
}
