using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Quests;

/// <summary>Lifts the window that offers more time for an order, in its form with or without a rewarded video.</summary>
public sealed class BXTSHighlightUIAddMoreTime : BXTSHighlightUIObject
{
    public SceneObject? HighlightWindowAds;
    public SceneObject? HighlightWindowNoAds;

    public override void Apply()
    {
        highlightTarget =
            AdManager.Me.IfExists()?.AreAdsRewardedEnabled() == true ? HighlightWindowAds : HighlightWindowNoAds;
        base.Apply();
    }
}
