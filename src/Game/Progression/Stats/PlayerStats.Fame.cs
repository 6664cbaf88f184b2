using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

// Fame, and what a fame level sets.
public sealed partial class PlayerStats
{
    private const int CurrentLevel = -1;

    // Seconds drawn on top of the level's overtime, so that the player cannot count on it.
    private const int LeastExtraGrace = 10;
    private const int MostExtraGrace = 29;

    [InRange(0, SavedLimits.MostPoints)]
    public int fame;

    [InRange(0, SavedLimits.MostIds)]
    public int fameLevel;

    [InRange(0, 100)]
    public float recipeProfitMultiplier;

    /// <summary>The fame has reached the next level, and a juror comes tomorrow to test it.</summary>
    public bool jurorToAppear;

    /// <summary>The overtime that the fame level grants, in seconds.</summary>
    [InRange(0, SavedLimits.LongestTimer)]
    public float safeTime;

    /// <summary>The next read of <see cref="recipeBackupTime"/> draws afresh.</summary>
    public bool shouldSetNewTime;

    private float actualRecipeBackupTime;

    public FameInfo CurrentFameInfo => NearestFameLevel(fameLevel);

    /// <summary>Seconds that an order may be overdue before it fails.</summary>
    public float recipeBackupTime
    {
        get
        {
            if (actualRecipeBackupTime == 0 || shouldSetNewTime)
                actualRecipeBackupTime = safeTime + Rng.Range(LeastExtraGrace, MostExtraGrace + 1);
            shouldSetNewTime = false;
            return actualRecipeBackupTime;
        }
        set => (safeTime, shouldSetNewTime) = (value, true);
    }

    /// <summary>The entry of a fame level, or of the first or last one for a level beyond the table.</summary>
    public static FameInfo NearestFameLevel(int level)
    {
        var table = Constants.Me.fameInfos;
        return table[Math.Clamp(level, 0, table.Count - 1)];
    }

    /// <summary>Changes the points, never below 0, and returns the entry of the level, which does not follow them.</summary>
    public FameInfo ChangeFame(int delta)
    {
        int before = fame;
        fame = Math.Max(fame + delta, 0);
        dailyFame += fame - before;
        return CurrentFameInfo;
    }

    public FameInfo ChangeFame(Recipe? r, int stars) =>
        ChangeFame(r is null ? stars : Calc.FloorToInt(r.baseFameGain * r.Stars));

    public int GetFameDelta(Recipe r) => GetFameDelta(r, r.Stars);

    /// <summary>The fame for the order with these half-stars, before the order's modifiers.</summary>
    public int GetFameDelta(Recipe r, int stars) => Calc.FloorToInt(r.baseFameGain * CurrentFameInfo.fameAdd[stars]);

    /// <summary>A new fame level is to be shown: the level before it, and whether the new one is higher.</summary>
    public static event Action<int, bool>? FameLevelAnnounced;

    public void ChangeFameLevel(FameInfo fi, bool notify)
    {
        if (notify)
            FameLevelAnnounced?.Invoke(fameLevel, fameLevel < fi.level);
        if (fi.level > 0 && !CheckMilestone(Milestones.FirstStarEarned) && !MenuModes.SandboxIsOn)
        {
            AchieveMilestone(Milestones.FirstStarEarned);
            PerksSystem.Me.SkillsPoint += fi.level + 1;
        }
        fameLevel = fi.level;
        recipeBackupTime = fi.recipeBackupTime;
        recipeProfitMultiplier = fi.recipeProfitMultiplier;
    }

    /// <summary>Awards the next star, with a little fame to spare. At the top there is none to award.</summary>
    public void PromoteFameLevel()
    {
        const float HeadStart = 0.1f;
        var next = NearestFameLevel(fameLevel + 1);
        if (next.level == fameLevel)
            return;
        ChangeFame(Calc.FloorToInt(next.minFame + HeadStart * NearestFameLevel(fameLevel + 2).minFame) - fame);
        ChangeFameLevel(next, notify: true);
    }

    public float GetNextFameLevelProgress() => GetNextFameLevelProgress(fame, CurrentLevel);

    public float GetNextFameLevelProgress(int customFame, int level)
    {
        var (start, span) = FameRange(level);
        return span == 0 ? 1 : (float)(customFame - start) / span;
    }

    public string GetNextFameLevelProgressString() => GetNextFameLevelProgressString(fame, CurrentLevel);

    public string GetNextFameLevelProgressString(float customFame, int level)
    {
        var (start, span) = FameRange(level);
        return $"{customFame - start:G7}/{(span == 0 ? "--" : span)}";
    }

    public float GetMaxFame() => dayHistory.Select(day => day.entireFame).DefaultIfEmpty().Max();

    [Reserved]
    public int GetMaxFameLevel() => Constants.Me.GetFameLevelNumber((int)GetMaxFame());

    /// <summary>Where a level begins and how many points lie between it and the next; none at the top.</summary>
    private (int Start, int Span) FameRange(int level)
    {
        level = level == CurrentLevel ? fameLevel : level;
        int start = NearestFameLevel(level).minFame;
        return (start, NearestFameLevel(level + 1).minFame - start);
    }
}
