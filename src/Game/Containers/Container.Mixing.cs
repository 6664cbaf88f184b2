/*
 * Records what is put into the vessel and works out the colour of its fluid.
 * AddVirtualProductToContainer is the way in: fluid starts or dilutes a mixture, a solid dissolves
 * into that mixture, and a solid with no fluid waits as a dry record. The first fluid turns the
 * waiting dry records into flavours of the new mixture. ChangeWaterVisuals reads those flavours to
 * colour the surface, and leaves it alone until there is a mixture with some colour weight.
 */
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

public partial class Container
{
    private const float LeastOpacity = 0.952f;
    private const float BrowningStart = 50;
    private const float GreatestDarkening = 0.6f;

    /// <summary>
    /// Boiling is left out, so the boiling points gained in Heating do not darken the fluid.
    /// </summary>
    private static ReadOnlySpan<GoodnesType> BrowningTypes =>
        [
            GoodnesType.ThermalBaking,
            GoodnesType.ThermalFrying,
            GoodnesType.ThermalGrilled,
            GoodnesType.ThermalDeepFrying,
        ];

    /// <summary>Adds to the records only; the surface is left to the caller.</summary>
    public void AddVirtualProductToContainer(ProductPartStats newPPS, float pQuantity)
    {
        if (newPPS.fluid)
            AddFluid(newPPS, pQuantity);
        else if (FluidsStats is { } mixture)
            Dissolve(newPPS, pQuantity, mixture);
        else
            AddDry(newPPS, pQuantity);
    }

    /// <summary>Recolours the surface from the mixture's flavours, darkened by how browned <paramref name="stats"/> is.</summary>
    public void ChangeWaterVisuals(ProductPartStats stats)
    {
        if (!water.Exists() || FluidsStats is not { } mixture || BlendedColour(mixture) is not { } colour)
            return;

        // Full brightness at a browning of 50, falling to 0.4 at Done; halfway between the two it
        // is 0.7.
        var brightness = 1 - GreatestDarkening * Calc.InverseLerp(BrowningStart, ThermalGoodness.Done, Browning(stats));
        var shown = (colour * brightness).WithAlpha(Calc.Clamp(colour.A, LeastOpacity, 1));
        water.UpdateLiquidVisuals(new(shown, ProductsManager.Me.GetFluidData(GetContainerFluidId())));
    }

    private void AddFluid(ProductPartStats fluid, float quantity)
    {
        if (FluidsStats is { } mixture)
            Dilute(mixture, fluid, quantity);
        else
            mixture = StartMixture(fluid, quantity);
        FluidQuantityChanged();

        foreach (var (id, amount) in fluid.takenFlavours)
            AddFlavour(mixture, id, amount);
        // A plain fluid also counts as a flavour of its own. A mixture does not, since its
        // takenFlavours already say what it is made of.
        if (fluid.productID != Fluids.MixtureID)
            AddFlavour(mixture, fluid.productID, quantity * ProductFlavour.FullStock);
    }

    private ProductPartStats StartMixture(ProductPartStats fluid, float quantity)
    {
        var mixture = ProductsManager.Me.CreateMixture(quantity);
        foreach (var type in CookingTypes.All)
            mixture.thermalGoodness.SetPointsAndLook(type, fluid.thermalGoodness.GetAverageValue(type));

        // Dry stock becomes flavour before its records are removed, or it would be lost: 2 units
        // with a FlavourValue of 30 enter as 60.
        foreach (var dry in virtualProductPartStats.Where(record => !record.fluid).Reverse())
            AddFlavour(mixture, dry.productID, dry.quantity * dry.flavour.FlavourValue);
        virtualProductPartStats.RemoveAll(record => !record.fluid);
        virtualProductPartStats.Add(mixture);
        return mixture;
    }

