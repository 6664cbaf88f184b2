namespace Brindlemoor.Game.Interaction;

// Each frame the probe of the movable that a click would move is put where that move would end,
// so that by the time of the click physics has said whether it fits.
public sealed partial class ActionsManager
{
    /// <summary>The layers that refuse a pick when they are where the hand is.</summary>
    public int pickBlockingLayer = Layers.Everything;

    private PredictionPath? _predictionPath;

    /// <summary>The probe in use.</summary>
    public CollisionPredictionController? CPController { get; set; }

    protected override void OnUpdate()
    {
        if (!Player.Me.Exists() || !KitchenInput.Me.Exists())
            return;
        var hovered = KitchenInput.Me.CurrentHovered.IfExists();
        var held = Player.Me.ActiveMovable;
        var subject = held ?? hovered as IMovable;
        var probe = ProbeOf(subject);
        UseProbe(probe);
        if (probe is null)
            return;

        if (held is null)
            GetPredictionPath(subject!, Player.Me.MainSpawnPoint);
        else if (hovered is TableSpawnPoint table)
            GetPredictionPath(held, table);
        if (_predictionPath is { } path)
            probe.CheckCollisions(subject!, path.End, held is null ? pickBlockingLayer : Layers.Everything);
    }

    public void GetPredictionPath(IMovable what, SpawnPoint where) => _predictionPath = MovePlan.For(what, where).Path;

    /// <summary>Always answers; what cannot be predicted counts as fitting.</summary>
    public void PredictCollision(IMovable? what, SpawnPoint? where, Action<bool>? callback)
    {
        if (callback is null)
            return;
        var probe = where is TableSpawnPoint or PlayerHandSpawnPoint ? ProbeOf(what) : null;
        UseProbe(probe);
        if (probe is null || _predictionPath is not { } path)
        {
            callback(false);
            return;
        }
        probe.CheckCollisions(what!, path.End, where is PlayerHandSpawnPoint ? pickBlockingLayer : Layers.Everything);
        callback(probe.IsCollision);
    }

    private static CollisionPredictionController? ProbeOf(IMovable? movable) =>
        movable.IfExists()?.PhysicsController.IfExists()?.CPController.IfExists();

    private void UseProbe(CollisionPredictionController? probe)
    {
        if (probe == CPController)
            return;
        CPController.IfExists()?.SetActive(false);
        CPController = probe;
        _predictionPath = null;
    }
}
