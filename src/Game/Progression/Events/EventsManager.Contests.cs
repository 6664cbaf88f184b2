using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

public sealed partial class EventsManager
{
    /// <summary>The id and the day of the last contest before there has been one.</summary>
    public const int NoContest = -1;

    /// <summary>The definitions; the manager works on copies.</summary>
    public List<Contest> Contests = [];
    public int LastContestID = NoContest;
    public int LastContestDay = NoContest;

    /// <summary>The named event that the last gold still to win sets off: the game is beaten.</summary>
    public const string AllGoldsEvent = "AllGoldStatues";

    /// <summary>
    /// Set off today by the last gold still to win, and forgotten when the next day begins. Its milestone is reached
    /// once it has run, which it does as soon as the kitchen's time runs again.
    /// </summary>
    public BaseBrimEvent? LastGoldWon { get; private set; }

    /// <summary>Tomorrow's contest.</summary>
    public Contest? contestToTrigger;

    private readonly List<Contest> _contests = [];

    public bool ContestDay { get; set; }

    public int DaysSinceContest => LastContestDay == NoContest ? int.MaxValue : PlayerStats.Me.DayNum - LastContestDay;

    public static Reward? GetRewardTemplate(int id) =>
        AssetBundleManager.Me.LoadAsset<SceneObject>(AssetBundleType.REWARDS, $"{id}")?.Get<Reward>();

    public void LoadContests()
    {
        foreach (var definition in Contests)
        {
            if (FindContest(definition.ID) is null)
                _contests.Add(Contest.GetInstance(definition));
            else
                Log.Error($"MULTIPLE CONTESTS WITH THE SAME ID: {definition.ID}");
        }
    }

    /// <summary>An id that names no contest leaves tomorrow without one.</summary>
    public Contest? ScheduleContestForNextDay(int id) => contestToTrigger = FindContest(id);

    /// <summary>Schedules the first contest that could be held tomorrow, or else the first of all.</summary>
    public Contest? ScheduleAnyContest() =>
        contestToTrigger = _contests.Find(contest => contest.isPossible) ?? _contests.FirstOrDefault();

    public List<Recipe> GetContestRecipes() => FindContest(LastContestID)?.contestRecipes ?? [];

    /// <summary>How a reviewer judges, who orders every dish of a contest but the last.</summary>
    public RecipeModifiers GetYelperModifiers() =>
        ModifiersOfEvent("Yelper")
        ?? new()
        {
            profitModifier = 1.2f,
            fameModifierSuccess = 1.66f,
            fameModifierFail = 1.66f,
            minQualityModifier = 0.2f,
            modifyComponentsScore = true,
        };

    /// <summary>How the critic judges, who orders the last dish.</summary>
    public RecipeModifiers GetGourmetModifiers() =>
        ModifiersOfEvent("Gourmet")
        ?? new()
        {
            fameModifierSuccess = 3,
            fameModifierFail = 3,
            modifyComponentsQualities = true,
        };

    public Dictionary<int, PrizeType> GetEventsPrizes() =>
        _contests
            .Where(contest => contest.acquiredPrize != PrizeType.None)
            .ToDictionary(contest => contest.ID, contest => contest.acquiredPrize);

    public void SetEventsPrizesAcquired(Dictionary<int, PrizeType> prizes)
    {
        foreach (var contest in _contests)
            contest.acquiredPrize = prizes.GetValueOrDefault(contest.ID, PrizeType.None);
    }

    public Reward? CreateReward(int id, SpawnPoint spawnPoint, int prizeLevel, bool tickConestPrize) =>
        GetRewardTemplate(id) is { } template
            ? CreateReward(
                template,
                id,
                spawnPoint,
                spawnPoint.Transform.Position,
                Quaternion.Identity,
                prizeLevel,
                tickConestPrize
            )
            : null;

    public Reward CreateReward(
        Reward template,
        int id,
        SpawnPoint? spawnPoint,
        Vector3 position,
        Quaternion rotation,
        int prizeLevel,
        bool tickConestPrize
    )
    {
        var trophy = template.Clone(position, rotation);
        trophy.SetPrizeType(prizeLevel);
        if (spawnPoint.Exists())
        {
            trophy.Transform.Rotation = trophy.GetMoveEndRotation(spawnPoint);

            // Handed over: a free hand holds it, a full one lets it stand where the hand is.
            if (spawnPoint.spawn is null)
                spawnPoint.RegisterMovable(trophy);
        }

        bool counts = tickConestPrize && id != Constants.Me.contestInfos.ratRewardID;
        if (counts && FindContest(id) is { } contest && (PrizeType)prizeLevel < contest.acquiredPrize)
        {
            contest.acquiredPrize = (PrizeType)prizeLevel;
            if (EveryGoldWon && !PlayerStats.Me.CheckMilestone(PlayerStats.Milestones.AllGoldStatuesCollected))
                LastGoldWon = InvokeEvent(AllGoldsEvent, 0);
        }
        return trophy;
    }

    private bool EveryGoldWon =>
        _contests.Count > 0 && _contests.TrueForAll(contest => contest.acquiredPrize == PrizeType.Gold);

    public bool IsContest(int id) => FindContest(id) is not null;

    private Contest? FindContest(int id) => _contests.Find(contest => contest.ID == id);

    private RecipeModifiers? ModifiersOfEvent(string guest)
    {
        var visit = randomEvents.Find(record => record.Name.Contains(guest));
        if (visit?.actions.Find(action => action.ActionName == nameof(ModifyDish)) is not { } definition)
            return null;
        var modifier = new ModifyDish();
        modifier.Initialize(definition);
        return modifier.ToModifiers();
    }

    private void BeginScheduledContest()
    {
        ContestDay = contestToTrigger is not null;
        if (contestToTrigger is null)
            return;
        LastContestID = contestToTrigger.ID;
        LastContestDay = PlayerStats.Me.DayNum;
        contestToTrigger = null;
        PlayerStats.Me.AchieveMilestone(PlayerStats.Milestones.FirstContestOccured);
        Log.Info("It's Contest Day!");
    }

    private void ChooseNextContest()
    {
        var rules = Constants.Me.contestInfos;
        bool allGold = PlayerStats.Me.CheckMilestone(PlayerStats.Milestones.AllGoldStatuesCollected);
        if (
            DaysSinceContest <= rules.minDifferentInterval
            || allGold && DaysSinceContest <= rules.allGoldsAchievedInterval
        )
            return;

        // When the choice is thin, contests already won or just held may come again.
        var availableContests = _contests.FindAll(contest => contest.isPossible);
        if (availableContests.Count < 2)
            availableContests.AddRange(_contests.Where(contest => contest.acquiredPrize == PrizeType.Gold));
        else if (availableContests.Count == 2 && DaysSinceContest >= rules.minGoldStatueLeftInterval)
            availableContests.AddRange(_contests.Where(contest => contest.ID == LastContestID));

        if (availableContests.Count > 0 && Rng.Value <= rules.contestsChance)
            contestToTrigger = availableContests.RandomElement();
    }
}
