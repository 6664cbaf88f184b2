using Brindlemoor.Game.Contexts;

namespace Brindlemoor.Game.Products;

/// <summary>A shaker: held upside down, it sprinkles for a moment after each shake.</summary>
public sealed class InfiniteSpiceProduct : InfiniteProduct
{
    private const float SecondsPerShake = 0.5f;

    /// <summary>A turn of its motion by this many degrees counts as a shake.</summary>
    public float velocityToCheck = 150;

    /// <summary>It has just been shaken.</summary>
    [NotCloned]
    public bool dirChanged;

    private Vector3 lastVel;

    public override bool AddingReady => dirChanged;

    /// <summary>The grams left.</summary>
    public override float GetMass() => (stats ?? group.stats).quantity;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (ContextStrategyController.Me.IfExists() is { IsContextControllMode: true })
            quantityPerSphereMult = 1;
        else
            WatchForShake();
    }

    private void WatchForShake()
    {
        var velocity = PhysicsController.FrozenMovable ? Vector3.Zero : PhysicsController.MoveRigidbody.Velocity;
        if (!dirChanged && Vector3.Angle(velocity, lastVel) >= velocityToCheck)
        {
            (quantityPerSphereMult, dirChanged) = (1, true);
            Invoke(EndShake, SecondsPerShake);
        }
        lastVel = velocity;
    }

    private void EndShake()
    {
        dirChanged = false;
        EndAdd();
    }
}
