using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Newtonsoft.Json;

namespace Brindlemoor.Game.Progression;

/// <summary>The player's whole progress. It is its own save record: loading one replaces the current instance.</summary>
[MostInSave(1)]
public sealed partial class PlayerStats : DataAssetExtended<PlayerStats>, ISaveable
{
    private static PlayerStats? me;

    [MaxCount(SavedLimits.MostOrdersEver)]
    public List<RecipeHistory> recipesHistory = [];

    /// <summary>Seconds of play, summed at every save.</summary>
    [InRange(0, SavedLimits.LongestPlay)]
    public float TotalPlaytime;

    [InRange(0, SavedLimits.MostPoints)]
    public int PowerUpBoostXp;

    [InRange(0, SavedLimits.MostPoints)]
    public int PowerUpBoostCp;

    [InRange(0, SavedLimits.MostPoints)]
    public int PowerUpPause;

    /// <summary>The save was made while an extra order was about to be planned, so a load has to plan it.</summary>
    public bool SavedDuringRecipesCoroutine;

    // The managers' state as of the last save. They own it while the game runs.
    [MaxCount(SavedLimits.MostIds)]
    public List<int> knownRecipes = [];

    [MaxCount(SavedLimits.MostIds)]
    public List<int> upgradedRecipes = [];

    [MaxCount(SavedLimits.MostIds)]
    public List<int> listOfAvailableProducts = [];

    [MaxCount(SavedLimits.MostIds)]
    public List<RecipesManager.RecipeStart> thisDayRecipes = [];
    public float recipesMarginSave = 0.25f;

    [MaxCount(SavedLimits.MostIds)]
    public List<BaseBrimEvent> currentEvents = [];

    [MaxCount(SavedLimits.MostIds)]
    public List<string> nextDayQueuedEvents = [];
    public bool savedDuringContestDay;
    public int nextContestID = EventsManager.NoContest;
    public int lastContestID = EventsManager.NoContest;
    public int lastContestDayNum = EventsManager.NoContest;

    [MaxCount(SavedLimits.MostIds)]
    public Dictionary<int, PrizeType> acquiredStatues = [];

    /// <summary>Metres that the saved feet may lie above or below where the player starts the day.</summary>
    private const float FeetOffTheFloor = 0.3f;

    // The player's pose as of the last save.
    [InRoom(Margin = 0)]
    public Vector3 playerPosition;

    [Upright]
    public Quaternion playerRotation;
    public Quaternion cameraRotation;

    [InRange(0, SavedLimits.HighestEye)]
    public float playerHeight;

    [InRoom]
    public Vector3 playerHandPosition;
    public Quaternion playerHandRotation;

    [InRange(-360, 360)]
    public Vector2 playerHandCustomRotation;

    /// <summary>The engine time up to which <see cref="TotalPlaytime"/> has been counted.</summary>
    private float timeSinceLastSave;

    public static PlayerStats Me => me ?? Reset();

    /// <summary>The engine time of the last purchase.</summary>
    [JsonIgnore]
    public float LastExpenseTime { get; set; }

    /// <summary>Starts over from the "player" resource.</summary>
    public static PlayerStats Reset()
    {
        me = GetInstance(Resources.Load<PlayerStats>("player") ?? new PlayerStats());
        me.UpdateLevelDefinitionsFromMeta();
        return me;
    }

    public void BeforeSave()
    {
        TakeEvents(EventsManager.Me);
        TakeRecipes(RecipesManager.Me);
        listOfAvailableProducts = [.. ProductsManager.Me.listOfAvailableProductsIDs];
        TakePose(Player.Me);
        currentDecoration.Clear();
        KitchenSceneSetter.Me.FillMissingChoices(currentDecoration);
        TotalPlaytime += Time.Now - timeSinceLastSave;
        timeSinceLastSave = Time.Now;
    }

    public string PartText => "save_part_stats";

    public void AfterLoad()
    {
        me = this;
        timeSinceLastSave = Time.Now;
        DropDamage();
        KitchenSceneSetter.Me.DropUnreachableChoices(currentDecoration);
        KitchenSceneSetter.Me.FillMissingChoices(currentDecoration);

        RestoreRecipes(RecipesManager.Me);
        ProductsManager.Me.UnlockProducts(listOfAvailableProducts, false);
        RestoreEvents(EventsManager.Me);
        RestorePose(Player.Me);
        if (SavedDuringRecipesCoroutine)
            RecipesManager.Me.AddRandomDailyRecipe();

        // Changes of nothing, which refresh the displays.
        PremiumCash += 0;
        ChangeCookingPointsMobile(0, false);
    }

