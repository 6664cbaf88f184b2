/*
 * Builds the props and controls for filming and leaves them switched off. Build puts the flight
 * animator on the parent of the player's camera, makes the dishes, and hands both to the scene
 * setter, whose input fields are filled while the window is laid out. The orbit camera takes its
 * pose from the dishes, so it has to come after them. The animator alone sits outside the set's
 * root; the rest goes up and down with that root.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using static Brindlemoor.Content.Kitchen.KitchenPlan;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Kitchen.SmallPieces;

/// <summary>
/// The set for filming the kitchen, down until a developer raises it from the console ("setactive t Recording set"):
/// two arrangements of dishes on the pass, two flights of the player's camera, and the window that picks them by number.
/// </summary>
internal static class RecordingSet
{
    public const string Name = "Recording set";
    private const int OverTheHud = 700;
    private const float FlightSeconds = 6;
    private const float OrbitPitch = 30;
    private const float OrbitDistance = 0.65f;

    private static readonly Material Porcelain = Materials.Enamel(Palette.White);
    private static readonly Material Tomato = Materials.Plain(Palette.Red, 0.35f);
    private static readonly Material Bread = Materials.Plain(Palette.Oak.Shaded(1.1f), 0.8f);
    private static readonly Material Herb = Materials.Plain(Palette.Green.Shaded(1.4f), 0.7f);

    public static void Build(KitchenSite site)
    {
        var set = new SceneObject(Name, site.Root);
        // The clips move a target called "Camera" in offsets from the eyes, so the animator goes
        // on the camera's parent. A camera without a parent would fail on the next line.
        var eyes = site.Camera.Transform.Parent!;
        // The rules tie AnimationTrigger + 1 to Rise and + 2 to Sweep; a new clip needs a rule of
        // its own to be started.
        var flights = eyes.SceneObject.Add(Flights());
        var dishes = Dishes(set);
        var overview = new SceneObject("Vapor overview", set);
        overview.Transform.SetPose(GasRange.At(0, 1.9f, -1.4f), Quaternion.Euler(40, 0, 0));
        overview.Add<VaporOverview>();

        // Each direct child of the dishes becomes one arrangement, so a loose prop placed there
        // would count as one too. Without post effects on the camera, dof is null.
        var setter = new SceneRecordSetter
        {
            camAnimator = flights,
            player = site.Player,
            PreparedObject = [.. dishes.Transform.Children.Select(child => child.SceneObject)],
            dof = site.Camera.Get<PostEffects>()?.DepthOfField,
        };
        set.Add(setter);
        set.Add(
            new AnimationManager
            {
                PlayerCamera = eyes.SceneObject,
                AnimCamera = site.Camera.SceneObject,
                Dishesh = dishes,
            }
        );
        DishOrbit(set, dishes);
        var window = ScreenCanvas("Recording", OverTheHud, Window(setter));
        window.Transform.SetParent(set.Transform, keepWorldPose: false);
        // Switched off last, once the whole tree hangs under it. The animator on the eyes is not
        // reached by this.
        set.SetActive(false);
    }

    /// <summary>The camera leaves the eyes and comes back to them: a rise over the worktops, and a sweep round.</summary>
    private static Animator Flights() =>
        new()
        {
            Clips =
            [
                new AnimationClip("Rise", FlightSeconds)
                    .Move("Camera", (0, Vector3.Zero), (0.5f, new(0, 0.6f, 0.2f)), (1, Vector3.Zero))
                    .Turn("Camera", (0, new(14, 0, 0)), (0.5f, new(50, 0, 0)), (1, new(14, 0, 0))),
                new AnimationClip("Sweep", FlightSeconds).Turn(
                    "Camera",
                    (0, new(14, 0, 0)),
                    (0.3f, new(18, -60, 0)),
                    (0.7f, new(22, 100, 0)),
                    (1, new(14, 0, 0))
                ),
            ],
            Rules =
            [
                new("Rise", SceneRecordSetter.AnimationTrigger + 1),
                new("Sweep", SceneRecordSetter.AnimationTrigger + 2),
            ],
        };

    /// <summary>
    /// A camera of its own that the movement keys swing round the arrangement on the pass, down until raised from the
    /// console ("setactive t Dish orbit") while the set is up. It draws over the player's camera.
    /// </summary>
    private static void DishOrbit(SceneObject set, SceneObject dishes)
    {
        // The limits of the swing are angles in the pass's own axes.
        var orbit = new SceneObject("Dish orbit", set);
        // The centre of the swing is 5 cm above the worktop. The pose is copied once, so moving
        // the dishes later leaves the orbit behind.
        orbit.Transform.SetPose(dishes.Transform.Position + Vector3.Up * 0.05f, dishes.Transform.Rotation);
        // Yaw is the outer joint and pitch the inner one, so turning sideways keeps to the pass's
        // upright axis whatever the tilt.
        var rig = orbit.Point("Yaw", Vector3.Zero).SceneObject;
        var pitch = rig.Point("Pitch", Vector3.Zero, new(OrbitPitch, 0, 0));
        // Set back along the tilted axis, the camera keeps facing the centre. At 30 degrees and
        // 0.65 m it starts 0.325 m above the centre and about 0.56 m away from it across the pass.
        var holder = pitch.SceneObject.Point("Camera holder", Vector3.Back * OrbitDistance);
        // The rig swings only while its holder holds a camera.
        holder.SceneObject.Point("Camera", Vector3.Zero).SceneObject.Add(new Camera { Depth = 5, FieldOfView = 45 });
        // The opening pose, pitch 30 and yaw 0, lies inside both clamps; keep it so when changing
        // OrbitPitch or the limits.
        rig.Add(
            new FinalCameraController
            {
                camPoint = holder,
                camRotationXPoint = pitch,
                centerPoint = orbit.Transform,
                camPointXClamp = new(8, 70),
                camPointYClamp = new(-80, 80),
                hMult = 1.2f,
                vMult = 0.8f,
            }
        );
        orbit.Add<DishOrbitView>();
        // Switched off on its own as well, or its camera would cover the player's view as soon as
        // the set was raised.
        orbit.SetActive(false);
    }

    private static SceneObject Dishes(SceneObject set)
    {
        var dishes = new SceneObject("Dishes", set);
        dishes.Transform.SetPose(Pass.At(0, WorktopHeight, 0), Pass.Rotation);

        var salad = new SceneObject("Tomato salad", dishes);
        Plate(salad, Vector3.Zero);
        // Five tomatoes 72 degrees apart on a 5 cm circle: neighbours' centres are about 5.9 cm
        // apart, wider than the 4.4 cm of a tomato, so they don't touch.
        for (int index = 0; index < 5; index++)
        {
            var turn = Quaternion.Euler(0, 72 * index, 0);
            Prop(salad, Tomato, Shapes.Sphere(0.022f, 12, 8), turn * new Vector3(0, 0.03f, 0.05f));
        }
        Prop(salad, Herb, Shapes.Ellipsoid(0.02f, 0.006f, 0.012f), new(0, 0.03f, 0));

        var breakfast = new SceneObject("Bread board", dishes);
        Plate(breakfast, new(-0.12f, 0, 0));
        // The two plates' centres are about 26.5 cm apart and each is 22 cm wide, which leaves
        // some 4.5 cm between them.
        Plate(breakfast, new(0.14f, 0, 0.05f));
        // Slices 2 cm thick are stacked in steps of 2.1 cm, at 0.025, 0.046 and 0.067, so their
        // faces never coincide.
        for (int index = 0; index < 3; index++)
            Prop(
                breakfast,
                Bread,
                Shapes.RoundedBox(0.09f, 0.02f, 0.06f, 0.008f),
                new(-0.12f, 0.025f + 0.021f * index, 0)
            );
        return dishes;
    }

    /// <summary>
    /// Lifted by half its 1.4 cm thickness, so the given point is where its underside rests.
    /// </summary>
    private static void Plate(SceneObject arrangement, Vector3 at) =>
        Prop(arrangement, Porcelain, Shapes.Cylinder(0.11f, 0.014f, 0.004f, 28), at + Vector3.Up * 0.007f);

    private static void Prop(SceneObject arrangement, Material material, Shape shape, Vector3 at)
    {
        // Spawned without a parent, then attached without keeping its world pose, so the position
        // set last is in the arrangement's own axes.
        var prop = new Model { { material, shape } }.Spawn("Prop");
        prop.Transform.SetParent(arrangement.Transform, keepWorldPose: false);
        prop.Transform.LocalPosition = at;
    }

    /// <summary>
    /// The entries write themselves into the setter's fields through the out arguments, so the
    /// setter must exist before the window does.
    /// </summary>
    private static SceneNode Window(SceneRecordSetter setter)
    {
        var window = Card(
                Row(
                    Strong().Saying("Flight"),
                    Entry().Width(64).Into(out setter.camAnimID),
                    Strong().Saying("Dishes"),
                    Entry().Width(64).Into(out setter.presetID),
                    Button(ButtonLook.Primary, setter.ClickSelect, Strong().Saying("Go")).Named("Go")
                )
            )
            .At(Anchor.Bottom, 0, 96)
            .Named("Recording window");
        setter.Window = window.SceneObject;
        return window;
    }
}
