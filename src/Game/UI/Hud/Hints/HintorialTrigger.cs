/*
 * Raises its hint type through Hintorial when a collider on the Player layer enters. It finds its
 * own collider on creation, registers on start so that Hintorial.SetTrigger can switch that
 * collider by type, and deregisters when destroyed.
 */
namespace Brindlemoor.Game.UI.Hud;

/// <summary>Raises a hint when the player walks into its volume.</summary>
public sealed class HintorialTrigger : Behaviour, ITriggerEnter
{
    public HintorialType type;
    public HintorialArgs args = new();

    private Collider c = null!;

    /// <summary>Whether its collider is on.</summary>
    public new bool Enabled
    {
        get => c.Enabled;
        set => c.Enabled = value;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer == Layers.Named("Player"))
            Hintorial.Me.Raise(type, args);
    }

    protected override void OnCreate() => c = Require<Collider>();

    protected override void OnStart() => Hintorial.Me.Register(type, this);

    /// <summary>
    /// The singleton may be gone first, hence the check.
    /// </summary>
    protected override void OnDestroy() => Hintorial.Me.IfExists()?.Deregister(type, this);
}
