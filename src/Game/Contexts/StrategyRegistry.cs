/*
 * Turns a strategy's name into a live component on a host object. Create looks the name up in a
 * fixed list of types, so only listed classes can be made, and callers must be ready for null when
 * the name is not there.
 */
namespace Brindlemoor.Game.Contexts;

/// <summary>The strategies that a rule may name.</summary>
public static class StrategyRegistry
{
    /// <summary>
    /// A new strategy has to be added here before a rule can name it. Each entry must derive from
    /// BaseContextStrategy, or the cast in Create throws.
    /// </summary>
    private static readonly Type[] Known =
    [
        typeof(PickStrategy),
        typeof(DropStrategy),
        typeof(ClickDropStrategy),
        typeof(DelayStrategy),
        typeof(RegisterMovableStrategy),
        typeof(UnregisterMovableStrategy),
        typeof(PlayerLockStrategy),
        typeof(PlayerMoveLockStrategy),
        typeof(PlayerMoveUnlockStrategy),
        typeof(StandLockStrategy),
        typeof(LookAtStrategy),
        typeof(SetLayerStrategy),
        typeof(SetMouseSensitivity),
        typeof(WorkStandServiceStrategy),
        typeof(CrosshireStrategy),
        typeof(RotateToStartStrategy),
        typeof(AbsoluteRotationToSTart),
        typeof(RotateYStrategy),
        typeof(RotateZStrategy),
        typeof(HoldRotationStrategy),
        typeof(ControlCircleStrategy),
        typeof(ControlSquareStrategy),
        typeof(HologramObjectStrategy),
        typeof(ExitHologramObjectStrategy),
        typeof(ToolProductHandlerStrategy),
        typeof(DropProductFromHandlerStrategy),
        typeof(BlenderStrategy),
        typeof(FluidStrategy),
        typeof(MoveToStartStrategy),
        typeof(MoveToPointOfLookStrategy),
        typeof(MoveYStrategy),
        typeof(ChangeStartPosition),
        typeof(DestObjToPointUnderMouse),
        typeof(DestObjToPointUnderMouseStrategy),
        typeof(EnterCuttingStrategy),
        typeof(CutStrategy),
        typeof(HoldWhileCuttingStrategy),
        typeof(ExitCuttingStrategy),
        typeof(OpenCloseInfiniteFluidStrategy),
        typeof(OpenCloseInfiniteSpawnStrategy),
        typeof(TiltStrategy),
    ];

    /// <summary>Adds the named strategy to an object. An unknown name is an error, and gives none.</summary>
    public static BaseContextStrategy? Create(string name, SceneObject host)
    {
        // The match is exact and case-sensitive, on the class name without its namespace. Renaming
        // a class therefore changes the name that rules must use: "PickStrategy" is found,
        // "pickStrategy" is not.
        if (Array.Find(Known, type => type.Name == name) is { } known)
            return (BaseContextStrategy)host.Add(known);
        Log.Error($"There is no strategy called \"{name}\".", host);
        return null;
    }
}
