/*
 * Drives photo mode with the keys, pad buttons and touches of a player, and checks the camera, the
 * effects, the window and the saved pictures. PhotoModeCamera flies the player's own view,
 * PhotoModeEffects holds the look of the picture and the photo that waits for an answer, and
 * GUIPhotoMode offers the controls and the preview. Many tests set FrameCapture.Taker, which
 * supplies the picture and lets them look at the scene at the moment of the shot. The game is
 * paused meanwhile, and leaving must restore what entering changed.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Extras;

/// <summary>The free camera, its effects and window, and the screenshots, in the kitchen.</summary>
public sealed class PhotoModeTests : KitchenTest
{
    /// <summary>
    /// Looked up at each use, because a kitchen that is built again brings a new camera.
    /// </summary>
    private static PhotoModeCamera FreeCamera => PhotoModeCamera.instance!;

    private static PhotoModeEffects Effects => PhotoModeEffects.Me;

    private static GUIPhotoMode Window => GUIPhotoMode.OnHud!;

    /// <summary>
    /// The player's own camera, which photo mode hangs under FreeCamera and has to hand back on
    /// leaving.
    /// </summary>
    private static Camera View => Player.Me.m_Camera;

    private static string ScreenshotsFolder => PhotoModeEffects.ScreenshotsFolder;

    [Fact]
    public void TheKeyFliesTheViewFreeOfTheCookAndASecondPressPutsEverythingBack()
    {
        Game.Run(0.2f);
        // Parent, position and rotation are noted before entering, since leaving must bring back
        // all three.
        var (parent, position, rotation) = (View.Transform.Parent, View.Transform.Position, View.Transform.Rotation);

        Cook.Press(JoyfulInput.PhotoMode);
        Assert.True(FreeCamera.CameraEnabled && Effects.PhotoModeEnabled && Window.Active);
        Assert.True(GameManager.Paused && Time.Scale == 0);
        Assert.False(Player.Me.SceneObject.ActiveSelf);
        Assert.Equal(FreeCamera.Transform, View.Transform.Parent);
        // Entering changes the view's parent but must not shift the picture; the small tolerance
        // takes up rounding.
        Assert.Equal(position, View.Transform.Position, new Vector3Near(0.001f));

        Hold(Key.W, 0.5f);
        // Time.Scale is 0 here, so this also shows that the flight does not depend on scaled time.
        Assert.True(Vector3.Distance(position, View.Transform.Position) > 0.5f);

        // Keeps the second press clear of the few frames in which a repeated request is not
        // counted.
        Game.Run(0.2f);
        Cook.Press(JoyfulInput.PhotoMode);
        Assert.False(FreeCamera.CameraEnabled || Effects.PhotoModeEnabled || Window.Active || GameManager.Paused);
        Assert.True(Player.Me.SceneObject.ActiveSelf);
        Assert.Equal(parent, View.Transform.Parent);
        Assert.Equal(position, View.Transform.Position, new Vector3Near(0.001f));
        // The dot product of two equal unit quaternions is 1, and above 0.9999 the rotations
        // differ by less than about 1.7 degrees.
        Assert.True(Quaternion.Dot(rotation, View.Transform.Rotation) > 0.9999f);
    }

    [Fact]
    public void ANoticeClosedInPhotoModeKeepsTheGameStillAndAShakerOnItsWayLandsInTheHandOnceTheCookIsBack()
    {
        ClickThePaprika();
        Game.Step(2);
        // The shaker has to be on its way still, so that the pause catches it in the middle of its
        // movement.
        Assert.True(ActionsManager.Me.SomethingIsMoving);

        // A photo that cannot be taken says so in a notice.
        Cook.Press(JoyfulInput.PhotoMode);
        // Giving back null makes the photo fail, which brings up the notice.
        FrameCapture.Taker = _ => null!;
        Cook.Press(JoyfulInput.AltClick);
        Game.Run(0.5f);
        // The name alone is not enough: the button must also be active and open to a click, with
        // nothing in its way.
        var ok = Scene
            .FindAll<Selectable>()
            .Find(each => each.Name == "halvane_button_ok" && each.IsActiveAndEnabled && Hands.CanReach(each))!;
        Game.Hands.Click(ok);
        // Long enough for the shaker to arrive, had closing the notice set the game going again.
        // The empty hand below shows that it did not.
        Game.Run(2);
        Assert.False(ok.IsActiveAndEnabled);
        Assert.True(FreeCamera.CameraEnabled && GameManager.Paused && Time.Scale == 0);
        Assert.Null(Player.Me.ActiveMovable);

        Cook.Press(JoyfulInput.PhotoMode);
        Game.Run(2);
        Assert.False(GameManager.Paused);
        // The shelf hands out a shaker of its own.
        var held = Player.Me.ActiveMovable;
        Assert.Equal("Smoked paprika", held?.SceneObject.Name);
        Assert.InRange(
            Vector3.Distance(held!.Transform.Position, Player.Me.HandSpawnPoint.Transform.Position),
            0,
            0.25f
        );
    }

    [Fact]
    public void AfterTheKitchenIsBuiltAgainTheInputHoldsStillForTheNewCamera()
    {
        Game.Run(0.2f);
        // Builds the kitchen anew, and a PhotoModeCamera with it. An input that still held the
        // former camera would send the key press below to the wrong one.
        GameManager.Me.StartSandbox(null);
        Game.WaitUntil(() => GameManager.DuringGame && SandboxManager.IsOn, "the sandbox", 60);
        Game.Run(0.5f);

        Cook.Press(JoyfulInput.PhotoMode);

        Assert.True(FreeCamera.CameraEnabled);
        Assert.Same(FreeCamera, KitchenInput.Me.PhotoCamera);
    }

    [Fact]
    public void RequestsWithinFiveFramesOfTheLastCountOnce()
    {
        Game.Run(0.2f);
        // Two whole presses fit into these four frames. Counted apart they would open photo mode
        // and close it again, so a camera that is on means that the second was dropped.
        Cook.Set(JoyfulInput.PhotoMode, true);
        Game.Step();
        Cook.Set(JoyfulInput.PhotoMode, false);
        Game.Step();
        Cook.Set(JoyfulInput.PhotoMode, true);
        Game.Step();
        Cook.Set(JoyfulInput.PhotoMode, false);
        Game.Step();

        Assert.True(FreeCamera.CameraEnabled);
    }

    [Fact]
    public void TheWallsHoldTheCameraInTheRoom()
    {
        Game.Run(0.2f);
        Cook.Press(JoyfulInput.PhotoMode);
        // The camera is not brought back between directions, so each flight starts where the last
        // one ended, and two seconds are time enough to come up against a wall.
        foreach (var direction in new[] { Key.A, Key.D, Key.W, Key.S })
        {
            Hold(direction, 2);
            var at = View.Transform.Position;
            Assert.InRange(at.X, -4, 4);
            Assert.InRange(at.Z, -1, 5);
        }
    }

    [Fact]
    public void TheWindowSetsTheCameraEffectsAndLeavingPutsThemBack()
    {
        Game.Run(0.2f);
        var effects = View.Get<PostEffects>()!;
        // Copies the settings, so that focus keeps the values from before even if photo mode
        // changes the object in use.
        var focus = effects.DepthOfField with { };
        // Switched off beforehand, so that the test can tell apart putting the earlier state back
        // and merely leaving the effects on.
        effects.Enabled = false;
        Cook.Press(JoyfulInput.PhotoMode);
        Assert.True(effects.Enabled);

        // Back from the first filter leads round to the last, luts.Count - 1. One step on comes
        // round to the first again, which switches the effect off.
        Window.PrevFilter();
        Assert.Equal(Effects.luts.Count - 1, Window.CurrentLut);
        Assert.True(Effects.LutEffect is { Enabled: true, Lookup: not null });
        Window.NextFilter();
        Assert.False(Effects.LutEffect!.Enabled);
        Window.NextFilter();
        // The slider runs against the effect's own value: 0.25 here gives a Blend of 1 - 0.25 =
        // 0.75.
        Window.filterBlend.Value = 0.25f;
        Assert.Equal(0.75f, Effects.LutEffect.Blend, 0.001f);

        // The first focus mode keeps what stands a metre before the lens sharp, and blurs the far wall.
        Window.NextDof();
        Assert.True(Effects.DofEffect! is { Enabled: true, Focus: null });
        // What is sharp reaches from FocusDistance - FocusRange to FocusDistance + FocusRange.
        // That band must hold 1 and, by the next check, end before 3.
        Assert.InRange(
            1,
            Effects.DofEffect.FocusDistance - Effects.DofEffect.FocusRange,
            Effects.DofEffect.FocusDistance + Effects.DofEffect.FocusRange
        );
        Assert.True(Effects.DofEffect.FocusDistance + Effects.DofEffect.FocusRange < 3);
        // The focus modes form a ring of three with Disabled, so two more steps from the first
        // mode come back to it.
        Window.NextDof();
        Window.NextDof();
        Assert.Equal(PhotoModeEffects.DofMode.Disabled, Window.CurrentDof);
        Assert.False(Effects.DofEffect.Enabled);

        Window.cameraFov.Value = 35;
        Assert.Equal(35, View.FieldOfView);
        Window.NextFrame();
        Assert.True(Window.frame.SceneObject.ActiveSelf);

        Game.Run(0.2f);
        Cook.Press(JoyfulInput.PhotoMode);
        // All that was set above must be gone: the filter, the focus, the switch of the effects
        // and the field of view of 35.
        Assert.Null(effects.ColorGrading);
        Assert.Equal(focus, effects.DepthOfField);
        Assert.False(effects.Enabled);
        Assert.Equal(PhotoModeEffects.NormalFieldOfView, View.FieldOfView);
    }

    [Fact]
    public void ATakenPhotoIsPreviewedAndSavedAsAJpegInTheScreenshotsFolder()
    {
        Game.Run(0.2f);
        var taken = new List<bool>();
        FrameCapture.Taker = request =>
        {
            // Looks at the interface in the middle of the shot, when its alpha must be 0; it is
            // back at 1 once the photo is taken. That the list then holds a single entry shows
            // that one press takes one photo.
            taken.Add(request.WithInterface && GUIKitchen.Me.fadeInPhotoMode.Alpha == 0);
            return Texture.Paint(64, 36, uv => new(uv.X, uv.Y, 0.3f, 1));
        };
        Cook.Press(JoyfulInput.PhotoMode);

        Cook.Press(JoyfulInput.AltClick);
        Assert.Equal([true], taken);
        Assert.True(Effects.WaitingForScreenshotAction && Window.screenshotDialog.SceneObject.ActiveSelf);
        Assert.Equal(1, GUIKitchen.Me.fadeInPhotoMode.Alpha);

        Window.screenshotDialog.SavePressed();

        var file = Assert.Single(Directory.GetFiles(ScreenshotsFolder));
        Assert.Matches(@"screen\.\d{4}-\d\d-\d\d\.\d\d-\d\d-\d\d-\d\d\.jpg$", file);
        // Decoding the file proves that it holds a picture of the size taken. A file that cannot
        // be decoded gives default, (0, 0), and fails the comparison.
        Assert.Equal(
            (64, 36),
            ImageFile.Decode(File.ReadAllBytes(file)) is { } picture ? (picture.Width, picture.Height) : default
        );
        Assert.Contains(Game.Host.Entries, entry => entry.ToString().Contains("SCREENSHOT SAVED TO " + file));
        Assert.False(Effects.WaitingForScreenshotAction || Window.screenshotDialog.SceneObject.ActiveSelf);
        Assert.True(Window.savedCard!.ActiveInHierarchy && Window.savedCard.Transform.IsChildOf(Window.Transform));
        Assert.Contains(file, Window.savedNotice!.Text);
    }

    [Fact]
    public void ThePhotoHoldsTheSceneWithoutTheHudTheTutorialPanelOrTheLabelsInTheWorld()
    {
        // Puts away the kitchen of the base class, because this test runs a session of its own, a
        // first play with the tutorial in it.
        Dispose();
        using var game = new GameSession(firstPlay: true);
        game.Run(3);
        // Past the welcome, to the message that points at the panel, whose row it shows.
        GUIKitchen.Me.intercom!.OnConfirmationClick();
        game.Run(3);
        // The labels over the plates, as an order that is served on them shows them.
        foreach (var hint in Scene.FindAll<HalvanePlateHint>(includeInactive: true))
        {
            hint.SetActive(true);
            hint.UpdateInfo();
        }
        game.Run(1);
        // Both kinds of text must be in view before the shot, or finding none during it would
        // prove nothing.
        var before = InterfaceTexts();
        Assert.Contains(before, text => text.Where == "Tutorial");
        Assert.Contains(before, text => text.Where == "world");

        List<(string Where, string Text)>? atTheShot = null;
        FrameCapture.Taker = _ =>
        {
            // Gathered inside the taker, since only at that moment is the interface hidden;
            // afterwards the preview is on the screen. The list stays null if no photo is taken at
            // all, which the check below catches first.
            atTheShot = InterfaceTexts();
            return new Texture(32, 18);
        };
        game.Cook.Press(JoyfulInput.PhotoMode);
        game.Cook.Press(JoyfulInput.AltClick);
        Assert.NotNull(atTheShot);
        Assert.Empty(atTheShot);

        // Leaving brings it all back.
        Window.screenshotDialog.ClosePressed();
        game.Run(0.5f);
        game.Cook.Press(JoyfulInput.PhotoMode);
        game.Run(1);
        Assert.Contains(InterfaceTexts(), text => text.Where == "Tutorial");
    }

    /// <summary>
    /// The texts that the interface draws now: those on the screen's canvases, and those on canvases in the kitchen that
    /// turn to face the viewer, which are labels rather than part of the room.
    /// </summary>
    private static List<(string Where, string Text)> InterfaceTexts() =>
        [
            .. Scene
                .FindAll<Label>()
                .Where(label => label.Text.Trim().Length > 0 && label.Alpha > 0 && Drawn(label.Transform))
                .Select(label =>
                    (
                        label.Transform.GetInParent<Billboard>() is not null ? "world"
                        : label.Transform.GetInParent<Canvas>() is { Mode: CanvasMode.Overlay } ? Root(label).Name
                        : "",
                        label.Text
                    )
                )
                .Where(text => text.Item1.Length > 0),
        ];

    /// <summary>
    /// Needs a label that stands below a canvas. InterfaceTexts calls this only after it has found
    /// one.
    /// </summary>
    private static SceneObject Root(Label label) => label.Transform.GetInParent<Canvas>()!.Root.SceneObject;

    /// <summary>
    /// Climbs from the label to the root, because a canvas that is off or a group that is faded out
    /// hides whatever stands below it, even where the label's own alpha is full. A group counts as
    /// faded out below 0.01.
    /// </summary>
    private static bool Drawn(Transform node)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (
                at.SceneObject.Get<Canvas>() is { Enabled: false }
                || at.SceneObject.Get<CanvasGroup>() is { Alpha: < 0.01f }
            )
                return false;
        return true;
    }

    /// <summary>
    /// Both kinds of failure are tried because UnauthorizedAccessException is not an IOException,
    /// so code that catches the second alone would let the first through.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APhotoThatCannotBeWrittenIsReportedAndKeptInThePreview(bool denied)
    {
        Game.Run(0.2f);
        FrameCapture.Taker = _ => new Texture(32, 18);
        Cook.Press(JoyfulInput.PhotoMode);
        Cook.Press(JoyfulInput.AltClick);
        // Runs before each step of a file's writing, and throwing at Create makes the save fail
        // before there is a picture in the folder.
        SafeFile.BeforeStep = (_, step) =>
        {
            if (step == WriteStep.Create)
                throw denied
                    ? new UnauthorizedAccessException("Access denied")
                    : new IOException("No space left on device");
        };

        Window.screenshotDialog.SavePressed();

        Assert.True(Effects.WaitingForScreenshotAction && Window.screenshotDialog.SceneObject.ActiveSelf);
        Assert.True(Window.screenshotDialog.status!.SceneObject.ActiveSelf);
        Assert.False(Directory.Exists(ScreenshotsFolder) && Directory.GetFiles(ScreenshotsFolder).Length > 0);
        Assert.DoesNotContain(Game.Host.Entries, entry => entry.ToString().Contains("SCREENSHOT SAVED TO"));

        // With the hook gone, a second press saves the same photo, so the failed try has not used
        // it up and the player need not take it again.
        SafeFile.BeforeStep = null;
        Window.screenshotDialog.SavePressed();
        Assert.Single(Directory.GetFiles(ScreenshotsFolder));
    }

    [Fact]
    public void OnAPadTheLeftStickOpensTheTriggerTakesAPhotoWithoutResettingAndAKeepsIt()
    {
        Start(DeviceKind.Gamepad);
        FrameCapture.Taker = _ => new Texture(32, 18);
        Cook.Press(JoyfulInput.PhotoMode);
        Assert.True(FreeCamera.CameraEnabled && !Effects.HideUI);
        // The frame and the tilt are moved away from their starting values, so that a trigger
        // which also reset the window would show in the comparison below.
        Window.NextFrame();
        Window.cameraTilt.Value = 10;

        Cook.Press(JoyfulInput.RightTrigger);
        Assert.True(Effects.WaitingForScreenshotAction);
        Assert.Equal((1, 10f), (Window.CurrentFrame, Window.cameraTilt.Value));

        // Held over several frames and then let go, as a thumb would do. The button has to save
        // the photo by itself, with no pointer on the preview.
        Inject.PadButton(PadButton.A, true);
        Game.Run(0.1f);
        Inject.PadButton(PadButton.A, false);
        Game.Run(0.1f);
        Assert.Single(Directory.GetFiles(ScreenshotsFolder));
        Assert.False(Effects.WaitingForScreenshotAction);

        Cook.Press(JoyfulInput.RightClick);
        Assert.False(FreeCamera.CameraEnabled);
    }

    // A player on the pad read the keyboard's and mouse's keys above the pad's own.
    [Theory]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    public void ThePanelTellsTheKeysOfTheDeviceInUseAlone(DeviceKind device)
    {
        Start(device);
        Cook.Press(JoyfulInput.PhotoMode);
        Game.Run(0.2f);
        bool pad = device == DeviceKind.Gamepad;

        // On the pad the pair must be (false, true), and with mouse and keyboard (true, false), so
        // one column of hints shows and the other is hidden.
        Assert.Equal((!pad, pad), (Window.keysOnlyTuto!.ActiveInHierarchy, Window.joystickOnlyTuto!.ActiveInHierarchy));
    }

    /// <summary>Whichever device is in use, its hints tell how to move in the photo mode in use: flying, or round the dish.</summary>
    [Fact]
    public void EachDevicesHintsTellHowToMoveInEitherPhotoMode()
    {
        Game.Run(0.2f);
        Cook.Press(JoyfulInput.PhotoMode);
        foreach (
            var scheme in new[] { PhotoModeControlsScheme.GeneralPhotoMode, PhotoModeControlsScheme.CheckoutPhotoMode }
        )
        {
            Window.SetTutorialControlsScheme(scheme);
            // The columns of the devices that are not in use are checked as well. They may be
            // hidden themselves, so the search includes inactive objects and a hint is judged by
            // its own ActiveSelf, not by whether it can be seen.
            foreach (var column in new[] { Window.keysOnlyTuto!, Window.joystickOnlyTuto!, Window.touchOnlyTuto! })
                Assert.Contains(
                    column.GetAllInChildren<GUIPhotoModeTutorialLabelCategory>(includeInactive: true),
                    hint => hint.SceneObject.ActiveSelf && hint.schemes.Contains(scheme)
                );
        }
    }

    /// <summary>By mouse, the button that rises shows its key and not the right button, which leaves photo mode.</summary>
    [Fact]
    public void ByMouseTheWayUpShowsItsKeyAndNotTheButtonThatLeaves()
    {
        Start(DeviceKind.MouseAndKeyboard);
        Game.Run(0.2f);
        Cook.Press(JoyfulInput.PhotoMode);
        Game.Run(0.5f);
        var rise = Scene.FindByName("PhotoRise-Button")!;
        Assert.True(rise.ActiveInHierarchy);
        // Only what is in view counts, both for the texts here and for the pictures below, since
        // the button may also carry hints for another device that are hidden.
        var keys = rise.GetAllInChildren<Label>()
            .Where(label => label.SceneObject.ActiveInHierarchy)
            .Select(label => label.Text);
        Assert.Contains("T", keys);
        Assert.DoesNotContain(
            rise.GetAllInChildren<Image>(),
            picture => picture.SceneObject.ActiveInHierarchy && picture.Sprite == Icons.MouseRight
        );
    }

    [Fact]
    public void ThePanelShowsOnePageAtATimeAndTheHintsOfItsPhotoMode()
    {
        Game.Run(0.2f);
        Cook.Press(JoyfulInput.PhotoMode);
        // A function and not a stored array, so that each call reads the pages as they stand at
        // that moment.
        bool[] Shown() => [.. Window.parameterCategories.Select(page => page.ActiveSelf)];

        // The number wraps round and is not cut to 0: -1 leads to the last of the four pages,
        // index 3, whose button then takes the highlighted colour.
        Window.ShowCategoryClamped(-1);
        Assert.Equal([false, false, false, true], Shown());
        Assert.True(Window.categoryChoiceButtons[3].text!.Color == Window.categoryChoiceButtons[3].highlightedColor);
        // One past the last index is a case of its own: all four pages show at once, and
        // CurrentCategory reads 0.
        Window.ShowCategory(Window.parameterCategories.Length);
        Assert.Equal([true, true, true, true], Shown());
        Assert.Equal(0, Window.CurrentCategory);

        var hints = Window.GetAllInChildren<GUIPhotoModeTutorialLabelCategory>(includeInactive: true);
        // A hint is hidden when its schemes name the other photo mode, so one that named neither
        // would show in both. The same hints are checked again after the switch, with the two
        // modes changed over.
        Assert.All(
            hints,
            hint =>
                Assert.Equal(
                    !hint.schemes.Contains(PhotoModeControlsScheme.CheckoutPhotoMode),
                    hint.SceneObject.ActiveSelf
                )
        );
        Window.SetTutorialControlsScheme(PhotoModeControlsScheme.CheckoutPhotoMode);
        Assert.All(
            hints,
            hint =>
                Assert.Equal(
                    !hint.schemes.Contains(PhotoModeControlsScheme.GeneralPhotoMode),
                    hint.SceneObject.ActiveSelf
                )
        );
    }

    /// <summary>
    /// A finger has none of photo mode's keys: its buttons open it, raise and lower the camera, take the photo and
    /// leave, while the stick flies the camera and a drag turns it, and the preview's Save is tapped.
    /// </summary>
    [Fact]
    public void ByFingerButtonsOpenPhotoModeFlyTheCameraTakeAPhotoAndLeave()
    {
        Start(DeviceKind.Touch);
        Game.Run(0.5f);
        FrameCapture.Taker = _ => new Texture(32, 18);
        // Found while the kitchen's buttons are still in view, and kept, so that the same object
        // can be checked during photo mode and after it.
        var menu = Scene.FindAll<RigButton>().Single(button => button.Name == "Menu-Button").SceneObject;
        Cook.Press(JoyfulInput.PhotoMode);
        Assert.True(FreeCamera.CameraEnabled && Window.Active);
        Game.Run(0.3f);
        Assert.True(Window.touchOnlyTuto!.ActiveInHierarchy && !Window.keysOnlyTuto!.ActiveInHierarchy);
        Game.Shot("photo-mode-by-finger");
        Assert.False(menu.ActiveInHierarchy, "The menu's button, which would only leave, stands beside Done.");

        float yaw = FreeCamera.Yaw;
        // The drag has to begin where no control lies, or that control would take the finger and
        // the camera would not turn. It runs a quarter of the screen's height to the right.
        var free = Puppet.FreePixel();
        Cook.Drag(free, free + new Vector2(Screen.Height / 4, 0), 0.4f);
        Game.Run(0.5f);
        Assert.True(MathF.Abs(FreeCamera.Yaw - yaw) > 5, $"{yaw} to {FreeCamera.Yaw}");

        var start = View.Transform.Position;
        var stick = Scene.Find<RigStick>()!;
        // The finger rests near the edge of the stick and not at its middle, so that it pushes the
        // camera well over to one side for as long as it stays down.
        Inject.FingerDown(2, Hands.PointOn(stick, 0.5f, 0.95f));
        Game.Run(0.6f);
        Inject.FingerUp(2);
        Game.Run(0.5f);
        // Measured over the floor alone, on X and Z. The height has its own check below.
        Assert.True(
            Vector2.Distance(new(start.X, start.Z), new(View.Transform.Position.X, View.Transform.Position.Z)) > 0.5f,
            $"{start} to {View.Transform.Position}"
        );

        float height = View.Transform.Position.Y;
        // First down for 0.4 s and then up for 0.8 s. The rise is measured from the lowest point,
        // so it does not matter at what height the camera started.
        Cook.Press(JoyfulInput.Sort, seconds: 0.4f);
        float sunk = View.Transform.Position.Y;
        Cook.Press(JoyfulInput.Taste, seconds: 0.8f);
        Assert.True(sunk < height - 0.2f && View.Transform.Position.Y > sunk + 0.4f, $"{height}, {sunk}");

        Cook.Press(JoyfulInput.AltClick);
        Assert.True(Effects.WaitingForScreenshotAction && Window.screenshotDialog.SceneObject.ActiveInHierarchy);
        SafeFile.BeforeStep = null;
        Cook.Choose(Window.screenshotDialog.GetAllInChildren<Selectable>().Find(each => each.Name == "photo_save")!);
        Assert.Single(Directory.GetFiles(ScreenshotsFolder));

        // The way out must be within a finger's reach and not merely exist, since a finger has no
        // key to leave with.
        Assert.True(Hands.CanReach(Scene.FindAll<RigButton>().Single(button => button.Name == "PhotoLeave-Button")));
        Cook.Press(JoyfulInput.PhotoMode);
        Assert.False(FreeCamera.CameraEnabled || Effects.PhotoModeEnabled || GameManager.Paused);
        Assert.True(Player.Me.SceneObject.ActiveSelf);
        Game.Step();
        Assert.True(menu.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard, "Taste", "Sort")]
    [InlineData(DeviceKind.Gamepad, "Taste", "MultiSelect")]
    public void TheCameraRisesAndSinks(DeviceKind device, string up, string down)
    {
        Start(device);
        Cook.Press(JoyfulInput.PhotoMode);
        float start = View.Transform.Position.Y;

        // Sinking comes first and rising lasts twice as long. Each is measured from the height
        // just before it, so a key that did nothing, or both keys moving the same way, would fail
        // one of the two checks.
        Cook.Press(down, seconds: 0.4f);
        float sunk = View.Transform.Position.Y;
        Cook.Press(up, seconds: 0.8f);

        Assert.True(sunk < start - 0.2f, $"{start} to {sunk}");
        Assert.True(View.Transform.Position.Y > sunk + 0.4f, $"{sunk} to {View.Transform.Position.Y}");
    }

    [Fact]
    public void OnePressOfThePadsDPadMovesTheFocusOneElement()
    {
        Start(DeviceKind.Gamepad);
        Cook.Press(JoyfulInput.PhotoMode);
        Window.ShowCategory(GUIPhotoMode.DofPage);
        var start = PhotoModeDPadNavigation.CurrentlySelected!;
        Assert.True(start.Selected);

        // Held for 0.3 s, over many frames, the button must still count once: the focus mode ends
        // at Distance, one step from Disabled.
        Inject.PadButton(PadButton.DPadRight, true);
        Game.Run(0.3f);
        Inject.PadButton(PadButton.DPadRight, false);
        Game.Step();
        Assert.Equal(PhotoModeEffects.DofMode.Distance, Window.CurrentDof);
        // The press to the right changes the value of the selected element and does not move on to
        // a neighbour.
        Assert.Same(start, PhotoModeDPadNavigation.CurrentlySelected);
    }

    [Fact]
    public void AScaledViewIsCutToTheShapeAskedFor()
    {
        Game.Run(0.2f);
        // Gives back just the size it is asked for, so that the result depends only on the scaling
        // and cutting under test.
        FrameCapture.Taker = request => new Texture(request.Width, request.Height);
        Texture? picture = null;

        PhotoModeEffects.RenderMainCameraToTexture2DWithAspectRatioAndScale(2, 0.5f, taken => picture = taken);
        Game.Step();

        // For a screen of 1600 by 900, half the size is 800 by 450, which is then cut to the shape
        // 2 to 1. The tolerance below allows for sides rounded to whole pixels.
        var expected = FrameCapture.Crop(Screen.Width / 2, Screen.Height / 2, 2);
        Assert.Equal((expected.Width, expected.Height), (picture!.Width, picture.Height));
        Assert.Equal(2, (float)picture.Width / picture.Height, 0.01f);
    }

    /// <summary>The kitchen's hints for what the hand holds, such as throwing on F, give way to photo mode's own keys.</summary>
    [Fact]
    public void WithSomethingInTheHandTheKitchensHintsGiveWayToPhotoModes()
    {
        ClickThePaprika();
        Game.Run(1);
        // Searches the scene again at each call, so the same function serves before, during and
        // after photo mode.
        IEnumerable<string> Hints() =>
            Scene
                .FindAll<GUITutorialLabel>()
                .Where(label => label.labelText is not null && label.SceneObject.ActiveInHierarchy)
                .Select(label => label.textID);
        // The throwing hint belongs to something held, so the shaker must have arrived before the
        // hints are compared.
        Assert.NotNull(Player.Me.ActiveMovable);
        Assert.Contains("tut_throw", Hints());

        Cook.Press(JoyfulInput.PhotoMode);
        Game.Run(0.5f);
        Assert.Empty(Hints());

        Cook.Press(JoyfulInput.PhotoMode);
        Game.Run(0.5f);
        Assert.Contains("tut_throw", Hints());
    }

    /// <summary>
    /// Leaving photo mode drops a photo still in the preview: the preview says so beforehand and the kitchen afterwards,
    /// and a photo that was saved leaves without a word.
    /// </summary>
    [Theory]
    [InlineData("PhotoMode")]
    [InlineData("RightClick")]
    public void LeavingWithAPhotoStillInThePreviewSaysThatItWasNotSaved(string key)
    {
        var leave = key == "PhotoMode" ? JoyfulInput.PhotoMode : JoyfulInput.RightClick;
        Game.Run(0.2f);
        FrameCapture.Taker = _ => Texture.Paint(64, 36, uv => new(uv.X, uv.Y, 0.3f, 1));
        var notice = HalvaneBadPlacementInfo.Me;
        // Asks for the key and for a notice in view, because the key alone could still be left
        // over from an earlier notice that has faded.
        bool NoticeSaysNotSaved() => notice.loc.Key == GUIPhotoMode.NotSavedKey && notice.fader.Alpha > 0.5f;
        // One whole visit to photo mode, from the key that opens it to the one that leaves. The
        // preview must show its warning before the choice to save is made, whichever way that
        // goes.
        void TakeAPhotoAndLeave(bool save)
        {
            Cook.Press(JoyfulInput.PhotoMode);
            Game.Run(0.2f);
            Cook.Press(JoyfulInput.AltClick);
            Assert.Contains(
                Window.screenshotDialog.SceneObject.GetAllInChildren<LocalizedLabel>(),
                label => label.Key == "photo_unsaved_hint" && label.SceneObject.ActiveInHierarchy
            );
            if (save)
                Window.screenshotDialog.SavePressed();
            Game.Run(0.2f);
            Cook.Press(leave);
            Game.Run(0.5f);
            Assert.False(FreeCamera.CameraEnabled || Effects.WaitingForScreenshotAction);
        }

        TakeAPhotoAndLeave(save: false);
        Assert.True(NoticeSaysNotSaved());
        Assert.False(Directory.Exists(ScreenshotsFolder) && Directory.GetFiles(ScreenshotsFolder).Length > 0);

        // Gives the first notice time to fade, so that the second visit is not judged by what is
        // left of it.
        Game.Run(4);
        TakeAPhotoAndLeave(save: true);
        Assert.False(NoticeSaysNotSaved());
        // The first visit left no file, so the single one here comes from the photo that was
        // saved.
        Assert.Single(Directory.GetFiles(ScreenshotsFolder));
    }

    [Fact]
    public void WithoutAPictureNoPreviewOpens()
    {
        Game.Run(0.2f);
        Cook.Press(JoyfulInput.PhotoMode);

        // No taker is set in this test and the press brings no picture, so photo mode must come
        // back to rest: no preview, nothing waiting, and no shot still under way that would hold
        // up the next one.
        Cook.Press(JoyfulInput.AltClick);

        Assert.False(Effects.WaitingForScreenshotAction || Window.screenshotDialog.SceneObject.ActiveSelf);
        Assert.False(Effects.DuringScreenshotting);
    }

    /// <summary>
    /// The step after the release lets the game see that the key is up before the caller reads a
    /// position or holds the next key.
    /// </summary>
    private void Hold(Key key, float seconds)
    {
        Inject.Key(key, true);
        Game.Run(seconds);
        Inject.Key(key, false);
        Game.Step();
    }

    /// <summary>
    /// Counts two positions as equal within a distance, since moving the view to another parent and
    /// back goes through rounded arithmetic. Near vectors must not get different hashes, so every
    /// vector gets the same one.
    /// </summary>
    private sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector3 obj) => 0;
    }

    /// <summary>Walks up to the smoked paprika and clicks it, which sends it on its way to the hand.</summary>
    private void ClickThePaprika()
    {
        Game.Run(0.2f);
        var shaker = Scene.FindAll<Clickable>().Find(each => each.SceneObject.Name == "Smoked paprika")!;
        // Goes within 1.2 of the shaker before pointing at it, so that the click is made from
        // close by.
        Cook.Approach(shaker.Transform.Position, closeEnough: 1.2f);
        Cook.PointAt(shaker);
        // A few frames for the game to notice what is under the pointer, since the click goes to
        // what is pointed at by then. The method returns with the shaker still on its way, so
        // callers that need it in the hand must run on.
        Game.Step(3);
        Cook.Click();
    }
}
