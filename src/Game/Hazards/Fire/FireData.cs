namespace Brindlemoor.Game.Hazards;

/// <summary>How fires grow and spread, when the sprinklers start, and when explosives go off.</summary>
public sealed class FireData
{
    public SceneObject? MovableFireParticles;
    public SceneObject? FloorFireParticles;
    public SceneObject? ExplosionParticles;

    /// <summary>Seconds of game time between two growth steps.</summary>
    public float IncreaseHeatTriggersTime = 1;

    /// <summary>Metres of heat-sphere radius added per step and heated area.</summary>
    public float IncreaseHeatTriggersSpeed = 0.1f;
    public float MaxHeatTriggerRadius = 0.8f;

    /// <summary>Degrees per tick second for each metre of radius.</summary>
    public float IncreaseHeatPower = 40;

    /// <summary>Shares 0..1 of all registered fires.</summary>
    public float MaxHeatTresholdForSprinklers = 0.5f;
    public float TresholdToTurnOffAllLights = 0.75f;
    public float SprinklersWorkingTime = 5;
    public float RateOverTimeRef = 40;
    public float TriggerAreaRef = 0.1575f;
    public float SootRateOverTimeRef = 10;

    /// <summary>Degrees Celsius above which an explosive goes off.</summary>
    public float ExplodeTemperature = 90;
    public int ExlposionLayers = Layers.DefaultRayMask;
}
