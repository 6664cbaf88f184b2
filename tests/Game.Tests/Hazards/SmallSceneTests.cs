/*
 * Checks small scene components one at a time inside a running kitchen, which the constructor
 * starts before each test. The tests build their own objects beside the kitchen's, step the game
 * and read the outcome from the components or transforms. The fan test also changes the kitchen's
 * renderer list and a static table of remembered places, and takes its entries out of the table
 * again.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class SmallSceneTests : KitchenTest
{
    public SmallSceneTests() => Start();

    [Fact]
    public void The_magnet_board_sorts_its_cells_in_order_into_busy_and_free_and_counts_no_achievement()
    {
        var cells = Enumerable.Range(0, 4).Select(_ => new SceneObject("Cell").Add<MagneticCell>()).ToArray();
        // The cell is filled before FirstSpawn, which is what sorts the cells; the third being
        // busy also shows that the free ones keep their order around the gap.
        cells[2].Register(new SceneObject("Magnet"));
        var board = new SceneObject("Board").Add(new AchievementsGrid { grid = cells });

        board.FirstSpawn();
        Assert.Equal([cells[2]], board.busyCells);
        Assert.Equal([cells[0], cells[1], cells[3]], board.freeCells);
        Assert.Empty(board.IsAchieved(out int total));
        Assert.Equal(0, total);
    }

    [Fact]
    public void A_held_axis_stays_at_zero_and_a_timed_removal_takes_the_children_with_it()
    {
        var rail = new SceneObject("Rail");
        var slider = new SceneObject("Slider", rail);
        slider.Transform.LocalPosition = new(0.4f, 1.2f, -3);
        slider.Add(new BlockLocalPos { blockY = true, blockZ = true });
        var wreck = new SceneObject("Wreck");
        var shard = new SceneObject("Shard", wreck);
        wreck.Add(new AutoDestroy { TimeToDestroy = 2 });

        Game.Step(1);
        // Only y and z are held, so x keeps its 0.4.
        Assert.Equal(new Vector3(0.4f, 0, 0), slider.Transform.LocalPosition);
        slider.Transform.LocalPosition = new(0.1f, 0.5f, 0.7f);
        // Moving the parent shows that the axes are held in local space: the world position
        // changes, while local y and z return to 0.
        rail.Transform.Position = new(2, 2, 2);
        Game.Step(1);
        Assert.Equal(new Vector3(0.1f, 0, 0), slider.Transform.LocalPosition);

        // The removal is due at 2 s. The two steps and 1.8 s stay short of it, and another 0.3 s
        // goes past it.
        Game.Run(1.8f);
        Assert.True(wreck.Exists() && shard.Exists());
        Game.Run(0.3f);
        Assert.False(wreck.Exists() || shard.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_lies_against_a_pushing_block_slides_towards_the_viewer(bool pushes)
    {
        // The block's top is at 20 + 0.1 = 20.1 and the crate's underside at 20.2 - 0.1 = 20.1, so
        // the crate starts at rest against it. The block is 30 m wide, so a slide of up to 3.5 m
        // cannot reach its edge.
        var block = new SceneObject("Block");
        block.Transform.Position = new(0, 20, 0);
        block.Add<BoxCollider>().Size = new(30, 0.2f, 30);
        if (pushes)
            block.Add<CheckOverlaps>();
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new(0, 20.2f, 0);
        crate.Add<BoxCollider>().Size = new(0.2f, 0.2f, 0.2f);
        crate.Add(new Body { Mass = 1 });
        var towardsViewer = -Player.Me.m_Camera.Transform.Forward;

        Game.Run(0.6f);
        // Only the part of the movement along the viewer's direction counts. The case without
        // CheckOverlaps shows that the crate does not slide by itself.
        var slid = Vector3.Dot(crate.Transform.Position - new Vector3(0, 20.2f, 0), towardsViewer);
        if (pushes)
            Assert.InRange(slid, 0.3f, 3.5f);
        else
            Assert.InRange(slid, -0.05f, 0.05f);
    }

    [Fact]
    public void The_clamp_pass_draws_its_camera_through_its_material_with_each_frames_cutoff_and_leaves_others_alone()
    {
        var (onCamera, elsewhere) = (new Material(Shaders.Clamp), new Material(Shaders.Clamp));
        var camera = new SceneObject("Pass camera").Add<Camera>();
        camera.Enabled = false;
        var clamp = camera.SceneObject.Add(new ClampEffect { material = onCamera, cutoff = 2.5f });
        // An effect without a camera beside it must leave its material untouched, so the cutoff is
        // never set there.
        new SceneObject("No camera").Add(new ClampEffect { material = elsewhere });

        Game.Step(2);
        Assert.Equal(2.5f, onCamera.GetFloat(ClampEffect.CutoffName));
        Assert.Equal([onCamera], camera.Passes);
        Assert.False(elsewhere.HasProperty(ClampEffect.CutoffName));

        clamp.cutoff = 1.5f;
        Game.Step(1);
        Assert.Equal(1.5f, onCamera.GetFloat(ClampEffect.CutoffName));

        // Disabling takes the pass off at once, with no step between. After enabling, the list
        // must hold the material once, not twice.
        clamp.Enabled = false;
        Assert.Empty(camera.Passes);
        clamp.Enabled = true;
        Game.Step(1);
        Assert.Equal([onCamera], camera.Passes);
    }

    [Fact]
    public void A_rebuilt_fan_puts_its_main_model_in_its_remembered_place_and_an_unknown_fixture_changes_nothing()
    {
        var setter = KitchenSceneSetter.Me;
        var fan = new SceneObject("Fan");
        var model = new SceneObject("Model", fan);
        model.Add<MeshRenderer>();
        fan.Add(new FanDestruction { IdentifcationNumber = 7001, ObjectWithMainRenderer = model });
        var before = setter.reflectionRenderers.Count;
        // Two empty places are added and the fan is given the second, so a model put in the first
        // free place would be noticed.
        setter.reflectionRenderers.AddRange([null, null]);
        // The place must be known before the game steps, as the fan puts its model there during
        // those steps.
        AfterDestroySetterToKitchenSetterScene.BreakableIDandID[7001] = before + 1;
        try
        {
            Game.Step(2);
            Assert.Same(model.Get<Renderer>(), setter.reflectionRenderers[before + 1]);
            Assert.Null(setter.reflectionRenderers[before]);

            var stranger = new SceneObject("Stranger");
            stranger.Add<MeshRenderer>();
            // The number 7002 has no remembered place yet, so this call must do nothing.
            AfterDestroySetterToKitchenSetterScene.EnterToSetter(7002, stranger);
            // This place is one past the end: if the list held 5 before, it now holds 7, and the
            // index is 7. The call must neither throw nor lengthen the list.
            AfterDestroySetterToKitchenSetterScene.BreakableIDandID[7002] = before + 2;
            AfterDestroySetterToKitchenSetterScene.EnterToSetter(7002, stranger);
            Assert.Equal([null, model.Get<Renderer>()], setter.reflectionRenderers[before..]);
        }
        finally
        {
            // The table is static, so entries left behind would reach later tests even when an
            // assertion here fails.
            AfterDestroySetterToKitchenSetterScene.BreakableIDandID.Remove(7001);
            AfterDestroySetterToKitchenSetterScene.BreakableIDandID.Remove(7002);
        }
    }
}
