using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>What the conditions on vessels read of them: which stand in the kitchen, and what they hold.</summary>
internal static class ContainerContents
{
    /// <summary>Every vessel of a kind that stands in the kitchen now, in the scene's order.</summary>
    public static List<Container> OfKind(int kindId) =>
        [.. Scene.FindAll<Container>().Where(container => container.Exists() && container.id == kindId)];

    /// <summary>The vessel's mixture of fluids, when it holds any.</summary>
    public static ProductPartStats? Mixture(Container container)
    {
        int mixtureId = Constants.Me.fluidInfos.MixtureID;
        return container.virtualProductPartStats.Find(entry => entry.productID == mixtureId && entry.quantity > 0);
    }
}