    private void Dilute(ProductPartStats mixture, ProductPartStats fluid, float quantity)
    {
        // Runs before the quantity is raised, so that the old amount is weighed against the new: 3
        // units at 80 and 1 at 40 give 70.
        BlendStock(mixture, fluid, quantity);
        mixture.quantity += quantity;

        var addedMass = fluid.density * quantity;
        // With no mass at all the weight below would be zero divided by zero, and NaN would spread
        // into the averages.
        if (FluidsMass + addedMass == 0)
            return;
        foreach (var type in CookingTypes.All)
        {
            var (own, added) = (
                mixture.thermalGoodness.GetAverageValue(type),
                fluid.thermalGoodness.GetAverageValue(type)
            );
            // Weighted by mass: own 40 and added 80, with an addedMass of 1 and a FluidsMass that
            // reads 3, give 50.
            mixture.thermalGoodness.SetPointsAndLook(
                type,
                float.Lerp(own, added, addedMass / (FluidsMass + addedMass))
            );
        }
    }

    private void Dissolve(ProductPartStats solid, float quantity, ProductPartStats mixture)
    {
        AddFlavour(mixture, solid.productID, solid.flavour.FlavourValue * quantity);
        mixture.takenFlavours.AccumulateAll(solid.takenFlavours);
    }

    private void AddDry(ProductPartStats solid, float quantity)
    {
        var record = virtualProductPartStats.Find(other => other.productID == solid.productID);
        if (record is null)
        {
            // A clone at quantity zero goes into the list, so the object passed in is not itself
            // stored and its portion is added below like any later one.
            record = solid.Clone();
            record.quantity = 0;
            virtualProductPartStats.Add(record);
        }
        record.quantity += quantity;
        BlendStock(record, solid, quantity);
    }

    /// <summary>Flavour in the fluid is also flavour that food may take up, so the cap grows with it.</summary>
    private void AddFlavour(ProductPartStats mixture, int id, float amount)
    {
        if (amount <= 0)
            return;
        mixture.takenFlavours.Accumulate(id, amount);
        flavoursMax.Accumulate(id, amount);
    }

    private static void BlendStock(ProductPartStats record, ProductPartStats added, float quantity)
    {
        if (record.quantity + quantity > 0)
        {
            record.flavour.FlavourValue = float.Lerp(
                record.flavour.FlavourValue,
                added.flavour.FlavourValue,
                quantity / (record.quantity + quantity)
            );
        }
    }

    /// <summary>Each flavour in turn tints what came before it. Null when none of them has any colour weight.</summary>
    private static Color? BlendedColour(ProductPartStats mixture)
    {
        var allWeights = 0f;
        foreach (var (id, amount) in mixture.takenFlavours)
            allWeights += amount * (ProductsManager.Me.GetProductStatsTemplate(id)?.addColorWeight ?? 0);
        if (allWeights <= 0)
            return null;

        Color? colour = null;
        foreach (var (id, amount) in mixture.takenFlavours)
        {
            // The first flavour sets the colour outright, since blending it with itself changes
            // nothing; later ones tint it by their share of all weights. Weights 3 and 1 give
            // three quarters of the first and one quarter of the second. With more flavours the
            // order affects the result.
            if (ProductsManager.Me.GetProductStatsTemplate(id) is { } kind)
                colour = Color.Lerp(colour ?? kind.color, kind.color, amount * kind.addColorWeight / allWeights);
        }
        return colour;
    }

    /// <summary>
    /// Averages only the area and type pairs that have points: 60 in one, 80 in another and none
    /// elsewhere give 70. Without any such pair it is 0.
    /// </summary>
    private static float Browning(ProductPartStats stats)
    {
        var (sum, count) = (0f, 0);
        foreach (var area in stats.thermalGoodness.areas)
        foreach (var type in BrowningTypes)
        {
            if (area.GetPointValue(type) is > 0 and var points)
                (sum, count) = (sum + points, count + 1);
        }
        return count == 0 ? 0 : sum / count;
    }
}
