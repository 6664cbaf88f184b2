using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>One row of the store: what it sells, its price, and for a utensil how many levels are owned.</summary>
public sealed class GUIBoxOfStuffButton : IndexedGameObject
{
    public Button button = null!;

    /// <summary>Whose key is the row's name.</summary>
    public LocalizedLabel label = null!;
    public Label labelRich = null!;
    public Label amountOfUnlocked = null!;
    public Label buyButtonLabel = null!;
    public Image? individualIcon;
    public Image? typeIcon;
    public Image? backgroundImage;
    public Sprite? standardBg;
    public Sprite? highlightedBg;
    public Color standardColor;
    public Color highlightedColor;
    public GUIPriceLabel price = null!;
    public SceneObject contentParent = null!;
    public Transform? top;
    public Transform? bottom;
    public SceneObject? tutorialHighlight;

    [NotCloned]
    private Action<GUIBoxOfStuffButton>? clickAction;

    [NotCloned]
    private Func<GUIBoxOfStuffButton, bool>? checkAction;

    /// <summary>A <see cref="ProductGroup"/>, or the template of a <see cref="Container"/> or a <see cref="Tool"/>.</summary>
    [NotCloned]
    public object? Content { get; private set; }

    /// <summary>Only utensil rows have one; they are paid in premium coins, all other rows in cash.</summary>
    [NotCloned]
    public UpgradeableUtensilDefinition? UtensilDefinition { get; private set; }

    [NotCloned]
    public Sprite? PreviewSprite { get; private set; }

    public RectTransform rectTransform => SceneObject.RectTransform;

    public bool CanAfford => price.CanAfford;

    public float DisplayedPrice => price.DisplayedPrice;

    public string DisplayedName => labelRich.Text;

    public string LabelID => label.Key;

    public void SetData(
        string stringID,
        Action<GUIBoxOfStuffButton>? clickAction,
        Func<GUIBoxOfStuffButton, bool>? checkAction,
        object? content,
        UpgradeableUtensilDefinition? utensilDefinition
    )
    {
        label.Key = stringID;
        (Content, UtensilDefinition, this.clickAction, this.checkAction) = (
            content,
            utensilDefinition,
            clickAction,
            checkAction
        );
        if (utensilDefinition is null)
            price.ShowPrice(content);
        else
            price.ShowPrice(utensilDefinition);
        SetIcons(content);
        SetAmountOfUnlocked(utensilDefinition);
        SetButton(utensilDefinition);
    }

    public void SetIcons(object? content)
    {
        ItemPresentation.GetIcon(content, out var individual, out var type);
        Show(individualIcon, individual);
        Show(typeIcon, type);
        PreviewSprite = content is Container container ? container.bigPicture : null;
    }

    /// <summary>Owned levels over all levels; a row without levels shows none.</summary>
    public void SetAmountOfUnlocked(UpgradeableUtensilDefinition? utensilDefinition)
    {
        amountOfUnlocked.SceneObject.SetActive(utensilDefinition is not null);
        if (utensilDefinition is not null)
            amountOfUnlocked.Text =
                $"{PlayerStats.Me.GetUtensilUnlockState(utensilDefinition).UnlockLevel + 1}/{utensilDefinition.Prices.Count}";
    }

    /// <summary>A row that can be bought shows its price and "Buy"; one that cannot shows what it would cost, and why not.</summary>
    public void SetButton(UpgradeableUtensilDefinition? utensilDefinition)
    {
        bool priced = price.DisplayedPrice >= 0;
        string? refusal =
            !priced ? (utensilDefinition is null ? "store_not_sold" : "store_all_owned")
            : !price.CanAfford ? (utensilDefinition is null ? "store_short_of_cash" : "store_short_of_coins")
            : null;
        button.Interactable = refusal is null;
        buyButtonLabel.Text = Localization.Get(refusal ?? "store_buy");
        price.SceneObject.SetActive(true);
        price.costLabel.SceneObject.SetActive(priced);
        price.costLabel.Color = price.CanAfford ? price.canAffordColor : price.cantAffordColor;
        // Utensils are paid in coins, whose mark is inline sprite 1.
        if (priced && utensilDefinition is not null)
            price.costLabel.Text = $"<sprite=1> {price.DisplayedPrice:F0}";
    }

    public void Click()
    {
        if (checkAction is not null && !checkAction(this))
            return;
        clickAction?.Invoke(this);
    }

    public void Highlight(bool on) => tutorialHighlight.IfExists()?.SetActive(on);

    public void SetHighlighted(bool highlighted)
    {
        if (!backgroundImage.Exists())
            return;
        backgroundImage.Sprite = highlighted ? highlightedBg : standardBg;
        backgroundImage.Color = highlighted ? highlightedColor : standardColor;
    }

    public void SetVisible(bool visible)
    {
        if (contentParent.ActiveSelf != visible)
            contentParent.SetActive(visible);
    }

    private static void Show(Image? icon, Sprite? sprite)
    {
        if (!icon.Exists())
            return;
        icon.Sprite = sprite;
        icon.Enabled = sprite is not null;
    }
}
