/*
 * Covers the helpers around the wave simulation: saving and restoring it, copying its textures,
 * keeping a depth map, the two depth renderers and the free-flying camera. The saving and copying
 * tests start from `RipplingPot`, whose water is still moving, so that a restored or copied state
 * differs from a flat one. The renderer tests build a small set of objects by hand and call
 * `LoadData` before they run a step or draw. `Texels` turns a texture into an array, which lets
 * states from different moments be compared by value.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Containers;

public class WaveAidTests : KitchenTest
{
    private static readonly Vector3 Spot = KitchenPlan.PlatingSpot.Position;

    public WaveAidTests() => Start();

    [Fact]
    public void A_saved_simulation_comes_back_as_it_was_when_saved()
    {
        var (saver, heights) = RipplingPot();
        saver.SaveSim();
        var saved = Texels(heights.outputData!);
        Game.Step();
        Assert.False(saver.IsSaving);
        Game.Run(0.5f);
        // Without this check the test could pass on waves that had never moved since the save, and
        // the restore would prove nothing.
        Assert.NotEqual(saved, Texels(heights.outputData!));

        Assert.True(saver.RestoreSim());
        Assert.Equal(saved, Texels(heights.outputData!));
    }

    /// <summary>
    /// A row holds a label, a place in the file and the bytes to write there. The label doubles as
    /// the failure message. Null bytes cut the file at the place, so -9 with null drops the last
    /// nine bytes; -4 with a float overwrites the last four; `int.MaxValue` appends.
    /// </summary>
    public static TheoryData<string, int, byte[]?> Damage =>
        new()
        {
            { "cut short", -9, null },
            { "not a saved simulation", 0, [0x50, 0x4B, 0x03, 0x04] },
            { "another number of steps", 8, [9, 0, 0, 0] },
            { "a foam that is not a number", 64, BitConverter.GetBytes(float.NaN) },
            { "a flow that no wave reaches", -4, BitConverter.GetBytes(1e6f) },
            { "more after the last step", int.MaxValue, [1, 2, 3] },
        };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_saved_simulation_changes_no_wave_and_is_set_aside(string damage, int at, byte[]? bytes)
    {
        var (saver, heights) = RipplingPot();
        saver.SaveSim();
        Game.Step();
        Spoil(saver.StatePath, at, bytes);
        // Keeps the texture object itself, not its values: a refused restore must leave the very
        // same texture as the output, which `Assert.Same` checks below.
        var before = heights.outputData;

        Assert.False(saver.RestoreSim(), damage);

        Assert.Same(before, heights.outputData);
        Assert.False(File.Exists(saver.StatePath));
        Assert.Contains(Game.Host.Entries, entry => entry.Text.Contains("is damaged"));
    }

    [Fact]
    public void A_texture_copier_takes_the_size_of_its_source_before_its_first_copy()
    {
        var (_, heights) = RipplingPot();
        var merger = new SceneObject("Merger").Add<SimTextureMerger>();
        // Size and precision are both chosen to differ from the source, 3 × 5 at half against 32 ×
        // 32 at full, so that the match made by the step can be seen.
        merger.targetTexture = new SimulationTexture(3, 5) { Precision = SimulationPrecision.Half };
        merger.textureSource = heights;
        merger.LoadData();
        Assert.False(merger.texturesMatched);

        merger.RunStep();

        // Read from the merger again after the step, because the 3 × 5 texture set above no longer
        // describes its target.
        var copy = merger.targetTexture!;
        Assert.True(merger.texturesMatched);
        Assert.Equal((32, 32, SimulationPrecision.Full), (copy.Width, copy.Height, copy.Precision));
        Assert.Equal(Texels(heights.outputData!), Texels(copy));
        Assert.Equal("Merged " + heights.outputData!.Name, copy.Name);
    }

    [Fact]
    public void A_free_flying_camera_flies_at_its_speed_along_its_view_and_turns_only_while_its_button_is_held()
    {
        var eye = new SceneObject("Free eye");
        // A turn of 30° puts the view between the axes, so flying along a world axis instead of
        // along the view would miss the expected velocity.
        eye.Transform.SetPose(Spot + Vector3.Up, Quaternion.AngleAxis(30, Vector3.Up));
        var flight = eye.Add<CameraFreeFlight>();
        flight.Reset();
        var body = eye.Require<Body>();
        Game.Step();

        Inject.Key(Key.W, down: true);
        Game.Step(3);
        var expected = eye.Transform.Forward * flight.movementSpeedOrAcceleration;
        Assert.True(Vector3.Distance(expected, body.Velocity) < 1, $"{body.Velocity} for {expected}");
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
        Inject.Key(Key.W, down: false);
        // Letting go of the key must bring the body nearly to rest within three steps; it does not
        // coast on.
        Game.Step(3);
        Assert.True(body.Velocity.Length() < 1, $"{body.Velocity} with no key held");

        var pointer = new Vector2(400, 300);
        var facing = eye.Transform.Forward;
        Inject.MouseMove(pointer, new Vector2(60, 0));
        Game.Step(3);
        // The same 60-unit sweep is made twice, first with no button and then with the right one
        // held, so the button alone accounts for the difference.
        Assert.True(Vector3.Distance(facing, eye.Transform.Forward) < 1e-4f, "turned with no button held");

        Inject.MouseButton(MouseButton.Right, down: true);
        // One step passes with the button down before the mouse moves, so the sweep falls wholly
        // within the time it is held.
        Game.Step();
        Inject.MouseMove(pointer, new Vector2(60, 0));
        Game.Step(3);
        Inject.MouseButton(MouseButton.Right, down: false);
        Game.Step();
        var turned = eye.Transform.Forward;
        Assert.True(Vector3.Distance(facing, turned) > 0.05f, "did not turn with the button held");
        // A sideways sweep turns the view about the vertical alone: it neither tips nor rolls.
        Assert.Equal(facing.Y, turned.Y, 3);
        Assert.True(Vector3.Distance(Vector3.Up, eye.Transform.Up) < 1e-3f, $"rolled to {eye.Transform.Up}");
    }

    [Fact]
    public void A_depth_map_is_put_back_from_what_was_read_and_only_once_something_was()
    {
        var keeper = new SceneObject("Keeper").Add<BufferSaveDepthMap>();
        var map = new SimulationTexture(4, 4);
        var error = Assert.Throws<NullReferenceException>(() => keeper.WriteDepthMap(map));
        Assert.Equal("Trying to set a depth map, but no pixel data is stored.", error.Message);

        var read = new SimulationTexture(2, 2);
        // Four texels of four floats; the depth is the first float of each, which gives 0.1 and
        // 0.2 in the first row and 0.3 and 0.4 in the second.
        new[] { 0.1f, 0, 0, 1, 0.2f, 0, 0, 1, 0.3f, 0, 0, 1, 0.4f, 0, 0, 1 }.CopyTo(read.BeginWrite());
        keeper.ReadDepthMap(read);
        Game.Step();
        Assert.True(keeper.dataStored);

        keeper.WriteDepthMap(map);
        // The 2 × 2 map is spread over 4 × 4 without blending: columns 0 and 1 take source column
        // 0, columns 2 and 3 take column 1. Texel (3, 3) therefore comes from source texel (1, 1),
        // which holds 0.4.
        Assert.Equal([0.1f, 0.1f, 0.2f, 0.2f], Enumerable.Range(0, 4).Select(x => map.TexelAt(x, 0).X));
        Assert.Equal(0.4f, map.TexelAt(3, 3).X);
    }

    [Fact]
    public void The_displacing_objects_depth_sees_only_its_layers_from_above_and_its_camera_goes_with_it()
    {
        // A 4 × 4 metre area high above the kitchen; the camera stands 2 m above it and sees 100 m deep.
        var corner = new Vector3(30, 20, 30);
        var (seen, unseen) = (Layers.Named("Water"), Layers.Named("Default"));
        // The cube is centred half a metre in from the corner, so it fills texel (0, 0) exactly;
        // the one on the unseen layer fills texel (2, 2).
        Block(corner + new Vector3(0.5f, 0, 0.5f), seen);
        Block(corner + new Vector3(2.5f, 0, 2.5f), unseen);
        var step = new SceneObject("Displacing");
        step.Transform.Position = corner;
        step.Add(new TextureFactory());
        step.Add(new BoxCollider { IsTrigger = true });
        var area = step.Add(new Dimensions { resolutionX = 4, resolutionZ = 4 });
        var depth = step.Add(
            new HeightOffsetRenderer
            {
                simulationSize = area,
                renderedLayers = 1 << seen,
                cameraYOffset = 2,
            }
        );
        Game.Step();

        depth.LoadData();
        depth.RunStep();

        var output = depth.outputData!;
        var (near, far) = (depth.NearClipPlane, depth.FarClipPlane);
        // The cube's top is 0.5 m above the corner and the camera 2 m above it, so the distance is
        // 1.5 m. Taking off the near plane and dividing by the depth range gives the stored value
        // between 0 and 1.
        Assert.Equal((2 - near - 0.5f) / (far - near), output.TexelAt(0, 0).X, 1e-4);
        // A depth of 1 means nothing was seen. Texel (2, 2) has the cube on the layer left out
        // above it, and texel (3, 0) has no cube at all.
        Assert.Equal(1, output.TexelAt(2, 2).X);
        Assert.Equal(1, output.TexelAt(3, 0).X);
        var camera = depth.depthCamera!;
        Assert.Equal(HeightOffsetRenderer.CameraName, camera.SceneObject.Name);

        step.DestroyNow();
        Assert.False(camera.Exists());
    }

    [Fact]
    public void The_water_depth_is_asked_for_once_a_run_for_each_chosen_camera_at_its_size_and_given_to_the_water()
    {
        // The sizes differ from each other and from the 4 × 4 simulation area, so a depth texture
        // of 64 × 32 can only have taken its size from the chosen camera.
        var (chosen, other) = (Eye("Chosen", 64, 32), Eye("Other", 16, 16));
        var water = new SceneObject("Water").Add(new WaveMeshGroup());
        water.selectedMaterial = new Material(Shaders.Liquid);
        var step = new SceneObject("Water depth");
        step.Add(new TextureFactory());
        step.Add(new BoxCollider { IsTrigger = true });
        var depth = step.Add(
            new WaveDepthRenderer
            {
                simulationSize = step.Add(new Dimensions { resolutionX = 4, resolutionZ = 4 }),
                selectedWater = water,
                selectedCameras = [chosen],
            }
        );
        Game.Step();
        depth.LoadData();
        var camera = depth.depthCamera!;
        Assert.Equal(
            (WaveDepthRenderer.CameraName, Shaders.Depth, false),
            (camera.SceneObject.Name, camera.ReplacementShader, camera.Enabled)
        );

        // `WillDraw` is called by hand in place of real drawing. The first call makes the texture;
        // a second call in the same run, or one from a camera that was not chosen, must leave it
        // in place.
        chosen.WillDraw();
        var first = depth.outputData!;
        chosen.WillDraw();
        other.WillDraw();
        Assert.Same(first, depth.outputData);
        Assert.Equal(("Chosen Water Depth", 64, 32), (first.Name, first.Width, first.Height));
        Assert.Same(first, RenderScene.Current.RendersWanted[camera]);
        Assert.Same(first, water.selectedMaterial.GetTexture(WaveDepthRenderer.DepthTextureName));
        Assert.Equal(chosen.Transform.Position, camera.Transform.Position);

        // Running the step opens a new run, after which the chosen camera gets a new texture
        // again.
        depth.RunStep();
        chosen.WillDraw();
        Assert.NotSame(first, depth.outputData);

        // The step is run once more so that a new texture would be due; only the switched-off
        // `renderDepthMap` can then hold it back.
        depth.RunStep();
        depth.renderDepthMap = false;
        var last = depth.outputData;
        chosen.WillDraw();
        Assert.Same(last, depth.outputData);

        depth.depthShader = null;
        // Switched on again so that the missing shader is the one thing left to stop the
        // calculation.
        depth.renderDepthMap = true;
        Assert.Throws<InvalidOperationException>(() => depth.CalculateDepth(chosen));

        step.DestroyNow();
        Assert.False(camera.Exists());
    }

    private static Camera Eye(string name, int width, int height)
    {
        var eye = new SceneObject(name).Add(new Camera { TargetTexture = new RenderTexture(width, height) });
        // Placing the eye by its size gives the two cameras different positions, so the check on
        // the depth camera's position shows which one it followed.
        eye.Transform.Position = new(width, 2, height);
        return eye;
    }

    /// <summary>A 1 m cube whose top lies 0.5 m above <paramref name="at"/>.</summary>
    private static void Block(Vector3 at, int layer)
    {
        var block = new SceneObject("Block") { Layer = layer };
        block.Transform.Position = at;
        block.Add(new BoxCollider { Size = Vector3.One });
    }

    private (SimulationSaver Saver, WaveHeightCompute Heights) RipplingPot()
    {
        // The water gets 2 s to settle before the potato falls, and the pot is handed over 0.4 s
        // later, while the ripples still run. Later states then differ from the one a test has
        // saved.
        var pot = Props.Place(Cookware.StockPot, Spot);
        pot.Fill(Liquids.Water, pot.FluidsMaxVolume / 2);
        Game.Run(2);
        pot.Put(Vegetables.Potato, right: 0.04f, above: 0.05f);
        Game.Run(0.4f);
        var waves = pot.GetInChildren<SurfaceWaves>(includeInactive: true)!;
        var saver = new SceneObject("Saver").Add(new SimulationSaver { saveName = "test", waves = waves.flow });
        return (saver, pot.GetInChildren<WaveHeightCompute>(includeInactive: true)!);
    }

    private static float[] Texels(SimulationTexture texture) => [.. texture.Texels];

    /// <summary>Writes <paramref name="bytes"/> at <paramref name="at"/> (from the end when negative), or cuts the file there.</summary>
    private static void Spoil(string path, int at, byte[]? bytes)
    {
        var file = File.ReadAllBytes(path).ToList();
        // For a file of 1,000 bytes, -9 gives 991, 64 stays 64 and `int.MaxValue` gives 1,000, the
        // end of the file.
        int place =
            at == int.MaxValue ? file.Count
            : at < 0 ? file.Count + at
            : at;
        if (bytes is null)
            file.RemoveRange(place, file.Count - place);
        else
        {
            // As many bytes are taken out as are put in, so an overwrite keeps the file's length.
            // At the end of the file nothing is left to take out, and the new bytes only lengthen
            // it.
            file.RemoveRange(place, Math.Min(bytes.Length, file.Count - place));
            file.InsertRange(place, bytes);
        }
        File.WriteAllBytes(path, [.. file]);
    }
}
