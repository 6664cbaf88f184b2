using Brindlemoor.Content;
using Brindlemoor.Game.Flow;
using static Brindlemoor.Game.Flow.KitchenSceneDecoration;

namespace Brindlemoor.Game.Tests.Flow;

public sealed class SceneryTests : KitchenTest
{
    [Fact]
    public void TheLoadersBarGrowsAndThenMakesWayForTheKitchen()
    {
        using var host = new HeadlessHost();
        GameContent.Start();
        List<(float Bar, string Text)> shown = [];

        host.RunUntil(() =>
        {
            if (Scene.Find<AsyncLoader>() is { } loader)
                shown.Add((loader._progressBar!.Value, loader.percentLoaded!.Text));
            return GameManager.DuringGame;
        });

        Assert.Equal(shown.OrderBy(step => step.Bar), shown);
        Assert.Equal("0%", shown[0].Text);
        Assert.True(GameManager.DuringGame && Scene.Find<AsyncLoader>() is null);
    }

    [Fact]
    public void APreviewIsShownButNotKept()
    {
        _ = Game;
        Material[] finishes = [new(), new(), new()];
        var floor = new SceneObject("Floor").Add<MeshRenderer>();
        var setter = Staging.Build(() =>
        {
            var room = new SceneObject("Room");
            room.Add(
                new KitchenSceneDecoration
                {
                    type = DecorationType.FLOOR,
                    renderers = [floor],
                    levels = [.. finishes.Select(finish => new DecorationLevel { materialDirect = finish })],
                }
            );
            return room.Add(new KitchenSceneSetter { mainCam = Camera.Main! });
        });
        setter.ChangeDecoration(DecorationType.FLOOR, 1, bake: false, null);

        setter.PreviewDecoration(DecorationType.FLOOR, 2, bake: true, null);
        Game.Step(5);
        Assert.Same(finishes[2], floor.SharedMaterial);

        setter.RevertPreviewDecoration(null);
        Assert.Same(finishes[1], floor.SharedMaterial);
    }

    [Theory]
    [InlineData(1, 0, 0.7f)]
    [InlineData(-1, 1, 1)]
    public void AGlaringSurfaceDimsThePictureOnlyFromInFront(float distance, float bloom, float exposure)
    {
        using var host = new HeadlessHost();
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
        eye.Add<Camera>();
        var effects = eye.Add<PostEffects>();
        eye.Add(new PseudoHDRApply { target = effects });
        var (centre, edge) = (new SceneObject("Window").Transform, new SceneObject("Edge").Transform);
        (centre.Position, edge.Position) = (Vector3.Forward * distance, Vector3.Right);
        centre.SceneObject.Add(new LightSurfacePseudoHDR { normalStart = centre, side = edge });

        host.Step(2);

        Assert.Equal((bloom, exposure), (effects.Profile.BloomIntensity, effects.Profile.Exposure));
    }
}
