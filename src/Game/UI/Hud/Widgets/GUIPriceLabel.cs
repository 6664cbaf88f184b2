using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>A price that shows, and remembers, whether the player can pay it.</summary>
public sealed class GUIPriceLabel : Behaviour
{
    public Label costLabel = null!;
    public Image? moneyIcon;
    public Image? currencyIcon;
    public Sprite? canAffordSprite;
    public Sprite? cantAffordSprite;
    public Color canAffordColor;
    public Color cantAffordColor;
    public string appendix = "";

    /// <summary>Negative for something that has no price.</summary>
    public float DisplayedPrice { get; private set; }
    public bool CanAfford { get; private set; }

    public void ShowPrice(object? content)
    {
        Show(ItemPresentation.GetPrice(content), ItemPresentation.CanAfford(content));
        foreach (var outline in costLabel.GetAll<Outline>().Concat(currencyIcon?.GetAll<Outline>() ?? []))
            outline.Color = CanAfford ? canAffordColor : cantAffordColor;
    }

    /// <summary>The premium price of the next level of a utensil.</summary>
    public void ShowPrice(UpgradeableUtensilDefinition definition)
    {
        var price = PlayerStats.Me.GetUtensilLevelPrice(definition);
        Show(price, price >= 0 && PlayerStats.Me.CanBuyForPremium(price));
    }

    private void Show(float price, bool affordable)
    {
        (DisplayedPrice, CanAfford) = (price, affordable);
        costLabel.Text = price < 0 ? "-" : $"{price:F0}{appendix}";
        moneyIcon?.Sprite = affordable ? canAffordSprite : cantAffordSprite;
    }
}
