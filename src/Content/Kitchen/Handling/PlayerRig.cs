using Brindlemoor.Content.Builders;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Kitchen.Handling;

/// <summary>The cook: a capsule standing on its origin, the camera at its eyes, and the hand.</summary>
public static class PlayerRig
{
    public const float Radius = 0.32f;

    /// <summary>Degrees below level at which the game starts, with the island in view.</summary>
    public const float StartPitch = 14;

    /// <summary>Where things are held, relative to the camera: low on the right, clear of the middle.</summary>
    public static readonly Vector3 HoldPoint = new(0.21f, -0.2f, 0.56f);

    /// <summary>The most light that a channel of the picture shows: flames and lamps still bloom, but none can flood it.</summary>
    private const float BrightestLight = 3;

    private const float Height = 1.75f;
    private const float GroundClearance = 0.01f;

    internal static void Build(KitchenSite site)
    {
        var root = KitchenPlan.Start.Spawn(null);
        (root.Name, root.Layer) = ("Player", KitchenLayers.Player);
        var capsule = root.Add<CharacterController>();
        (capsule.Radius, capsule.Height, capsule.Center) = (
            Radius,
            Height,
            Vector3.Up * (Height / 2 + GroundClearance)
        );

        var eyes = root.Point("CameraPoint", Vector3.Up * KitchenPlan.EyeHeight);
        site.Camera = site.Setter.mainCam = AddCamera(eyes.SceneObject);
        var view = site.Camera.SceneObject;

        var player = site.Player = root.AddStand<Player>(
            Ids.PlayerStand,
            AddHand(root, view.Point("HoldPoint", HoldPoint))
        );
        player.cameraPoint = eyes;
        player.leftHand = view.Point("LeftHand", new(-0.2f, -0.1f, 0.45f));
        player.centerHand = view.Point("CenterHand", new(0, -0.05f, 0.4f));
        player.rightHand = view.Point("RightHand", new(0.2f, -0.1f, 0.45f));
        player.phonePoint = view.Point("PhonePoint", new(0.15f, -0.12f, 0.35f));
        TuneWalking(player);
        AddSweeper(root);
    }

    private static Camera AddCamera(SceneObject eyes)
    {
        var view = eyes.Point("Camera", Vector3.Zero, new(StartPitch, 0, 0)).SceneObject;
        view.Tag = Camera.MainTag;
        view.Add<AudioListener>();
        view.Add<PostEffects>();
        var camera = view.Add<Camera>();
        view.Add(
            new ClampEffect
            {
                cutoff = BrightestLight,
                material = new(Shaders.Clamp) { Name = "Clamp" },
            }
        );
        return camera;
    }

    private static PlayerHandSpawnPoint AddHand(SceneObject root, Transform holdPoint)
    {
        var hand = root.AddSlot<PlayerHandSpawnPoint>("PHSP_0", Ids.Hand, Vector3.Zero, Vector3.Zero);
        hand.Transform.Position = holdPoint.Position;
        hand.followThis = holdPoint;
        holdPoint.SceneObject.Add<HandClearance>().ObstacleLayers = KitchenLayers.Mask(KitchenLayers.Default);
        hand.SceneObject.Add<Body>().IsKinematic = true;

        var shadow = new SceneObject("TableShadow", root);
        shadow.SetActive(false);
        hand.tableShadowProjector = shadow.Add<Projector>();
        hand.tableShadowProjector.Material = new Material { Color = new(0, 0, 0, 0.25f) };
        return hand;
    }

    private static void TuneWalking(Player player)
    {
        (player.normalStandHeight, player.crouchingHeight) = (KitchenPlan.EyeHeight, 1);
        // The aisles are a few paces long: a brisk walk of about 2.3 m/s, reached in a quarter of a second.
        player.accCurve = Curve.Polyline((0, 0.2f), (0.5f, 0.62f), (1, 0.8f));
        player.walkAcc = 4;
        player.m_UseHeadBob = true;
        player.ignoredOnMove = KitchenLayers.Mask(KitchenLayers.Barrier);
        (player.m_MouseLook.MinimumX, player.m_MouseLook.MaximumX) = (-70, 80);
    }

    private static void AddSweeper(SceneObject root)
    {
        var feet = new SceneObject("Sweeper", root) { Layer = KitchenLayers.IgnoredByRays };
        feet.Box(Vector3.Up * 0.12f, new(Radius * 1.5f, 0.2f, Radius * 1.5f), isTrigger: true);
        feet.Add<PlayerTrigger>().force = 8;
    }
}
