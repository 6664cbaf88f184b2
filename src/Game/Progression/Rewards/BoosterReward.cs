namespace Brindlemoor.Game.Progression;

/// <summary>Some boosters of one kind, as part of a gift.</summary>
public sealed class BoosterReward
{
    public string BoosterId = "";
    public int BoosterAmount;
}
