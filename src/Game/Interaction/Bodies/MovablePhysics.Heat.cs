using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Interaction;

public partial class MovablePhysics
{
    private const float RoomTemperature = 20;
    private const float HotTemperature = 75;

    /// <summary>Lowest and highest temperature in degrees Celsius.</summary>
    public static readonly Vector2 temperatureCap = new(0, 100);

    /// <summary>Degrees Celsius.</summary>
    public float temperature = RoomTemperature;

    // Degrees lost per second in each band; below room temperature a piece warms up.
    public float temperatureCoolSpeed0_20 = -0.1f;
    public float temperatureCoolSpeed20_75 = 0.1f;
    public float temperatureCoolSpeed75_100 = 0.05f;
    public bool temperatureReduction = true;

    /// <summary>Warms in heat and cools out of it although it is no food.</summary>
    public bool takesHeat;

    /// <summary>The cooling rates are multiplied by one plus this.</summary>
    public float temperatureCoolMod;

    /// <summary>The heat volumes that touch it: main ones first, then global ones, then the rest.</summary>
    [NotCloned]
    public List<HeatTrigger> heatTriggers = [];

    private bool temperatureDependent;

    public HeatTrigger? CurrentHeatTrigger
    {
        get
        {
            foreach (var trigger in heatTriggers)
            {
                if (!trigger.Exists())
                    continue;
                foreach (var volume in trigger.Triggers)
                    if (volume.Enabled)
                        return trigger;
            }
            return null;
        }
    }

    public bool HeatTaken(out float heat, out GoodnesType type)
    {
        var source = CurrentHeatTrigger;
        heat = source?.Heat ?? 0;
        type = source?.ThermalGoodnesType ?? GoodnesType.ThermalFrying;
        return heat > 0;
    }

    public bool AddHeatTrigger(HeatTrigger ht)
    {
        if (heatTriggers.Contains(ht))
            return false;
        var index =
            ht.main ? 0
            : ht.global ? PlaceForGlobal()
            : -1;
        heatTriggers.Insert(index < 0 ? heatTriggers.Count : index, ht);
        return true;
    }

    public bool RemoveHeatTrigger(HeatTrigger ht) => heatTriggers.Remove(ht);

    public void ColliderHeatAttached(Collider? c, HeatTrigger ht)
    {
        if (EntryOf(c) is { } entry)
            entry.ht = ht;
    }

    /// <summary>Forgets the heat volume of one collider, or of all with none.</summary>
    public void ColliderHeatDetached(Collider? c)
    {
        foreach (var (collider, entry) in collidersDictionary)
            if (c is null || c == collider)
                entry.ht = null;
    }

    /// <summary>The same; true when another collider still lies in that heat volume.</summary>
    public bool ColliderContainsDetached(Collider? c, HeatTrigger ht)
    {
        ColliderHeatDetached(c);
        return collidersDictionary.Values.Any(entry => entry.ht == ht);
    }

    private int PlaceForGlobal()
    {
        var lastGlobal = heatTriggers.FindLastIndex(other => other.global);
        return lastGlobal >= 0 ? lastGlobal : heatTriggers.FindIndex(other => !other.main);
    }

    private void UpdateTemperature()
    {
        if (!temperatureDependent || !StandsManager.Me.SimTick)
            return;
        var seconds = StandsManager.Me.SimTickTime;
        if (HeatTaken(out var heat, out _))
            temperature += heat * seconds;
        else if (temperatureReduction)
            temperature -= CoolingRateAt(temperature) * seconds;
        temperature = Math.Clamp(temperature, temperatureCap.X, temperatureCap.Y);
    }

    /// <summary>Degrees lost per second by something that warm, out of the heat.</summary>
    public float CoolingRateAt(float degrees) =>
        (1 + temperatureCoolMod)
        * degrees switch
        {
            >= HotTemperature => temperatureCoolSpeed75_100,
            > RoomTemperature => temperatureCoolSpeed20_75,
            _ => temperatureCoolSpeed0_20,
        };
}
