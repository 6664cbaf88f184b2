/*
 * Tries small HUD parts one by one in a world without a kitchen. A test builds a plain widget,
 * hangs the component under test on it with Having, lets Host run for some frames where the effect
 * needs time, and reads the widget's size, alpha, sprite or activity. Where a test sets no pace or
 * length, the expected numbers rest on the component's defaults, so a changed default shows up
 * here.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Tests.Foundation;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Game.Tests.Hud;

/// <summary>The sizers, animations and looks that need no kitchen around them.</summary>
public sealed class DecorationTests : BareWorldTest
{
    /// <summary>
    /// Animations move on in whole frames, so a reading may be off by a frame's progress.
    /// </summary>
    private const float Close = 0.04f;

    /// <summary>
    /// The axis that is not named must keep its 10.
    /// </summary>
    [Theory]
    [InlineData(AdjustGridLayoutCellSize.ExpandSetting.X, 93, 10)]
    [InlineData(AdjustGridLayoutCellSize.ExpandSetting.Y, 10, 75)]
    public void CellsShareOutARectangleAlongOneAxis(AdjustGridLayoutCellSize.ExpandSetting axis, int width, int height)
    {
        var grid = Grid(4, new(10))
            .Having(new AdjustGridLayoutCellSize { expandingSetting = axis, layoutRect = Sized(400, 300) });

        Host.Run(0.2f);

        Assert.Equal(new(width, height), grid.CellSize);
    }

    [Fact]
    public void ABorderAndAMimicFollowTheirPanel()
    {
        var piece = Box();
        var panel = Sized(100, 100).Having(new GUIChalkBorder { borderRects = [piece] });
        var mimic = Box().Having(new GUIRectMimic { sourceRect = panel, sizeOffset = new(5, 6) });

        (panel.SizeDelta, panel.AnchoredPosition) = (new(475, 254), new(7, 8));
        // The panel was changed after both were attached, and one frame must do. The mimic becomes
        // 475 + 5 = 480 by 254 + 6 = 260 and takes over the panel's place.
        Host.Step();

        Assert.Equal(
            (new(200, 100), new(480, 260), new(7, 8)),
            (piece.SizeDelta, mimic.SizeDelta, mimic.AnchoredPosition)
        );
    }

    /// <summary>
    /// The flash shows the pattern best: from 0.2 it gains 1 a second, is full at 0.8 s and back at
    /// 0.2 at 1.6 s. So 0.25 s gives 0.45, 1 s gives 0.8 on the way down, and 2.77 s, 0.37 s after
    /// the second peak, gives 0.63.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, 0.5f, 0.45f)]
    [InlineData(1, 1, 0, 0.8f)]
    [InlineData(1.5f, 1, 1, 0.3f)]
    [InlineData(2.77f, 0.5f, 0.44f, 0.63f)]
    public void AGleamAPulseAndAFlashRepeatAtTheirOwnPace(float seconds, float slid, float pulsed, float flashed)
    {
        var gleam = Box().Having(new GUIBlingAnimation { endPosition = Vector2.UnitX });
        var pulse = Block(Ink.Teal).Having(new GUIPulsatingAnimation());
        var flash = Block(Ink.Teal).Having(new RegularlyFlashingImage { minimumAlpha = 0.2f });

        Host.Run(seconds);

        Assert.Equal(slid, gleam.AnchoredPosition.X, Close);
        Assert.Equal(pulsed, pulse.Alpha, Close);
        Assert.Equal(flashed, flash.Alpha, Close);
    }

    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(1, 0.95f)]
    [InlineData(9, 0.85f)]
    public void AFlyingThingIsSquashedAlongItsWayAndItsFollowerKeepsUp(float speed, float length)
    {
        var thing = new SceneObject();
        // Without gravity and drag the speed stays as given, so the length after ten frames
        // depends on it alone.
        thing.Add(new Body { UseGravity = false, Drag = 0 }).Velocity = Vector3.Right * speed;
        thing.Add<WobblyMovementRescaler>();
        var follower = new SceneObject().Add(
            new UpdateTransform { _source = thing.Transform, _positionOffset = Vector3.Up }
        );

        Host.Step(10);

        Assert.Equal(0, Vector3.Distance(new(length, 1, 1), thing.Transform.LocalScale), 0.001f);
        // At speed 9 a follower running one frame late would be out by far more than this
        // tolerance.
        Assert.Equal(0, Vector3.Distance(thing.Transform.Position + Vector3.Up, follower.Transform.Position), 0.001f);
    }

    [Fact]
    public void AScrollbarASliderAndItsFillMoveTogether()
    {
        var (scrollbar, fill) = (ScrollBar(), Block(Ink.Teal));
        var slider = SlideBar()
            .Holding(fill)
            .Having(new ScrollbarToSliderValueTransfer { sourceScrollbar = scrollbar });
        // Added only once the fill sits in the slider, so that it has the slider above it from the
        // start.
        fill.Having(new GUIFilledSliderFill());
        Host.Step(2);

        scrollbar.Value = 0.25f;
        Host.Step();
        Assert.Equal((0.25f, 0.25f), (slider.Value, fill.FillAmount));

        slider.Value = 0.5f;
        // No frame runs in between: the way back from slider to scrollbar must work at once, while
        // the way there is given a frame.
        Assert.Equal(0.5f, scrollbar.Value);
    }

    [Fact]
    public void ATabLooksSelectedOnlyWhileItsPageIsThereAndKeepsItsLookWhenLocked()
    {
        var (page, mark) = (new SceneObject(), new SceneObject());
        var look = new SelectedDeselectedSpriteSwitcher
        {
            selectedSprite = Icons.Check,
            deselectedSprite = Icons.Close,
            ObjectsActiveAtSelect = [mark],
            MustBeActiveToBeSelected = page,
        };
        var tab = Icon(null).Having(look);

        look.SetSelected(true);
        look.locked = true;
        // Refused because of the lock, so both the sprite and the mark must stay as they were.
        look.SetSelected(false);
        Assert.Equal((Icons.Check, true), (tab.Sprite, mark.ActiveSelf));

        look.locked = false;
        page.SetActive(false);
        // Selecting is allowed again, but the page is off, so the tab must take the deselected
        // look in spite of the call.
        look.SetSelected(true);
        Assert.Equal((Icons.Close, false), (tab.Sprite, mark.ActiveSelf));
    }

    [Fact]
    public void APackOfSpritesRedressesAButtonOrASlider()
    {
        var face = Icon(null);
        var slider = new GUISlider
        {
            background = Icon(null),
            fill = Icon(null),
            handle = Icon(null),
        };

        // The new sprite goes to the button's target image, which is why the face is checked and
        // not the button.
        new GUIButton { button = new Button { Target = face } }.SwapSprites(new(Icons.Check));
        slider.SwapSprites(new(Icons.Pot, Icons.Pan, Icons.Knob));

        Assert.Equal(
            [Icons.Check, Icons.Pot, Icons.Pan, Icons.Knob],
            new[] { face, slider.background, slider.fill, slider.handle }.Select(image => image.Sprite)
        );
    }

    /// <summary>
    /// At 0.7 s the first frame is back, so a full round ends somewhere after 0.55 s and by 0.7 s.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(0.55f, 2)]
    [InlineData(0.7f, 0)]
    public void ACursorLoopsThroughFramesOfTheirOwnLengthsAndKeepsItsFixedPart(float seconds, int frame)
    {
        // The second image has no frame component and must still get its turn. The last one is
        // marked as static and has to be on at each of the times.
        Image[] images =
        [
            Icon(null).Having(new CustomCursorFrame { frameCount = 3 }),
            Icon(null),
            Icon(null).Having(new CustomCursorFrame { frameCount = 6 }),
            Icon(null).Having(new CustomCursorStaticElement()),
        ];
        Box(images).Having(new CustomCursorDisplay());

        Host.Run(seconds);

        // The whole list of enabled images is compared, so two frames showing at once would fail.
        Assert.Equal([images[frame], images[^1]], images.Where(image => image.IsActiveAndEnabled));
    }

    [Fact]
    public void OfTwoOutlineHoldersOrTwoSpritesWithOneIdTheFirstStays()
    {
        var (first, second) = (Create(new OutlineController()), Create(new OutlineController()));
        Host.Step();

        // The second holder must be gone after one frame, and the shared instance must still be
        // the first.
        Assert.Equal((first, false), (OutlineController.Instance, second.Exists()));
        // A repeated id must neither throw nor replace the earlier sprite.
        Assert.Same(Icons.Pot, new IdSpriteDictionary([new(7, Icons.Pot), new(7, Icons.Pan)])[7]);
    }

    [Fact]
    public void OccurrencesAreCountedWithoutOverlapAndNeverOfNothing()
    {
        // Matches at 0 and 2 count; with overlap there would be three.
        Assert.Equal(2, "aaaa".AllIndexesOf("aa"));
        Assert.Throws<ArgumentException>(() => "aaaa".AllIndexesOf(""));
    }

    private static RectTransform Sized(float width, float height) =>
        Box().With(box => box.SizeDelta = new(width, height));
}
