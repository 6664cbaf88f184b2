using Brindlemoor.Engine.Rendering;
using Brindlemoor.Platform.Rendering;
using Silk.NET.OpenGL;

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

    [Theory]
    [InlineData(0.2f)] // wholly inside the map
    [InlineData(2.2f)] // its old and new places reach past the map's edge
    public void AMapRedrawnWhereALooseCasterMovedIsTheMapDrawnAfreshWithItThere(float x)
    {
        Redrawn();
        caster.Transform.Position = new(x, 1, 0);
        Assert.True(Redrawn());
        var patched = Depths(shadows);

        using var afresh = new SunShadows(gpu);
        Assert.True(afresh.Update(renderers, BakedLight.Studio, Room, Sun, Resolution));
        var whole = Depths(afresh);

        Assert.Equal(whole.Length, patched.Length);
        int differing = Enumerable.Range(0, whole.Length).Count(i => whole[i] != patched[i]);
        Assert.Equal(0, differing);
        // The caster shows in the map, and its old place no longer does.
        Assert.Contains(whole, depth => depth != whole[0]);
    }

    private ushort[] Depths(SunShadows map)
    {
        var depths = new ushort[map.Resolution * map.Resolution];
        gpu.Gl.BindTexture(TextureTarget.Texture2D, map.Texture);
        gpu.Gl.GetTexImage(
            TextureTarget.Texture2D,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            depths.AsSpan()
        );
        gpu.Gl.BindTexture(TextureTarget.Texture2D, 0);
        return depths;
    }
}
