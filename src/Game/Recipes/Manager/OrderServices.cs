namespace Brindlemoor.Game.Recipes;

/// <summary>What the orders tell the analytics about the player's choices.</summary>
public interface IOrderAnalytics
{
    void SendNextDishClicked(int timeLeft);

    void SendNextDishNotClicked();

    void SendTimeAddedVideo(int recipeID);

    void SendTimeAddedPremium(int recipeID, int cost, string popupType);
}

/// <summary>The videos that the player may watch for more time on an order.</summary>
public interface IRewardedAds
{
    /// <summary>Answers once whether the reward was earned.</summary>
    void ShowRewardedAd(Action<bool> onAdFinished, Action? onClosed = null);
}

/// <summary>Where the analytics and the advertisements register themselves when they are made.</summary>
public static class OrderServices
{
    /// <summary>Null while no analytics run; the orders then report nothing.</summary>
    public static IOrderAnalytics? Analytics { get; set; }

    public static IRewardedAds? Ads { get; set; }
}
