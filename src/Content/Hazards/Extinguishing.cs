using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Hazards;

/// <summary>
/// The red extinguisher that stands in its holder in the corner by the fryer. Taken up, E pulls its pin and a click
/// gives a burst of spray: whatever burns in it goes out.
/// </summary>
internal static class Extinguishing
{
    public const int Id = 22;

    private const float Radius = 0.075f;
    private const float Height = 0.42f;

    /// <summary>Held low at the right, its top below the middle of the view.</summary>
    private static readonly Vector3 HeldLow = new(0.14f, -0.15f, 0);

    /// <summary>Metres below the usual hold at which the hand carries it.</summary>
    private const float HandDrop = 0.5f;

    public static readonly Vector3 HolderAt = new(KitchenPlan.WestWall + 0.15f, 0, -0.28f);

    private static readonly Model Body = new()
    {
        { Materials.Enamel(Palette.Red), Shapes.Cylinder(Radius, Height, 0.02f, 20).At(0, Height / 2, 0) },
        { Materials.Enamel(Palette.Cream), Shapes.Cylinder(Radius + 0.001f, 0.08f, 0, 20).At(0, Height * 0.55f, 0) },
        { Materials.Chrome, Shapes.Cylinder(0.02f, 0.05f, 0, 12).At(0, Height + 0.025f, 0) },
        { Materials.Rubber, Shapes.Rod(new(0, Height + 0.04f, 0), new(0, Height + 0.06f, -0.09f), 0.01f, 6) },
        {
            Materials.Rubber,
            Shapes.Cone(0.012f, 0.025f, 0.06f, sides: 10).Turned(x: -90).At(0, Height + 0.06f, -0.12f)
        },
    };

    private static readonly Model Lever = Shapes
        .RoundedBox(0.025f, 0.012f, 0.1f, 0.004f, 1)
        .At(0, 0, 0.05f)
        .In(Materials.Chrome);

    private static readonly Model Holder = Shapes.Box(0.2f, 0.02f, 0.2f).At(0, 0.01f, 0).In(Materials.DarkSteel);

    public static void Register() => Templates.Register(AssetBundleType.DUMMY, Id, Make);

    public static void Build(KitchenSite site)
    {
        var holder = Holder.Spawn("Extinguisher holder", site.Root);
        holder.Transform.SetPose(HolderAt, Quaternion.Euler(0, 90, 0));
        var slot = holder.AddSlot<ExtinguisherSpawnPoint>(
            "Holder",
            Id,
            Vector3.Up * 0.02f,
            new(0.2f, 0.04f, 0.2f),
            MovableDestination.Movables
        );
        var extinguisher = Make();
        extinguisher.Transform.SetPose(slot.Transform.Position, holder.Transform.Rotation);
    }

    private static SceneObject Make()
    {
        var root = Body.Spawn("Extinguisher");
        root.AddBox(new(2 * Radius, Height + 0.08f, 2 * Radius), Vector3.Up * ((Height + 0.08f) / 2));
        var extinguisher = root.Add<Extinguisher>();
        (extinguisher.id, extinguisher.uniqueId, extinguisher.SaveIsBlocked) = (Id, Id, true);
        extinguisher.movableDestinations = [MovableDestination.Movables];
        (extinguisher.pivotOffset, extinguisher.PivotInHand) = (HeldLow, Vector3.Down * HandDrop);

        var lever = root.Point("Lever", new(0, Height + 0.05f, 0)).SceneObject;
        Lever.Spawn("Grip", lever);
        (extinguisher.trigger, extinguisher.triggerStartRot, extinguisher.triggerEndRot) = (
            lever.Transform,
            Vector3.Zero,
            new(12, 0, 0)
        );

        // In the hand its +z is the way the cook looks, so the spray leaves that way.
        var nozzle = root.Point("Nozzle", new(0, Height + 0.06f, 0.15f), new(90, 0, 0)).SceneObject;
        extinguisher.particles = Particles.Extinguishing(nozzle);
        // Each burst lays this volume along the spray, from the nozzle to where the pointer is.
        var jet = new SceneObject("Stop fire", root) { Layer = KitchenLayers.IngredientAreaTrigger };
        jet.AddBox(new(extinguisher.Width, extinguisher.Width, extinguisher.Reach), trigger: true);
        jet.Add(new FireSprinkler { ceiling = false });
        jet.SetActive(false);
        extinguisher.stopFire = jet;
        new MovableRig(2.5f).ApplyTo(root);
        return root;
    }
}
