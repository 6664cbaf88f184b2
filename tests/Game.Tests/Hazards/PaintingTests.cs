/*
 * Checks how brush touches become pixels in a surface's masks. Each test lays out a surface, finds
 * a point on it with a downward ray and hands the hit to PaintManager, which makes the masks at
 * the first touch and lists the surface in its PaintData. The results are read back pixel by pixel
 * from `Masks`. xUnit makes a new instance of the class for each case, so each starts with its own
 * manager and brush texture.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Tests.Foundation;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class PaintingTests : BareWorldTest
{
    private readonly Texture square;
    private readonly PaintManager manager;

    public PaintingTests() => (square, manager) = (Solid(128), Create(new PaintManager()));

    /// <summary>
    /// The covered width is edge × multiplier / 40 pixels: 1024 × 1 / 40 = 25.6 and 512 × 1 / 40 =
    /// 12.8. A resolution of 1023 gives an edge of 1024, and a multiplier of 0 covers as much at
    /// 256 as a multiplier of 4 does.
    /// </summary>
    [Theory]
    [InlineData(1023, 1, 1024, 25.6f)]
    [InlineData(512, 1, 512, 12.8f)]
    [InlineData(256, 4, 256, 25.6f)]
    [InlineData(256, 0, 256, 25.6f)]
    public void A_touch_covers_a_square_that_grows_with_the_brush_and_the_multiplier(
        int resolution,
        float multiplier,
        int edge,
        float covered
    )
    {
        var surface = Sheet(resolution, multiplier);
        var brush = new BrushData
        {
            Type = BrushType.Draw,
            MaskTexture = square,
            MaskNormal = square,
            MaskBrushSize = 91,
        };

        Touch(surface, brush, new(0.5f, 0.5f));

        var mask = surface.Masks!.Texture;
        Assert.Equal((edge, edge), (mask.Width, mask.Height));
        // The brush is solid white, so counting opaque pixels along the middle row gives the width
        // of the touch. The width is seldom whole, hence the pixel of tolerance: 25.6 allows 25 or
        // 26.
        int across = Enumerable.Range(0, edge).Count(x => mask.GetPixel(x, edge / 2).A > 0.5f);
        Assert.InRange(across, covered - 1, covered + 1);
        Assert.Contains(surface, manager.PaintData);
    }

    [Fact]
    public void A_first_wipe_makes_clean_masks_and_a_drawn_stain_is_wiped_where_it_is_touched()
    {
        var surface = Sheet(64, 16);
        var wipe = new BrushData
        {
            Type = BrushType.Clear,
            MaskTexture = square,
            MaskNormal = square,
            MaskBrushSize = 91,
        };

        Touch(surface, wipe, new(0.5f, 0.5f));
        var masks = surface.Masks!;
        Assert.All(Enumerable.Range(0, 64), x => Assert.Equal(0, masks.Texture.GetPixel(x, 32).A));
        // This pixel lies outside the touch, which spans about 19 to 45, so the whole normal mask
        // must start out flat, not just the wiped part.
        Assert.Equal(new Color(128 / 255f, 128 / 255f, 1, 1), masks.Normal.GetPixel(10, 10));

        var draw = new BrushData
        {
            Type = BrushType.Draw,
            MaskTexture = square,
            MaskNormal = square,
            MaskBrushSize = 91,
        };
        // Each touch covers 64 × 16 / 40 = 25.6 pixels. Centred on 16 and 48, they span about 3 to
        // 29 and 35 to 61, so they do not overlap and wiping the second leaves the first whole.
        Touch(surface, draw, new(0.25f, 0.5f));
        Touch(surface, draw, new(0.75f, 0.5f));
        Touch(surface, wipe, new(0.75f, 0.5f));
        Assert.Equal(1, masks.Texture.GetPixel(16, 32).A);
        Assert.Equal(0, masks.Texture.GetPixel(48, 32).A);

        surface.Clear();
        Assert.Null(surface.Masks);
        Assert.DoesNotContain(surface, manager.PaintData);
    }

    [Fact]
    public void Only_a_mesh_collider_of_a_surface_with_a_renderer_takes_paint()
    {
        // The box has a surface and a renderer, so the collider's kind is the only thing that can
        // turn the paint away. The ray must hit, or the empty result would prove nothing.
        var box = new SceneObject("Box");
        box.Add(new BoxCollider { Size = Vector3.One });
        box.Add<PaintData>();
        MeshRenderer.AddTo(box, new Mesh(), new Material(Shaders.Stainable));
        Assert.True(PhysicsWorld.Raycast(new Vector3(0, 2, 0), Vector3.Down, out var hit));

        manager.Paint(hit, new BrushData { MaskTexture = square }, new(0, 2, 0), Vector3.Down);

        Assert.Null(box.Get<PaintData>()!.Masks);
        Assert.Empty(manager.PaintData);
    }

    /// <summary>A square sheet of 2 m with a stain material, lying at the origin.</summary>
    private PaintData Sheet(int resolution, float multiplier)
    {
        var sheet = new SceneObject("Sheet");
        var mesh = new Mesh
        {
            Positions = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
            Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        sheet.Add<MeshFilter>().SharedMesh = mesh;
        sheet.Add<MeshCollider>().SharedMesh = mesh;
        MeshRenderer.AddTo(sheet, mesh, new Material(Shaders.Stainable));
        return sheet.Add(new PaintData { _resolution = resolution, _multiplier = multiplier });
    }

    /// <summary>
    /// Turns a texture coordinate into the point of the sheet that carries it, as the corners in
    /// Sheet run from -1 to 1 while their Uv runs from 0 to 1. For example, (0.25, 0.5) becomes x =
    /// -0.5, z = 0.
    /// </summary>
    private void Touch(PaintData surface, BrushData brush, Vector2 uv)
    {
        var above = new Vector3(uv.X * 2 - 1, 1, uv.Y * 2 - 1);
        Assert.True(PhysicsWorld.Raycast(above, Vector3.Down, out var hit));
        Assert.Equal(surface.Collider, hit.Collider);
        manager.Paint(hit, brush, above, Vector3.Down);
    }

    private static Texture Solid(int edge)
    {
        var texture = new Texture(edge, edge);
        texture.Fill(Color.White);
        return texture;
    }
}
