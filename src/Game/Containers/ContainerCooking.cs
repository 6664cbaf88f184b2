using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>
/// Cooks what a container holds on each simulation tick: warms or cools its fluid, exchanges flavour between the fluid
/// and the food, counts the cooking time and lets hot food steam.
/// </summary>
[ComponentPart]
public sealed class ContainerCooking(Container vessel)
{
    public const float SteamingFoodTemperature = 50;
    private const string FoodSteamResource = "dinnerSteam_fx";

    /// <summary>Cooks the contents while the vessel is dry.</summary>
    public HeatTrigger? OwnHeatTrigger;

    /// <summary>By product, the most flavour that anything inside may hold. It grows as flavour is released.</summary>
    [NotCloned]
    public Dictionary<int, float> flavoursMax = [];

    /// <summary>What the fluid gave off in this tick.</summary>
    private readonly Dictionary<int, float> fluidsTastes = [];

    /// <summary>What the solids gave off in this tick.</summary>
    private readonly Dictionary<int, float> flavoursDeltaTick = [];

    private ParticleEmitter? steamParticles;
    private float fullSteamRate;

    /// <summary>Flavour that has come into the vessel may also be taken up by what lies in it.</summary>
    public void RaiseCap(int productId, float amount) => flavoursMax.Accumulate(productId, amount);

    /// <inheritdoc cref="RaiseCap(int, float)"/>
    public void RaiseCaps(Dictionary<int, float> flavours) => flavoursMax.AccumulateAll(flavours);

    /// <summary>On a simulation tick, warms or cools the fluid and exchanges flavour between it and the food.</summary>
    public void Tick()
    {
        if (StandsManager.Me.IfExists() is not { SimTick: true, SimTickTime: var seconds })
            return;
        if (!Fluid.IsAnyFluid)
        {
            AdvanceTimer(Hold.parts.Count > 0 && vessel.Heat > 0 ? seconds : 0);
            flavoursMax.Clear();
            return;
        }
        if (Fluid.FluidsStats is not { } mixture)
            return;

        var heat = vessel.Heat;
        AdvanceTimer(heat > 0 ? seconds : 0);
        if (heat > 0)
            Warm(mixture, heat, seconds);
        else
            Cool(seconds);
        ExchangeFlavours(mixture, heat, seconds);
        Fluid.water.IfExists()?.Boil(vessel);
    }

    /// <summary>On a simulation tick, lets food steam the more, the further it is above this temperature.</summary>
    public void SetDinnerSteam(float tempTreshold)
    {
        if (StandsManager.Me.IfExists() is not { SimTick: true })
            return;

        var excess = -tempTreshold;
        foreach (var part in Hold.parts)
            excess += part.Temperature / Hold.parts.Count;
        if (excess <= 0)
        {
            steamParticles.IfExists()?.Stop();
            return;
        }

        if (!steamParticles.Exists())
        {
            steamParticles = Effects.Attach(FoodSteamResource, vessel.Transform);
            fullSteamRate = steamParticles?.Rate ?? 0;
        }
        steamParticles?.Rate = excess * fullSteamRate / tempTreshold;
        steamParticles?.Play();
    }

    /// <summary>Counts on while something heats; without heat the time goes, so that the next heating counts from nothing.</summary>
    private void AdvanceTimer(float seconds)
    {
        if (!vessel.HalvaneTimer.Exists())
            return;
        if (seconds <= 0)
        {
            vessel.OnClearingContainerToTrash();
            return;
        }
        vessel.HalvaneTimer.Show();
        vessel.HalvaneTimer.AddTime(seconds);
    }

    private void Warm(ProductPartStats mixture, float heat, float seconds)
    {
        if (mixture.thermalGoodness.AverageThermalGoodness < ThermalGoodness.Done)
            Fluid.ChangeFluidsTemperature(heat * seconds);
    }

    private void Cool(float seconds)
    {
        var physics = vessel.PhysicsController;
        if (Fluid.FluidsTemperature > Fluids.StartingFluidsTemperature && physics.temperatureReduction)
            Fluid.ChangeFluidsTemperature(-physics.CoolingRateAt(Fluid.FluidsTemperature) * seconds);
    }

    private void ExchangeFlavours(ProductPartStats mixture, float heat, float seconds)
    {
        flavoursDeltaTick.Clear();
        fluidsTastes.Clear();
        var warmth = Math.Min(Fluid.FluidsTemperature / ContainerFluid.BoilingPoint, 1);

        if (heat > 0)
        {
            foreach (var part in Hold.parts)
                Release(part.stats, seconds);
        }
        foreach (var record in Fluid.virtualProductPartStats)
        {
            if (record == mixture)
                ReleaseFromFluid(mixture, warmth * seconds, isTakenUp: heat > 0 && Hold.parts.Count > 0);
            else
                ReleaseFromDry(record, heat, warmth, seconds);
        }

        var allMass = Hold.partsTotalMass + Fluid.FluidsMass;
        if (heat > 0)
        {
            mixture.thermalGoodness.ChangeValues(heat * seconds, GoodnesType.ThermalBoiling);
            foreach (var part in Hold.parts)
            {
                part.stats.TakeFlavours(flavoursMax, flavoursDeltaTick, Hold.partsTypeMass, part.Quantity, allMass);
                part.stats.TakeFlavours(
                    flavoursMax,
                    fluidsTastes,
                    Hold.partsTypeMass,
                    part.Quantity,
                    Hold.partsTotalMass
                );
            }
        }
        mixture.TakeFlavours(flavoursMax, flavoursDeltaTick, Hold.partsTypeMass, Fluid.FluidsMass, allMass);
    }

    private void Release(ProductPartStats source, float seconds)
    {
        flavoursMax.Accumulate(source.productID, source.flavour.Transport(seconds) * source.quantity);
        flavoursDeltaTick.Accumulate(source.productID, source.flavour.GetTasteTick(seconds) * source.quantity);
    }

    private void ReleaseFromFluid(ProductPartStats mixture, float warmSeconds, bool isTakenUp)
    {
        var allFlavour = mixture.takenFlavours.Total();
        if (allFlavour <= 0)
            return;

        var released = warmSeconds * mixture.flavour.flavourToCatalystPerSecond * mixture.density * mixture.quantity;
        foreach (var (id, amount) in mixture.takenFlavours)
        {
            var readiness = ProductsManager.Me.GetProductStatsTemplate(id)?.flavour.flavourToCatalystPerSecond ?? 0;
            var given = Math.Min(amount, released * (amount / allFlavour) * readiness);
            fluidsTastes.Accumulate(id, given);
            if (isTakenUp)
                mixture.takenFlavours.Deplete(id, given);
        }
    }

    private void ReleaseFromDry(ProductPartStats record, float heat, float warmth, float seconds)
    {
        var isSpice = ProductsManager.Me.GetProductGroup(record.productID) is { spice: true };
        Release(record, isSpice ? warmth * seconds : seconds);
        flavoursMax[record.productID] = Calc.Clamp(flavoursMax[record.productID], 0, record.quantity);
        if (!isSpice)
            record.thermalGoodness.ChangeValues(heat * seconds, GoodnesType.ThermalBoiling);
    }

    private ContainerHold Hold => vessel.Hold;

    private ContainerFluid Fluid => vessel.Fluid;

    private static FluidInfos Fluids => Constants.Me.fluidInfos;
}
