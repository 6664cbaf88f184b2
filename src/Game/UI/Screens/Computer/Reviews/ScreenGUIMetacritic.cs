using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The two summaries of the reviews: the guests' and the critics'.</summary>
public sealed class ScreenGUIMetacritic : Behaviour
{
    public ScreenGUISocialScore guestScore = null!;
    public ScreenGUISocialScore criticScore = null!;

    /// <summary>Counts every review, published or not.</summary>
    public void Refresh()
    {
        var history = PlayerStats.Me.recipesHistory;
        guestScore.SetScore([.. history.Where(record => !record.scoredByCritic)]);
        criticScore.SetScore([.. history.Where(record => record.scoredByCritic)]);
    }
}
