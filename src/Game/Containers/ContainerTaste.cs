using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>What a container's fluid tastes of, and a sip of it for the player who tastes it.</summary>
[ComponentPart]
public sealed class ContainerTaste(Container vessel)
{
    /// <summary>Food boils, not fries, once there is this many times as much water as fat.</summary>
    private const float WaterToFatForBoiling = 4;
    private const int NoFlavour = -1;

    /// <summary>The way in which food cooks in this vessel's fluid.</summary>
    public GoodnesType FluidsGoodnesType
    {
        get
        {
            if (vessel.Fluid.FluidsStats is null)
                return vessel.CurrentHeatTrigger.IfExists()?.ThermalGoodnesType ?? GoodnesType.ThermalFrying;

            var watery = SumOfFlavours(static kind =>
                kind is { fluid: true, stats.fluidGoodnesType: GoodnesType.ThermalBoiling }
            );
            var fatty = SumOfFlavours(static kind =>
                kind is { fluid: true, stats.fluidGoodnesType: not GoodnesType.ThermalBoiling }
            );
            return fatty > 0 && watery < WaterToFatForBoiling * fatty
                ? GoodnesType.ThermalFrying
                : GoodnesType.ThermalBoiling;
        }
    }

    /// <summary>The share of the mixture's flavour, spices aside, that comes from solid food.</summary>
    public float GetFluidTasteRatio()
    {
        var fluid = SumOfFlavours(static kind => kind.fluid);
        var solid = SumOfFlavours(static kind => kind is { fluid: false, spice: false });
        return fluid + solid > 0 ? solid / (fluid + solid) : 0;
    }

    public float GetFluidTasteRatio(out int numberOfFluids)
    {
        numberOfFluids = FluidFlavours().Count();
        return GetFluidTasteRatio();
    }

    /// <summary>
    /// The product id of purée, dressing, soup or plain mixture, by how thick the fluid is. Food blended into what
    /// it tastes of most, when that is water or stock, is a soup however thick it gets; a thick blend of milk, oil
    /// or vinegar goes by its thickness.
    /// </summary>
    public int GetContainerFluidId()
    {
        var ratio = GetFluidTasteRatio();
        if (ratio >= Fluids.SoupRatio && Array.IndexOf(Fluids.SoupBases, GetMainFlavour()) >= 0)
            return Fluids.SoupID;
        return ratio >= Fluids.CreamRatio ? Fluids.CreamID
            : ratio >= Fluids.DressingRatio ? Fluids.DressingID
            : ratio >= Fluids.SoupRatio ? Fluids.SoupID
            : Fluids.MixtureID;
    }

    /// <summary>As <see cref="GetContainerFluidId"/>, but a thin fluid of a single kind goes by that kind's id.</summary>
    public int GetContainerFluidState()
    {
        var id = GetContainerFluidId();
        return id == Fluids.MixtureID && FluidFlavours().Count() <= 1 ? GetMainFlavour() : id;
    }

    /// <summary>The fluid that the mixture tastes of most; -1 when it tastes of none.</summary>
    public int GetMainFlavour()
    {
        if (vessel.Fluid.FluidsStats is null)
            return Fluids.MixtureID;

        var (main, most) = (NoFlavour, 0f);
        foreach (var (id, amount) in FluidFlavours())
        {
            if (amount > most)
                (main, most) = (id, amount);
        }
        return main;
    }

    /// <summary>Each flavour of the mixture with its share of the whole.</summary>
    public Dictionary<int, float> GetFluidFlavours()
    {
        var shares = vessel.Fluid.FluidsStats?.CondenseTastes() ?? [];
        if (shares.Total() is > 0 and var total)
            shares.Scale(1 / total);
        return shares;
    }

    public bool HasProductPartStatsAnyTakenFlavours(ProductPartStats? productPartStats) =>
        vessel.Fluid.IsAnyFluid && productPartStats is { takenFlavours.Count: > 0 };

    /// <summary>Shows what the fluid tastes of, at the cost of one sip for each of its flavours.</summary>
    public void TasteContent()
    {
        if (vessel.Fluid.FluidsStats is not { } mixture)
            return;

        Log.Info($"Fluid state: {GetContainerFluidState()}");
        if (GetMainFlavour() is not NoFlavour and var main)
            Log.Info($"Tastes like: {Localization.GetProduct(main)}");
        ContainerCards.Current.IfExists()?.ShowTaste(vessel, GetFluidFlavours());

        // One sip, whatever the soup holds, and it takes every flavour in the same share, so the taste stays as it was.
        var sip = MathF.Min(Fluids.tasteContentValue, mixture.quantity);
        var share = mixture.quantity > 0 ? sip / mixture.quantity : 1;
        foreach (var (id, amount) in mixture.takenFlavours)
            mixture.takenFlavours.Deplete(id, amount * share);
        mixture.quantity -= sip;
        vessel.Fluid.SetHeight(-sip, true);
        if (mixture.quantity <= 0)
            vessel.Fluid.ClearContaierFromFluid();
        vessel.Fluid.FluidQuantityChanged();
    }

    internal static bool TasteWasPressed() =>
        JoyfulInput.GetButtonDown(JoyfulInput.Taste, InputLibraryType.KEYBOARD)
        || JoyfulInput.GetButtonDown(JoyfulInput.Trash, InputLibraryType.JOYSTICK)
        || (!GameManager.Paused && TouchRig.Active?.Down(JoyfulInput.Fire3) == true);

    private IEnumerable<KeyValuePair<int, float>> FluidFlavours() =>
        vessel.Fluid.FluidsStats?.takenFlavours.Where(flavour =>
            ProductsManager.Me.GetProductGroup(flavour.Key) is { fluid: true }
        )
        ?? [];

    private float SumOfFlavours(Predicate<ProductGroup> counts)
    {
        if (vessel.Fluid.FluidsStats is not { } mixture)
            return 0;

        var sum = 0f;
        foreach (var (id, amount) in mixture.takenFlavours)
        {
            if (ProductsManager.Me.GetProductGroup(id) is { } kind && counts(kind))
                sum += amount;
        }
        return sum;
    }

    private static FluidInfos Fluids => Constants.Me.fluidInfos;
}
