using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Groups what a container holds into the rows of a list.</summary>
public static class ContainerContents
{
    private const float GramsPerKilogram = 1000;

    public static List<ProductPart> PiecesIn(Container container) =>
        [.. container.MovablesRecursive.OfType<ProductPart>()];

    /// <summary>As many as <see cref="PiecesIn"/> holds, counted without making a list: a card asks every frame.</summary>
    public static int CountPiecesIn(Container container)
    {
        int count = 0;
        foreach (var movable in container.movables)
        {
            if (movable is ProductPart part && part.Exists())
                count++;
            else if (movable is Container nested)
                count += CountPiecesIn(nested);
        }
        return count;
    }

    /// <summary>Amounts by product id, in the order in which the ids first occur.</summary>
    /// <param name="stacked">Pieces of one product are added up instead of being listed one by one.</param>
    public static OrderedDictionary<int, List<ProductPartMassPair>> GetIngredientsAndCounts(
        Container container,
        bool stacked
    )
    {
        OrderedDictionary<int, List<ProductPartMassPair>> table = [];
        void Add(int id, ProductPart? part, float mass)
        {
            if (!table.TryGetValue(id, out var entries))
                table[id] = [new(part, mass)];
            else if (part is not null)
                entries.Add(new(part, mass));
            else
                entries[0] = entries[0] with { mass = entries[0].mass + mass };
        }

        foreach (var piece in PiecesIn(container))
            Add(piece.stats.productID, stacked ? null : piece, piece.GetMass());
        foreach (var entry in container.virtualProductPartStats)
        {
            // Whatever has no body is kept in grams, but a solid is counted in kilograms.
            bool solid = ProductsManager.Me.GetProductGroup(entry.productID) is { fluid: false, spice: false };
            Add(entry.productID, null, solid ? entry.quantity / GramsPerKilogram : entry.quantity);
        }
        return table;
    }

    public static IEnumerable<Row> RowsOf(Container container, bool stacked)
    {
        var pieces = PiecesIn(container);
        foreach (var (id, entries) in GetIngredientsAndCounts(container, stacked))
        {
            if (id == Constants.Me.fluidInfos.MixtureID)
            {
                int kind = container.GetContainerFluidState() is >= 0 and var state ? state : id;
                var mixture = container.virtualProductPartStats.Find(entry => entry.productID == id);
                yield return new Row(ProductsManager.Me.GetProductGroup(kind), entries[0].mass, [], mixture);
                continue;
            }

            foreach (var (part, mass) in entries)
            {
                var parts = pieces.FindAll(piece => stacked ? piece.stats.productID == id : piece == part);
                yield return new Row(ProductsManager.Me.GetProductGroup(id), mass, parts, null);
            }
        }
    }

    /// <summary>The mean of a value over the pieces that still exist, weighted by their mass.</summary>
    public static float MeanByMass(List<ProductPart> pieces, Func<ProductPart, float> value)
    {
        var (sum, mass) = (0f, 0f);
        foreach (var piece in pieces)
        {
            if (piece.Exists())
                (sum, mass) = (sum + value(piece) * piece.GetMass(), mass + piece.GetMass());
        }
        return mass > 0 ? sum / mass : sum;
    }

    public sealed record Row(ProductGroup? Group, float Count, List<ProductPart> Parts, ProductPartStats? Mixture);
}
