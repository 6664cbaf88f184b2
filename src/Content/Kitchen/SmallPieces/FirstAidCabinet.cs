using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen.SmallPieces;

/// <summary>
/// The first-aid cabinet on the west wall, in the nook between the fryer's counter and the pantry. Its door swings open at a click, and a closer pulls
/// it slowly back, until the last few degrees, where it snaps shut by itself.
/// </summary>
internal static class FirstAidCabinet
{
    private static readonly Vector3 Size = new(0.36f, 0.44f, 0.16f);
    private const float DoorThickness = 0.018f;

    /// <summary>Over the socket and under the herb print, at the height of the worktops either side.</summary>
    private const float Height = 0.93f;

    private const float AlongWall = 0.08f;

    /// <summary>Degrees the closer turns the door a second, and the most it pushes with, in newton-metres.</summary>
    private const float CloserSpeed = -35;
    private const float CloserStrength = 0.6f;
    private const float OpenPull = 90;

    private static readonly Model Case = new()
    {
        {
            Materials.Enamel(Palette.White),
            Shapes.Tray(Size.X, Size.Z, Size.Y, 0.01f, 0.01f).Turned(x: 90).At(0, Size.Y / 2, Size.Z / 2)
        },
        {
            Materials.Plain(Palette.Red),
            Shapes.Box(0.08f, 0.025f, 0.03f, 0.004f).At(0, 0.14f, 0.06f)
                + Shapes.Box(0.025f, 0.08f, 0.03f, 0.004f).At(0, 0.14f, 0.06f)
        },
    };

    /// <summary>The door's origin is its hinge, on the cook's left; it reaches along +x.</summary>
    private static readonly Model Leaf = new()
    {
        {
            Materials.Enamel(Palette.White),
            Shapes.Box(Size.X - 0.006f, Size.Y - 0.006f, DoorThickness, 0.004f).At(Size.X / 2, Size.Y / 2, 0)
        },
        {
            Materials.Plain(Palette.Red),
            Shapes.Box(0.14f, 0.04f, 0.004f, 0.002f).At(Size.X / 2, Size.Y / 2, -DoorThickness / 2 - 0.002f)
                + Shapes.Box(0.04f, 0.14f, 0.004f, 0.002f).At(Size.X / 2, Size.Y / 2, -DoorThickness / 2 - 0.002f)
        },
        {
            Materials.Brass,
            Shapes
                .Cylinder(0.008f, 0.02f, 0.002f, 10)
                .Turned(x: 90)
                .At(Size.X - 0.04f, Size.Y / 2, -DoorThickness / 2 - 0.01f)
        },
    };

    public static void Build(KitchenSite site)
    {
        // It faces the room, along +x; its own -z is its front.
        var cabinet = Case.Spawn("First-aid cabinet", site.Root);
        cabinet.Transform.SetPose(new(WestWall, Height, AlongWall), Quaternion.Euler(0, 270, 0));
        cabinet.AddBlocker(new(0, Size.Y / 2, Size.Z / 2), Size);

        var leaf = Leaf.Spawn("First-aid cabinet door", cabinet, new(-Size.X / 2, 0, -DoorThickness / 2 - 0.002f));
        leaf.Layer = KitchenLayers.Clickable;
        var solid = leaf.Box(new(Size.X / 2, Size.Y / 2, 0), new(Size.X - 0.006f, Size.Y - 0.006f, DoorThickness));
        var body = leaf.Add(
            new Body
            {
                IsKinematic = true,
                Mass = 1.2f,
                AngularDrag = 1,
            }
        );
        var door = leaf.Add<Door>();
        (door.id, door.type, door.usage) = (
            ApplianceIds.Control(ApplianceIds.FirstAidCabinet),
            SwitchType.MODE,
            SwitchUsage.Press
        );
        (door.tweenFrom, door.tweenTo, door.doorRigidbody) = (Vector3.Zero, new(0, 100, 0), body);
        // Pulled open by its knob, it swings on its own, and the closer brings it back.
        (door.kinematicOpen, door.localOpenForce, door.localOpenForcePosition) = (
            false,
            Vector3.Back * OpenPull,
            new(Size.X - 0.04f, Size.Y / 2, 0)
        );
        (door.openSound, door.closeSound) = ("FridgeOpen", "FridgeClose");
        leaf.Add(
            new HingeJoint
            {
                Axis = Vector3.UnitY,
                Limits = (-105, 105),
                UseMotor = true,
                MotorVelocity = CloserSpeed,
                MotorForce = CloserStrength,
            }
        );

        // Just before the frame at the latch side: a door swinging back meets it some ten degrees from shut.
        var latch = new SceneObject("Latch", cabinet) { Layer = KitchenLayers.IgnoredByRays };
        latch.Box(new(Size.X / 4, Size.Y / 2, -0.035f), new(Size.X / 2 - 0.02f, Size.Y / 2, 0.05f), isTrigger: true);
        latch.Add(new DoorAutoclose { door = door, doorCollider = solid });
    }
}
