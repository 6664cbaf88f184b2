namespace Brindlemoor.Game.Foundation;

/// <summary>The rows of the balance sheets. Times are in seconds.</summary>
public static class MetaDataTypes
{
    public sealed record Recipes(
        int id,
        int unlockLevel,
        int unlockCost,
        int unlockTime,
        int xp,
        int cp,
        int premiumUnloackCost,
        int adTimeReduction,
        int estimatedTime,
        bool alwaysKnown = false
    );

    /// <summary>The experience at which a level ends.</summary>
    public sealed record LevelDef(int index, int _value);

    public sealed record Boosters(string iD, int cost, float boostValue, int effectTime);

    /// <summary>One price per upgrade step.</summary>
    public sealed record Equipments(int iD, Equipments.eType type, int[] prices)
    {
        public enum eType
        {
            container = 0,
            tool = 1,
        }
    }

    /// <summary>The reward type is "CP", "Premium" or a booster's id.</summary>
    public sealed record DailyRewards(int day, int _value, string rewardType, string icon = "")
    {
        public enum eRewardType
        {
            cP = 0,
            xP = 1,
            premium = 2,
        }
    }

    /// <summary>Cooking points for premium currency; the id is also the offer's text key.</summary>
    public sealed record CpPackages(string iD, int reward, int premiumCost, string iconName);

    public sealed record Data(string key, int _value);
}
