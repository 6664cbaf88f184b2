using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>
/// What a container holds that has no body. Whatever is poured in ends up in one record, the mixture, which remembers
/// its ingredients as flavours. Spices are records of their own until there is a fluid to dissolve them.
/// </summary>
[ComponentPart]
public sealed class ContainerFluid(Container vessel)
{
    public const float BoilingPoint = 100;

    /// <summary>Less than this many millilitres neither leaks out nor stays behind.</summary>
    private const float SmallestLeak = 1;
    private const float DeepWaterQuantity = 1000;
    private const float SecondsOfSplashPerSphere = 0.2f;
    private const string DeepWaterSound = "Water_Running_Container_With_Water";

    private const float LeastOpacity = 0.952f;
    private const float BrowningStart = 50;
    private const float GreatestDarkening = 0.6f;

    /// <summary>Without a surface, whatever is poured or sprinkled in is lost.</summary>
    public WaterSurface? water;

    /// <summary>Millilitres up to the rim. At exactly 1 the vessel holds nothing, like a sieve.</summary>
    public float fluidsMaxVolume;
    public float maxFluidQuantity;

    /// <summary>The contents that have no body: the mixture, or dry spices.</summary>
    [NotCloned]
    public List<ProductPartStats> virtualProductPartStats = [];

    private Routine? muteCoroutine;

    public event Action? OnFluidQuantityChange;

    /// <summary>In degrees Celsius.</summary>
    [NotCloned]
    public float FluidsTemperature { get; set; }

    public float FluidsMass { get; private set; }

    public bool CanHoldFluid => fluidsMaxVolume > 1;

    public bool IsAnyFluid => virtualProductPartStats.Exists(static record => record.fluid);

    /// <summary>In millilitres.</summary>
    public float FluidsQuantity => SumOverFluids(static record => record.quantity);

    public float FluidsDensity => SumOverFluids(static record => record.density);

    public ProductPartStats? FluidsStats => GetMixtureProductPartStats();

    private static ReadOnlySpan<GoodnesType> BrowningTypes =>
        [
            GoodnesType.ThermalBaking,
            GoodnesType.ThermalFrying,
            GoodnesType.ThermalGrilled,
            GoodnesType.ThermalDeepFrying,
        ];

    private static FluidInfos Fluids => Constants.Me.fluidInfos;

    public ProductPartStats? GetMixtureProductPartStats() =>
        virtualProductPartStats.Find(static record => record.productID == Fluids.MixtureID);

    public void InitWater() => water.IfExists()?.Init(vessel);

    /// <summary>Clamped between the temperature of fresh fluid and the boiling point.</summary>
    public void SetFluidsTemperature(float fluidsTemp) =>
        FluidsTemperature = Calc.Clamp(fluidsTemp, Fluids.StartingFluidsTemperature, BoilingPoint);

    public void ChangeFluidsTemperature(float ValueToAdd) => SetFluidsTemperature(FluidsTemperature + ValueToAdd);

    public void CalculateFluidMass() => FluidsMass = SumOverFluids(static record => record.density * record.quantity);

    public void AddFluidToContainer(ProductPartStats fluidPPS, float fluidQuantity, float fluidTemperature)
    {
        ChangeWaterPhysicals(fluidQuantity, fluidTemperature);
        AddVirtualProductToContainer(fluidPPS, fluidQuantity);
        ChangeWaterVisuals(fluidPPS);
    }

    /// <summary>Readies the surface and the temperature for fluid that is about to be added.</summary>
    public void ChangeWaterPhysicals(float quantity, float temperature)
    {
        SetWaterActive(quantity);
        SetHeight(quantity, true);
        SetTemperature(quantity, temperature);
    }

    /// <summary>Rebuilds all that follows from the records, once a save has replaced them.</summary>
    public void ChangeWaterPhysicals()
    {
        SetWaterActive(FluidsQuantity);
        SetHeight(FluidsQuantity, true);
        CalculateFluidMass();
        if (FluidsStats is { } mixture)
            vessel.Cooking.RaiseCaps(mixture.takenFlavours);
    }

    public void SetWaterActive(float quantity)
    {
        if (quantity > 0 && water.IfExists() is { Active: false })
            water!.Active = true;
    }

    public void SetHeight(float quantity, bool setQuantity) => water.IfExists()?.ChangeHeight(quantity, setQuantity);

    /// <summary>Mixes the temperature of fluid that is about to be added with that of the fluid inside.</summary>
    public void SetTemperature(float quantity, float temperature)
    {
        var inside = FluidsQuantity;
        if (inside + quantity != 0)
            SetFluidsTemperature((quantity * temperature + inside * FluidsTemperature) / (inside + quantity));
    }

    public void OnVirtualProductSphereHit(VirtualProductSphereTrigger sphere)
    {
        if (sphere.virtualProducts.Count == 0)
            return;

        ReportDelta(sphere);
        if (sphere.Owner.ContainsFluid && FluidsQuantity > DeepWaterQuantity)
            SoundDeepWater();
        OnVirtualProductsHit(
            sphere.virtualProducts,
            sphere.quantity,
            sphere.Owner.ContainsFluid,
            sphere.Owner.temperature
        );
    }

