/*
 * Counts blends through static events and compares the counts with the wanted quantities whenever
 * Check is called. Apply finds the vessels of the kind, subscribes and zeroes the listed counts;
 * from then on OnBlend raises counts and UpdateContainers adds vessels bought later. The handlers
 * stay subscribed until OnDestroy, or until another Apply renews them.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once each listed product has been blended so many times in a vessel of a kind.</summary>
public sealed class BXQCBlendItems : BXQuestCondition
{
    public int mainContainerId;
    public List<int> blendedProductIds = [];

    /// <summary>Pairs with <see cref="blendedProductIds"/>, index by index.</summary>
    public List<int> blendedProductQuantities = [];

    [NotCloned]
    private readonly Dictionary<int, int> actuallyBlendedCount = [];

    [NotCloned]
    private List<Container> containers = [];

    public override void Apply()
    {
        base.Apply();
        containers = ContainerContents.OfKind(mainContainerId);
        // Removing a handler that is not there does nothing, so a first call passes; on a repeated
        // one this keeps each blend from counting twice.
        Unsubscribe();
        GUIBoxOfStuff.OnBuy += UpdateContainers;
        ProductPart.OnBlend += OnBlend;
        ReportStandard(["quest_blend"]);
        foreach (int id in blendedProductIds)
            actuallyBlendedCount[id] = 0;
    }

    public override bool Check()
    {
        for (int i = 0; i < blendedProductIds.Count; i++)
        {
            // A missing quantity reads as 0, which is met at once; with 2 wanted, a count of 1
            // fails and 2 passes.
            int wanted = blendedProductQuantities.ElementAtOrDefault(i);
            if (actuallyBlendedCount.GetValueOrDefault(blendedProductIds[i]) < wanted)
                return false;
        }
        FinishQuests();
        return true;
    }

    public void OnBlend(ProductPart part)
    {
        if (!part.Exists() || !containers.Exists(container => container.Exists() && container.movables.Contains(part)))
            return;
        // Unlisted products are counted too, but Check reads only the listed ids.
        actuallyBlendedCount[part.ID] = actuallyBlendedCount.GetValueOrDefault(part.ID) + 1;
    }

    public void UpdateContainers(Clickable bought)
    {
        if (bought is Container container && container.id == mainContainerId && !containers.Contains(container))
            containers.Add(container);
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        GUIBoxOfStuff.OnBuy -= UpdateContainers;
        ProductPart.OnBlend -= OnBlend;
    }
}