    private static void SaveProgress() =>
        SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.Data);

    /// <summary>Removes what an edited file can hold and the game never writes, before anything trips over it.</summary>
    private void DropDamage()
    {
        fameLevel = NearestFameLevel(fameLevel).level;
        recipesMarginSave = Calc.Clamp(recipesMarginSave, Constants.Me.minMargin, Constants.Me.maxMargin);
        recipesHistory.RemoveAll(record => record is null);
        thisDayRecipes.RemoveAll(entry => entry is null);
        dayHistory.RemoveAll(day => day is null);
        UnlockedUtensils.RemoveAll(state => state is null);
        currentEvents.RemoveAll(running => running is null || running.actions.Contains(null!));
        foreach (var (type, ids) in unlockedDecorations.ToList())
            if (ids is null || !Enum.IsDefined(type))
                unlockedDecorations.Remove(type);
    }

    private void TakeRecipes(RecipesManager recipes)
    {
        recipesMarginSave = recipes.recipesMargin;
        knownRecipes = recipes.knownRecipes.ConvertAll(recipe => recipe.ID);
        upgradedRecipes = recipes.upgradedRecipes.ConvertAll(recipe => recipe.ID);
        thisDayRecipes = recipes.forThisDayRecipes;
    }

    private void RestoreRecipes(RecipesManager recipes)
    {
        recipes.RefreshRecipesLists(withDailyRecipes: true);
        recipes.recipesMargin = recipesMarginSave;
        foreach (var record in recipesHistory)
            record.RecipeRef = recipes.GetRecipeTemplate(record.ID);
    }

    private void TakeEvents(EventsManager events)
    {
        currentEvents = events.currentOngoingEvents;
        currentEvents.ForEach(running => running.BeforeSave());
        nextDayQueuedEvents = events.eventsToTrigger;
        savedDuringContestDay = events.ContestDay;
        nextContestID = events.contestToTrigger?.ID ?? EventsManager.NoContest;
        lastContestID = events.LastContestID;
        lastContestDayNum = events.LastContestDay;
        acquiredStatues = events.GetEventsPrizes();
    }

    private void RestoreEvents(EventsManager events)
    {
        events.currentOngoingEvents = currentEvents;
        events.eventsToTrigger = nextDayQueuedEvents;

        // A last contest that names none, or lies ahead, is taken as none having been held.
        bool held = events.IsContest(lastContestID) && lastContestDayNum >= 0 && lastContestDayNum <= dayNum;
        events.LastContestDay = held ? lastContestDayNum : EventsManager.NoContest;
        events.LastContestID = held ? lastContestID : EventsManager.NoContest;
        events.SetEventsPrizesAcquired(
            acquiredStatues.Where(prize => Enum.IsDefined(prize.Value) && prize.Value != PrizeType.None).ToDictionary()
        );
        events.ContestDay = held && savedDuringContestDay && lastContestDayNum == dayNum;
        events.ScheduleContestForNextDay(nextContestID);
    }

    private void TakePose(Player player)
    {
        var hand = player.HandSpawnPoint;
        playerPosition = player.Transform.Position;
        playerRotation = player.Transform.Rotation;
        cameraRotation = player.m_Camera.Transform.Rotation;
        playerHeight = player.CameraPoint!.LocalPosition.Y;
        playerHandPosition = hand.Transform.Position;
        playerHandRotation = hand.Transform.Rotation;
        playerHandCustomRotation = hand.mousePosRotate;
    }

    /// <summary>
    /// The player only ever stands on the kitchen's floor: a height that the room admits but the floor does not, such
    /// as one up by the ceiling, would leave them standing on the roof.
    /// </summary>
    private static Vector3 OnTheFloor(Player player, Vector3 feet)
    {
        float floor = player.playerDefaultPosition.IfExists()?.Position.Y ?? feet.Y;
        return feet with { Y = Calc.Clamp(feet.Y, floor - FeetOffTheFloor, floor + FeetOffTheFloor) };
    }

    private void RestorePose(Player player)
    {
        var hand = player.HandSpawnPoint;
        player.Transform.Position = OnTheFloor(player, playerPosition.WithinReach());
        player.Transform.Rotation = playerRotation.OrIdentity();
        player.m_Camera.Transform.Rotation = cameraRotation.OrIdentity();
        player.CameraPoint!.LocalPosition = player.CameraPoint.LocalPosition with
        {
            Y = Calc.Clamp(playerHeight, player.crouchingHeight, player.normalStandHeight),
        };
        hand.Transform.Position = playerHandPosition.WithinReach();
        hand.Transform.Rotation = playerHandRotation.OrIdentity();
        hand.mousePosRotate = playerHandCustomRotation;
        hand.dontClearMouseRot = true;
        player.Reinitialize();
    }
}
