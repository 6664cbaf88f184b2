/*
 * Builds photo mode's panel and the layers around it as a tree of widgets, and hands the parts
 * that change at run time to a GUIPhotoMode through its fields. Panel makes that window, so it has
 * to run before Overlays, which reads the window's logo size and fills in its frame and logo.
 * Stepper and Slide each add a D-pad navigation to the list of their page. Page then chains such a
 * list from top to bottom, and LinkTabs joins the row of tabs to the first lines of the pages.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Extras;
using static Brindlemoor.Content.Hud.HudWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud.Photo;

/// <summary>
/// The photo panel on the left with its four pages, the preview of a screenshot, the flash, and the frame and logo
/// drawn over the whole view.
/// </summary>
internal static class PhotoWindow
{
    private const float PanelWidth = 400;
    /// <summary>
    /// Set on the steppers alone; a slider's line gets no fixed height.
    /// </summary>
    private const float RowHeight = 44;
    private const float SavedNoticeWidth = 560;

    /// <summary>
    /// The order is shared: a key's index becomes the PickedID of its tab, and also finds its list
    /// in pages and its entry in parameterCategories, so photo_page_camera is 2 in each. A new page
    /// needs an entry in all of them at the same place.
    /// </summary>
    private static readonly string[] PageKeys =
    [
        "photo_page_filter",
        "photo_page_focus",
        "photo_page_camera",
        "photo_page_overlay",
    ];

    /// <summary>Goes under the panel's layer, so that a screenshot keeps it while the panel is hidden.</summary>
    public static SceneNode Overlays(GUIPhotoMode window) =>
        Box(
                // A frame runs round the edges of any screen, so it stretches.
                Picture(null, 0)
                    .Fill()
                    .With(frame => frame.PreserveAspect = false)
                    .Named("Frame")
                    .Into(out window.frame)
                    .Hidden(),
                Picture(null, 0)
                    .At(Anchor.BottomRight, -Metrics.ScreenMargin, Metrics.ScreenMargin, pivot: Anchor.BottomRight)
                    .Size(window.logoBaseSize.X, window.logoBaseSize.Y)
                    .Named("Logo")
                    .Into(out window.logo)
                    .Hidden()
            )
            .Fill()
            .Named("PhotoOverlays");

    /// <summary>
    /// Makes the window first, since the steppers and sliders take its methods as callbacks and
    /// write their labels and bars into its fields while the tree is being built. The root that is
    /// returned carries the window itself.
    /// </summary>
    public static SceneNode Panel(out GUIPhotoMode window)
    {
        // A lambda can't capture an out parameter, so the one that makes the tabs uses this local
        // for the same object.
        var w = window = new GUIPhotoMode();
        // One list for each page, filled by the Stepper and Slide calls in the order in which the
        // lines stand on the page.
        List<PhotoModeDPadNavigation>[] pages =
        [
            [],
            [],
            [],
            [],
        ];
        // Arguments are evaluated before the call, so both lines have added themselves to pages[0]
        // by the time Page links the list.
        var filter = Page(
            pages[0],
            Stepper("photo_filter", w.PrevFilter, out w.filterName, w.NextFilter, pages[0]),
            Slide("photo_strength", w.SetBlend, 0, 1, out w.filterBlend, pages[0])
        );
        // Three lines can be selected here; the caption adds no navigation, so the way down ends
        // at photo_focus_range.
        var focus = Page(
            pages[1],
            Stepper("photo_focus_mode", w.PrevDof, out w.dofModeName, w.NextDof, pages[1]),
            Slide("photo_focus_distance", w.SetDofDistance, 0.1f, 8, out w.dofDistance, pages[1]),
            Slide("photo_focus_range", w.SetDofRange, 0.05f, 3, out w.dofRange, pages[1]),
            Caption("photo_focus_click_hint").Wrapped()
        );
        var camera = Page(
            pages[2],
            Slide("photo_field_of_view", w.SetCameraFov, 20, 100, out w.cameraFov, pages[2]),
            Slide("photo_tilt", w.SetCameraTilt, -45, 45, out w.cameraTilt, pages[2])
        );
        // The logo's size has no callback, unlike the other sliders: the window gets only the
        // slider itself, in logoSize.
        var overlay = Page(
            pages[3],
            Stepper("photo_frame", w.PrevFrame, out w.frameName, w.NextFrame, pages[3]),
            Stepper("photo_logo", w.PrevLogo, out w.logoName, w.NextLogo, pages[3]),
            Slide("photo_logo_size", null, 0.4f, 2.5f, out w.logoSize, pages[3])
        );
        w.parameterCategories = [filter.SceneObject, focus.SceneObject, camera.SceneObject, overlay.SceneObject];
        // Each page needs at least one stepper or slider, since an empty list would throw here.
        w.parameterCategoriesStartObjects = [.. pages.Select(page => page[0])];

        var tabs = Row([.. PageKeys.Select((key, id) => Tab(w, key, id))]).Gap(4).Stretched();
        // Tab returns only a node, so the tab components are looked up in the finished row.
        w.categoryChoiceButtons = [.. tabs.GetAllInChildren<GUICategoryAtPhotoModeButton>(includeInactive: true)];
        // Has to follow the Page calls, which set the up link of each first line to null.
        LinkTabs(w.categoryChoiceButtons, pages);

        var panel = DarkCard(Title("photo_title").OnDark(), tabs, filter, focus, camera, overlay, Divider(), Hints(w))
            .Gap(8)
            .Width(PanelWidth)
            .At(Anchor.TopLeft, Metrics.ScreenMargin, -Metrics.ScreenMargin, pivot: Anchor.TopLeft)
            .Named("PhotoPanel")
            .Solid();
        // Below, where nothing else of photo mode is written, since a path can be long.
        var saved = FloatingCard(Caption().OnDark().Wrapped().Into(out w.savedNotice))
            .MaxWidth(SavedNoticeWidth)
            .At(Anchor.Bottom, 0, Metrics.ScreenMargin)
            .Named("Saved")
            .Hidden();
        w.savedCard = saved.SceneObject;
        return Box(
                panel,
                saved,
                Dialog(out w.screenshotDialog),
                Block(Color.White).Fill().Fading(out w.flashGroup, alpha: 0).Named("Flash").Hidden()
            )
            .Fill()
            .Named("PhotoMode")
            .Having(w);
    }

    /// <summary>
    /// Chains the navigations without wrapping round: of three lines, 0 leads down to 1, 1 leads up
    /// to 0 and down to 2, and 2 leads down to nothing. The list must be complete before the call,
    /// as lines added later would stay unlinked.
    /// </summary>
    private static ColumnLayout Page(List<PhotoModeDPadNavigation> elements, params IEnumerable<SceneNode> lines)
    {
        var page = Column(lines).Gap(6);
        for (int i = 0; i < elements.Count; i++)
        {
            elements[i].up = i > 0 ? elements[i - 1] : null;
            elements[i].down = i + 1 < elements.Count ? elements[i + 1] : null;
        }
        return page;
    }

    /// <summary>Tabs lead left and right to each other, and up from the first line of their page.</summary>
    private static void LinkTabs(GUICategoryAtPhotoModeButton[] tabs, List<PhotoModeDPadNavigation>[] pages)
    {
        var links = tabs.Select(tab => tab.Navigation!).ToArray();
        for (int i = 0; i < links.Length; i++)
        {
            links[i].left = i > 0 ? links[i - 1] : null;
            links[i].right = i + 1 < links.Length ? links[i + 1] : null;
            // The link runs both ways: down from tab 1 lands on the focus mode, and up from there
            // returns to tab 1.
            links[i].down = pages[i][0];
            pages[i][0].up = links[i];
        }
    }

    /// <summary>
    /// The id is the tab's place in PageKeys. One navigation serves both the button and the
    /// indicator, so the highlight belongs to the same stop that presses the button.
    /// </summary>
    private static SceneNode Tab(GUIPhotoMode window, string key, int id)
    {
        var tab = new GUICategoryAtPhotoModeButton
        {
            PickedID = id,
            photoMode = window,
            highlightedColor = Ink.Teal,
            normalColor = Ink.Charcoal,
        };
        var button = Button(key);
        var navigation = new PhotoModeDPadNavigation { button = button };
        return button.SceneObject.RectTransform.Even().Having(tab).Having(navigation).WithIndicator(navigation);
    }

    /// <summary>
    /// Gives both chevrons to one navigation, so that the whole line is a single stop for the D-pad
    /// with a button to either side. The value's label starts without a text and goes back to the
    /// caller.
    /// </summary>
    private static SceneNode Stepper(
        string key,
        Action previous,
        out Label value,
        Action next,
        List<PhotoModeDPadNavigation> page
    )
    {
        var left = IconButton(Icons.ChevronLeft, previous, size: 36);
        var right = IconButton(Icons.ChevronRight, next, size: 36);
        var navigation = new PhotoModeDPadNavigation { leftButton = left, rightButton = right };
        page.Add(navigation);
        // The value's fixed width keeps the chevrons in place while names of different lengths
        // come up.
        return Row(Text(key).OnDark().Even(), left, Strong().OnDark().Centered().Width(120).Into(out value), right)
            .Gap(6)
            .Height(RowHeight)
            .Named(key)
            .Having(navigation)
            .WithIndicator(navigation);
    }

    /// <summary>
    /// Joins the page's list as Stepper does, but its navigation holds the slider in place of two
    /// buttons.
    /// </summary>
    private static SceneNode Slide(
        string key,
        Action<float>? changed,
        float min,
        float max,
        out Slider slider,
        List<PhotoModeDPadNavigation> page
    )
    {
        slider = SlideBar(changed, min, max);
        var navigation = new PhotoModeDPadNavigation { slider = slider };
        page.Add(navigation);
        return Column(Text(key).OnDark(), slider.SceneObject.RectTransform.Grow())
            .Gap(2)
            .Named(key)
            .Having(navigation)
            .WithIndicator(navigation);
    }

    private static T WithIndicator<T>(this T line, PhotoModeDPadNavigation navigation)
        where T : SceneNode
    {
        // The negative insets let the highlight reach a little beyond the line on its sides.
        var indicator = Block(Ink.Mint.WithAlpha(0.25f), Metrics.Round)
            .Fill(new Insets(-4, -2))
            .Named("Selected")
            .Hidden();
        line.Holding(indicator);
        // Holding adds it to a line that already has its content; moving it to the front of the
        // children puts it beneath the text and buttons.
        indicator.Transform.SiblingIndex = 0;
        navigation.selectionIndicator = indicator.SceneObject;
        return line;
    }

    /// <summary>
    /// A column for each device, shown while that device is in use: what holds in every photo mode, how the free camera
    /// flies, and how the camera goes round a dish at the pass; the photo mode in use shows its own line.
    /// </summary>
    private static SceneNode Hints(GUIPhotoMode window)
    {
        var keys = Device("Key", "photo_hint_keys", "photo_hint_keys_fly", "photo_hint_keys_dish");
        var pad = Device("Pad", "photo_hint_pad", "photo_hint_pad_fly", "photo_hint_pad_dish");
        var touch = Device("Touch", "photo_hint_touch", "photo_hint_touch_fly", "photo_hint_touch_dish");
        (window.keysOnlyTuto, window.joystickOnlyTuto, window.touchOnlyTuto) = (
            keys.SceneObject,
            pad.SceneObject,
            touch.SceneObject
        );
        return Column(keys, pad, touch).Gap(2);
    }

    /// <summary>
    /// The device only names the column, as in KeyHints; the three keys choose the texts.
    /// </summary>
    private static ColumnLayout Device(string device, string always, string flying, string atTheDish) =>
        Column(
                Hint(always),
                Hint(flying, PhotoModeControlsScheme.GeneralPhotoMode),
                Hint(atTheDish, PhotoModeControlsScheme.CheckoutPhotoMode)
            )
            .Gap(2)
            .Named($"{device}Hints");

    /// <summary>
    /// Without a scheme the hint is filed under Common. With one it is filed under that scheme
    /// alone, so a flying hint carries GeneralPhotoMode and not Common.
    /// </summary>
    private static Label Hint(string key, PhotoModeControlsScheme? scheme = null)
    {
        var label = Caption(key).OnDark().Wrapped();
        return label.Having(
            new GUIPhotoModeTutorialLabelCategory
            {
                schemes = scheme is { } only ? [only] : [PhotoModeControlsScheme.Common],
            }
        );
    }

    /// <summary>
    /// The picture sits centred in a box of the dialog's previewSize, so the card keeps its layout
    /// whatever the picture's own size. That size is read from the dialog just made, so its initial
    /// value is what counts.
    /// </summary>
    private static SceneNode Dialog(out GUIPhotoModeScreenshotDialog dialog)
    {
        var d = dialog = new GUIPhotoModeScreenshotDialog();
        return Card(
                Heading("photo_preview"),
                Box(Box().Having(new RawImage()).At(Anchor.Center).Named("Preview").Into(out d.image))
                    .Size(d.previewSize.X, d.previewSize.Y),
                Caption("photo_unsaved_hint").Wrapped().Centered(),
                Text("photo_save_failed").Into(out d.status).Hidden(),
                Row(
                        Button("photo_close", d.ClosePressed, Icons.Close),
                        PrimaryButton("photo_save", d.SavePressed, Icons.Save)
                    )
                    .Gap(12)
                    .Centered()
            )
            .Gap(10)
            .At(Anchor.Center)
            .Named("ScreenshotDialog")
            .Having(d)
            .Hidden();
    }
}
