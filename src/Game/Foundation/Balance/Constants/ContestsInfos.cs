namespace Brindlemoor.Game.Foundation;

/// <summary>How often contests come (intervals in days) and the scores of their places.</summary>
public sealed class ContestsInfos
{
    public int minDifferentInterval;
    public int minSameInterval;
    public int minGoldStatueLeftInterval;
    public int allGoldsAchievedInterval;
    public float contestsChance;
    public int ratRewardID;
    public float firstPlace;
    public float firstPlaceRange;
    public float secondPlace;
    public float secondPlaceRange;
    public float thirdPlace;
    public float thirdPlaceRange;
    public float jurorWeight;
}
