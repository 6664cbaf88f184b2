namespace Brindlemoor.Game.Equipment;

/// <summary>The kitchen's electricity, as the switches that need it ask for it.</summary>
public interface IPowerSupply
{
    bool IsOff { get; }
}

/// <summary>The fuse box, which darkens its groups of lights when it is wrecked.</summary>
public interface IFuseBox
{
    bool Broken { get; }

    bool IsGroupDestroyed(int groupID);
}

/// <summary>Where the power's manager registers itself; without one there is always power.</summary>
public static class KitchenPower
{
    public static IPowerSupply? Supply { get; set; }

    /// <summary>The kitchen has a manager, and it has cut the power.</summary>
    public static bool IsCut => Supply.Exists() && Supply.IsOff;

    private static IFuseBox? fuseBox;

    /// <summary>The kitchen's fuse box, if it has one; without it the lights simply work.</summary>
    public static IFuseBox? FuseBox => fuseBox = fuseBox.IfExists() ?? Scene.Find<IFuseBox>();

    public static bool IsGroupDestroyed(int groupID) => FuseBox.Exists() && FuseBox.IsGroupDestroyed(groupID);
}
