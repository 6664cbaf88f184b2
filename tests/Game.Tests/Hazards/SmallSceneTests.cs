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
        cells[2].Register(new SceneObject("Magnet"));
        var board = new SceneObject("Board").Add(new AchievementsGrid { grid = cells });

        board.FirstSpawn();
        Assert.Equal([cells[2]], board.busyCells);
        Assert.Equal([cells[0], cells[1], cells[3]], board.freeCells);
        Assert.Empty(board.IsAchieved(out int total));
        Assert.Equal(0, total);
    }

    [Fact]
    public void The_clamp_pass_draws_its_camera_through_its_material_with_each_frames_cutoff_and_leaves_others_alone()
    {
        var (onCamera, elsewhere) = (new Material(Shaders.Clamp), new Material(Shaders.Clamp));
        var camera = new SceneObject("Pass camera").Add<Camera>();
        camera.Enabled = false;
        var clamp = camera.SceneObject.Add(new ClampEffect { material = onCamera, cutoff = 2.5f });
        new SceneObject("No camera").Add(new ClampEffect { material = elsewhere });

        Game.Step(2);
        Assert.Equal(2.5f, onCamera.GetFloat(ClampEffect.CutoffName));
        Assert.Equal([onCamera], camera.Passes);
        Assert.False(elsewhere.HasProperty(ClampEffect.CutoffName));

        clamp.cutoff = 1.5f;
        Game.Step(1);
        Assert.Equal(1.5f, onCamera.GetFloat(ClampEffect.CutoffName));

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
        setter.reflectionRenderers.AddRange([null, null]);
        AfterDestroySetterToKitchenSetterScene.BreakableIDandID[7001] = before + 1;
        try
        {
            Game.Step(2);
            Assert.Same(model.Get<Renderer>(), setter.reflectionRenderers[before + 1]);
            Assert.Null(setter.reflectionRenderers[before]);

            var stranger = new SceneObject("Stranger");
            stranger.Add<MeshRenderer>();
            AfterDestroySetterToKitchenSetterScene.EnterToSetter(7002, stranger);
            AfterDestroySetterToKitchenSetterScene.BreakableIDandID[7002] = before + 2;
            AfterDestroySetterToKitchenSetterScene.EnterToSetter(7002, stranger);
            Assert.Equal([null, model.Get<Renderer>()], setter.reflectionRenderers[before..]);
        }
        finally
        {
            AfterDestroySetterToKitchenSetterScene.BreakableIDandID.Remove(7001);
            AfterDestroySetterToKitchenSetterScene.BreakableIDandID.Remove(7002);
        }
    }
}
