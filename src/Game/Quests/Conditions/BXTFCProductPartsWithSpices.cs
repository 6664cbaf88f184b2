using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Asks for particular parts of a product to be seasoned: the first part found with the first spice and amount, the
/// second with the second, and so on. Each part is outlined until it has enough.
/// </summary>
public sealed class BXTFCProductPartsWithSpices : BXQuestCondition
{
    public int mainProductId;
    public List<int> spiceIds = [];

    /// <summary>Grams, one for each spice.</summary>
    public List<float> spiceQuantities = [];

    [NotCloned]
    private List<ProductPart> products = [];

    [NotCloned]
    private readonly List<SelectedProducts> selectedProducts = [];

    [NotCloned]
    private readonly List<Clickable> allOutlinedClickables = [];

    public IReadOnlyList<SelectedProducts> Selected => selectedProducts;

    public override void Apply()
    {
        base.Apply();
        products = [.. Scene.FindAll<ProductPart>().Where(part => part.ID == mainProductId)];
        for (int i = 0; i < Math.Min(products.Count, Math.Min(spiceIds.Count, spiceQuantities.Count)); i++)
        {
            var pair = new SelectedProducts(mainProductId, products[i], spiceIds[i], spiceQuantities[i]);
            pair.QuestReference = ReportStandard(
                ["quest_season_in"],
                $"product_{spiceIds[i]}",
                $"product_{mainProductId}"
            );
            selectedProducts.Add(pair);
            allOutlinedClickables.Add(products[i]);
        }
    }

    public override bool Check()
    {
        foreach (var pair in selectedProducts.Where(pair => pair.ProductReference.Exists()))
        {
            bool enough = pair.ProductReference.virtualProductPartStats.Exists(entry =>
                entry.productID == pair.RequiredSpiceId
                && MathF.Round(entry.quantity, MidpointRounding.ToEven) >= pair.RequiredSpiceQuantity
            );
            if (!enough)
                continue;
            pair.QuestReference?.FinishQuest();
            SetObjectOutline(pair.ProductReference, false);
            allOutlinedClickables.Remove(pair.ProductReference);
        }
        foreach (var clickable in allOutlinedClickables)
            SetObjectOutline(clickable, true);
        return createdQuests.TrueForAll(item => item.Done);
    }

    public void Unregister()
    {
        foreach (var clickable in allOutlinedClickables)
            SetObjectOutline(clickable, false);
        allOutlinedClickables.Clear();
    }

    public static void SetObjectOutline(Clickable clickable, bool show)
    {
        if (!clickable.Exists())
            return;
        int previous = clickable.OutlineID;
        clickable.OutlineID = BXTSLockAllExcept.TutorialOutline;
        clickable.ShowTutorialOutline(show);
        clickable.OutlineID = previous;
    }

    protected override void OnDestroy() => Unregister();

    /// <summary>One part to be seasoned, the spice and the grams it needs, and the quest item that tells of it.</summary>
    public sealed record SelectedProducts(
        int ProductId,
        ProductPart ProductReference,
        int RequiredSpiceId,
        float RequiredSpiceQuantity
    )
    {
        public QuestItem? QuestReference { get; set; }
    }
}
