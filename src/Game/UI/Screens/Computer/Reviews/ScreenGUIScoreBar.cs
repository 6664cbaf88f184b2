using System.Globalization;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The share of the reviews in one band of stars.</summary>
public sealed class ScreenGUIScoreBar : Behaviour
{
    /// <summary>Even an empty band shows a sliver of bar.</summary>
    private const float ShortestShare = 0.05f;

    public RectTransform filledBar = null!;
    public Label reviewsValueText = null!;

    /// <summary>The bar's width when it is full, in canvas units.</summary>
    public float maxWidth = 240;

    public void SetReviewsValue(int value, int max)
    {
        reviewsValueText.Text = value.ToString(CultureInfo.InvariantCulture);
        float share = max > 0 ? value / (float)max : 0;
        filledBar.SizeDelta = filledBar.SizeDelta with { X = Math.Clamp(share, ShortestShare, 1) * maxWidth };
    }
}
