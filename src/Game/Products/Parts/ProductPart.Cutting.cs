using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

public partial class ProductPart
{
    private const string CutAchievement = "CUT";

    /// <summary>Raised just before blades turn a part into fluid.</summary>
    public static event Action<ProductPart>? OnBlend;

    /// <summary>Replaces the part by two pieces that share its weight and flavours; none when it cannot be cut there.</summary>
    public List<ProductPart> KnifeCut(Vector4 planeInLocalSpace)
    {
        // The pieces are copies, and must start out with a body.
        PhysicsController.FrozenMovable = false;
        if (Sliceable?.Slice(planeInLocalSpace, mixCut: false) is not [var back, var front] pieces)
            return [];

        var (backVolume, frontVolume) = (Remeasure(back), Remeasure(front));
        var backShare = backVolume / (backVolume + frontVolume);
        var backGrams = Math.Min(MathF.Ceiling(stats.quantity * backShare), stats.quantity);
        var mass = PhysicsController.MoveRigidbody.Mass;
        HandDown(back, backGrams, mass * backShare);
        HandDown(front, stats.quantity - backGrams, mass * (1 - backShare));

        if (!MenuModes.SandboxIsOn)
        {
            AchievementReports.Unlock(CutAchievement);
            AchievementReports.Increment(CutAchievement, 1, 0);
        }
        return pieces;
    }

    /// <summary>Turns the part into puree in the container that it lies in. Blades chop it wherever they hit.</summary>
    public void MixCut(Vector3 cutPosition, Vector3 cutNormal)
    {
        if (PhysicsController.ContainsTriggerContainer is not { } vessel)
            return;

        OnBlend?.Invoke(this);
        var puree = ToPuree();
        vessel.flavoursMax.AccumulateAll(stats.takenFlavours);
        vessel.AddFluidToContainer(puree, puree.quantity, Temperature);

        PhysicsController.SetFrozen(false, false, true);
        SceneObject.Destroy();
    }

    /// <summary>Binds a new piece's checkers to its own copies of the areas that the source's checkers drove.</summary>
    public void RefreshThermalAreasAfterCut(List<ThermalAreaChecker> sourceCheckers)
    {
        if (thermalAreaCheckers.Count == 0)
            return;

        var doneness = stats.thermalGoodness;
        doneness.areas.Clear();
        foreach (var (checker, source) in thermalAreaCheckers.Zip(sourceCheckers))
        {
            var area = source.thermalArea?.CloneFor(doneness) ?? new() { tg = doneness };
            area.active = false;
            doneness.areas.Add(area);
            checker.Init(area, this);
        }
    }

    private static float Remeasure(ProductPart piece)
    {
        var physics = piece.PhysicsController;
        (physics.cachedVolume, physics.customVolume) = (0, 0);
        return physics.Volume;
    }

    private void HandDown(ProductPart piece, float grams, float mass)
    {
        piece.stats = stats.Clone();
        piece.stats.quantity = grams;
        piece.RefreshThermalAreasAfterCut(thermalAreaCheckers);
        piece.Temperature = Temperature;

        var share = Quantity == 0 ? 0 : (float)piece.Quantity / Quantity;
        piece.stats.takenFlavours.Scale(share);
        foreach (var absorbed in piece.virtualProductPartStats)
            absorbed.quantity *= share;

        // The copy has this part's smoke among its children, but knows nothing of it.
        foreach (var smoke in piece.GetAllInChildren<ParticleEmitter>())
            smoke.SceneObject.Destroy();

        var physics = piece.PhysicsController;
        physics.SetFrozen(false, false, false);
        physics.MoveRigidbody.Mass = physics.baseMass = mass;
        MovableBackup.AddBackup(piece.SceneObject, reset: true);
        physics.MovableBackup.Detach();
        PhysicsController.FirstContainsTrigger?.Attach(physics, physics.MovableBackup, null);
    }

    private ProductPartStats ToPuree()
    {
        var puree = ProductsManager.Me.CreateMixture(PhysicsController.VolumeMilliLiter * productVolumeMultiplier);
        (puree.color, puree.density) = (stats.color, stats.density);
        foreach (var type in CookingTypes.All)
            puree.thermalGoodness.SetPointsAndLook(type, stats.thermalGoodness.GetAverageValue(type) / 2);
        puree.takenFlavours.AccumulateAll(stats.takenFlavours);
        puree.takenFlavours.Accumulate(ID, puree.quantity * stats.flavour.flavourValue);
        return puree;
    }
}
