/*
 * Runs the cooking of a vessel one simulation tick at a time. Heating keeps the cooking timer,
 * moves the fluid's temperature, then lets ExchangeFlavours work in two passes: food, dry records
 * and fluid first give off flavour into two per-tick tables, and food and fluid then take it up
 * from them. flavoursMax outlives the tick and is emptied once the fluid is gone, while the
 * per-tick tables start empty at each exchange. SetDinnerSteam stands apart and drives the steam
 * over the food.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

public partial class Container
{
    private const float SteamingFoodTemperature = 50;
    private const string FoodSteamResource = "dinnerSteam_fx";

    /// <summary>By product, the most flavour that anything inside may hold. It grows as flavour is released.</summary>
    [NotCloned]
    public Dictionary<int, float> flavoursMax = [];

    /// <summary>What the fluid gave off in this tick.</summary>
    private readonly Dictionary<int, float> fluidsTastes = [];

    /// <summary>What the solids gave off in this tick.</summary>
    private readonly Dictionary<int, float> flavoursDeltaTick = [];

    private ParticleEmitter? steamParticles;
    /// <summary>
    /// The emitter's own rate, read once when it is attached, because Rate is overwritten with
    /// scaled values afterwards.
    /// </summary>
    private float fullSteamRate;

    /// <summary>The heat that the vessel stands in, in degrees a second.</summary>
    public virtual float Heat => CurrentHeatTrigger.IfExists()?.Heat ?? 0;

    /// <summary>On a simulation tick, warms or cools the fluid and exchanges flavour between it and the food.</summary>
    public void Heating()
    {
        if (StandsManager.Me.IfExists() is not { SimTick: true, SimTickTime: var seconds })
            return;
        if (!IsAnyFluid)
        {
            // Without fluid the timer needs food as well as heat; with fluid, heat alone keeps it
            // running.
            AdvanceTimer(parts.Count > 0 && Heat > 0 ? seconds : 0);
            flavoursMax.Clear();
            return;
        }
        if (FluidsStats is not { } mixture)
            return;

        var heat = Heat;
        AdvanceTimer(heat > 0 ? seconds : 0);
        if (heat > 0)
            Warm(mixture, heat, seconds);
        else
            Cool(seconds);
        // Comes after the temperature change, since the release depends on the new fluid
        // temperature. It also runs without heat, when the food neither gives nor takes.
        ExchangeFlavours(mixture, heat, seconds);
        water.IfExists()?.Boil(this);
    }

    /// <summary>On a simulation tick, lets food steam the more, the further it is above this temperature.</summary>
    public void SetDinnerSteam(float tempTreshold)
    {
        if (StandsManager.Me.IfExists() is not { SimTick: true })
            return;

        // Ends as the mean part temperature minus the threshold. With no parts the loop adds
        // nothing, so a positive threshold leaves it negative and the steam stops.
        var excess = -tempTreshold;
        foreach (var part in parts)
            excess += part.Temperature / parts.Count;
        if (excess <= 0)
        {
            steamParticles.IfExists()?.Stop();
            return;
        }

        if (!steamParticles.Exists())
        {
            steamParticles = Effects.Attach(FoodSteamResource, Transform);
            fullSteamRate = steamParticles?.Rate ?? 0;
        }
        // Grows linearly with no upper cap: with a threshold of 50, a mean of 75 gives half the
        // full rate, 100 the full rate and 125 one and a half times it.
        steamParticles?.Rate = excess * fullSteamRate / tempTreshold;
        steamParticles?.Play();
    }

    /// <summary>Counts on while something heats; without heat the time goes, so that the next heating counts from nothing.</summary>
    private void AdvanceTimer(float seconds)
    {
        if (!HalvaneTimer.Exists())
            return;
        if (seconds <= 0)
        {
            OnClearingContainerToTrash();
            return;
        }
        HalvaneTimer.Show();
        HalvaneTimer.AddTime(seconds);
    }

    private void Warm(ProductPartStats mixture, float heat, float seconds)
    {
        if (mixture.thermalGoodness.AverageThermalGoodness < ThermalGoodness.Done)
            ChangeFluidsTemperature(heat * seconds);
    }

    private void Cool(float seconds)
    {
        var physics = PhysicsController;
        if (FluidsTemperature > Fluids.StartingFluidsTemperature && physics.temperatureReduction)
            ChangeFluidsTemperature(-physics.CoolingRateAt(FluidsTemperature) * seconds);
    }

    private void ExchangeFlavours(ProductPartStats mixture, float heat, float seconds)
    {
        flavoursDeltaTick.Clear();
        fluidsTastes.Clear();
        // A share of the boiling point, capped at 1: fluid at half the boiling temperature gives
        // 0.5, so fluid and spices release at half speed.
        var warmth = Math.Min(FluidsTemperature / BoilingPoint, 1);

        if (heat > 0)
        {
            foreach (var part in parts)
                Release(part.stats, seconds);
        }
        foreach (var record in virtualProductPartStats)
        {
            if (record == mixture)
                ReleaseFromFluid(mixture, warmth * seconds, isTakenUp: heat > 0 && parts.Count > 0);
            else
                ReleaseFromDry(record, heat, warmth, seconds);
        }

        var allMass = partsTotalMass + FluidsMass;
        if (heat > 0)
        {
            mixture.thermalGoodness.ChangeValues(heat * seconds, GoodnesType.ThermalBoiling);
            foreach (var part in parts)
            {
                // The solids' release is shared over food and fluid together, hence allMass; what
                // the fluid gave off is offered to the food alone, hence partsTotalMass.
                part.stats.TakeFlavours(flavoursMax, flavoursDeltaTick, partsTypeMass, part.Quantity, allMass);
                part.stats.TakeFlavours(flavoursMax, fluidsTastes, partsTypeMass, part.Quantity, partsTotalMass);
            }
        }
        mixture.TakeFlavours(flavoursMax, flavoursDeltaTick, partsTypeMass, FluidsMass, allMass);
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
            // Each flavour gives its share of the release, scaled by its product's readiness and
            // capped at what is held. With 6 and 2 held, 4 released and readiness 1, they give 3
            // and 1; a product without a template has readiness 0 and gives nothing.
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
        // The cap for a dry product may not pass the record's quantity: 2.3 for a record of 2
        // becomes 2. This has to follow Release, which raises the cap.
        flavoursMax[record.productID] = Calc.Clamp(flavoursMax[record.productID], 0, record.quantity);
        if (!isSpice)
            record.thermalGoodness.ChangeValues(heat * seconds, GoodnesType.ThermalBoiling);
    }
}
