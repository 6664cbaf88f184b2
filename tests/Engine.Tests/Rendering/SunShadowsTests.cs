using Brindlemoor.Engine.Rendering;
using Brindlemoor.Platform.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

[Collection(Stage.Collection)]
public sealed class SunShadowsTests : IDisposable
{
    // The map spans at least the 4 m box over its 256 texels, and at most the box's diagonal: a texel is 16 to 27 mm.
    private const int Resolution = 256;
    private static readonly Bounds Room = new(Vector3.Zero, new(4));
    private static readonly Quaternion Sun = Quaternion.Euler(45, 90, 0);

    private readonly Stage stage = new();
    private readonly Gpu gpu;
    private readonly SunShadows shadows;
    private readonly MeshRenderer caster;
    private readonly HashSet<Renderer> renderers;

    public SunShadowsTests()
    {
        gpu = new(stage.Window.Gl);
        shadows = new(gpu);
        caster = Stage.Box(new(-0.5f, 1, 0), new(0.3f));
        renderers = [Stage.Floor(), caster];
    }

    public void Dispose()
    {
        shadows.Dispose();
        gpu.Dispose();
        stage.Dispose();
    }

    private bool Redrawn() => shadows.Update(renderers, BakedLight.Studio, Room, Sun, Resolution);

    [Fact]
    public void ALooseCasterThatCreepsIsDrawnAgainOnceItIsATexelFromWhereItWasDrawn()
    {
        Assert.True(Redrawn());
        Assert.False(Redrawn());

        List<int> redrawnAt = [];
        for (int millimetres = 1; millimetres <= 60; millimetres++)
        {
            caster.Transform.Position += new Vector3(0.001f, 0, 0);
            if (Redrawn())
                redrawnAt.Add(millimetres);
        }

        // Measured from where it was drawn, not from the frame before: creeping by a millimetre a frame it is drawn
        // again every 16 to 27 frames.
        Assert.InRange(redrawnAt.Count, 2, 3);
        Assert.InRange(redrawnAt[0], 16, 28);
        Assert.InRange(redrawnAt[1] - redrawnAt[0], 16, 28);
    }

    [Theory]
    [InlineData("turned in place")]
    [InlineData("new shape")]
    [InlineData("stepped")]
    [InlineData("gone")]
    public void ALooseCasterIsDrawnAgainAtOnceWhenItTurnsStepsChangesShapeOrGoes(string change)
    {
        Redrawn();
        Action act = change switch
        {
            // Its centre stays put and its corners swing by 37 mm.
            "turned in place" => () => caster.Transform.Rotation = Quaternion.Euler(0, 10, 0),
            "new shape" => () => caster.Mesh!.Positions = [.. caster.Mesh.Positions.Select(p => p * 1.001f)],
            "stepped" => () => caster.Transform.Position += new Vector3(0.05f, 0, 0),
            _ => () => renderers.Remove(caster),
        };
        act();
        Assert.True(Redrawn());
        Assert.NotEmpty(shadows.Changed);
        Assert.False(Redrawn());
    }
}
