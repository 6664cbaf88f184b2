using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Hazards;

/// <summary>
/// The desk telephone at the front of the north-east counter's end: a handset with its earpiece and mouthpiece lying across the
/// prongs of its base, a keypad in front and a curly cord. Taking the handset up calls the repairers.
/// </summary>
internal static class KitchenPhone
{
    public const int Id = 21;

    private static readonly Vector3 Handset = new(0.06f, 0.03f, 0.2f);

    /// <summary>Where the handset goes while something crowds the phone in the hand: down, out of the view.</summary>
    private static readonly Vector3 HiddenBelow = new(0, -0.25f, -0.1f);

    /// <summary>
    /// The middle of the cradle's top: at the front of the counter, so that the store box beside it never hides the
    /// handset from a cook who comes along the counter from the west (the rack keeps anyone from standing before it).
    /// </summary>
    public static readonly Vector3 DockAt = KitchenPlan.NorthEastCounter.At(1.5f, KitchenPlan.WorktopHeight, -0.18f);

    /// <summary>
    /// The base in its own axes: the handset lies along z over the back, the keys are in front, towards +x, which faces
    /// the room.
    /// </summary>
    private const float BaseTop = 0.05f;
    private const float HandsetOver = 0;
    private const float EndCups = 0.078f;

    private static readonly Color Body = Color.Hex("#A82C23");

    private static readonly Model Model = BuildHandset();
    private static readonly Model Cradle = BuildBase();

    private static Model BuildHandset()
    {
        var enamel = Materials.Enamel(Body);
        // The grip arches a little between the two cups and is oval across, as a hand holds it.
        var grip = Shapes
            .Tube(
                [
                    new(0, 0.004f, -EndCups),
                    new(0, 0.012f, -0.035f),
                    new(0, 0.014f, 0),
                    new(0, 0.012f, 0.035f),
                    new(0, 0.004f, EndCups),
                ],
                0.011f,
                10
            )
            .Scaled(1.25f, 0.8f, 1);
        var cup = Shapes.Cone(0.024f, 0.017f, 0.02f, 0.003f, 18).At(0, -0.016f, 0);
        var grille = Shapes.Disc(0.017f, 16).Turned(x: 180).At(0, -0.0165f, 0);
        return new()
        {
            { enamel, grip + cup.At(0, 0, EndCups) + cup.At(0, 0, -EndCups) },
            { Materials.BlackPlastic, grille.At(0, 0, EndCups) + grille.At(0, 0, -EndCups) },
        };
    }

    private static Model BuildBase()
    {
        var enamel = Materials.Enamel(Body.Shaded(0.85f));
        var deck = Shapes.Block(new(0.04f, 0, -0.1f), new(0.125f, 0.03f, 0.1f), 0.008f);
        var back = Shapes.Block(new(-0.055f, 0, -0.12f), new(0.05f, 0.038f, 0.12f), 0.01f);
        // Two forks hold the handset's cups; the hook switch sits between the prongs of one.
        var prongs = Shapes
            .Block(new(-0.012f, 0, -0.006f), new(0.012f, BaseTop - 0.034f, 0.006f), 0.003f)
            .At(HandsetOver, 0.034f, 0)
            .Row(2, Vector3.UnitX * 0.04f)
            .At(0, 0, EndCups + 0.02f)
            .AndMirroredZ();
        var keys = Shapes.RoundedBox(0.014f, 0.006f, 0.014f, 0.003f, 2);
        var keypad = Shape.Many(12, key => keys.At(0.06f + 0.02f * (key / 4), 0.032f, -0.033f + 0.022f * (key % 4)));
        return new()
        {
            { enamel, deck + back + prongs },
            { Materials.Chrome, Shapes.Box(0.01f, 0.01f, 0.01f, 0.002f).At(HandsetOver, 0.042f, EndCups + 0.02f) },
            { Materials.Plastic(Palette.Cream), keypad },
            { Materials.Rubber, CurlyCord() },
        };
    }

    /// <summary>The coiled cord, from the side of the base down onto the counter and up to the mouthpiece's end.</summary>
    private static Shape CurlyCord()
    {
        Vector3[] spine =
        [
            new(HandsetOver, 0.02f, -0.125f),
            new(-0.02f, 0.006f, -0.16f),
            new(0.03f, 0.006f, -0.17f),
            new(0.04f, 0.02f, -0.13f),
        ];
        const int Steps = 90;
        const float Turns = 16;
        const float Coil = 0.005f;
        var points = new Vector3[Steps + 1];
        for (var step = 0; step <= Steps; step++)
        {
            var t = (float)step / Steps;
            var along = t * (spine.Length - 1);
            var index = Math.Min((int)along, spine.Length - 2);
            var at = Vector3.Lerp(spine[index], spine[index + 1], along - index);
            var direction = Vector3.Normalize(spine[index + 1] - spine[index]);
            var side = Vector3.Normalize(Vector3.Cross(direction, Vector3.UnitY));
            var up = Vector3.Cross(side, direction);
            var (sin, cos) = MathF.SinCos(t * Turns * MathF.Tau);
            points[step] = at + (side * cos + up * sin) * Coil;
        }
        return Shapes.Tube(points, 0.0016f, 5);
    }

    public static void Build(KitchenSite site)
    {
        var cradle = Cradle.Spawn("Phone cradle", site.Root);
        cradle.Transform.SetPose(DockAt, Quaternion.Euler(0, 90, 0));
        cradle.AddBlocker(new(0.035f, 0.02f, 0), new(0.18f, 0.04f, 0.24f));
        var dock = cradle.AddSlot<PhoneBase>("Dock", Id, Vector3.Up * BaseTop, new(0.2f, 0.06f, 0.26f));
        dock.whereToMove = dock.SceneObject.Point("Rest", new(HandsetOver, 0.018f, 0));
        var phone = Make();
        phone.Transform.SetPose(dock.whereToMove.Position, cradle.Transform.Rotation);
        dock.phone = phone.Get<Phone>();
    }

    /// <summary>Part of the scene and never saved, so no template: in the hand it cannot be put down anywhere but its cradle.</summary>
    private static SceneObject Make()
    {
        // An undrawn copy of the handset stays where the phone is, for the hand and the cradle to measure: the handset
        // that shows can then slide away from what crowds it without the hand following it.
        var root = Model.Spawn("Phone");
        root.Require<MeshRenderer>().Enabled = false;
        var handset = Model.Spawn("Handset", root);
        root.AddBox(Handset);
        root.Add(new PhoneHider { PhoneModel = handset.Transform, HidePoint = root.Point("Hidden", HiddenBelow) });
        var phone = root.Add<Phone>();
        (phone.id, phone.uniqueId, phone.SaveIsBlocked) = (Id, Id, true);
        phone.movableDestinations = [MovableDestination.Movables];
        new MovableRig(0.4f).ApplyTo(root);
        return root;
    }
}
