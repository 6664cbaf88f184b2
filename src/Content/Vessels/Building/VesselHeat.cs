using Brindlemoor.Content.Builders;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Content.Vessels;

/// <summary>The volumes by which a vessel takes heat from below and passes it to its food.</summary>
internal static class VesselHeat
{
    /// <summary>How far below its base a vessel reaches for a burner.</summary>
    public const float Depth = 0.022f;

    /// <summary>A pan heats only this high, so that the upper side of a steak stays raw until it is flipped.</summary>
    public const float PanReach = 0.031f;

    public static void Add(Container container, Vessel vessel)
    {
        if (vessel.Category is UtensilCategory.Slicing or UtensilCategory.Blending)
            return;

        var cavity = vessel.Cavity;
        var width = cavity.IsRound ? 1.65f * cavity.FloorReach : 2 * cavity.FloorReach;
        var top = vessel.Category is UtensilCategory.Frying or UtensilCategory.Grill
            ? PanReach
            : Math.Max(cavity.RimHeight, PanReach);
        container.OwnHeatTrigger = Volume<ContainerHeatTrigger>("Dry heat", DryCooking(vessel.Category), -Depth, top);

        // The game adds the fluid's level to this volume's top.
        var splash =
            vessel.Category == UtensilCategory.Boiling ? GoodnesType.ThermalBoiling : GoodnesType.ThermalFrying;
        Volume<WaterHeatTrigger>("Wet heat", splash, -Depth, Depth).waterSurface = container.water!;

        T Volume<T>(string name, GoodnesType type, float from, float to)
            where T : ContainerHeatTrigger, new()
        {
            var volume = new SceneObject(name, container) { Layer = KitchenLayers.IngredientAreaTrigger };
            volume.Box(Vector3.Up * (from + to) / 2, new(width.X, to - from, width.Y), isTrigger: true);
            return volume.Add(
                new T
                {
                    containerAttached = container,
                    isContainerTrigger = true,
                    thermalGoodnesType = type,
                }
            );
        }
    }

    private static GoodnesType DryCooking(UtensilCategory category) =>
        category switch
        {
            UtensilCategory.Grill => GoodnesType.ThermalGrilled,
            UtensilCategory.Baking => GoodnesType.ThermalBaking,
            UtensilCategory.DeepFrying => GoodnesType.ThermalDeepFrying,
            UtensilCategory.Microwave => GoodnesType.ThermalMicrowave,
            _ => GoodnesType.ThermalFrying,
        };
}
