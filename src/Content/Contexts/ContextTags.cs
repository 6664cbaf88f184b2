using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Content.Contexts;

/// <summary>Makes a template take part in contexts: its tag, its entry point, its camera views and its gesture.</summary>
public static class ContextTags
{
    /// <summary>The camera ends up this far above the height that a tag asks for.</summary>
    private const float CameraRaise = 0.25f;

    /// <summary>A vessel whose origin is the centre of its bottom. It can be poured from and into.</summary>
    public static ContextObjectData Vessel(SceneObject vessel, ContextObjectsTypes kind, float rimHeight)
    {
        var tag = Target(vessel, kind, ContextObjectsGroups.Containers, Vector3.Up * rimHeight);
        var inside = Point(vessel, "Inside", Vector3.Up * (rimHeight / 2 + 0.03f));
        var above = Point(vessel, "Above", Vector3.Up * (rimHeight + 0.1f));
        tag.CameraTypeSettings =
        [
            View(ContextObjectsTypes.Knife, vessel.Transform, height: 0.87f, width: 0.2f),
            View(ContextObjectsTypes.Spices, inside, height: 0.76f, width: 0.46f),
            View(ContextObjectsTypes.Blender, inside, height: 0.62f, width: 0.3f),
        ];
        tag.CameraGroupsSettings =
        [
            View(ContextObjectsGroups.Containers, above, height: 0.5f, width: 0.72f),
            View(ContextObjectsGroups.Infinity, above, height: 0.42f, width: 0.52f),
        ];
        // Well inside the rim, so that food lands in the middle of a plate and not on its edge.
        vessel.Add<PotContainerMobile>().lipDistance = 0.5f;
        return tag;
    }

    /// <summary>A piece of food. It may lie any way up, so its views hang on its origin alone.</summary>
    public static ContextObjectData Food(SceneObject food)
    {
        var tag = Target(food, ContextObjectsTypes.ProductPart, ContextObjectsGroups.Products, Vector3.Zero);
        tag.CameraTypeSettings =
        [
            View(ContextObjectsTypes.Knife, food.Transform, height: 0.8f, width: 0.2f),
            View(ContextObjectsTypes.Spices, food.Transform, height: 0.76f, width: 0.46f),
        ];
        tag.CameraGroupsSettings = [View(ContextObjectsGroups.Infinity, food.Transform, height: 0.42f, width: 0.55f)];
        return tag;
    }

    /// <summary>A hand tool without a gesture of its own, such as the hand blender.</summary>
    public static ContextObjectData Tool(SceneObject tool, ContextObjectsTypes kind) =>
        Tag(tool, kind, ContextObjectsGroups.Tools);

    /// <summary>The origin is where a drawn line starts, and the blade runs from there along +z.</summary>
    public static CuttingMobile Knife(
        SceneObject knife,
        SceneObject model,
        HalvaneKnifeCollidersScaler scaler,
        HalvaneKnifeCrosshair line
    )
    {
        Tool(knife, ContextObjectsTypes.Knife);
        return knife.Add(
            new CuttingMobile
            {
                KnifeObjectToHide = model,
                KnifeCollidersScaler = scaler,
                KnifeCrosshair = line,
            }
        );
    }

    public static SpatulaMobile Spatula(SceneObject spatula)
    {
        Tool(spatula, ContextObjectsTypes.Spatula);
        return spatula.Add<SpatulaMobile>();
    }

    public static TongsMobile Tongs(SceneObject tongs, IEnumerable<Collider> solids)
    {
        Tool(tongs, ContextObjectsTypes.Fork);
        return tongs.Add(new TongsMobile { TongsColliders = [.. solids] });
    }

    /// <summary>It turns about its origin, so that should be close below the spout, on the y axis.</summary>
    public static FluidContainerMobile Bottle(SceneObject bottle)
    {
        Tag(bottle, ContextObjectsTypes.Fluids, ContextObjectsGroups.Infinity);
        return bottle.Add<FluidContainerMobile>();
    }

    /// <inheritdoc cref="Bottle"/>
    public static SpawnContainerMobile Dispenser(SceneObject dispenser)
    {
        Tag(dispenser, ContextObjectsTypes.Spawn, ContextObjectsGroups.Infinity);
        return dispenser.Add<SpawnContainerMobile>();
    }

    public static SpicingMobile Shaker(SceneObject shaker, Transform spout)
    {
        Tag(shaker, ContextObjectsTypes.Spices, ContextObjectsGroups.Infinity);
        return shaker.Add(new SpicingMobile { CircleShadow = spout });
    }

    /// <summary>
    /// The sink's stand. <paramref name="underTap"/> is where, in the world, the bottom of a vessel is held to be filled.
    /// </summary>
    public static ContextObjectData Sink(SceneObject sink, Vector3 underTap, Switch tap)
    {
        // A held pot first goes to the entry point, and from there 0.2 m along the world's -x.
        var entry = sink.Transform.InverseTransformPoint(underTap + Vector3.Right * 0.2f);
        var tag = Target(sink, ContextObjectsTypes.Sink, ContextObjectsGroups.Stands, entry);
        var subject = Point(sink, "Under the tap", sink.Transform.InverseTransformPoint(underTap + Vector3.Up * 0.12f));
        tag.CameraGroupsSettings = [View(ContextObjectsGroups.Containers, subject, height: 0.5f, width: 0.5f)];
        sink.Add(new PourWaterMobile { _switch = tap });
        return tag;
    }

    private static ContextObjectData Tag(SceneObject owner, ContextObjectsTypes kind, ContextObjectsGroups group) =>
        owner.Add(new ContextObjectData { Type = kind, Groups = group });

    private static ContextObjectData Target(
        SceneObject owner,
        ContextObjectsTypes kind,
        ContextObjectsGroups group,
        Vector3 entry
    )
    {
        var tag = Tag(owner, kind, group);
        tag.StartObjectPosition = Point(owner, "Entry point", entry);
        return tag;
    }

    private static Transform Point(SceneObject owner, string name, Vector3 position)
    {
        var point = new SceneObject(name, owner).Transform;
        point.LocalPosition = position;
        return point;
    }

    private static ContextTypeCameraData View(ContextObjectsTypes held, Transform subject, float height, float width) =>
        new()
        {
            Type = held,
            IsFlexible = true,
            CameraPosition = subject,
            Height = height - CameraRaise,
            Width = width,
        };

    private static ContextGroupCameraData View(
        ContextObjectsGroups held,
        Transform subject,
        float height,
        float width
    ) =>
        new()
        {
            Group = held,
            IsFlexible = true,
            CameraPosition = subject,
            Height = height - CameraRaise,
            Width = width,
        };
}
