using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Sets a fire going where food is left to char over full heat: once something in its box has been burnt for a while
/// with the heater's switch at its top setting, the fire above the heater is lit.
/// </summary>
public sealed class ScorchWatch : Behaviour
{
    /// <summary>The look of food that is black nearly all over, on the scale of 0 for raw to 100 for burnt through.</summary>
    private const float CharredLook = 95;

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
                && part.stats.thermalGoodness.AverageVisualValue >= CharredLook
            )
                return true;
        }
        return false;
    }
}
