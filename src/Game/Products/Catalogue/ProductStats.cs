using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Products;

/// <summary>The template from which every portion of one product kind takes its quality state.</summary>
public sealed class ProductStats
{
    public ProductFlavour flavour = new();
    public ThermalGoodness thermalGoodness = new();

    /// <summary>The colour that the kind gives to a fluid.</summary>
    public Color color;
    public Color mixColor;

    /// <summary>How strongly one unit of the kind's flavour tints a fluid.</summary>
    public float addColorWeight = 1;
    public float boilColorWeight;
    public float addTransparencyWeight = 1;
    public float boilTransparencyWeight;
    public float addDensityWeight = 1;
    public float boilDensityWeight;

    /// <summary>The lightest piece that the knife may leave, in grams.</summary>
    public float maxMinCutQ = 15;
    public float density;
    public float displayedDensity;

    /// <summary>Grams (millilitres of a fluid) in one new part; in a bottle or shaker, what remains.</summary>
    [InRange(0, SavedLimits.MostGrams)]
    public float quantity;

    /// <summary>How much of the kind sticks to one millilitre of food.</summary>
    public float onProductCapPerMilliliter;

    /// <summary>The way of cooking that food undergoes in a fluid of this kind.</summary>
    public GoodnesType fluidGoodnesType;

    /// <summary>A copy with a quantity of its own; flavour and doneness stay shared with this template.</summary>
    public ProductStats Clone() => (ProductStats)MemberwiseClone();

    public ProductPartStats CloneToPartStats(float quantity) =>
        new()
        {
            thermalGoodness = thermalGoodness.Clone(),
            flavour = flavour.Clone(),
            quantity = quantity,
            density = density,
            displayedDensity = displayedDensity,
            color = color,
            mixColor = mixColor,
            addColorWeight = addColorWeight,
            boilColorWeight = boilColorWeight,
            addTransparencyWeight = addTransparencyWeight,
            boilTransparencyWeight = boilTransparencyWeight,
            addDensityWeight = addDensityWeight,
            boilDensityWeight = boilDensityWeight,
            fluidGoodnesType = fluidGoodnesType,
            maxMinCutQ = maxMinCutQ,
        };

    public ProductPartStats CloneToPartStats(Product owner, float quantity) =>
        CloneToPartStats(owner.ID, owner is InfiniteFluidProduct, quantity);

    public ProductPartStats CloneToPartStats(int id, bool isFluid, float quantity)
    {
        var portion = CloneToPartStats(quantity);
        portion.productID = id;
        portion.fluid = isFluid;
        return portion;
    }
}
