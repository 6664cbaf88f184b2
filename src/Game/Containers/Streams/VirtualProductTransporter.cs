using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>Pours a stream: a particle effect to look at, and invisible spheres that carry the substance.</summary>
public sealed class VirtualProductTransporter : Behaviour
{
    /// <summary>The most that one sphere carries while a newcomer is still learning to pour.</summary>
    private const float TutorialSphereQuantity = 10;
    private const float SecondsOfAfterflow = 0.1f;
    private const float SecondsForEffectToFade = 1.5f;

    /// <summary>Seconds between two spheres.</summary>
    public float transportEmmisionRate = 0.1f;

    /// <summary>
    /// Switching the effect also switches those nested in it, such as the unseen drops that find where a liquid lands.
    /// </summary>
    public bool recursiveParticles = true;

    /// <summary>What each new sphere carries, as every record's share of its quantity.</summary>
    [NotCloned]
    public Dictionary<ProductPartStats, float> currentProducts = [];

    /// <summary>While this answers false, the stream runs but carries nothing.</summary>
    public Func<bool>? DoPourPredicate;

    [NotCloned]
    public ParticleEmitter? currentVisualParticle;

    private Transform startPoint = null!;
    private Container? dontWorkWithThis;
    private Routine? creation;
    private Routine? afterflow;
    private float quantityPerSphere;
    private bool infinite;

    public event Action<float>? QuantityLoss;
    public event Action? QuantityEnd;

    /// <summary>What is left to pour.</summary>
    [NotCloned]
    public float Quantity { get; set; }

    public float Temperature { get; private set; }

    public bool Active { get; private set; }

    private bool HasQuantity => infinite || Quantity > 0;

    /// <summary>Bottles lose nothing during the first-play tutorial.</summary>
    private bool IsFreeOfCharge =>
        FirstPlay.Tutorial.IfExists() is { FirstPlayFinished: false } && !GetInParent<Container>().Exists();

    /// <summary>Starts a stream, and returns its effect.</summary>
    /// <param name="vfxController">The template of the effect, which is made once and serves all later streams.</param>
    /// <param name="startPoint">Where the stream comes from.</param>
    /// <param name="quantity">How much there is to pour; negative for no end.</param>
    /// <param name="quantityPerSphere">How much each sphere carries.</param>
    /// <param name="temperature">In degrees Celsius.</param>
    /// <param name="notThis">The container that the stream comes out of, and so must not land in.</param>
    public ParticleEmitter? SetParticle(
        QualityVFXController? vfxController,
        Transform startPoint,
        float quantity,
        float quantityPerSphere,
        float temperature,
        Container? notThis
    )
    {
        (this.startPoint, this.quantityPerSphere, dontWorkWithThis) = (startPoint, quantityPerSphere, notThis);
        (Quantity, Temperature, infinite, Active) = (quantity, temperature, quantity < 0, true);

        if (vfxController.Exists() && !currentVisualParticle.Exists())
            currentVisualParticle = QualityManager.Me.CreateAndPlayParticle(vfxController, startPoint);
        StopRoutine(afterflow);
        ShowStream(true);
        currentVisualParticle.IfExists()?.Play();

        RestartCreation();
        return currentVisualParticle;
    }

    /// <summary>Adds to a running stream, and pours all that it has in one sphere.</summary>
    public void RefreshQuantity(float quantityToAdd)
    {
        quantityPerSphere = Quantity += quantityToAdd;
        RestartCreation();
    }

    public void SetTemperature(float temperature) => Temperature = temperature;

    public void ChangeQuantityPerSphere(float newQuantity) => quantityPerSphere = newQuantity;

    public void StopCreate() => RemoveParticles();

    /// <summary>Ends the stream. Spheres that are on their way still arrive.</summary>
    public void RemoveParticles(bool setNullParent = false)
    {
        Active = false;
        StopAllRoutines();
        if (SceneObject.ActiveInHierarchy)
            afterflow = Invoke(() => ShowStream(false), SecondsOfAfterflow);
        else
            ShowStream(false);
    }

    /// <summary>How hard the effect's particles fall, which the spheres keep pace with.</summary>
    public float GetParticleGravityMultiplier() =>
        currentVisualParticle.IfExists() is { } effect
            ? effect.GravityMultiplier * (effect.SimulationSpeed == 0 ? 1 : effect.SimulationSpeed)
            : 1;

    protected override void OnDestroy()
    {
        if (!currentVisualParticle.Exists())
            return;
        ShowStream(false);
        currentVisualParticle.Transform.SetParent(null);
        currentVisualParticle.SceneObject.Destroy(SecondsForEffectToFade);
    }

    private void ShowStream(bool shown) => currentVisualParticle.IfExists()?.EnableEmission(shown, recursiveParticles);

    private void RestartCreation()
    {
        StopRoutine(creation);
        creation = StartRoutine(CreateSpheres());
    }

    private IEnumerator<Wait> CreateSpheres()
    {
        while (Active && HasQuantity)
        {
            if (DoPourPredicate?.Invoke() != false)
                CreateSphere();
            yield return Wait.Seconds(transportEmmisionRate);
        }
    }

    private void CreateSphere()
    {
        var isFree = !infinite && IsFreeOfCharge;
        var amount = infinite ? quantityPerSphere : Math.Min(quantityPerSphere, Quantity);
        if (isFree)
            amount = Math.Min(amount, TutorialSphereQuantity);

        StandsManager
            .Me.virtualProductSphereTemplate.Clone(startPoint.Position, Quaternion.Identity)
            .Require<VirtualProductSphere>()
            .Launch(this, amount, dontWorkWithThis);
        ReportDelta(amount);
        if (infinite || isFree)
            return;

        Quantity -= amount;
        QuantityLoss?.Invoke(amount);
        if (Quantity <= 0)
            QuantityEnd?.Invoke();
    }

    private void ReportDelta(float amount)
    {
        if (ContainerCards.Current.IfExists() is not { ShowsPouring: true } cards)
            return;

        if (infinite)
            cards.ReportDeltaInfinite(amount, SceneObject, new(currentProducts));
        else if (GetInParent<IMovable>() is { } source && IsPouredByPlayer(source))
            cards.ReportDelta(amount, source, new(currentProducts));
    }

    private static bool IsPouredByPlayer(IMovable source) =>
        VesselGestures.Current!.IsContextControllMode || Player.Me.ActiveMovable == source;
}
