/*
 * Registers a build function for every vessel and, when one is run, assembles the vessel from its
 * definition. Build spawns the model, chooses the container class, then adds identity, solid
 * walls, the inside volume, fluid, heat and context tags, and after them the movable rig. The
 * container is passed through these steps and most of them fill in its fields, so their order
 * matters: the heat step reads the water that the fluid step sets.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Contexts;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Vessels;

/// <summary>Turns the definition of a vessel into a working container.</summary>
public static class VesselTemplates
{
    /// <summary>The container that hover steps of the tutorial single out.</summary>
    private const int TutorialContainerId = 28;

    /// <summary>Food counts as inside up to this far above the rim, for a heap or a tall piece.</summary>
    private const float HeapHeight = 0.08f;

    public static IEnumerable<Vessel> All => [.. Cookware.All, .. Tableware.All];

    public static void Register()
    {
        foreach (var vessel in All)
            Templates.Register(AssetBundleType.CONTAINERS, vessel.Id, () => Build(vessel, vessel.Name));
        // A dish is registered under the same id in three bundles: above as an ordinary container,
        // and here for the checkout and as a wreck.
        foreach (var dish in Tableware.All)
        {
            // The checkout's catalogue reads a dish's tab from its name.
            Templates.Register(AssetBundleType.CHECKOUT, dish.Id, () => Build(dish, name: $"{dish.Id}"));
            Templates.Register(AssetBundleType.FRACTURED, dish.Id, () => Wreck.Of(dish, null));
        }
        FluidLooks.Register();
        CookingEffects.Register();
    }

    private static SceneObject Build(Vessel vessel, string name)
    {
        var root = vessel.Model.Spawn(name);
        var container = AddContainer(root, vessel);
        Describe(container, vessel);
        AddSolids(container, vessel);
        AddInside(container, vessel.Cavity);
        VesselFluids.Add(container, vessel);
        VesselHeat.Add(container, vessel);
        ContextTags.Vessel(root, vessel.Kind, vessel.Cavity.RimHeight);

        var physics = new MovableRig(vessel.Kilograms)
        {
            Layer = KitchenLayers.IngredientArea,
            Probe = vessel.Model.Shape.Hull().ToMesh(),
            CanBeContained = false,
        }.ApplyTo(root);
        if (vessel.IsDish)
        {
            physics.FracturedObject = Wreck.Of(vessel, root);
            physics.CanBreak = true;
        }
        return root;
    }

    /// <summary>
    /// The class chosen here steers later steps, which test for SliceContainer. Frying, grill,
    /// boiling and microwave vessels fall through to the plain Container.
    /// </summary>
    private static Container AddContainer(SceneObject root, Vessel vessel)
    {
        var cavity = vessel.Cavity;
        return vessel.Category switch
        {
            UtensilCategory.Slicing => root.Add<SliceContainer>(),
            UtensilCategory.Baking => root.Add<BakeTrayContainer>(),
            UtensilCategory.Blending => JugWorks.AddTo(root, cavity),
            UtensilCategory.DeepFrying => root.Add(
                new FryerContainer
                {
                    DroppingPoint = root.Point(
                        "Dropping point",
                        new(0, cavity.RimHeight, cavity.RimReach.Y)
                    ).SceneObject,
                }
            ),
            _ => root.Add<Container>(),
        };
    }

    private static void Describe(Container container, Vessel vessel)
    {
        container.id = vessel.Id;
        // The frying pan takes the fixed id and every other vessel an offset from Ids.Storage, so
        // a vessel of id 5 gets Ids.Storage + 5. Code that works this id out elsewhere has to
        // allow for the pan.
        container.uniqueId = vessel == Cookware.FryingPan ? TutorialContainerId : Ids.Storage + vessel.Id;
        container.category = vessel.Category;
        container.movableDestinations = [MovableDestination.Containers, MovableDestination.Movables, .. vessel.Fits];
        container.icon = container.bigPicture = Sprite.OfModel(vessel.Name, () => vessel.Model.Spawn(vessel.Name));

        // A shift pays no cash, so nothing that it needs may cost any.
        (container.costNormal, container.costCheckout) = (0, 0);
        container.canDump = vessel.IsDish;
        container.assignDishToPartsDisabled = container is SliceContainer;

        // Held low and far enough out that the cook sees into it, and the handle stays clear of the eye.
        container.pivotOffset = new(
            0,
            -0.04f - vessel.Cavity.RimHeight * 0.7f,
            0.04f + vessel.Cavity.RimReach.Y * 0.6f
        );
        container.TimerPosition = Vector3.Up * (vessel.Cavity.RimHeight + 0.2f);
        container.outlineHoverMode = container.outlineInteractMode = Clickable.OutlineRenderersMode.CustomOnly;
        container.customOutline = container.customInteractOutline = [container.Require<MeshRenderer>()];
    }

    private static void AddSolids(Container container, Vessel vessel)
    {
        var body = container.normalBody = new SceneObject("Body", container);
        var cavity = vessel.Cavity;
        // Walled vessels get 0.003 on each side beyond the rim's reach, so a reach of 0.1 gives a
        // body 0.206 wide. A SliceContainer gets none and is a single box up to its floor height.
        var outside = cavity.RimReach + new Vector2(container is SliceContainer ? 0 : 0.003f);
        var size = new Vector3(2 * outside.X, cavity.RimHeight, 2 * outside.Y);

        if (container is SliceContainer)
            body.AddBox(size with { Y = cavity.FloorHeight }, Vector3.Up * (cavity.FloorHeight / 2));
        else if (cavity.IsRound)
            body.AddRoundWalls(cavity.Wall);
        else
            body.AddTrayWalls(size, cavity.FloorHeight);
        // Read before the handle's box is added to the same body, so that the handle cannot be
        // taken for the bottom.
        container.BottomCollider = body.Get<Collider>();

        // A long handle takes clicks, but must not tip the vessel over.
        var handle = new Shape(
            [.. vessel.Model.Shape.Vertices.Where(corner => corner.Position.Z < -outside.Y - 0.02f)],
            []
        );
        // Without a corner far enough behind the rim there is no handle, and an empty shape has no
        // size to make a box from. With outside.Y at 0.103, only corners below z = -0.123 count.
        if (handle.Vertices.Count > 0)
            body.AddBox(handle);
    }

    private static void AddInside(Container container, Cavity cavity)
    {
        // The slot lies 0.05 below the rim, but at least 0.045 above the floor. With the floor at
        // 0.005, a rim of 0.12 gives 0.07, while a rim of 0.04 would give -0.01 and so gets 0.05.
        var slotHeight = Math.Max(cavity.RimHeight - 0.05f, cavity.FloorHeight + 0.045f);
        var slot = container.SceneObject.AddSlot<SpawnPoint>(
            "Inside",
            id: 0,
            Vector3.Up * slotHeight,
            Vector3.Zero,
            MovableDestination.Products,
            MovableDestination.Fractured
        );
        container.spawnPoints = [slot];

        container.triggersParent = container.SceneObject.Point("Volumes", Vector3.Zero);
        var volume = new SceneObject("Volume", container.triggersParent)
        {
            Layer = KitchenLayers.IngredientAreaTrigger,
        };
        foreach (var box in cavity.InscribedBoxes(cavity.RimHeight + HeapHeight))
            volume.Box(box.Center, box.Size, isTrigger: true);
        // The boxes all sit on one object, so this one trigger answers for the whole inside.
        volume.Add<ContainsTrigger>().Container = container;
    }
}
