using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Progression;

/// <summary>Rewards several good dishes in a row.</summary>
public sealed class StreakPerk : BasicPerk
{
    public int[] PointMod = new int[4];
    public int NumberOfFirstStreak = 3;

    /// <summary>Half-stars that keep a streak alive.</summary>
    public int MinValueNeededToStreak = 7;
    public int StreakCounter;
    public float CurrentMultipler = 1;

    public override int GetID() => 4;

    public override string GetLocalizationKey() => "StreakPerk";

    public override string MainValueToString(int upgradeLvl) => $"{PointMod[upgradeLvl]}";

    public void Evaluate(int stars)
    {
        StreakCounter = stars >= MinValueNeededToStreak ? StreakCounter + 1 : 0;
        CurrentMultipler = StreakCounter < NumberOfFirstStreak ? 1 : PointMod[UpgradeLevel];
    }

    [Reserved]
    public bool IsOnStreak() => StreakCounter > NumberOfFirstStreak;

    /// <summary>Takes the multiplier that the streak has earned; it counts once.</summary>
    [Reserved]
    public float GetFameMultipler()
    {
        float earned = CurrentMultipler;
        CurrentMultipler = 1;
        return earned;
    }
}
