using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Contexts;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen;

/// <summary>The mop with its bucket in the corner by the fryer, and the sponge beside the sink.</summary>
public static class CleaningTools
{
    /// <summary>The mop's head on the floor in the corner; its handle lies along the pantry's front.</summary>
    public static readonly Vector3 MopCorner = new(-3.3f, Mop.HeadHeight, 0.15f);

    private const float HeadWidth = 0.32f;
    private const float HeadDepth = 0.1f;
    private const float StickLength = 1.55f;

    /// <summary>Metres before the player's feet that the held mop's head slides after.</summary>
    private const float Reach = 1.1f;

    /// <summary>Metres below the usual hold at which the hand grips the handle.</summary>
    private const float HandDrop = 0.35f;

    private static readonly Material StickPaint = Materials.Plastic(Palette.Blue);
    private static readonly Material Strands = Materials.Plain(Palette.Cream.Shaded(0.9f), 0.95f);
    private static readonly Material SpongeFoam = Materials.Plain(Color.Hex("#E8C64A"), 0.95f);
    private static readonly Material Scourer = Materials.Plain(Color.Hex("#3F7F4C"), 0.95f);

    public static void Build(KitchenSite site)
    {
        var root = new SceneObject("Cleaning", site.Root);
        BuildMop(site, root);
        BuildBucket(root, new(-3.75f, 0, 0));
        BuildSponge(NorthEastCounter.At(-NorthEastCounter.Size.X / 2 + 0.25f, NorthEastCounter.Size.Y + 0.02f, 0.05f));
    }

    private static void BuildMop(KitchenSite site, SceneObject parent)
    {
        var head = new SceneObject("Mop", parent) { Layer = KitchenLayers.Clickable };
        // Its forward axis points up, so that the wiping ray along its back runs down into the floor.
        head.Transform.SetPose(MopCorner, Quaternion.Euler(-90, 0, 0));
        var strands = Shapes.RoundedBox(HeadWidth, HeadDepth, 0.05f, 0.02f);
        new Model { { Strands, strands } }.AttachTo(head);
        head.AddBox(strands);
        var body = head.Add(
            new Body
            {
                Mass = 1.5f,
                Drag = 6,
                UseGravity = false,
                FreezeRotation = true,
            }
        );
        body.Constraints |= BodyConstraints.FreezePositionY;
        var mop = head.Add(
            new Mop
            {
                CleanRange = 0.06f,
                ClearBrush = StainSurfaces.Wipe,
                rb = body,
            }
        );

        var handle = new SceneObject("Mop handle") { Layer = KitchenLayers.Default };
        handle.Transform.SetPose(MopCorner with { Y = 0.02f } + Vector3.Forward * 1.62f, Quaternion.Euler(90, 0, 0));
        new Model { { StickPaint, Shapes.Cylinder(0.018f, 0.14f).Centred() } }.AttachTo(handle);
        handle.AddBox(new Vector3(0.04f, 0.14f, 0.04f));
        var grip = handle.Add(new MopGrabberHand { id = 0, mop = mop });
        grip.movableDestinations = [MovableDestination.Movables];
        // Held low, the stick crosses only the lower corner of the view.
        grip.PivotInHand = Vector3.Down * HandDrop;
        var physics = new MovableRig(0.6f)
        {
            Layer = KitchenLayers.Default,
            Drag = 4,
            CanBeContained = false,
        }.ApplyTo(handle);
        grip.rb = physics.moveRigidbody;

        var stick = new SceneObject("Mop stick", parent);
        stick.Transform.Position = MopCorner;
        new Model
        {
            { StickPaint, Shapes.Cylinder(0.013f, StickLength).Centred().Turned(x: 90).At(0, 0, StickLength / 2) },
        }.AttachTo(stick);
        var aim = stick.Add(
            new MopStick
            {
                mop = mop,
                lookAtTarget = handle.Transform,
                Length = StickLength,
            }
        );
        // The stick is what a player reaches for as often as the head: it takes the mop's clicks along its length.
        var pole = new SceneObject("Mop pole", stick) { Layer = KitchenLayers.ClickOnly };
        mop.pole = pole.AddBox(new Vector3(0.06f, 0.06f, StickLength), Vector3.Forward * (StickLength / 2));
        pole.Add(new ClickStandIn { target = mop });
        grip.mopStick = aim;
        (mop.grabberHand, mop.mopStick) = (grip, aim);

        var target = new SceneObject("Mop target", site.Player.Transform.Root.SceneObject);
        target.Transform.LocalPosition = Vector3.Forward * Reach;
        mop.mopTarget = target.Add<MopTarget>();
    }

    private static void BuildBucket(SceneObject parent, Vector3 at)
    {
        var bucket = new SceneObject("Mop bucket", parent);
        bucket.Transform.Position = at;
        new Model
        {
            { Materials.Plastic(Palette.Teal), Shapes.Cone(0.15f, 0.18f, 0.3f, 0.004f, 24).At(0, 0, 0) },
            {
                Materials.Plain(Color.Hex("#8FA9B4"), 0.1f),
                Shapes.Cylinder(0.165f, 0.004f, 0.001f, 24).At(0, 0.24f, 0)
            },
            { Materials.Chrome, Shapes.Torus(0.17f, 0.004f, 24, 6).Turned(x: 90).At(0, 0.3f, 0) },
        }
            .AttachTo(bucket)
            .IsStatic = true;
        bucket.AddBox(new Vector3(0.36f, 0.3f, 0.36f), new(0, 0.15f, 0));
    }

    private static void BuildSponge(Vector3 at)
    {
        var look = new Model
        {
            { SpongeFoam, Shapes.RoundedBox(0.11f, 0.03f, 0.07f, 0.008f).At(0, 0.015f, 0) },
            { Scourer, Shapes.RoundedBox(0.11f, 0.008f, 0.07f, 0.003f).At(0, 0.034f, 0) },
        };
        var sponge = ToolRig.Begin<Sponge>(0, "Sponge", look, UtensilCategory.Cleaning, MovableDestination.Tools);
        (sponge.ClearBrush, sponge.SceneObject.Tag) = (StainSurfaces.Sponge, "Sponge");
        // From the eyes of a cook standing at the counter to its top.
        sponge.SpongeContextRange = 1.3f;
        look.AttachTo(sponge.SceneObject);
        sponge.SceneObject.AddBox(look.Shape);
        ContextTags.Tool(sponge.SceneObject, ContextObjectsTypes.Sponge);
        sponge.Finish(0.05f, look.Shape);
        sponge.Transform.Position = at;
    }
}
