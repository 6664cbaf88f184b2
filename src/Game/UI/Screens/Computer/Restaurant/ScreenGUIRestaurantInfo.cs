/*
 * Copies the restaurant's totals from PlayerStats into the labels and star masks each time the
 * window is shown; Show is the one place here that writes them.
 */
using System.Globalization;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The restaurant's running totals: days open, meals served, ratings, the way walked and the best tip.</summary>
public sealed class ScreenGUIRestaurantInfo : ScreenGUIWindowBase
{
    private const float MetresPerKilometre = 1000;

    public Label daysRunningNumber = null!;
    public Label mealsServed = null!;
    public Label highestTip = null!;
    public Label distanceTaveled = null!;
    public Image avgStarsMask = null!;
    public Image highestRatingMask = null!;
    public Image restaurantLogo = null!;

    public override void Show()
    {
        base.Show();
        var stats = PlayerStats.Me;
        var invariant = CultureInfo.InvariantCulture;
        // DayNum counts from zero, so a DayNum of 0 reads as 1 day.
        daysRunningNumber.Text = (stats.DayNum + 1).ToString(invariant);
        mealsServed.Text = stats.TotalMealsServed.ToString(invariant);
        // The two masks use different scales: an average of 10 fills this one, while a level of 5
        // fills the next, so level 3 gives 0.6.
        avgStarsMask.FillAmount = stats.GetAverageRecipeStars() * 0.1f;
        highestRatingMask.FillAmount = stats.GetMaxFameLevel() * 0.2f;
        float kilometres = stats.GetTotalDistanceTravelledInMeters() / MetresPerKilometre;
        distanceTaveled.Text =
            $"{kilometres.ToString("F2", invariant)} {Localization.Get("distance_km").ToUpperInvariant()}";
        // Invariant culture keeps a point as the decimal mark in any locale.
        highestTip.Text = stats.GetHighestTip().ToString("F2", invariant);
        restaurantLogo.Sprite = ScreenGUI.Me.IfExists()?.restaurantLogo;
    }
}
