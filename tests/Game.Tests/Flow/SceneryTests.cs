/*
 * Covers what the player sees around the kitchen: the loading bar, the decorations and the glare
 * of bright surfaces. The loading and glare tests each create a host of their own and step it by
 * hand, while the decoration test works inside the game of the base class. The loading test
 * records the bar on each frame and judges the whole series afterwards; the other two compare the
 * state after a few steps.
 */
using Brindlemoor.Content;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using static Brindlemoor.Game.Flow.KitchenSceneDecoration;

namespace Brindlemoor.Game.Tests.Flow;

public sealed class SceneryTests : KitchenTest
{
    [Fact]
    public void TheLoadBarOnlyMovesForwardThroughEveryStageAndFillsAsTheKitchenOpensWhichKeepsTheDisplayAwake()
    {
        using var host = new HeadlessHost();
        GameContent.Start();
        List<(float Bar, string Text)> shown = [];
        var warmUp = RenderScene.Current.WarmUp;
        // Four programs make the steps easy to follow: the reports leave 3, 2, 1 and 0 waiting, so
        // the bar passes 0.25, 0.5 and 0.75 of the warm-up.
        int programsLeft = 4;
        LoadBar? cover = null;

        host.RunUntil(() =>
        {
            // Stands in for a renderer whose driver compiles one program a frame behind the cover.
            if (warmUp.Spread)
                warmUp.Report(compiled: 1, waiting: programsLeft = Math.Max(0, programsLeft - 1));
            // The loader's own bar counts while there is one; after that the kitchen's bar takes
            // over and is kept in cover for the checks at the end.
            var bar = Scene.Find<AsyncLoader>()?.Bar ?? (cover = Scene.Find<KitchenSceneSetter>()?.loadBar);
            // Records a bar only while it is visible and play has not begun, so the full bar of
            // the opening frame stays out of the list.
            if (bar is { SceneObject.ActiveInHierarchy: true } && !GameManager.DuringGame)
                shown.Add((bar.Bar!.Value, bar.Status!.Text));
            return GameManager.DuringGame;
        });

        // The sort is stable and keeps equal values in their order, so the lists match exactly
        // when the bar never moved back.
        Assert.Equal(shown.OrderBy(step => step.Bar), shown);
        Assert.Equal("0%", shown[0].Text);
        Assert.All(
            shown,
            step => Assert.True(step.Bar < 1, $"The bar stood full at {step.Text} before the kitchen opened.")
        );
        Assert.Contains(shown, step => step.Bar > 0 && step.Bar < LoadBar.SceneShare);
        // The stage of the fourth program is absent on purpose: nothing is left to wait for then,
        // and the kitchen must open without a full bar having been recorded.
        Assert.Equal(
            new[] { 0.25f, 0.5f, 0.75f }.Select(LoadBar.WarmUpStage),
            shown.Select(step => step.Bar).Where(bar => bar > LoadBar.WarmUpStage(0)).Distinct()
        );
        Assert.Equal(1, cover!.Shown);
        Assert.False(warmUp.Spread);
        Assert.True(GameManager.DuringGame && Scene.Find<AsyncLoader>() is null);
        Assert.True(App.NeverSleep);
    }

    [Fact]
    public void APreviewIsShownButNotKept()
    {
        // The value is dropped; the read is there for its effect, before any scene object is
        // built.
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
        // Sets level 1 as the lasting choice, to which the revert below must return.
        setter.ChangeDecoration(DecorationType.FLOOR, 1, bake: false, null);

        // Even with bake set, a preview must not replace the lasting choice.
        setter.PreviewDecoration(DecorationType.FLOOR, 2, bake: true, null);
        Game.Step(5);
        Assert.Same(finishes[2], floor.SharedMaterial);

        setter.RevertPreviewDecoration(null);
        Assert.Same(finishes[1], floor.SharedMaterial);
    }

    /// <summary>
    /// The eye stands unturned at the origin, so a distance of 1 puts the window before it and -1
    /// behind it. In front, bloom falls to 0 and exposure to 0.7; behind, both stay at 1.
    /// </summary>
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
