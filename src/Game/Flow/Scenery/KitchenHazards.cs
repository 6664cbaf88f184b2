namespace Brindlemoor.Game.Flow;

/// <summary>The sounds of the city and the restaurant around the kitchen.</summary>
public interface IAmbientSounds
{
    void TurnOn();

    void CloseAllSounds();
}

/// <summary>
/// What the kitchen's hazards hear from the flow: their sounds register here, and their registers of breakables
/// follow the clearing of the kitchen.
/// </summary>
public static class KitchenHazards
{
    public static IAmbientSounds? Ambient { get; set; }

    /// <summary>Raised when the kitchen is cleared away, before it is set up anew.</summary>
    public static event Action? Cleared;

    internal static void Clear() => Cleared?.Invoke();
}

/// <summary>What the developer's stripping of the scene removes with the physics, though it is no body.</summary>
public interface IStrippedWithPhysics;
