namespace Brindlemoor.Game.Hazards;

/// <summary>
/// On a fire's flames: they stand low while the fire is new and tall once its heat has spread as far as it can.
/// </summary>
public sealed class FlameGrowth : Behaviour
{
    /// <summary>The flames' size, as a share of the authored one, when the fire is lit and when it is fully grown.</summary>
    public float Smallest = 0.55f;
    public float Largest = 1.3f;

    private readonly List<(ParticleEmitter Emitter, float Size, float Speed)> authored = [];
    private Fire? fire;

    protected override void OnStart()
    {
        fire = GetInParent<Fire>();
        foreach (var emitter in GetAllInChildren<ParticleEmitter>())
            authored.Add((emitter, emitter.StartSize, emitter.StartSpeed));
    }

    protected override void OnUpdate()
    {
        if (!fire.Exists() || FireManager.Me.IfExists() is not { } manager)
            return;
        var grown = Calc.Clamp01(fire.HeatRadius / Math.Max(manager.Data.MaxHeatTriggerRadius, 1e-3f));
        // A fire that has gone out keeps the size it had while its flames die down.
        if (!fire.IsBurning)
            return;
        var scale = float.Lerp(Smallest, Largest, grown);
        foreach (var (emitter, size, speed) in authored)
            (emitter.StartSize, emitter.StartSpeed) = (size * scale, speed * MathF.Sqrt(scale));
    }
}
