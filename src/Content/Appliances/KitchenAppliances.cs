using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Tools;

namespace Brindlemoor.Content.Appliances;

/// <summary>Installs everything in the kitchen that heats, opens, runs or holds a tool.</summary>
public static class KitchenAppliances
{
    /// <summary>Degrees per second that every heater gives at its usual setting. Cooking times are reckoned with it.</summary>
    public const float FullHeat = 2;

    public static void Build(KitchenSite site)
    {
        var all = new SceneObject("Appliances", site.Root);
        GasRange.Build(all);
        Ovens.BuildTower(all);
        Grill.Build(all);
        HotPlate.Build(all);
        DeepFryer.Build(all);
        Microwave.Build(all);
        BlenderBase.Build(all);
        Sink.Build(all);
        Fridge.Build(all);
        Drawers.Build(all);
        Windows.Build(all);
        ExtractorFan.Build(all);
        WallSwitch.Build(all, site.Room.Lamps, site.Room.LampGlows);
        ToolStorage.Build(all);
    }
}
