using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Progression;

/// <summary>A gift of cooking points, premium currency and boosters.</summary>
public sealed class CombinedReward
{
    public int CookingPoints;
    public int Premium;
    public List<BoosterReward>? BoosterRewards;

    [Reserved]
    public bool IsBoosterReward() => BoosterRewards is { Count: > 0 };

    [Reserved]
    public BoosterReward? GetFirstBoosterReward() => BoosterRewards?.FirstOrDefault();
}
