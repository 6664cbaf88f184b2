/*
 * Builds the voxels of the same three boxes twice, once with painted colours and once with colours
 * unread and filled in later by Painted, and expects the same surfaces from both ways. Textured,
 * overlapping and plain boxes are all among them, so texture, tint and mixing enter the
 * comparison.
 */
using Brindlemoor.Engine.Rendering;
using Brindlemoor.Platform.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

public sealed class VoxelsTests
{
    /// <summary>
    /// Four opaque texels of one colour, so it makes no difference which of them a cell samples.
    /// </summary>
    private static Texture Plain(byte red, byte green, byte blue) =>
        new(2, 2, [.. Enumerable.Repeat<byte[]>([red, green, blue, 255], 4).SelectMany(texel => texel)]);

    [Fact]
    public void CellsMadeBeforeTheirTexturesWerePaintedAndColouredAfterAreTheCellsOfThePaintedTextures()
    {
        using var host = new HeadlessHost();
        MeshRenderer[] renderers =
        [
            Stage.Box(
                new(0, 0.5f, 0),
                new(1, 1, 1),
                new() { Color = new(0.8f, 0.6f, 0.8f, 1), MainTexture = Plain(200, 30, 20) }
            ),
            // Shares cells with the first, so that two textures mix in them.
            Stage.Box(new(0.4f, 0.5f, 0.2f), new(0.5f, 1.2f, 0.3f), new() { MainTexture = Plain(20, 180, 40) }),
            Stage.Box(new(-0.6f, 0.3f, 0), new(0.2f), new() { Color = new(0.1f, 0.2f, 0.9f, 1) }),
        ];
        var grid = CellGrid.Covering(new(new(0, 0.5f, 0), new(2, 1.5f, 2)), 0.25f);

        var painted = new Voxels(grid, renderers, Voxels.Colours.Painted);
        var unread = new Voxels(grid, renderers, Voxels.Colours.Unread);
        var colouredAfter = unread.Painted();

        // The cells must point to the same surface numbers first; only then can the loop compare
        // surfaces by index.
        Assert.Equal(painted.SurfaceOf, colouredAfter.SurfaceOf);
        Assert.Equal(painted.Surfaces.Length, colouredAfter.Surfaces.Length);
        for (int i = 1; i < painted.Surfaces.Length; i++)
        {
            var (expected, actual) = (painted.Surfaces[i], colouredAfter.Surfaces[i]);
            Assert.True(Vector3.Distance(expected.Albedo, actual.Albedo) < 1e-4f, $"surface {i}: {expected} {actual}");
            Assert.Equal((expected.Normal, expected.Opacity), (actual.Normal, actual.Opacity));
        }
        // Guards against an empty proof: some surface must have a clearly different colour while
        // unread. It also shows that Painted left the colours of the voxels it was called on
        // alone.
        Assert.Contains(
            Enumerable.Range(1, painted.Surfaces.Length - 1),
            i => Vector3.Distance(painted.Surfaces[i].Albedo, unread.Surfaces[i].Albedo) > 0.1f
        );
    }
}
