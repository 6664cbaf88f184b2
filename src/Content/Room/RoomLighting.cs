/*
 * Lights the kitchen and builds the visible lamps. Static fields hold the lamp positions and the
 * models made from them, so the models are built once and reused. Spawn puts sun, light volume,
 * probe, fittings and spotlights under one object, and hands lamps, glowing bulbs and pendants to
 * the room's lists, through which other code can fade or drop them. The positions feed both the
 * models and the lights, so moving a lamp there moves the two together. The sun is not in those
 * lists.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Room;

/// <summary>Morning sun through the windows, warm lamps with their fittings, and the volume that they are baked in.</summary>
internal static class RoomLighting
{
    /// <summary>
    /// Also the margin by which the light volume outgrows the room.
    /// </summary>
    private const float CellSize = 0.0625f;
    /// <summary>
    /// Sets where the pendants hang and, through the cord's length, how far they are from the
    /// ceiling, so the cord still meets the rose if it changes.
    /// </summary>
    private const float PendantHeight = 2.32f;

    private static readonly Color Warm = Color.Hex("#FFF5E8");
    private static readonly Vector3[] Pendants =
    [
        .. new[] { -0.95f, 0, 0.95f }.Select(x => Island.At(x, PendantHeight, 0)),
    ];
    private static readonly Vector3[] HoodLamps =
    [
        .. new[] { -1.95f, -0.45f, 0.75f, 1.95f }.Select(x => Hood.At(x, 0, -0.12f)),
    ];

    private static readonly Vector3[] CeilingLamps =
    [
        .. new Vector2[]
        {
            new(-2.2f, 0.9f),
            new(-2.2f, 3.2f),
            new(2.2f, 0.6f),
            new(2.2f, 3.2f),
            new(0, 0.7f),
            new(0, 3.8f),
        }.Select(at => new Vector3(at.X, CeilingHeight, at.Y)),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, and both builders read the
    /// arrays of hood and ceiling lamps. Moved above those arrays, they would find null and throw.
    /// </summary>
    private static readonly Model Fittings = BuildFittings();
    private static readonly Model Bulbs = BuildBulbs();

    public static void Spawn(KitchenRoom room)
    {
        var root = new SceneObject("Lighting", room.Root);
        AddDaylight(root);

        // Bulbs are a model apart from the brass because their renderer alone goes into the list
        // of glows. Neither casts shadows, as the lights sit right beside them.
        foreach (var model in (Model[])[Fittings, Bulbs])
        {
            var renderer = model.AttachTo(new SceneObject(model == Bulbs ? "Bulbs" : "LampFittings", root));
            renderer.CastsShadows = false;
            if (model == Bulbs)
                room.LampGlows.Add(renderer);
        }

        foreach (var at in Pendants)
            AddPendant(room, root, at);
        // The lights start below their fittings, 0.08 under the hood and 0.45 under the ceiling. A
        // cone of 270 degrees reaches 135 degrees from straight down, so the ceiling lamps light
        // the upper walls as well.
        room.Lamps.AddRange(HoodLamps.Select(at => Lamp(root, at + Vector3.Down * 0.08f, 0.8f, 3, 160)));
        room.Lamps.AddRange(CeilingLamps.Select(at => Lamp(root, at + Vector3.Down * 0.45f, 1, 6, 270)));

        // Without these the corners, which have worktops too, would be gloomy.
        foreach (var corner in (Vector2[])[new(-3.1f, 4.1f), new(3, 4.2f), new(-3.3f, -0.1f), new(2.5f, 0.2f)])
            room.Lamps.Add(Lamp(root, new(corner.X, 2.1f, corner.Y), 0.42f, 3, 200));

        // The ceiling lamps cannot reach into the shelves, where the stock has to be told apart.
        foreach (var rack in (Place[])[KitchenPlan.Pantry, Fridge, CookwareRack, PlateShelves])
        {
            // Wider racks get a stronger light: a width of 2 gives 0.25 + 0.44 = 0.69.
            var wash = Lamp(root, rack.InFront(1.1f) with { Y = 1.55f }, 0.25f + 0.22f * rack.Size.X, 4, 150);
            // Replaces the downward aim that Lamp gives. The tilt is applied within the rack's own
            // frame, so the light faces the shelves and dips 10 degrees whichever way the rack is
            // turned.
            wash.Transform.Rotation = rack.Rotation * Quaternion.Euler(10, 0, 0);
            room.Lamps.Add(wash);
        }
    }

    private static void AddDaylight(SceneObject root)
    {
        var sun = new SceneObject("Sun", root).Add<Light>();
        (sun.Kind, sun.Color, sun.Intensity) = (LightKind.Sun, Color.Hex("#FFF1D6"), 2.0f);
        sun.Transform.Rotation = Quaternion.Euler(26.5f, 206, 0);
        // The window bars' shadows soften towards the floor, as those of daylight through a window do.
        sun.SceneObject.Add(new DirectionalESMLight { Hardness = 70, BlurAmount = 2 });

        // The room's inner box serves both the volume and the probe. The volume gets it enlarged
        // by the cell size, so that the walls, floor and ceiling lie inside the grid and not on
        // its edge; the probe gets it as it is.
        var inside = Bounds.FromMinMax(new(WestWall, 0, SouthWall), new(EastWall, CeilingHeight, NorthWall));
        var volume = new SceneObject("Kitchen", root).Add<LightVolume>();
        (volume.Bounds, volume.CellSize) = (inside.Expanded(CellSize), CellSize);
        (volume.SkyColor, volume.SkyIntensity, volume.MinimumLight) = (Color.Hex("#E4F0FF"), 4.6f, 0.16f);

        var probe = new SceneObject("Probe", root).Add<ReflectionProbe>();
        (probe.Transform.Position, probe.Box) = (Island.At(0.2f, 1.45f, -0.7f), inside);
    }

    /// <summary>A pendant hangs whole from its own object, so that a blow can bring it down alone.</summary>
    private static void AddPendant(KitchenRoom room, SceneObject root, Vector3 at)
    {
        // Fitting, cord, bulb and light are gathered under this object and move with it.
        var pendant = new SceneObject("Pendant", root);
        pendant.Transform.Position = at;
        PendantFitting.AttachTo(new SceneObject("Fitting", pendant)).CastsShadows = false;
        PendantCord.AttachTo(new SceneObject("Cord", pendant)).CastsShadows = false;
        // Spawned under the lighting root and not the pendant, so it stays on the ceiling.
        CeilingRose.Spawn("Ceiling rose", root, at with { Y = CeilingHeight }).Require<MeshRenderer>().CastsShadows =
            false;
        // Each pendant has a bulb renderer of its own, listed separately in the room's glows.
        var bulb = PendantBulb.AttachTo(new SceneObject("Bulb", pendant));
        bulb.CastsShadows = false;
        room.LampGlows.Add(bulb);
        var lamp = Lamp(root, at, intensity: 0.3f, range: 4, cone: 150);
        // Lamp creates the light under the root, so it has to be moved to the pendant, or it would
        // go on shining in mid-air after a fall.
        lamp.Transform.SetParent(pendant.Transform);
        room.Lamps.Add(lamp);
        room.Pendants.Add(pendant);
    }

    private static Light Lamp(SceneObject root, Vector3 at, float intensity, float range, float cone)
    {
        var lamp = new SceneObject("Lamp", root).Add<Light>();
        // A spot shines along its forward axis, and 90 degrees about x points that straight down.
        lamp.Transform.SetPose(at, Quaternion.Euler(90, 0, 0));
        (lamp.Kind, lamp.Color, lamp.Range, lamp.SpotAngle) = (LightKind.Spot, Warm, range, cone);
        // Both values start out equal, so the baked light matches the lamp at full strength.
        lamp.Intensity = lamp.BakedIntensity = intensity;
        return lamp;
    }

    private static readonly Model PendantFitting = BuildPendantFitting();
    /// <summary>
    /// Flattened to 0.021 and widened to about 0.164, the bulb just fits inside the shade's mouth
    /// of 0.17.
    /// </summary>
    private static readonly Model PendantBulb = Shapes
        .Ellipsoid(0.15f, 0.07f, 0.15f, 16, 6)
        .Scaled(1.09f, 0.3f, 1.09f)
        .At(0, 0.012f, 0)
        .In(Glow());

    private static Model BuildPendantFitting()
    {
        var dome = Contour.Of((0.17f, 0), (0.155f, 0.07f), (0.1f, 0.135f), (0.035f, 0.16f)).Curved(2);
        // The sheet has one row fewer than the contour has points, so that each row of its grid
        // meets a point in OnDome. The curve may gain points without a change here.
        return new Model
        {
            { Materials.Copper, Shapes.Sheet(24, dome.Points.Length - 1, (u, v) => OnDome(dome, u, v)) },
            { Materials.Brass, Shapes.Cone(0.036f, 0.02f, 0.06f, sides: 12).At(0, 0.158f, 0) },
        };
    }

    /// <summary>The flex from the shade's cap up to the ceiling rose, which stays when the pendant comes down.</summary>
    private static readonly Model PendantCord = Shapes
        .Rod(new(0, 0.2f, 0), new(0, CeilingHeight - PendantHeight - 0.02f, 0), 0.005f, 5)
        .In(Materials.Rubber);

    /// <summary>
    /// Lowered by its own thickness, it touches the ceiling, and its underside is where the cord
    /// ends.
    /// </summary>
    private static readonly Model CeilingRose = Shapes
        .Cylinder(0.05f, 0.02f, sides: 12)
        .At(0, -0.02f, 0)
        .In(Materials.Brass);

    private static Model BuildFittings()
    {
        Model fittings = [];
        // Passing At as the function makes one copy of the disc for each lamp position. The disc
        // is 0.03 thick and lowered by as much, so its top meets the ceiling.
        fittings.Add(
            Materials.Brass,
            Shape.Merge(CeilingLamps.Select(Shapes.Cylinder(0.17f, 0.03f, 0.004f).At(0, -0.03f, 0).At))
        );
        fittings.Add(Materials.Brass, Shape.Merge(HoodLamps.Select(Shapes.Cylinder(0.06f, 0.012f, 0, 14).At)));
        return fittings;
    }

    private static Vector3 OnDome(Contour dome, float u, float v)
    {
        // Rounding picks the nearest contour point, as v falls on whole steps apart from float
        // error.
        var point = dome.Points[Calc.RoundToInt(v * (dome.Points.Length - 1))];
        // The remainder turns u = 1 back into 0, so the last column meets the first exactly and
        // the dome has no seam.
        return Paths.Ring(u % 1 * MathF.Tau, point.X, point.Y);
    }

    /// <summary>
    /// Each call makes a new material: the pendants' bulbs share one, and the ceiling and hood
    /// bulbs have another.
    /// </summary>
    private static Material Glow()
    {
        var glow = new Material
        {
            Name = "bulb",
            Color = Palette.White,
            Emission = Color.Hex("#FFE7BC"),
        };
        glow.SetFloat("_EmissionStrength", 5);
        return glow;
    }

    private static Model BuildBulbs()
    {
        var bowl = Shapes.Ellipsoid(0.15f, 0.07f, 0.15f, 16, 6);
        // A ceiling bowl is centred on the underside of its brass disc, so its lower half shows.
        // The hood's bulbs shrink to a radius of 0.048 to fit within their 0.06 rings.
        return Shape
            .Merge([
                .. CeilingLamps.Select(bowl.At(0, -0.03f, 0).At),
                .. HoodLamps.Select(bowl.Scaled(0.32f, 0.15f, 0.32f).At),
            ])
            .In(Glow());
    }
}
