using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

[Collection(Stage.Collection)]
public sealed class LightEffectTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ADecalTintsOnlyWhatLiesInItsBoxAndOnlyWhileAManagerWithAMaterialIsOn()
    {
        Stage.Floor();
        var mark = new SceneObject("Mark");
        (mark.Transform.Position, mark.Transform.LocalScale) = (new(0.5f, 0, 0), new(0.6f, 0.2f, 0.6f));
        mark.Add(new DeferredDecal { Texture = Texture.Paint(8, 8, _ => new(0.2f, 0.9f, 0.9f, 1)) });
        var manager = new SceneObject("Marks").Add(new DeferredDecalManager());

        // Without a material nothing is drawn.
        stage.Draw();
        Assert.Equal(stage.At(-0.5f, 0, 0).R, stage.At(0.5f, 0, 0).R, tolerance: 0.01f);

        manager.Material = new Material();
        stage.Draw();
        Assert.True(stage.At(0.5f, 0, 0).R < stage.At(-0.5f, 0, 0).R * 0.4f);
        Assert.Equal(stage.At(-0.5f, 0, 0).G, stage.At(0.5f, 0, 0).G, tolerance: 0.1f);
        Assert.Equal(stage.At(-0.5f, 0, 0).R, stage.At(0.5f, 0, 0.45f).R, tolerance: 0.01f);

        manager.Enabled = false;
        stage.Draw();
        Assert.Equal(stage.At(-0.5f, 0, 0).R, stage.At(0.5f, 0, 0).R, tolerance: 0.01f);
    }

    [Fact]
    public void ATubeLightsTheFloorEvenlyAlongItsLengthAndNotPastItsRange()
    {
        Stage.Floor();
        var tube = new SceneObject("Tube").Add(
            new TubeLight
            {
                Color = new(1, 0, 0, 1),
                Range = 0.8f,
                TubeLength = 1.6f,
                Intensity = 1,
            }
        );
        tube.Transform.Position = new(0, 0.3f, 0);

        stage.Draw();

        // Along its length, its end lights the floor as its middle does; a point light would have faded there.
        float middle = stage.At(0, 0, 0).R - stage.At(0, 0, 0).G;
        float end = stage.At(0.75f, 0, 0).R - stage.At(0.75f, 0, 0).G;
        Assert.True(middle > 0.2f, $"{middle}");
        Assert.Equal(middle, end, tolerance: 0.08f);
        // Across it, it fades out within its range.
        Assert.Equal(stage.At(0, 0, 1.2f).G, stage.At(0, 0, 1.2f).R, tolerance: 0.02f);

        tube.Enabled = false;
        stage.Draw();
        Assert.Equal(stage.At(0, 0, 0).G, stage.At(0, 0, 0).R, tolerance: 0.02f);
    }
}
