/*
 * Turns purchases into progress on one row of the quests panel. Init stores the kind, ids and
 * quantity, sets the counter from what the scene holds, and only then calls the inherited Init.
 * While the item is registered, three static purchase events lead to Bought, which reports a match
 * through UpdateQuest.
 */
using System.Globalization;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>Counts the purchases of the listed things, from the store, the piles and the food sources alike.</summary>
public sealed class QIBuyItems : QuestItem
{
    [NotCloned]
    public QIBuyTarget TargetType;

    [NotCloned]
    public List<int> TargetIds = [];

    /// <summary>What stands in the kitchen already counts, so a step never asks to buy what the player has.</summary>
    public void Init(QIBuyTarget targetType, List<int> ids, int itemsCount)
    {
        (TargetType, TargetIds, TargetQuantity) = (targetType, ids, itemsCount);
        Counter = Existing(targetType, ids);
        Init();
    }

    public override void RegisterObject()
    {
        GUIBoxOfStuff.OnBuy += Bought;
        Stack.OnBuy += Bought;
        Product.OnBuy += Bought;
    }

    /// <summary>
    /// Mirrors RegisterObject: the events are static, so a handler left on one would keep this item
    /// reachable and still be called.
    /// </summary>
    public override void UnregisterObject()
    {
        GUIBoxOfStuff.OnBuy -= Bought;
        Stack.OnBuy -= Bought;
        Product.OnBuy -= Bought;
    }

    public override void ReloadDescription(string lang) =>
        richDescription.Text =
            Localization
                .Get("quest_buy_items")
                .Replace("[A]", TargetQuantity.ToString(CultureInfo.InvariantCulture))
                .Replace("[B]", Orange(TargetName())) + CounterSuffix;

    /// <summary>
    /// Each matching purchase counts as one; null and anything bought after Done are ignored.
    /// </summary>
    private void Bought(Clickable? bought)
    {
        if (!Done && bought is not null && Matches(bought, TargetType, TargetIds))
            UpdateQuest(1);
    }

    /// <summary>Whether a purchase is one of the listed things; a food's source may already be gone.</summary>
    public static bool Matches(Clickable bought, QIBuyTarget type, IReadOnlyCollection<int> ids) =>
        type switch
        {
            QIBuyTarget.Product => bought is Product source && ids.Contains(source.ID),
            QIBuyTarget.Container => bought is Container container && ids.Contains(container.id),
            QIBuyTarget.Tool => bought is Tool tool && ids.Contains(tool.id),
            _ => false,
        };

    /// <summary>
    /// Products are counted here by their parts, while Matches tests the bought Product source: two
    /// parts with listed IDs start the counter at 2. An unknown kind counts 0.
    /// </summary>
    private static int Existing(QIBuyTarget type, List<int> ids) =>
        type switch
        {
            QIBuyTarget.Product => InKitchen<ProductPart>().Count(part => ids.Contains(part.ID)),
            QIBuyTarget.Container => InKitchen<Container>().Count(container => ids.Contains(container.id)),
            QIBuyTarget.Tool => InKitchen<MovableTool>().Count(tool => ids.Contains(tool.id)),
            _ => 0,
        };

    private static IEnumerable<T> InKitchen<T>()
        where T : Component => Scene.FindAll<T>().Where(found => found.Exists());

    /// <summary>
    /// Only the first id names the target: Product with ids 12 and 15 looks up "product_12". An
    /// empty list gives an empty name, and any kind other than Product or Container takes the tool
    /// prefix.
    /// </summary>
    private string TargetName()
    {
        if (TargetIds is not [var first, ..])
            return "";
        var prefix = TargetType switch
        {
            QIBuyTarget.Product => "product_",
            QIBuyTarget.Container => "container_",
            _ => "tool_",
        };
        return Localization.Get($"{prefix}{first}");
    }
}
