using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Content.Hazards;

/// <summary>The appliances that wear while they run, and which of them, with their switches and buttons, need the power from the fuse boxes.</summary>
internal static class Wear
{
    /// <summary>Hit points lost per simulated second by each switch that is on: a burner alight for a whole day costs a few percent.</summary>
    private const float WearPerSecond = 0.08f;

    private static readonly (Place Place, bool Electric)[] Appliances =
    [
        (KitchenPlan.GasRange, false),
        (KitchenPlan.Grill, false),
        (KitchenPlan.Fryer, true),
        (KitchenPlan.HotPlate, true),
        (KitchenPlan.Oven, true),
        (KitchenPlan.Microwave, true),
        (KitchenPlan.Blender, true),
    ];

    /// <summary>Nothing breaks while it is nearly new; the worse it gets, the likelier a breakdown at each second of use.</summary>
    private static readonly List<DestroyChanceField> Breakdowns =
    [
        new(ConditionState.acceptable, 0.2f),
        new(ConditionState.unacceptable, 1),
        new(ConditionState.destroyed, 5),
    ];

    public static void Build(KitchenSite site)
    {
        var power = site.Manager<PowerManager>();
        foreach (var (place, electric) in Appliances)
        {
            if (KitchenHazards.Appliance(site, place.Name) is not { } appliance)
                continue;
            var switches = appliance
                .GetAllInChildren<Switch>(includeInactive: true)
                .Where(static control => control is not Door)
                .ToList();
            var record = appliance.Add(new DestructibleBase { DestroyParticles = [WreckSmoke(appliance, place)] });
            KitchenHazards.ShowWearOn(record, appliance);
            var wear = appliance.Add(
                new ActionDestructable
                {
                    DamagePerSecond = WearPerSecond,
                    DestroyActions = Breakdowns,
                    Actions = [.. switches],
                    HeatTriggers = appliance.GetAllInChildren<HeatTrigger>(includeInactive: true),
                }
            );
            foreach (var heat in wear.HeatTriggers)
                heat.ownerActionDestructable = wear;
            var margin = new Vector3(0.04f);
            KitchenHazards.AddRepairTarget(
                appliance,
                record,
                Vector3.Up * (place.Size.Y / 2),
                place.Size + margin,
                wear
            );
            if (!electric)
                continue;
            foreach (var control in switches)
                NeedPower(control, control.SceneObject);
            foreach (var button in appliance.GetAllInChildren<PushButton>(includeInactive: true))
                NeedPower(button, button.SceneObject);
        }

        void NeedPower(IPossibleDependOnPower control, SceneObject holder)
        {
            control.DependOnPower = true;
            power.DependOnPowerSceneObjects.Add(holder);
        }
    }

    /// <summary>Smoke that rises from the top of an appliance worn to a wreck, until it is repaired.</summary>
    private static ParticleEmitter WreckSmoke(SceneObject appliance, Place place)
    {
        var smoke = Particles.Smoke(appliance, Math.Min(place.Size.X, place.Size.Z) / 4);
        smoke.Transform.LocalPosition = Vector3.Up * place.Size.Y;
        (smoke.PlayOnEnable, smoke.Rate, smoke.StartColor) = (false, 18, new(0.13f, 0.12f, 0.11f, 0.75f));
        return smoke;
    }
}
