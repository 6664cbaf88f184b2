using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Screens;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Hud.Photo;

/// <summary>Photo mode's free camera with the walls that hold it in, its effects, and the gravity switch.</summary>
internal static class PhotoStudio
{
    private const float CameraRadius = 0.15f;

    /// <summary>How far inside the room each wall volume begins, so that the camera stays clear of the surfaces.</summary>
    private const float WallMargin = 0.05f;
    private const float WallThickness = 2;
    private const float WallSpan = 40;

    public static void Build(KitchenSite site)
    {
        site.Hub.photoModeEffectsPrefab = Staging.Template(Effects);
        site.Manager<KitchenInput>().PhotoCamera = FreeCamera();

        var view = site.Camera.SceneObject;
        view.Add(new FpsCamera { PostProcessSettings = view.Get<PostEffects>() });

        // Under the manager, which outlives the scene, so that the notice outlives it too.
        var physics = site.Manager<PhysicManager>();
        var notice = BannerLayouts.NoGravity(SortOrders.OverWindows);
        notice.Transform.SetParent(physics.Transform);
        physics.noGravityNotice = notice.GetInChildren<NoGravityAnimation>(includeInactive: true);
    }

    private static PhotoModeEffects Effects()
    {
        var effects = new SceneObject(nameof(PhotoModeEffects)).Add<PhotoModeEffects>();
        (effects.luts, effects.frames, effects.logos) = (PhotoLooks.Filters(), PhotoLooks.Frames(), PhotoLooks.Logos());
        return effects;
    }

    private static PhotoModeCamera FreeCamera()
    {
        var rig = new SceneObject(nameof(PhotoModeCamera)) { Layer = KitchenLayers.IgnoredByRays };
        var body = rig.Add<SphereCollider>();
        (body.Radius, body.IsTrigger) = (CameraRadius, true);
        var camera = rig.Add<PhotoModeCamera>();
        camera.slideMult = 0.6f;

        // Kept switched off: only their shapes are read, and they must stop no ray of the kitchen.
        var walls = new SceneObject("PhotoWalls") { Layer = KitchenLayers.IgnoredByRays };
        walls.SetActive(false);
        float middleX = (WestWall + EastWall) / 2;
        float middleZ = (SouthWall + NorthWall) / 2;
        float inset = CameraRadius + WallMargin;
        camera.bounds =
        [
            Wall(walls, Vector3.Right, new(WestWall + inset - WallThickness / 2, CeilingHeight / 2, middleZ)),
            Wall(walls, Vector3.Left, new(EastWall - inset + WallThickness / 2, CeilingHeight / 2, middleZ)),
            Wall(walls, Vector3.Forward, new(middleX, CeilingHeight / 2, SouthWall + inset - WallThickness / 2)),
            Wall(walls, Vector3.Back, new(middleX, CeilingHeight / 2, NorthWall - inset + WallThickness / 2)),
            Wall(walls, Vector3.Up, new(middleX, inset - WallThickness / 2, middleZ)),
            Wall(walls, Vector3.Down, new(middleX, CeilingHeight - inset + WallThickness / 2, middleZ)),
        ];
        return camera;
    }

    /// <summary>Its local up points into the room.</summary>
    private static BoxCollider Wall(SceneObject walls, Vector3 inwards, Vector3 center)
    {
        var wall = new SceneObject("Wall", walls) { Layer = KitchenLayers.IgnoredByRays };
        wall.Transform.SetPose(center, Quaternion.FromTo(Vector3.Up, inwards));
        var box = wall.Add<BoxCollider>();
        (box.Size, box.IsTrigger) = (new Vector3(WallSpan, WallThickness, WallSpan), true);
        return box;
    }
}
