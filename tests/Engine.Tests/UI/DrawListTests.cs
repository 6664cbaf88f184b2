/*
 * Checks what a canvas hands over for drawing and how it is hit. Most tests place elements with
 * Put and call GetDrawList, then look at the version, the corners, four to a quad, or the glyph
 * atlas. The last two deal with canvases in the world, where distance from the viewer decides the
 * order of hits and of layers.
 */
using Brindlemoor.Engine.Rendering;
using Brindlemoor.Engine.UI;

namespace Brindlemoor.Engine.Tests.UI;

public sealed class DrawListTests : CanvasTest
{
    [Fact]
    public void AnIdleFrameRebuildsAndAllocatesNothing()
    {
        var events = new SceneObject().Add<EventSystem>();
        events.SceneObject.Add<InputModule>();
        var row = Put(new RowLayout(), place: new(0, 0, 300, 40));
        var label = Put(new Label { Text = "Tomato", RaycastTarget = true }, row);
        // Sets the text to what it already is, which must not count as a change, and returns the
        // version of the resulting list.
        int Frame()
        {
            Host.Step();
            label.Text = label.Text;
            return Canvas.GetDrawList().Version;
        }
        // The first frames build the list and fill buffers, so they may allocate; measuring starts
        // only after them.
        Frame();
        int version = Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        int idleVersion = Frame();
        // The count is read before Assert.Equal is entered, so what the assertion itself allocates
        // stays out of it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(version, idleVersion);

        // A real change must give a new version, or the equality above would prove nothing.
        row.Transform.LocalScale *= 2;
        Assert.NotEqual(version, Frame());
    }

    [Fact]
    public void GroupsMultiplyTheirAlphaAndClipsCutTheTriangles()
    {
        var outer = Put(new CanvasGroup { Alpha = 0.5f }, place: new(100, 100, 50, 50));
        outer.SceneObject.Add<RectClip>();
        // The inner group has no size and sits at (100, 100), so the image spans 80 to 280 both
        // ways. Clipping to the outer group leaves 100 to 150, with each corner 25 from the centre
        // at 125. The alphas give 0.5 * 0.5 = 0.25.
        Put(new Image(), Put(new CanvasGroup { Alpha = 0.5f }, outer), new(-20, -20, 200, 200));

        Assert.Equal(4, Canvas.GetDrawList().Vertices.Length);
        Assert.All(
            Canvas.GetDrawList().Vertices.ToArray(),
            corner =>
            {
                Assert.Equal(0.25f, corner.Color.W);
                Assert.Equal(new Vector2(25), Vector2.Abs(corner.Position.XY - new Vector2(125)));
            }
        );
    }

    [Fact]
    public void EachOutlineOfALabelRingsTheOnesBeforeItAndTheOutermostIsPaintedFirst()
    {
        var label = Put(new Label { Text = "I", Color = new(0, 0, 1, 1) }, place: new(0, 0, 200, 100));
        label.SceneObject.Add(new Outline { Color = new(1, 0, 0, 1), Width = 2 });
        label.SceneObject.Add(new Outline { Color = new(0, 1, 0, 1), Width = 3 });

        var corners = Canvas.GetDrawList().Vertices.ToArray();
        // One letter drawn three times, as two outlines and the text itself, with four corners
        // each.
        Assert.Equal(12, corners.Length);
        float WidthOf(int quad) =>
            corners.Skip(4 * quad).Take(4).Max(corner => corner.Position.X)
            - corners.Skip(4 * quad).Take(4).Min(corner => corner.Position.X);
        Assert.Equal(
            [new(0, 1, 0, 1), new(1, 0, 0, 1), new Vector4(0, 0, 1, 1)],
            new[] { corners[0].Color, corners[4].Color, corners[8].Color }
        );
        // The second outline goes round the first, so it reaches 2 + 3 = 5 beyond the letter on
        // both sides and is 10 wider; the first is 2 * 2 = 4 wider.
        Assert.Equal(2 * 5, WidthOf(0) - WidthOf(2), tolerance: 1.5f);
        Assert.Equal(2 * 2, WidthOf(1) - WidthOf(2), tolerance: 1.5f);
    }

