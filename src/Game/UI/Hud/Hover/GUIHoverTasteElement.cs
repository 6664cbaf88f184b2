/*
 * Shows one flavour's name, share and icon as a row that GUIHoverTaste fills, hides and later
 * reveals, in that order.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>One flavour of a tasted liquid. It appears with a bright border that then settles.</summary>
public sealed class GUIHoverTasteElement : Behaviour
{
    private const float HighlightSeconds = 0.6f;

    public Label nameText = null!;
    public Label percentText = null!;
    public Image fill = null!;
    public Image border = null!;
    public Image icon = null!;
    public CanvasGroup canvasGroup = null!;
    public Color freshColor;
    public Color standardColor;

    /// <summary>
    /// True for a fresh row, so Hide has to come before the reveal, or GUIHoverTaste would take the
    /// row as already shown. It turns true as the fade starts, not when it ends.
    /// </summary>
    public bool IsBeingShown { get; private set; } = true;

    public void Fill(int productId, float share)
    {
        nameText.Text = Localization.Get($"product_{productId}");
        percentText.Text = $"{share * 100:F1}%";
        fill.FillAmount = share;
        icon.ShowSprite(ProductsManager.Me.GetProductGroup(productId)?.icon);
    }

    public void Hide() => (canvasGroup.Alpha, IsBeingShown) = (0, false);

    public void ShowGradually(float time, float finishingTime)
    {
        (border.Color, IsBeingShown) = (freshColor, true);
        canvasGroup.TweenAlpha(1, time).Eased(Ease.Linear);
        // With times of 0.2 and 0.5, the border stays bright until 0.8 seconds and has settled at
        // 1.3.
        border.TweenColor(standardColor, finishingTime).Eased(Ease.Linear).Delayed(time + HighlightSeconds);
    }
}
