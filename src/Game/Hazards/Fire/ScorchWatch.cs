using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Sets a fire going where food is left to char over full heat: once a side of something in its box has been black
/// for a while with the heater's switch at its top setting, the fire above the heater is lit. A side is enough: food
/// left lying on the heat burns on the side that touches it, and the side turned up stays as it was.
/// </summary>
public sealed class ScorchWatch : Behaviour
{
    /// <summary>The look of a side that is black nearly all over, on its scale of 0 for raw to 200 for burnt.</summary>
    private const float CharredLook = 0.95f * ThermalGoodness.Burnt;

    public Switch sw = null!;
    public Fire fire = null!;

    /// <summary>The box over the heater, in its own axes, in which food is looked for.</summary>
    public Vector3 size = new(0.3f);

    /// <summary>Simulated seconds that burnt food must stay on full heat before it flares up.</summary>
    public float SecondsBeforeFlames = 30;

    [NotCloned]
    public float charring;

    protected override void OnUpdate()
    {
        if (!StandsManager.Me.Exists() || !StandsManager.Me.SimTick || !fire.Exists())
            return;
        var onFullHeat = sw.Exists() && sw.mode >= sw.modeCount && sw.Value > 0;
        if (!onFullHeat || fire.IsBurning || !AnythingCharred())
        {
            charring = 0;
            return;
        }
        charring += StandsManager.Me.SimTickTime;
        if (charring < SecondsBeforeFlames)
            return;
        charring = 0;
        fire.Ignite();
    }

    /// <summary>Looked up only while the heat is full, since food at rest has no body to report its coming.</summary>
    private bool AnythingCharred()
    {
        foreach (var collider in PhysicsWorld.OverlapBox(Transform.Position, size / 2, Transform.Rotation))
        {
            if (
                collider.GetInParent<ProductPart>() is { } part
                && part.stats.thermalGoodness.areas.Exists(static side => side.VisualValue >= CharredLook)
            )
                return true;
        }
        return false;
    }
}