    /// <summary>Receives a load, given as each record's share of the quantity.</summary>
    public void OnVirtualProductsHit(
        Dictionary<ProductPartStats, float> virtualProducts,
        float quantity,
        bool containsFluid,
        float temperature
    )
    {
        if (!water.Exists())
            return;

        if (containsFluid && virtualProducts.Keys.FirstOrDefault(record => record.fluid) is { } fluid)
            ChangeWaterPhysicals(virtualProducts[fluid] * quantity, temperature);
        foreach (var (record, share) in virtualProducts)
            AddVirtualProductToContainer(record, share * quantity);
        foreach (var record in virtualProducts.Keys)
            ChangeWaterVisuals(record);
    }

    public void ReportDelta(VirtualProductSphereTrigger sphere)
    {
        if (sphere.MainProductId is { } productId)
            ContainerCards.Current.IfExists()?.ReportPouring(vessel, productId);
    }

    /// <summary>Takes fluid out and, given a controller, has it pour from the rim.</summary>
    /// <returns>What left, as each record's share of it; null when that was too little to leave.</returns>
    public Dictionary<ProductPartStats, float>? OnFluidLeak(float quantity, WaterSurfaceLeakController? leakController)
    {
        var inside = FluidsQuantity;
        if (quantity < SmallestLeak || inside <= 0)
            return null;

        // The last drop goes with the rest instead of vanishing.
        var leaving = inside - quantity < SmallestLeak ? inside : quantity;
        var fraction = leaving / inside;
        var leaked = new Dictionary<ProductPartStats, float>();
        foreach (var record in virtualProductPartStats)
        {
            leaked[record.Clone(fraction)] = record.quantity / inside;
            record.quantity *= 1 - fraction;
            record.takenFlavours.Scale(1 - fraction);
        }
        virtualProductPartStats.RemoveAll(record => record.quantity <= 0);

        FluidQuantityChanged();
        leakController.IfExists()?.LeakFluid(leaked, leaving);
        if (!IsAnyFluid)
            RunDry();
        return leaked;
    }

    /// <summary>Removes the mixture. Dry spices stay.</summary>
    public void ClearContaierFromFluid()
    {
        if (FluidsStats is not { } mixture)
            return;
        virtualProductPartStats.Remove(mixture);
        CalculateFluidMass();
        RunDry();
    }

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

        var browning = Browning(stats);
        var brightness = 1 - GreatestDarkening * Calc.InverseLerp(BrowningStart, ThermalGoodness.Done, browning);
        var shown = (colour * brightness).WithAlpha(Calc.Clamp(colour.A, LeastOpacity, 1));
        // Past done, it burns: a dark skin spreads over it.
        var skin = Calc.InverseLerp(ThermalGoodness.Done, ThermalGoodness.Burnt, browning);
        var data = ProductsManager.Me.GetFluidData(vessel.Taste.GetContainerFluidId());
        water.UpdateLiquidVisuals(new(shown, data, skin));
    }

    public void FluidQuantityChanged()
    {
        CalculateFluidMass();
        OnFluidQuantityChange?.Invoke();
    }

    private void RunDry()
    {
        water.IfExists()?.Active = false;
        SetFluidsTemperature(0);
    }

    private float SumOverFluids(Func<ProductPartStats, float> value)
    {
        var sum = 0f;
        foreach (var record in virtualProductPartStats)
            sum += record.fluid ? value(record) : 0;
        return sum;
    }

    /// <summary>Keeps the sound going for as long as spheres keep arriving.</summary>
    private void SoundDeepWater()
    {
        if (muteCoroutine is not { IsRunning: true })
            Sound.PlayAt(DeepWaterSound, vessel.Transform);
        vessel.StopRoutine(muteCoroutine);
        muteCoroutine = vessel.Invoke(() => Sound.StopAllOf(vessel.Transform), SecondsOfSplashPerSphere);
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
        if (fluid.productID != Fluids.MixtureID)
            AddFlavour(mixture, fluid.productID, quantity * ProductFlavour.FullStock);
    }

    private ProductPartStats StartMixture(ProductPartStats fluid, float quantity)
    {
        var mixture = ProductsManager.Me.CreateMixture(quantity);
        foreach (var type in CookingTypes.All)
            mixture.thermalGoodness.SetPointsAndLook(type, fluid.thermalGoodness.GetAverageValue(type));

        foreach (var dry in virtualProductPartStats.Where(record => !record.fluid).Reverse())
            AddFlavour(mixture, dry.productID, dry.quantity * dry.flavour.FlavourValue);
        virtualProductPartStats.RemoveAll(record => !record.fluid);
        virtualProductPartStats.Add(mixture);
        return mixture;
    }

    private void Dilute(ProductPartStats mixture, ProductPartStats fluid, float quantity)
    {
        BlendStock(mixture, fluid, quantity);
        mixture.quantity += quantity;

        var addedMass = fluid.density * quantity;
        if (FluidsMass + addedMass == 0)
            return;
        foreach (var type in CookingTypes.All)
        {
            var (own, added) = (
                mixture.thermalGoodness.GetAverageValue(type),
                fluid.thermalGoodness.GetAverageValue(type)
            );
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
        vessel.Cooking.RaiseCap(id, amount);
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
            if (ProductsManager.Me.GetProductStatsTemplate(id) is { } kind)
                colour = Color.Lerp(colour ?? kind.color, kind.color, amount * kind.addColorWeight / allWeights);
        }
        return colour;
    }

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
