using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Room;
using Brindlemoor.Content.Theme;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Darts;

/// <summary>
/// The contest's stand at the fair: a small tiled room with the board on its far wall, a mat and a brass line to throw
/// from, and a bench.
/// </summary>
internal static class ContestRoom
{
    public const float West = -3;
    public const float East = 3;
    public const float South = -2.5f;
    public const float North = 4;
    public const float Height = 3;

    /// <summary>The middle of the board: regulation height, on the north wall.</summary>
    public static readonly Vector3 BoardCentre = new(0, 1.73f, North);

    /// <summary>The front of the throwing line, the regulation distance from the board.</summary>
    public const float LineZ = North - 2.37f;

    /// <summary>Where the player stands, just behind the line.</summary>
    public static readonly Vector3 Stand = new(0.05f, 0, LineZ - 0.3f);

    private static readonly Material Mat = Materials.Plain(Color.Hex("#24473A"), 0.85f);

    /// <summary>How far the dark wall behind the board stands off the room's wall.</summary>
    private const float FeatureWallDepth = 0.01f;

    private static readonly Material FeatureWall = Materials.Painted(Color.Hex("#23463A"));

    public static SceneObject Build(SceneObject parent)
    {
        var root = new SceneObject("Room", parent);
        Fixed(root, "Floor", Floor(), (new(West - 1, -1, South - 1), new(East + 1, 0, North + 1)));
        Fixed(
            root,
            "Ceiling",
            Shapes
                .Quad(East - West, North - South)
                .Turned(x: -90)
                .At(0, Height, (North + South) / 2)
                .In(RoomMaterials.Ceiling),
            (new(West, Height, South), new(East, Height + 0.3f, North))
        );
        Fixed(
            root,
            "Walls",
            Walls(),
            (new(West, 0, North), new(East, Height, North + 0.3f)),
            (new(West, 0, South - 0.3f), new(East, Height, South)),
            (new(West - 0.3f, 0, South), new(West, Height, North)),
            (new(East, 0, South), new(East + 0.3f, Height, North))
        );
        Fixed(root, "Bench", Bench(), (new(-2.95f, 0, 0.4f), new(-2.35f, 0.9f, 2.4f)));
        AddBarriers(root);
        AddSign(root);
        AddLights(root);
        return root;
    }

