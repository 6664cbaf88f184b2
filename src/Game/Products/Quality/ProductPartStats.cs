using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Products;

/// <summary>The quality state of one portion of food: a piece, a fluid or a pinch of spice. Stored in saves.</summary>
public sealed partial class ProductPartStats
{
    public int productID;
    public bool fluid;

    /// <summary>Grams, or millilitres of a fluid.</summary>
    [InRange(0, SavedLimits.MostGrams, Refuse = true)]
    public float quantity;

    [InRange(0, SavedLimits.MostGrams)]
    public float initialQuantity;
    public float maxMinCutQ = 5;
    public float gramsToMililitersMultiplier = 1;
    public ThermalGoodness thermalGoodness = new();
    public ProductFlavour flavour = new();

    /// <summary>The flavour units absorbed from other products, by product id.</summary>
    [MaxCount(SavedLimits.MostIds)]
    public Dictionary<int, float> takenFlavours = [];

    public float density;
    public float displayedDensity;
    public Color color;
    public Color mixColor;
    public float addColorWeight = 1;
    public float boilColorWeight;
    public float addTransparencyWeight = 1;
    public float boilTransparencyWeight;
    public float addDensityWeight = 1;
    public float boilDensityWeight;
    public GoodnesType fluidGoodnesType;

    /// <summary>Takes this portion's share of the flavour that one tick has released into a vessel.</summary>
    /// <param name="toTakeCap">The most that a portion may hold, by product.</param>
    /// <param name="toTakeDelta">What was released, by product.</param>
    /// <param name="portionOfTasteToTake">The mass of each product in the vessel; none takes its own flavour.</param>
    /// <param name="ownQuantity">This portion's mass.</param>
    /// <param name="totalMass">The mass of all that shares in the flavour.</param>
    public void TakeFlavours(
        Dictionary<int, float> toTakeCap,
        Dictionary<int, float> toTakeDelta,
        Dictionary<int, float> portionOfTasteToTake,
        float ownQuantity,
        float totalMass
    )
    {
        var mixtureId = Constants.Me.fluidInfos.MixtureID;
        foreach (var (id, cap) in toTakeCap)
        {
            if (id == productID || id == mixtureId || !toTakeDelta.TryGetValue(id, out var released))
                continue;

            var sharingMass = totalMass - portionOfTasteToTake.GetValueOrDefault(id);
            if (sharingMass <= 0)
                continue;

            var taken = Math.Min(takenFlavours.GetValueOrDefault(id) + released * ownQuantity / sharingMass, cap);
            if (taken == 0)
                takenFlavours.Remove(id);
            else
                takenFlavours[id] = taken;
        }
    }

    public Dictionary<int, float> CondenseTastes() => new(takenFlavours);

    public ProductPartStats Clone()
    {
        var copy = (ProductPartStats)MemberwiseClone();
        copy.flavour = flavour.Clone();
        copy.thermalGoodness = thermalGoodness.Clone();
        copy.takenFlavours = CondenseTastes();
        return copy;
    }

    /// <summary>A copy with that share of the quantity and of every absorbed flavour.</summary>
    public ProductPartStats Clone(float proportion)
    {
        var copy = Clone();
        copy.quantity *= proportion;
        copy.takenFlavours.Scale(proportion);
        return copy;
    }
}
