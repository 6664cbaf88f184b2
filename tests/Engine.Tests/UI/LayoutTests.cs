/*
 * Places anchored rectangles, rows, columns and grids on a canvas and compares where they land, as
 * x, y, width and height with y counted upwards from the bottom. The tests that resize the window
 * or use a layout component step the host before they look, because the new sizes come from that
 * step.
 */
using Brindlemoor.Engine.UI;

namespace Brindlemoor.Engine.Tests.UI;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void RectanglesFollowTheirAnchorsWhenTheWindowIsResized()
    {
        var bar = Put(new Image()).RectTransform;
        (bar.AnchorMin, bar.AnchorMax) = (new(0, 1), new(1, 1));
        (bar.OffsetMin, bar.OffsetMax) = (new(10, -50), new(-10, 0));
        var corner = Put(new Image(), bar, new(-20, 0, 20, 20)).RectTransform;
        // The offset of -20 survives the change of anchors and now counts from the bar's right
        // edge, in pixels 2545 - 30 = 2515.
        corner.AnchorMin = corner.AnchorMax = new(1, 0);

        Screen.Report(2560, 1080);
        Host.Step();

        // Here a canvas unit is 1.5 pixels: margins of 10 become 15, leaving 2560 - 30 = 2530, and
        // the height of 50 becomes 75, from 1005 up to 1080.
        AssertOnScreen(bar, 15, 1005, 2530, 75);
        AssertOnScreen(corner, 2515, 1005, 30, 30);
    }

    [Fact]
    public void WorldAndAnchoredPositionsAreTwoViewsOfOnePlace()
    {
        var panel = Put(new Image(), place: new(100, 100, 200, 200));
        var mark = Put(new Image(), place: new(0, 0, 10, 10)).RectTransform;

        mark.Position = new Vector3(150, 130, 0);
        Assert.Equal(new Vector2(150, 130), mark.AnchoredPosition);

        mark.SetParent(panel.Transform, keepWorldPose: true);
        Assert.Equal(new Vector2(50, 30), mark.AnchoredPosition);

        // A clone takes over the anchored position, not the world one, so (50, 30) in the panel
        // becomes (50, 30) on the canvas.
        AssertOnScreen(mark.Clone(Canvas.Transform), 50, 30, 10, 10);
    }

    /// <summary>
    /// Padding and spacing take 30. Of 400, 370 are left: 100 each, and the spare 170 to the
    /// flexible child. Of 180, 150 are left, halfway between the minimums and the preferred widths,
    /// so 75 each. At 50 both keep their minimum and stick out.
    /// </summary>
    [Theory]
    [InlineData(400, 100, 270)]
    [InlineData(180, 75, 75)]
    [InlineData(50, 50, 50)]
    public void ARowGivesSpareRoomToFlexibleChildrenAndShrinksNoneBelowItsMinimum(
        float width,
        float first,
        float second
    )
    {
        var row = Put(
            new RowLayout
            {
                Padding = 10,
                Spacing = 10,
                StretchChildren = true,
            },
            place: new(0, 0, width, 60)
        );
        var left = Put(new LayoutElement { MinWidth = 50, PreferredWidth = 100 }, row);
        // An inactive child must take neither width nor spacing; a minimum of 500 would upset all
        // three cases.
        Put(new LayoutElement { MinWidth = 500 }, row).SceneObject.SetActive(false);
        var right = Put(
            new LayoutElement
            {
                MinWidth = 50,
                PreferredWidth = 100,
                FlexibleWidth = 1,
            },
            row
        );
        Host.Step();

        AssertOnScreen(left, 10, 10, first, 40);
        AssertOnScreen(right, 20 + first, 10, second, 40);
    }

    /// <summary>
    /// Spacing leaves 390, an even share of 195. The first stops at 150, and the second gets 240 if
    /// it grows or stays at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 150, 240)]
    [InlineData(false, 150, 0)]
    public void AFlexibleChildGrowsNoFurtherThanItsMaximumAndLeavesTheRestToTheOthers(
        bool otherGrows,
        float capped,
        float other
    )
    {
        var row = Put(new RowLayout { Spacing = 10, StretchChildren = true }, place: new(0, 0, 400, 60));
        var first = Put(new LayoutElement { FlexibleWidth = 1, MaxWidth = 150 }, row);
        var second = Put(new LayoutElement { FlexibleWidth = otherGrows ? 1 : 0 }, row);
        var tall = Put(new LayoutElement { FlexibleHeight = 1, MaxHeight = 30 }, row);
        tall.SceneObject.SetActive(false);
        Host.Step();

        AssertOnScreen(first, 0, 0, capped, 60);
        AssertOnScreen(second, capped + 10, 0, other, 60);
    }

    [Fact]
    public void AFittedColumnFollowsItsTextAndChildrenAndKeepsItsSizeWhenSwitchedOff()
    {
        var column = Put(new ColumnLayout { StretchChildren = true }, place: new(0, 0, 120, 0));
        var fitter = column.SceneObject.Add<ContentFitter>();
        var label = Put(
            new Label
            {
                Text = "Dice",
                Wrap = true,
                FontSize = 20,
                LineHeight = 1.5f,
            },
            column
        );
        var footer = Put(new LayoutElement { MinHeight = 10 }, column);
        float HeightAfter(Action change)
        {
            change();
            Host.Step();
            return column.RectTransform.Height;
        }

        // A line is 20 * 1.5 = 30 high, plus 10 for the footer. The longer text wraps to two
        // lines, and each call builds on the changes before it.
        Assert.Equal(40, HeightAfter(() => { }));
        Assert.Equal(70, HeightAfter(() => label.Text = "Dice the tomatoes"));
        Assert.Equal(60, HeightAfter(footer.SceneObject.DestroyNow));
        fitter.Enabled = false;
        Assert.Equal(60, HeightAfter(() => label.Text = ""));
    }

    [Fact]
    public void AGridWrapsIntoAsManyColumnsAsFit()
    {
        // Three cells and two gaps fill the 140 exactly, so the fourth wraps. The fitted height is
        // 2 * 30 + 5 = 65, which puts the upper row at 35.
        var grid = Put(new GridLayout { CellSize = new(40, 30), Spacing = new(10, 5) }, place: new(0, 0, 140, 0));
        grid.SceneObject.Add<ContentFitter>();
        var cells = Enumerable.Range(0, 4).Select(_ => Put(new Image(), grid)).ToList();
        Host.Step();

        AssertOnScreen(cells[2], 100, 35, 40, 30);
        AssertOnScreen(cells[3], 0, 0, 40, 30);
    }
}
