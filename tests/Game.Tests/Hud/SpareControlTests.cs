/*
 * Steers interface components by mouse, gamepad, keys and direct calls, and checks where they end
 * up or what they store. Each test builds its component, or borrows a panel or template from the
 * running kitchen, fills in the fields it needs, and only then acts on it. Positions appear in two
 * units, screen pixels and canvas units, with Hud.Scale pixels to one canvas unit. Entry is the
 * small indexed component that the scrolling list test puts on its buttons.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Game.Tests.Hud;

/// <summary>Ways of steering the interface that no window of the kitchen uses yet.</summary>
public sealed class SpareControlTests : HudTest
{
    [Fact]
    public void DraggedPanelsFollowTheMouseUpToTheirMargins()
    {
        var held = new DragGUI { padding = new(Left: 10, Top: 0, Right: 0, Bottom: 0) };
        // DragGUI gets its press through this trigger, while the GUIDragHandler further down is
        // dragged without such wiring.
        var grip = new EventTrigger();
        grip.Pressed.Bind(held.OnPointerDown);
        Show(Block(Ink.Teal).Size(40, 40).Solid().Having(grip).Having(held))
            .At(Anchor.TopLeft, 300, -300)
            .Into(out held.rectToMove);
        var handled = Show(Block(Ink.Teal).Size(40, 40).Solid())
            .Having(new GUIDragHandler { margins = new(Left: 25, Top: 0, Right: 0, Bottom: 0) });
        Game.Step();

        // Both drags end at x = 1, beyond either left margin, and 50 pixels higher than they
        // began, so x tests the limit and y the plain following.
        foreach (var start in new[] { Hands.PointOn(held), Hands.PointOn(handled) })
            Game.Hands.Drag(start, start + new Vector2(-20, 50), new Vector2(1, start.Y + 50));

        // The anchored position is in canvas units, so 50 pixels of mouse travel become 50 /
        // Hud.Scale: at a scale of 2 the panel would rise by 25. The other panel is read in screen
        // pixels and needs no division.
        Assert.Equal(new(10, -300 + 50 / Hud.Scale), held.rectToMove.AnchoredPosition);
        Assert.Equal(new(25, Screen.Height / 2 + 50), handled.Transform.Position.XY);
    }

    /// <summary>
    /// With a gamepad the first entry is announced, then the one selected, and entry 5 of 0 to 10
    /// puts the scrollbar at 5 / 10 = 0.5. With mouse and keyboard the same selection announces
    /// nothing and leaves the bar at 1.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.Gamepad, "0 5", 0.5f)]
    [InlineData(DeviceKind.MouseAndKeyboard, "", 1)]
    public void AListTakesAPadsFocusAndScrollsToIt(DeviceKind device, string announcements, float scrolledTo)
    {
        Start(device);
        Cook.Press(JoyfulInput.Taste);
        List<Entry> entries = [.. Enumerable.Range(0, 11).Select(index => new Entry { Index = index })];
        var (tracker, scrollbar, announced) = (new GUIScrollSelectionTracker<Entry>(), ScrollBar(), new List<int>());
        Show(Column(entries.Select(entry => Button("hover_done").Having(entry)))).Having(tracker);
        tracker.Init(() => entries, entry => announced.Add(entry.Index), scrollbar);

        Game.Step(3);
        Hud.eventSystem.Selected = entries[5].SceneObject;
        Game.Run(0.3f);

        Assert.Equal((announcements, scrolledTo), (string.Join(' ', announced), scrollbar.Value));
    }

    [Fact]
    public void VolumeSlidersStartFromWhatIsStoredAndStoreWhatIsSet()
    {
        var volumes = new GUIAudioSettings
        {
            soundsSlider = SlideBar(),
            musicSlider = SlideBar(),
            ambientSlider = SlideBar(),
        };
        Show(Column(volumes.soundsSlider, volumes.musicSlider, volumes.ambientSlider).Having(volumes));
        // This has to be stored before Init, which is where the sliders take their starting
        // values. The other two volumes are left unset on purpose, to see what becomes of them.
        Prefs.SetFloat("musicVol", 0.4f);

        volumes.Init();
        volumes.soundsSlider.Value = 0.25f;
        // Setting a slider stores its volume at once, but Init alone writes nothing: the ambient
        // volume still has no entry. Close then stores it as well, at 1.
        Assert.Equal(
            (0.4f, 0.25f, false),
            (volumes.musicSlider.Value, Prefs.GetFloat("soundsVol"), Prefs.Has("ambientVol"))
        );

        volumes.Close();
        Assert.Equal((1, false), (Prefs.GetFloat("ambientVol"), volumes.IsActiveAndEnabled));
    }

    [Fact]
    public void ACursorThatTheKeysMoveStartsInTheMiddleAndStopsShortOfTheEdge()
    {
        var cursor = new GUIVirtualCursor();
        Show(Box().Having(cursor)).At(Anchor.TopLeft);

        cursor.ShowAtCenter();
        Assert.Equal(Screen.Size / 2, cursor.GetPositionOnScreen());

        Inject.Key(Key.D, down: true);
        Game.Run(1.5f);
        // The key is held long enough to carry the cursor from the middle to the right side, where
        // it stops 20 canvas units before the full width.
        Assert.Equal(Hud.actualWidth - 20, cursor.Rect.AnchoredPosition.X);
    }

    [Fact]
    public void ATooltipOnAScreenFollowsItsCursorOrElseTheMouseUpToALimit()
    {
        var eye = Camera.Main!.Transform;
        // A point one unit straight ahead of the camera. The plane below passes through it, since
        // n·p + d = 0 gives d = -n·p, so a ray through the middle of the screen meets the plane
        // just there.
        var middle = eye.Position + eye.Forward;
        var cursor = new SceneObject().Add<RectTransform>().SceneObject.Add<WorldSpaceVirtualCursor>();
        cursor.Transform.Position = new(9, 1, 0);
        var agent = new SceneObject().Add(
            new TooltipAgentWithVirtualCursor
            {
                plane = new(eye.Forward, -Vector3.Dot(eye.Forward, middle)),
                virtualCursor = cursor,
                hasMaxLocalPosition = true,
                maxLocalXPosition = 8,
            }
        );
        agent.TriggerOn(new SceneObject().Add<TooltipTrigger>());

        Game.Hands.MoveTo(Screen.Size / 2);
        // The cursor stands at x = 9 and the limit cuts that to 8. The mouse is in the middle of
        // the screen and has no say until the cursor is hidden.
        Assert.Equal(new(8, 1, 0), agent.Transform.Position);

        cursor.Hide();
        Game.Step();
        Assert.Equal(0, Vector3.Distance(middle, agent.Transform.Position), tolerance: 0.01f);
    }

    [Fact]
    public void TheListOfPlacesClosesAfterAMoveUnlessItIsPinned()
    {
        var panel = Hud.MainToolbar.TeleportingPanel!;
        (panel.RootGo, panel.ShowHideStayToggle) = (new SceneObject().Hidden(), OnOff(_ => { }));
        bool OpenAfterAMove(bool pinned)
        {
            panel.ShowHideStayToggle.IsOn = pinned;
            panel.ToggleRootActive();
            Assert.True(panel.RootGo.ActiveSelf);
            panel.TeleButtons[0].OnClick();
            return panel.RootGo.ActiveSelf;
        }

        // The order counts: a tuple is evaluated left to right, and the unpinned run leaves the
        // panel closed, as the toggle in the next run needs. The other way round, that toggle
        // would close the pinned panel and the check inside would fail.
        Assert.Equal((false, true), (OpenAfterAMove(pinned: false), OpenAfterAMove(pinned: true)));
    }

    [Fact]
    public void TheComputersListOfRecipesOrdersTheOneClicked()
    {
        var window = new TabletGUIStartRecipe
        {
            buttonTemplate = CheckoutStand.Me.Tablet.GUI.recipeChoice.buttonTemplate,
        };
        Show(Column().Width(300).Into(out window.gridParent).Having(window));
        int middle = RecipesManager.Me.recipes.Length / 2;

        window.Show();
        Game.Step(2);
        // The buttons stand in the order of the recipes, so one index serves both lists. The click
        // must come before Hide, which empties spawnedButtons.
        Game.Hands.Click(window.spawnedButtons[middle]);
        window.Hide();

        Assert.Equal(RecipesManager.Me.recipes[middle].ID, RecipesManager.Me.currentRecipes[^1].ID);
        Assert.Empty(window.spawnedButtons);
    }

    private sealed class Entry : Behaviour, IIndexed
    {
        public int Index { get; init; }
    }
}