    /// <summary>
    /// What the cook stands on and cannot walk through: the walking body meets only barriers, so without them a cook
    /// whose walk is under way, as it always is with a pad plugged in, sinks through the floor.
    /// </summary>
    private static void AddBarriers(SceneObject root)
    {
        const float Thick = 1;
        var (width, depth) = (East - West, North - South);
        var middle = new Vector3((West + East) / 2, 0, (South + North) / 2);
        var barriers = new SceneObject("Barriers", root) { Layer = KitchenLayers.Barrier };
        barriers.Box(middle + Vector3.Down * (Thick / 2), new(width + 2 * Thick, Thick, depth + 2 * Thick));
        var walls = new SceneObject("Walls", barriers) { Layer = KitchenLayers.Wall };
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            walls.Box(middle + new Vector3(side * (width + Thick), Height / 2, 0), new(Thick, Height, depth));
            walls.Box(middle + new Vector3(0, Height / 2, side * (depth + Thick)), new(width, Height, Thick));
        }
    }

    private static void Fixed(SceneObject root, string name, Model model, params (Vector3 From, Vector3 To)[] solids)
    {
        var spawned = new SceneObject(name, root);
        model.AttachTo(spawned).IsStatic = true;
        foreach (var (from, to) in solids)
            spawned.AddBox(to - from, (from + to) / 2);
    }

    private static Model Floor()
    {
        float middle = (North + South) / 2;
        var mat = Shapes.Block(new(-0.6f, 0, LineZ - 1), new(0.6f, 0.008f, North), 0.004f);
        var line = Shapes.Block(new(-0.5f, 0.008f, LineZ - 0.04f), new(0.5f, 0.014f, LineZ), 0.002f);
        return new Model
        {
            {
                Materials.Terracotta,
                Shapes.Quad(East - West, North - South).Turned(x: 90).At(0, 0, middle).BoxMapped()
            },
            { Mat, mat },
            { Materials.Brass, line },
        };
    }

    private static Model Walls()
    {
        Model walls = [];
        (float Top, Material Material)[] courses =
        [
            (0.1f, RoomMaterials.GreenTile),
            (1.2f, Materials.WallTile),
            (1.3f, RoomMaterials.GreenTile),
            (Height, RoomMaterials.UpperWall),
        ];
        float bottom = 0;
        foreach (var (top, material) in courses)
        {
            walls.Add(material, Band(new(West, 0, South), new(West, 0, North), bottom, top));
            walls.Add(material, Band(new(East, 0, North), new(East, 0, South), bottom, top));
            walls.Add(material, Band(new(East, 0, South), new(West, 0, South), bottom, top));
            walls.Add(material, Band(new(West, 0, North), new(East, 0, North), bottom, top));
            bottom = top;
        }
        // The board's wall is dark behind it, so that the board and the knives in it stand out. Its face lies behind
        // that of the cabinet's back, which stands 2 cm off the wall: level with it, the depth test would let the
        // wall show through the back in stripes.
        walls.Add(
            FeatureWall,
            Shapes.Block(new(-1.1f, 0.1f, North - FeatureWallDepth), new(1.1f, Height, North), 0.004f)
        );
        walls.Add(Materials.Oak, Shapes.Block(new(-1.15f, 0.1f, North - 0.04f), new(-1.1f, Height, North), 0.006f));
        walls.Add(Materials.Oak, Shapes.Block(new(1.1f, 0.1f, North - 0.04f), new(1.15f, Height, North), 0.006f));
        walls.Add(Materials.Oak, Shapes.Block(new(West, 0, South), new(East, 0.12f, South + 0.02f), 0.004f));
        return walls;
    }

    /// <summary>A strip of wall between two heights, facing into the room from the line between two corners.</summary>
    private static Shape Band(Vector3 from, Vector3 to, float bottom, float top)
    {
        var along = to - from;
        float length = along.Length();
        float yaw = MathF.Atan2(along.X, along.Z) * Calc.RadToDeg - 90;
        var middle = (from + to) / 2;
        return Shapes
            .Quad(length, top - bottom)
            .At(0, (top + bottom) / 2, 0)
            .Turned(y: yaw)
            .At(middle.X, 0, middle.Z)
            .BoxMapped();
    }

    private static Model Bench()
    {
        var top = Shapes.Block(new(-2.95f, 0.86f, 0.4f), new(-2.35f, 0.9f, 2.4f), 0.01f);
        var body = Shapes.Block(new(-2.92f, 0.1f, 0.45f), new(-2.38f, 0.86f, 2.35f), 0.008f);
        var plinth = Shapes.Block(new(-2.9f, 0, 0.5f), new(-2.4f, 0.1f, 2.3f), 0.004f);
        var handles = Shape.Merge(
            new[] { 0.9f, 1.9f }.Select(z =>
                Shapes.Rod(new(-2.36f, 0.75f, z - 0.2f), new(-2.36f, 0.75f, z + 0.2f), 0.008f)
            )
        );
        var block = Shapes.Block(new(-2.8f, 0.9f, 1.1f), new(-2.55f, 1.08f, 1.4f), 0.01f);
        return new Model
        {
            { Materials.Oak, top },
            { RoomMaterials.Cabinet, body },
            { Materials.Plain(Color.Hex("#2B2E2C"), 0.8f), plinth },
            { Materials.Brass, handles },
            { Materials.Walnut, block },
        };
    }

    private static void AddSign(SceneObject root)
    {
        var title = Title().Tinted(Ink.Cream);
        title.Text = "BRINDLEMOOR";
        title.FontSize = 64;
        var line = Heading().Tinted(Ink.Amber);
        line.Text = "Konkurs rzucania nożami";
        line.FontSize = 34;
        var sign = Column(title.Centered(), line.Centered())
            .Centered()
            .Gap(4)
            .Pad(30, 16)
            .Fill()
            .Background(Color.Hex("#173A31"), 18);
        var canvas = WorldCanvas("Sign", new Vector2(900, 200), 1.8f, sign);
        canvas.Transform.SetParent(root.Transform, keepWorldPose: false);
        canvas.Transform.Position = new Vector3(0, 2.55f, North - 0.03f);
        new Model
        {
            { Materials.Copper, Shapes.Box(1.86f, 0.43f, 0.02f, 0.006f).At(0, 2.55f - 0.215f, North - 0.015f) },
        }.Spawn("SignBoard", root);
    }

    private static void AddLights(SceneObject root)
    {
        var inside = Bounds.FromMinMax(new(West, 0, South), new(East, Height, North));
        var volume = new SceneObject("Stand", root).Add<LightVolume>();
        (volume.Bounds, volume.CellSize) = (inside.Expanded(0.125f), 0.125f);
        (volume.SkyColor, volume.SkyIntensity, volume.MinimumLight) = (Color.Hex("#FFF0DC"), 2.2f, 0.22f);
        var probe = new SceneObject("Probe", root).Add<ReflectionProbe>();
        (probe.Transform.Position, probe.Box) = (new Vector3(0, 1.5f, 1.5f), inside);

        // The board's own lamp, aimed at the bull, so that the board is the brightest thing in the room.
        Lamp(root, new(0, 2.9f, 2.6f), Quaternion.Euler(40, 0, 0), 4.5f, 6, 42);
        Lamp(root, new(0, 2.9f, 0.2f), Quaternion.Euler(90, 0, 0), 1.2f, 6, 140);
        Lamp(root, new(-2.2f, 2.9f, 1.4f), Quaternion.Euler(90, 0, 0), 0.8f, 5, 140);
        Lamp(root, new(2.2f, 2.9f, 1.4f), Quaternion.Euler(90, 0, 0), 0.8f, 5, 140);
        Lamp(root, new(0, 2.9f, -1.8f), Quaternion.Euler(90, 0, 0), 0.8f, 5, 140);
        var fittings = Shape.Merge(
            new Vector3[] { new(0, 3, 0.2f), new(-2.2f, 3, 1.4f), new(2.2f, 3, 1.4f), new(0, 3, -1.8f) }.Select(at =>
                Shapes.Cylinder(0.17f, 0.03f, 0.004f).At(at.X, at.Y - 0.03f, at.Z)
            )
        );
        var spot = Shapes.Cone(0.09f, 0.05f, 0.16f, 0.004f, 16).Turned(x: 140).At(0, 2.95f, 2.6f);
        new Model { { Materials.Brass, fittings }, { Materials.Copper, spot } }.Spawn("Fittings", root);
    }

    private static void Lamp(SceneObject root, Vector3 at, Quaternion turn, float intensity, float range, float cone)
    {
        var lamp = new SceneObject("Lamp", root).Add<Light>();
        lamp.Transform.SetPose(at, turn);
        (lamp.Kind, lamp.Color, lamp.Range, lamp.SpotAngle) = (LightKind.Spot, Color.Hex("#FFF3E2"), range, cone);
        lamp.Intensity = lamp.BakedIntensity = intensity;
    }
}
