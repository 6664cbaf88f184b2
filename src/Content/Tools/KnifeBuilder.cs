using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Contexts;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Content.Tools;

/// <summary>Makes a knife of a model whose blade runs from the origin along +z.</summary>
internal static class KnifeBuilder
{
    /// <summary>The longest line that can be drawn and cut, whatever the blade's own length.</summary>
    private const float LongestCut = 0.36f;
    private const float DashSpacing = 0.024f;

    /// <summary>The thrown blade's mass, and the radius of its tip, which alone scores on a board.</summary>
    private const float BladeKilograms = 0.18f;
    private const float TipRadius = 0.006f;

    private static readonly Color CanCut = Color.Hex("#FFFFFF");
    private static readonly Color TooShort = Color.Hex("#E5533D");
    private static readonly Texture Dash = Paint.Drawing(
        "cut dash",
        16,
        64,
        sketch => sketch.Box(1, 8, 14, 48, Color.White, radius: 6)
    );
    private static readonly Texture Dot = Paint.Drawing(
        "cut dot",
        64,
        64,
        sketch => sketch.Circle(32, 32, 30, Color.White)
    );

    public static KnifeBetter Build(int id, string name, Model model)
    {
        var knife = ToolRig.Begin<KnifeBetter>(
            id,
            name,
            model.Turned(x: -30).Turned(y: 70),
            UtensilCategory.Slicing,
            MovableDestination.Tools_Knife
        );
        var (root, shape) = (knife.SceneObject, model.Shape);
        knife.normalKnife = model.Spawn("Model", root);
        knife.meshColl = root.AddBox(shape);
        knife.pivotOffset = new(0, 0.03f, -0.04f);
        knife.AddClickBox(shape);

        knife.planeDefiner1 = root.Point("Heel", Vector3.Zero);
        knife.planeDefiner2 = root.Point("Tip", Vector3.Forward * shape.Max.Z);
        knife.planeDefiner3 = root.Point("Spine", Vector3.Up * shape.Max.Y);

        var edge = new SceneObject("Slicer", root) { Layer = KitchenLayers.Blade };
        knife.slicer = edge.AddBox(
            new(0.001f, shape.Size.Y, LongestCut),
            Vector3.Forward * (LongestCut / 2),
            trigger: true
        );
        knife.slicer.Enabled = false;
        ContextTags.Knife(root, knife.normalKnife, edge.Add<HalvaneKnifeCollidersScaler>(), AddCutLine(root));
        knife.Finish(0.2f, shape);
        // Added once the knife is whole, so that nothing takes the flying blade for the knife's own looks.
        AddThrowModel(knife, model, Vector3.Forward * shape.Max.Z);
        root.Require<MovableBackup>().FindChildren();
        return knife;
    }

    /// <summary>The blade that flies on its own when the knife is thrown, tip first, and finds the zone it strikes.</summary>
    private static void AddThrowModel(KnifeBetter knife, Model model, Vector3 tipAt)
    {
        var flying = new SceneObject("ThrowModel", knife.SceneObject) { Layer = KitchenLayers.Clickable };
        // The looks turn about the blade's middle in flight, while the body keeps its heading.
        var bounds = model.Shape;
        var looks = flying.Point("Looks", bounds.Centre);
        model.AttachTo(looks.SceneObject.Point("Model", -bounds.Centre).SceneObject);
        // The tip stands out of the blade's box, so that it is the tip that meets the board first.
        var back = bounds.Centre.Z - bounds.Size.Z / 2;
        var front = tipAt.Z - 3 * TipRadius;
        flying.AddBox(bounds.Size with { Z = front - back }, bounds.Centre with { Z = (front + back) / 2 });
        var body = flying.Add<Body>();
        (body.Mass, body.Drag, body.AngularDrag, body.IsKinematic) = (BladeKilograms, 0, 0.05f, true);
        flying.Add<WobblyMovementRescaler>();
        var tip = new SceneObject("Tip", flying) { Layer = KitchenLayers.Clickable };
        tip.Transform.LocalPosition = tipAt;
        var flight = flying.Add<ThrowKnifeBody>();
        (flight.throwKnifeScript, flight.sphereEnd, flight.looks) = (knife, tip.AddSphere(TipRadius), looks);
        flying.SetActive(false);

        knife.throwKnife = flying;
        knife.PhysicsController.throwRigidbody = body;
    }

    private static HalvaneKnifeCrosshair AddCutLine(SceneObject knife)
    {
        // Turned so that its -y runs along the blade and its projectors look down.
        var line = knife.Point("Cut line", Vector3.Zero, new(90, 180, 0)).SceneObject;
        var crosshair = line.Add(
            new HalvaneKnifeCrosshair
            {
                MaxDistance = LongestCut,
                PositiveLineMaterial = Ink(Dash, CanCut),
                NegativeLineMaterial = Ink(Dash, TooShort),
                PositiveDotMaterial = Ink(Dot, CanCut),
                NegativeDotMaterial = Ink(Dot, TooShort),
            }
        );
        crosshair.BeginDot = AddMark(0, crosshair.NegativeDotMaterial, 0.004f, 1);
        crosshair.EndDot = AddMark(0, crosshair.NegativeDotMaterial, 0.004f, 1);
        for (float along = DashSpacing / 2; along < LongestCut; along += DashSpacing)
            crosshair.CrosshairLines.Add(AddMark(along, crosshair.NegativeLineMaterial, DashSpacing / 2, 0.14f));
        return crosshair;

        SceneObject AddMark(float along, Material ink, float halfLength, float aspect)
        {
            var mark = line.Point("Mark", Vector3.Down * along).SceneObject;
            mark.Add(
                new Projector
                {
                    Material = ink,
                    OrthographicSize = halfLength,
                    AspectRatio = aspect,
                    FarClip = 0.4f,
                }
            );
            mark.SetActive(false);
            return mark;
        }
    }

    private static Material Ink(Texture picture, Color color) =>
        new(Shaders.Transparent) { MainTexture = picture, Color = color };
}
