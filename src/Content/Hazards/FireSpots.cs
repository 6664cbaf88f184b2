using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Content.Hazards;

/// <summary>
/// Where fire can take hold: over each burner and the fryer, along the worktops of the cooking line and on the floor in
/// front of the range.
/// Burnt food left on full heat lights the patch above it, the blowtorch lights any patch it is pointed at, and a
/// burning patch lights its neighbours once its heat reaches them. Sprinklers in the ceiling put it all out when half
/// of the patches burn; the extinguisher puts out what it is sprayed at.
/// </summary>
internal static class FireSpots
{
    private static readonly Vector3 PatchSize = new(0.4f, 0.25f, 0.4f);

    /// <summary>Metres from below a sprinkler head to the edge of what its spray wets.</summary>
    private const float WetRadius = 1.7f;

    /// <summary>Metres above and below a surface's height within which it is wetted.</summary>
    private const float WetBand = 0.08f;

    /// <summary>Along the cooking line, in its own axes: x to the cook's right, z away from the cook.</summary>
    private static readonly float[] WorktopPatches = [-1.35f, -0.8f, 0.8f, 1.45f];
    private static readonly float[] FloorPatches = [-1.1f, -0.5f, 0.1f, 0.7f];

    private const float PatchHeight = KitchenPlan.WorktopHeight + 0.05f;

    public static FireData Data() =>
        new()
        {
            FloorFireParticles = Staging.Template(() => Particles.Blaze(null, 0.3f).SceneObject),
            MovableFireParticles = Staging.Template(() => Particles.Blaze(null, 0.15f).SceneObject),
            ExplosionParticles = Staging.Template(() => Particles.Blast(null).SceneObject),
            IncreaseHeatTriggersTime = 1,
            IncreaseHeatTriggersSpeed = 0.04f,
            MaxHeatTriggerRadius = 0.75f,
            IncreaseHeatPower = 6,
            MaxHeatTresholdForSprinklers = 0.5f,
            TresholdToTurnOffAllLights = 0.75f,
            SprinklersWorkingTime = 6,
            ExplodeTemperature = 55,
            ExlposionLayers = KitchenLayers.Mask(
                KitchenLayers.Default,
                KitchenLayers.Clickable,
                KitchenLayers.Ingredient,
                KitchenLayers.IngredientArea,
                KitchenLayers.IgnoredByRays
            ),
        };

    public static void Build(KitchenSite site, SceneObject root, FireData data)
    {
        var spots = new SceneObject("Fire spots", root);
        var line = KitchenPlan.GasRange;
        if (KitchenHazards.Appliance(site, line.Name) is { } range)
        {
            foreach (var burner in range.GetAllInChildren<HeaterSpawnPoint>(includeInactive: true))
            {
                var fire = Patch(data, spots, burner.Transform.Position + Vector3.Up * 0.06f, $"Over {burner.Name}");
                Watch(burner.SceneObject, burner.sw!, fire, Vector3.Up * 0.08f, new(0.3f, 0.16f, 0.3f));
            }
        }
        if (
            KitchenHazards.Appliance(site, KitchenPlan.Fryer.Name) is { } fryer
            && fryer.GetInChildren<FrierHeater>(includeInactive: true) is { sw: { } knob }
        )
        {
            var well = KitchenPlan.Fryer.At(0, KitchenPlan.WorktopHeight + 0.05f, 0.1f);
            var fire = Patch(data, spots, well, "Over the fryer");
            Watch(
                fryer,
                knob,
                fire,
                fryer.Transform.InverseTransformPoint(well) + Vector3.Down * 0.1f,
                new(0.3f, 0.2f, 0.36f)
            );
        }
        List<Vector3> worktop = [.. WorktopPatches.Select(along => line.At(along, PatchHeight, 0))];
        // The free worktops further along the line burn as well, from end to end.
        foreach (var counter in KitchenPlan.LineCounters)
        {
            var count = (int)MathF.Ceiling(counter.Size.X / PatchSize.X);
            for (var i = 0; i < count; i++)
            {
                var at = counter.At(((i + 0.5f) / count - 0.5f) * counter.Size.X, PatchHeight, 0);
                if (!worktop.Exists(patch => Vector3.Distance(patch, at) < PatchSize.X * 0.75f))
                    worktop.Add(at);
            }
        }
        foreach (var at in worktop)
            Patch(data, spots, at, "Worktop");
        foreach (var along in FloorPatches)
            Patch(data, spots, line.InFront(0.45f) + new Vector3(-along, 0.05f, 0), "Floor");

        foreach (var along in (float[])[-1.2f, 0.2f])
        {
            var glow = new SceneObject("Fire light", spots).Add(
                new Light
                {
                    Kind = LightKind.Point,
                    Color = Color.Hex("#FF8A36"),
                    Range = 4,
                }
            );
            glow.Transform.Position = line.At(along, 1.05f, -0.45f);
            glow.SceneObject.Add(new FireLight { RangeToSenseFire = 2.5f, MaxIntensity = 12 });
        }
        // Between the ceiling beams, not inside them, one over each end of the line.
        for (var i = 0; i < 2; i++)
            Sprinkler(spots, i, line.At(i == 0 ? -1.45f : 1.45f, KitchenPlan.CeilingHeight - 0.05f, -0.9f));
    }

