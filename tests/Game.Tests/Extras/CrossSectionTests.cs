/*
 * Checks the developer's viewing aids in a started kitchen: cutting planes and their water masks,
 * copies of a camera's picture or depth, and the free-flying camera. No real drawing is needed for
 * the camera tests: they call WillDraw and HasDrawn themselves, in that order, and look at
 * materials, textures and wanted renders between the calls. Several tests keep a reference to a
 * texture or material before the aid lets go of it, so that they can check afterwards that it is
 * gone or restored.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Extras;

public class CrossSectionTests : KitchenTest
{
    /// <summary>
    /// The test runner makes a new instance for each test, so each one begins with its own freshly
    /// started kitchen.
    /// </summary>
    public CrossSectionTests() => Start();

    [Fact]
    public void A_cutting_plane_cuts_its_own_renderer_and_one_without_a_clip_camera_takes_no_part_in_the_masks()
    {
        var (plain, _) = Cutter("Plain", new(0, 1, 0), camera: false);
        Game.Step();

        var material = plain.rend!.SharedMaterial!;
        // The plane is unturned, so its forward is +z; the normal handed to the shader is the
        // reverse of it.
        Assert.Equal(new Vector4(0, 0, -1, 0), material.GetVector(Shaders.ClipPlaneNormal));
        Assert.Equal(new Vector4(0, 1, 0, 0), material.GetVector(Shaders.ClipPlanePosition));
        Assert.Null(plain.otherMaterial);
        Assert.DoesNotContain(plain, WaterClipCamera.allCutting);
    }

    [Fact]
    public void A_clip_camera_sees_the_others_cut_at_its_own_plane_while_it_draws_and_no_other_camera_does()
    {
        var (first, firstCamera) = Cutter("First", new(0, 1, 0), camera: true);
        var (second, _) = Cutter("Second", new(2, 1.5f, 0), camera: true);
        Game.Step();
        // Both materials are noted before any drawing, because WillDraw swaps the one on the
        // second renderer and HasDrawn has to bring back this very instance.
        var (own, others) = (first.myMaterial, second.myMaterial);

        firstCamera!.WillDraw();
        Assert.Same(own, first.rend!.SharedMaterial);
        var section = second.rend!.SharedMaterial!;
        Assert.Equal(Shaders.ClipPlane, section.Shader);
        // The second box has its own plane at (2, 1.5, 0), yet during this camera's drawing it is
        // cut at the first one's (0, 1, 0), set 0.001 lower.
        Assert.Equal(new Vector4(0, 0.999f, 0, 0), section.GetVector(Shaders.ClipPlanePosition));

        firstCamera.HasDrawn();
        // Left in place, the swapped material would show the second box cut at the wrong plane to
        // the cameras that draw next.
        Assert.Same(others, second.rend.SharedMaterial);
    }

    [Fact]
    public void The_developers_cut_opens_the_nearest_vessel_with_liquid_and_closes_it_again_leaving_no_mask()
    {
        var pot = Props.Place(Cookware.StockPot, KitchenPlan.PlatingSpot.Position);
        // The vessel needs liquid, as the aid looks for the nearest one that has some; half full
        // also leaves a surface to cut.
        pot.Fill(Liquids.Water, pot.FluidsMaxVolume / 2);
        Game.Run(1);
        var aid = Scene.Find<CrossSectionAid>()!;
        var viewer = new SceneObject("Viewer").Transform;
        // The viewer stands off along x and half a unit higher, which tells a level cut direction
        // from one that points straight at the eye.
        viewer.Position = pot.Transform.Position + new Vector3(1, 0.5f, 0);

        Assert.True(aid.Open(viewer));
        Game.Step();
        var water = pot.water!;
        var normal = water.surfaceRenderer.Material.GetVector(Shaders.ClipPlaneNormal);
        // The height is left out of the direction. Kept in, the unit vector towards (1, 0.5, 0)
        // would have an X of only about 0.894.
        Assert.Equal(1, normal.X, 1e-4);
        var wall = pot.GetInChildren<MeshRenderer>()!.Material;
        Assert.True(wall.GetVector(Shaders.ClipPlaneNormal) != Vector4.Zero);
        Assert.True(wall.GetVector(Shaders.CrossColor) != Vector4.Zero, "a cut wall shows no inside");
        // Held in a local so that the texture itself can be asked after Close whether it still
        // exists.
        var mask = water.renderTexture;
        Assert.True(mask.Exists());
        Assert.Same(mask, water.surfaceRenderer.Material.GetTexture("_Mask"));
        // A non-zero plane in _MaskU goes with a mask in use, and Close sets it back to zero.
        Assert.NotEqual(Vector4.Zero, water.surfaceRenderer.Material.GetVector("_MaskU"));

        aid.Close();
        Assert.Equal(Vector4.Zero, water.surfaceRenderer.Material.GetVector(Shaders.ClipPlaneNormal));
        Assert.False(mask.Exists());
        Assert.Equal(Vector4.Zero, water.surfaceRenderer.Material.GetVector("_MaskU"));
        Assert.Equal(Vector4.Zero, wall.GetVector(Shaders.CrossColor));
        // Inactive children are searched too, so a controller that was merely switched off would
        // still fail the test.
        Assert.Empty(pot.GetAllInChildren<ClipPlaneController>(includeInactive: true));
    }

    [Fact]
    public void A_mask_cameras_planes_take_a_point_to_where_the_camera_sees_it()
    {
        var camera = new SceneObject("Above").Add(new Camera { Orthographic = true, OrthographicSize = 0.2f });
        camera.Transform.SetPose(new Vector3(1, 2, 3), Quaternion.Euler(90, 30, 0));
        // The planes fold the camera's pose and size into two vectors: the dot product of each
        // with (x, y, z, 1) gives one viewport coordinate. That works without a division by depth
        // because the camera is orthographic.
        var (u, v) = WaterSurface.MaskPlanes(camera);

        // The points differ in height as well as sideways, and the camera is turned by 30 degrees,
        // so a swapped axis or a forgotten turn would show.
        foreach (var point in new Vector3[] { new(1, 1, 3), new(1.1f, 0.9f, 3.15f), new(0.85f, 1.5f, 2.9f) })
        {
            var seen = camera.WorldToViewportPoint(point);
            var at = new Vector4(point, 1);
            Assert.Equal(seen.X, Vector4.Dot(u, at), 1e-4);
            Assert.Equal(seen.Y, Vector4.Dot(v, at), 1e-4);
        }
    }

    [Fact]
    public void A_cameras_picture_copy_keeps_only_the_last_picture_and_gives_it_up_when_switched_off()
    {
        var camera = new SceneObject("Copied").Add(new Camera { TargetTexture = new RenderTexture(4, 4) });
        var copier = camera.SceneObject.Add<DebugImageEffect>();
        // Plays one frame by hand: the camera draws, and only then does its target deliver the
        // copy. The picture is returned so that the test can follow what becomes of it.
        Texture Draw()
        {
            var picture = new Texture(4, 4, new byte[4 * 4 * Texture.BytesPerPixel]);
            camera.WillDraw();
            camera.HasDrawn();
            camera.TargetTexture!.DeliverCopy(picture);
            return picture;
        }

        var first = Draw();
        Assert.Same(first, copier.lastCopy);
        var second = Draw();
        Assert.Same(second, copier.lastCopy);
        // The copier owns the pictures it receives: a new one replaces the old and destroys it, so
        // that repeated drawing does not pile up textures.
        Assert.False(first.Exists());

        copier.Enabled = false;
        Assert.False(second.Exists());
        Assert.Null(copier.lastCopy);
        // A picture that arrives while the copier is off must not be taken up, as it has just
        // given up what it held.
        Draw();
        Assert.Null(copier.lastCopy);
    }

    [Fact]
    public void A_depth_copy_is_drawn_from_the_cameras_place_and_lens_at_its_size_and_given_up_with_the_aid()
    {
        var camera = new SceneObject("Copied").Add(
            new Camera
            {
                TargetTexture = new RenderTexture(6, 4),
                NearClip = 0.5f,
                FarClip = 9,
                FieldOfView = 40,
            }
        );
        camera.Transform.SetPose(new Vector3(1, 2, 3), Quaternion.Euler(30, 10, 0));
        var copier = camera.SceneObject.Add(new DebugImageEffect { outputDepth = true });

        camera.WillDraw();
        // The depth copy is there as soon as WillDraw returns: the copier makes the texture and
        // asks the scene for a render into it, with no delivery to wait for.
        var first = Assert.IsType<SimulationTexture>(copier.lastCopy);
        var (depthCamera, target) = Assert.Single(RenderScene.Current.RendersWanted);
        Assert.Same(first, target);
        Assert.Equal((6, 4, SimulationPrecision.Full), (first.Width, first.Height, first.Precision));
        Assert.Equal(Shaders.Depth, depthCamera.ReplacementShader);
        // The depth camera stays disabled and is drawn through the request in RendersWanted.
        Assert.False(depthCamera.Enabled);
        Assert.Equal((0.5f, 9f, 40f), (depthCamera.NearClip, depthCamera.FarClip, depthCamera.FieldOfView));
        Assert.True(Vector3.Distance(camera.Transform.Position, depthCamera.Transform.Position) < 1e-5f);

        // Emptied by hand, as no renderer runs here to serve the requests; otherwise the next
        // check could not tell the second request from the first.
        RenderScene.Current.RendersWanted.Clear();
        camera.WillDraw();
        Assert.False(first.Exists());
        // The texture is made anew for each drawing, but the camera behind it is reused.
        Assert.Same(depthCamera, Assert.Single(RenderScene.Current.RendersWanted).Key);

        var last = copier.lastCopy!;
        // Only the component is destroyed, not the camera it sits on, so the texture and the
        // helper camera must be cleared away by the component itself.
        copier.SceneObject.Get<DebugImageEffect>()!.DestroyNow();
        Assert.False(last.Exists());
        Assert.False(depthCamera.Exists());
    }

    [Fact]
    public void A_free_flying_camera_flies_at_its_speed_along_its_view_and_keeps_no_spin()
    {
        var view = Camera.Drawing!;
        var flying = Scene.Find<FreeFlightAid>()!.TakeOff(view);
        var body = flying.Get<Body>()!;
        body.Drag = 0; // so that the velocity read is the one set
        Assert.False(body.UseGravity);
        // Gives the body a spin as a collision might, which the flight has to cancel.
        body.AngularVelocity = new(0, 3, 0);

        Inject.Key(Key.W, true);
        Game.Run(0.2f);
        Inject.Key(Key.W, false);

        // W moves along the view's full direction, up or down included, so the velocity is forward
        // turned by the view's rotation, times the speed.
        var expected = view.Transform.Rotation * Vector3.Forward * flying.movementSpeedOrAcceleration;
        Assert.True(Vector3.Distance(expected, body.Velocity) < 1e-3f, $"{body.Velocity} against {expected}");
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
    }

    [Fact]
    public void While_the_camera_flies_the_player_neither_walks_nor_turns_and_after_landing_walks_again()
    {
        var aid = Scene.Find<FreeFlightAid>()!;
        var player = Player.Me.Transform;
        // The place and the view are noted before take-off, as both are compared after the key has
        // been held.
        var (standing, facing) = (player.Position, Player.Me.m_Camera.Transform.Rotation);

        aid.TakeOff(Camera.Drawing!);
        Inject.Key(Key.W, true);
        Game.Run(0.5f);
        Inject.Key(Key.W, false);
        Assert.True(Vector3.Distance(standing, player.Position) < 1e-3f, $"walked to {player.Position}");
        Assert.Equal(facing, Player.Me.m_Camera.Transform.Rotation);

        aid.Land();
        Assert.True(KitchenInput.Me.PlayerMovementEnabled && KitchenInput.Me.PlayerLookAround);
        // The same key for the same half second as during the flight. Without this walk, a player
        // who could not move at all would pass the first half of the test.
        Inject.Key(Key.W, true);
        Game.Run(0.5f);
        Inject.Key(Key.W, false);
        Assert.True(Vector3.Distance(standing, player.Position) > 0.1f, "the player does not walk after landing");
    }

    /// <summary>A renderer cut by an unturned plane at <paramref name="at"/>, which cuts away what lies towards −z.</summary>
    private static (ClipPlaneController Cut, Camera? Camera) Cutter(string name, Vector3 at, bool camera)
    {
        var box = new SceneObject(name);
        // Each box gets a material of its own, so a cut on one cannot show on another.
        box.Add(new MeshRenderer { SharedMaterial = new Material(Shaders.Lit) });
        var plane = new SceneObject($"{name} plane").Transform;
        plane.Position = at;
        var clip = camera ? new SceneObject($"{name} camera").Add<Camera>() : null;
        clip?.SceneObject.Add<WaterClipCamera>();
        // The plane and the camera are set before the component is added, so it has both from its
        // first moment. Without a camera, clip is null and the cutter has no part in the masks.
        return (box.Add(new ClipPlaneController { plane = plane, clipCamera = clip }), clip);
    }
}
