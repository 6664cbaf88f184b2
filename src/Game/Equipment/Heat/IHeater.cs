namespace Brindlemoor.Game.Equipment;

/// <summary>A source of heat that heat triggers pass on.</summary>
public interface IHeater
{
    /// <summary>Raised after a change, with whether it now heats.</summary>
    event Action<bool>? OnHeat;

    /// <summary>Degrees per second of tick time.</summary>
    float Heat { get; }
}