    [Fact]
    public void AFullGlyphAtlasStartsOverWithoutLosingText()
    {
        var label = Put(new Label { Text = "WMQG", SmallestScale = null }, place: new(0, 0, 900, 200));
        // Sixty font sizes of four large letters each need more room than the atlas has. The
        // label's own FontSize is the loop variable, so each round asks for new glyphs.
        for (label.FontSize = 100; label.FontSize < 160; label.FontSize++)
        {
            var list = Canvas.GetDrawList();
            // Corners 0 and 2 lie opposite each other in the first letter's quad. Uv runs from 0
            // to 1, so times the atlas size it gives pixels.
            var (from, to) = (list.Vertices[0].Uv * GlyphAtlas.Size, list.Vertices[2].Uv * GlyphAtlas.Size);
            // The cast and the whole-number division come before the multiplication, so the result
            // is the start of a row: 10 and 111 give 121 / 2 = 60 rows. Otherwise the index could
            // fall in the middle of one.
            int middleRow = (int)(from.Y + to.Y) / 2 * GlyphAtlas.Size;
            // A fully covered pixel in the letter's middle row shows that the quad points at a
            // drawn glyph, not at cleared or reused space.
            Assert.Contains((byte)255, list.Glyphs.Pixels[(middleRow + (int)from.X)..(middleRow + (int)to.X)]);
        }
    }

    [Fact]
    public void EveryReaderOfTheAtlasLearnsOfTheRowsOfNewGlyphs()
    {
        var label = Put(new Label { Text = "Tomato" }, place: new(0, 0, 300, 40));
        var atlas = Canvas.GetDrawList().Glyphs;
        // Each reader keeps its own mark, the number of writes it has seen.
        var (first, second) = (atlas.Writes, atlas.Writes);

        label.Text = "Tomato soup";
        Canvas.GetDrawList();
        var forFirst = atlas.RowsWrittenSince(first);
        first = atlas.Writes;

        Assert.NotEqual(0, forFirst.Count);
        // The first reader has asked and moved on, yet the second still gets the same rows: asking
        // does not clear them.
        Assert.Equal(forFirst, atlas.RowsWrittenSince(second));
        Assert.Equal(0, atlas.RowsWrittenSince(first).Count);
    }

    [Fact]
    public void ACanvasInTheWorldIsHitThroughTheCameraNearestFirst()
    {
        new SceneObject { Tag = Camera.MainTag }.Add<Camera>();
        var world = new SceneObject().Add(new Canvas { Mode = CanvasMode.World });
        (world.Transform.Position, world.Transform.LocalScale) = (new(0, 0, 2), new(0.01f));
        var near = Put(new Image { RaycastTarget = true }, world, new(40, 40, 20, 20));
        var far = Put(new Image { RaycastTarget = true }, world, new(0, 0, 100, 100));
        // 50 units at that scale bring it 0.5 closer to the camera. It was added first, so its
        // place among its siblings would not put it in front; only the depth does.
        near.Transform.LocalPosition = near.Transform.LocalPosition with { Z = -50 };

        List<UiHit> hits = [];
        world.Raycast(Screen.Size / 2, hits);
        // A ray through the screen's corner passes beside both images and must add nothing to the
        // list.
        world.Raycast(Vector2.Zero, hits);

        Assert.Equal([near.SceneObject, far.SceneObject], hits.Select(hit => hit.SceneObject));
    }

    [Fact]
    public void CanvasesInTheWorldComeFarthestFirstWhateverTheirSortOrder()
    {
        Canvas InWorld(string name, float z, int sortOrder)
        {
            var canvas = new SceneObject(name).Add(new Canvas { Mode = CanvasMode.World, SortOrder = sortOrder });
            canvas.Transform.Position = new Vector3(0, 0, z);
            return canvas;
        }
        // The sort orders rise with the distance, so sorting by them in either direction would
        // fail one of the two checks.
        var near = InWorld("Near", 1, sortOrder: 0);
        var far = InWorld("Far", 5, sortOrder: 10);
        var middle = InWorld("Middle", 3, sortOrder: 5);

        Assert.Equal([far, middle, near], World.Current.Get<UiSystem>().WorldLayersFarToNear(Vector3.Zero));
        // Seen from z = 9 the distances are 8, 6 and 4, which turns the order round.
        Assert.Equal([near, middle, far], World.Current.Get<UiSystem>().WorldLayersFarToNear(new Vector3(0, 0, 9)));
    }
}
