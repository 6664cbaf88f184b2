/*
 * Ties a piece of food to its scene object's lifetime and answers basic questions about its amount
 * and heat. Creation enters the part in the save manager's list, start binds its cooking areas
 * before the base class starts, and destruction undoes the registration and ends the sizzle.
 * Amounts come from the statistics, which may be absent, while the temperature is kept by the
 * physics controller.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Products;

/// <summary>One piece of food, whole or cut.</summary>
public partial class ProductPart : MovablePart, IDishOwner
{
    private const float GramsPerKilogram = 1000;

    /// <summary>The knife cuts only parts that have this set.</summary>
    public bool sliceEnabled;

    /// <summary>Blades turn the part into fluid.</summary>
    public bool cutDestroyAndChangeToFluid = true;

    /// <summary>Millilitres of puree for each millilitre of the part's measured volume.</summary>
    public float productVolumeMultiplier = 1;

    [NotCloned]
    public IDishTag? DishComponent { get; set; }

    public float LayoutScore { get; set; }

    public List<ProductPart> Parts => [this];

    public override int AssetId => ID;

    /// <summary>In millilitres.</summary>
    public float GToMl => stats is null ? 0 : stats.quantity * stats.gramsToMililitersMultiplier;

    /// <summary>In degrees Celsius.</summary>
    public float Temperature
    {
        get => PhysicsController.temperature;
        set => PhysicsController.temperature = value;
    }

    public TemperatureRange TemperatureRange => GetTemperatureRange(Temperature);

    public Sliceable? Sliceable => GetInChildren<Sliceable>(includeInactive: true);

    /// <summary>
    /// Each bound belongs to the warmer range: 4.9 is Cold, 5 is Cool and 50 is already Hot.
    /// </summary>
    public static TemperatureRange GetTemperatureRange(float temperature) =>
        temperature switch
        {
            < 5 => TemperatureRange.Cold,
            < 22 => TemperatureRange.Cool,
            < 50 => TemperatureRange.Warm,
            _ => TemperatureRange.Hot,
        };

    /// <summary>In kilograms; -1 without statistics.</summary>
    public float GetMass() => stats is null ? -1 : stats.quantity / GramsPerKilogram;

    public void OnAssign(IDishTag? dc) { }

    public override MovableSave SaveYourself() => new ProductPartSave().Set(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        SaveLoadManager.Me.IfExists()?.AllIMovables.Add(this);
    }

    protected override void OnStart()
    {
        // A cut piece with area checkers got its areas from RefreshThermalAreasAfterCut, so unless
        // it is being loaded BindAreas must not replace them. Cut pieces, and loaded parts with a
        // Sliceable, also have createMeshInstance cleared; otherwise the flag keeps its value.
        var wasCut = Sliceable is { CutCount: > 0 };
        createMeshInstance &= !wasCut && !(LoadStart && Sliceable.Exists());
        Rigidbodies = GetAllInChildren<Body>();
        if (stats is not null)
            BindAreas(wasCut);
        base.OnStart();
    }

    protected override void OnDestroy()
    {
        PhysicsController.Detach();
        StopSizzling();
        SaveLoadManager.Me.IfExists()?.AllIMovables.Remove(this);
    }
}
