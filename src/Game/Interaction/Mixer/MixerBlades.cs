/*
 * Gathers the food that physics reports inside the trigger and may cut one piece of it per update.
 * OnTriggerStay fills toCut while the mixer is active; OnUpdate then publishes CutsStuff, rolls
 * for a cut and empties the list, so the list holds just what was reported since the last update.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Interaction;

/// <summary>Chops, piece by piece and at random, the food that stays in its trigger while the mixer runs.</summary>
public sealed class MixerBlades : Behaviour, ITriggerStay
{
    public SceneObject? mixerObject;

    /// <summary>The chance of a cut in each frame.</summary>
    public float randomRate = 0.1f;
    public bool useBladesPosition,
        useBladesNormal;
    public Transform? customBladesPosition;

    private readonly List<ProductPart> toCut = [];
    private IProductPartMixer? mixer;

    /// <summary>
    /// Cached after the first success; until then each read looks again, so mixerObject may be set
    /// late.
    /// </summary>
    public IProductPartMixer? Mixer => mixer ??= mixerObject.IfExists()?.Get<IProductPartMixer>();
    public bool CutsStuff { get; private set; }

    public void OnTriggerStay(Collider other)
    {
        if (Mixer is not { MixActive: true } || other.SceneObject.Layer != Layers.Named("Ingredient"))
            return;
        if (
            MovableBackup.TryGetComponent<MovablePhysics>(other.SceneObject)?.Movable is ProductPart part
            && !toCut.Contains(part)
        )
            toCut.Add(part);
    }

    protected override void OnUpdate()
    {
        toCut.RemoveAll(static part => !part.Exists());
        CutsStuff = toCut.Count > 0;
        // The piece is drawn after the roll succeeds, so drawing one that cannot turn to fluid
        // uses up the roll without a cut.
        if (CutsStuff && Rng.Value < randomRate && toCut.RandomElement() is { cutDestroyAndChangeToFluid: true } part)
            Cut(part);
        // Food that has left the trigger must not be cut later, so it has to be reported anew.
        toCut.Clear();
    }

    private void Cut(ProductPart part)
    {
        var blades = customBladesPosition.IfExists() ?? Transform;
        part.MixCut(
            useBladesPosition ? blades.Position : part.Transform.Position,
            useBladesNormal ? blades.Forward : Rng.InsideUnitSphere
        );
        if (!MenuModes.SandboxIsOn)
            AchievementReports.Unlock(useBladesPosition ? "BLENDER" : "MIXER");
    }
}
