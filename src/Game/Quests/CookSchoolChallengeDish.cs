namespace Brindlemoor.Game.Quests;

/// <summary>A lesson's challenge to cook a dish to so many stars within a time.</summary>
public sealed class CookSchoolChallengeDish : CookSchoolChallengeBase
{
    /// <summary>Seconds below which no time is long enough for the challenge to count.</summary>
    private const float ShortestTimeLimit = 50;

    private const int MostStars = 10;

    public int dishId;
    public int minimumStars;

    /// <summary>Seconds.</summary>
    public float timeLimit;

    public override float Score =>
        timeLimit > ShortestTimeLimit ? (float)(MostStars - 2 - minimumStars) / (MostStars - minimumStars) : 0;
}
