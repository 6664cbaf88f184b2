/*
 * A click on a row that passes its check reaches the React with one argument, which chooses the
 * row and starts a delayed BuyPressed. That hands whatever row is chosen by then to MakePurchase,
 * which creates the item at the hand, raises OnBuy and closes the window. The React with
 * canDeselect only changes the choice, so focus code can use it without buying.
 * CurrentSelectedButton links the two halves: clearing it cancels a purchase still waiting.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

// Choosing a row, and buying what it sells.
public sealed partial class GUIBoxOfStuff
{
    /// <summary>Game seconds between choosing a row and buying it, long enough to see the choice.</summary>
    private const float BuyDelay = 0.2f;

    /// <summary>Utensil levels are paid in premium coins; everything else in cash.</summary>
    public bool CanPurchaseTheObjectInThisRow(GUIBoxOfStuffButton button) =>
        button.UtensilDefinition is { } definition
            ? PlayerStats.Me.CanBuyUtensilLevel(definition)
            : PresentationUtils.CanAfford(button.Content);

    /// <summary>
    /// A second click on the same row within the delay cancels the purchase: chosen at 0 s and
    /// unchosen at 0.1 s, the row is no longer there for BuyPressed at 0.2 s.
    /// </summary>
    public void React(GUIBoxOfStuffButton button)
    {
        React(button, canDeselect: true);
        StartRoutine(BuyPressed(BuyDelay));
    }

    public void React(GUIBoxOfStuffButton button, bool canDeselect)
    {
        // The old row loses its highlight before anything else, so two rows are not lit at once.
        CurrentSelectedButton.IfExists()?.SetHighlighted(false);
        if (canDeselect && ReferenceEquals(button, CurrentSelectedButton))
        {
            CurrentSelectedButton = null;
            previewImage.Enabled = false;
            // The remembered place is forgotten too, or the row would be chosen again when its tab
            // is next filled.
            if (PlatesModeOn)
                currentPlateSubid = -1;
            else if (storeTabs.CurrentTab >= 0 && storeTabs.CurrentTab < lastRecordedContentsOfStoreTabs.Length)
                lastRecordedContentsOfStoreTabs[storeTabs.CurrentTab] = null;
            return;
        }

        CurrentSelectedButton = button;
        button.SetHighlighted(true);
        if (PlatesModeOn && button.PreviewSprite is { } preview)
        {
            previewImage.Sprite = preview;
            previewImage.Enabled = true;
        }
        else
            previewImage.Enabled = false;
        // Plate 203 is kept as 3, which ShowCheckout compares with the last two digits of each
        // plate's number.
        if (PlatesModeOn && button.Content is Container plate)
            currentPlateSubid = plate.id % 100;
    }

    public void BuyPressed()
    {
        if (CurrentSelectedButton.Exists())
            MakePurchase(CurrentSelectedButton);
    }

    public IEnumerator<Wait> BuyPressed(float delay)
    {
        yield return Wait.Seconds(delay);
        BuyPressed();
    }

    public void MakePurchase(GUIBoxOfStuffButton button)
    {
        if (button.Content is not (ProductGroup or Container or Tool))
            return;
        // With something already in the hand nothing is bought or paid; the window just closes.
        if (Player.Me.ActiveMovable.Exists())
        {
            CloseWindow();
            return;
        }

        // ShowUtensils gives each tool row its definition, hence the null-forgiving mark; a
        // container has none when it is a plate.
        var made = button.Content switch
        {
            ProductGroup group => (Clickable?)BuyProduct(group),
            Container container => BuyContainer(container, button.UtensilDefinition),
            Tool tool => BuyTool(tool, button.UtensilDefinition!),
            _ => null,
        };
        // A food's source hands its first piece over and is gone at once, so what was made need not be alive now.
        if (made is not null)
            OnBuy?.Invoke(made);
        // Reached after a failed purchase as well, when made is null and OnBuy was not raised.
        CloseWindow();
    }

    private static Product? BuyProduct(ProductGroup group)
    {
        var product = ProductsManager.Me.CreateProduct(group.id, Player.Me.HandSpawnPoint, pay: true);
        if (product is null)
            return null;
        UnlockPurchaseAchievement();
        Sound.Play("Purchasing");
        return product;
    }

    /// <summary>A utensil raises its level first; a plate has no levels, and is paid in cash as its row shows.</summary>
    private Container? BuyContainer(Container template, UpgradeableUtensilDefinition? definition)
    {
        if (definition is not null && !PlayerStats.Me.BuyUtensilLevel(definition))
            return null;
        // BuyUtensilLevel has already dealt with a utensil's payment, so pay is true only without
        // a definition.
        var container = StandsManager.Me.CreateContainer(
            template.id,
            Player.Me.HandSpawnPoint,
            copy: false,
            pay: definition is null,
            isCheckout
        );
        if (container.Exists())
            UnlockPurchaseAchievement();
        return container;
    }

    /// <summary>
    /// The level is bought first; if that is refused, no tool is created.
    /// </summary>
    private static Tool? BuyTool(Tool template, UpgradeableUtensilDefinition definition)
    {
        if (!PlayerStats.Me.BuyUtensilLevel(definition))
            return null;
        var tool = ToolsManager.Me.CreateTool(template.id, Player.Me.HandSpawnPoint, copy: false, pay: false);
        if (tool.Exists())
            UnlockPurchaseAchievement();
        return tool;
    }

    private static void UnlockPurchaseAchievement()
    {
        if (!SandboxManager.IsOn)
            GamingPlatformManager.Achievements.UnlockAchievement("PURCHASE");
    }
}
