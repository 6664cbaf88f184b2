using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Sets a fire going where food is left to char over full heat: once something in its volume has been burnt for a
/// while with the heater's switch at its top setting, the fire above the heater is lit.
/// </summary>
public sealed class ScorchWatch : Behaviour, ITriggerEnter, ITriggerExit
{
    public Switch sw = null!;
    public Fire fire = null!;

    /// <summary>Simulated seconds that burnt food must stay on full heat before it flares up.</summary>
    public float SecondsBeforeFlames = 30;

    [NotCloned]
    public float charring;

    private readonly HashSet<ProductPart> inside = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetInParent<ProductPart>() is { } part)
            inside.Add(part);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetInParent<ProductPart>() is { } part)
            inside.Remove(part);
    }

    protected override void OnUpdate()
    {
        if (!StandsManager.Me.Exists() || !StandsManager.Me.SimTick || !fire.Exists())
            return;
        inside.RemoveWhere(static part => !part.Exists());
        var onFullHeat = sw.Exists() && sw.mode >= sw.modeCount && sw.Value > 0;
        if (!onFullHeat || fire.IsBurning || !inside.Any(IsCharred))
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

    private static bool IsCharred(ProductPart part) =>
        part.stats.thermalGoodness.AverageVisualValue >= ThermalGoodness.Burnt;
}