    private static Fire Patch(FireData data, SceneObject parent, Vector3 at, string name)
    {
        var patch = new SceneObject($"Fire {name}", parent) { Layer = KitchenLayers.IngredientAreaTrigger };
        patch.Transform.Position = at;
        patch.AddBox(PatchSize, trigger: true);

        var heat = new SceneObject("Heat", patch) { Layer = KitchenLayers.IngredientAreaTrigger };
        var sphere = heat.AddSphere(0, trigger: true);
        sphere.Enabled = false;
        heat.Add(
            new HeatTrigger
            {
                fire = true,
                CanSetFire = true,
                thermalGoodnesType = GoodnesType.ThermalFrying,
            }
        );

        var spot = new SceneObject("Area", patch) { Layer = KitchenLayers.IngredientAreaTrigger };
        spot.AddBox(new Vector3(0.1f), trigger: true);
        var area = spot.Add<ThermalAreaChecker>();
        return patch.Add(
            new Fire
            {
                FireType = FireType.Floor,
                BurnableObjectType = BurnableObjectType.Floor,
                ThermalAreaCheckers = [area],
                _customParticles = data.FloorFireParticles,
            }
        );
    }

    private static void Watch(SceneObject heater, Switch knob, Fire fire, Vector3 centre, Vector3 size)
    {
        var volume = new SceneObject("Scorch watch", heater) { Layer = KitchenLayers.IngredientAreaTrigger };
        volume.Transform.LocalPosition = centre;
        volume.Add(
            new ScorchWatch
            {
                sw = knob,
                fire = fire,
                size = size,
            }
        );
    }

    private static void Sprinkler(SceneObject parent, int id, Vector3 at)
    {
        var head = new SceneObject($"Sprinkler {id + 1}", parent) { Layer = KitchenLayers.IngredientAreaTrigger };
        head.Transform.Position = at;
        head.AddBox(new(0.3f, 0.1f, 0.3f), trigger: true);
        var nozzle = head.Point("Nozzle", Vector3.Zero, new(180, 0, 0)).SceneObject;
        var spray = Particles.SprinklerSpray(nozzle, at.Y);
        var sprinkler = head.Add(new FireSprinkler { id = id, particles = spray });
        Shapes.Cylinder(0.03f, 0.03f).In(Materials.Brass).Spawn("Head", head);
        // The toothed plate under the head that the water breaks on and is thrown out from.
        Shapes.Cylinder(0.04f, 0.006f, sides: 12).In(Materials.Brass).Spawn("Deflector", head, Vector3.Down * 0.045f);
        // Only on the tops that catch the water, the worktops and the floor: thrown onto upright fronts, the round
        // would run into streaks.
        List<Projector> wet = [];
        foreach (var level in (float[])[KitchenPlan.WorktopHeight, 0])
        {
            wet.Add(WetLook(head, ParticleLooks.Wet, level));
            wet.Add(WetLook(head, ParticleLooks.Glints, level));
        }
        head.Add(new SprinklerWetting { sprinkler = sprinkler, projectors = wet });
    }

    /// <summary>Thrown straight down from the head onto what lies within a hand's breadth of one height.</summary>
    private static Projector WetLook(SceneObject head, Material look, float level)
    {
        var lens = head.Point(look.Name, Vector3.Zero, new(90, 0, 0)).SceneObject;
        var drop = head.Transform.Position.Y - level;
        return lens.Add(
            new Projector
            {
                Material = look,
                OrthographicSize = WetRadius,
                NearClip = drop - WetBand,
                FarClip = drop + WetBand,
            }
        );
    }
}
