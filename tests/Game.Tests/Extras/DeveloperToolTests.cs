/*
 * Checks the developer's tools in a running kitchen: the console, the error overlay, the camera
 * path recorder, the recording window, the dish orbit and the slicing bench. Most tests begin with
 * StartAsDeveloper, because the tools answer only with that setting, and then switch on an object
 * that starts out inactive, either directly or by typing a console line. Several tools take over
 * the view or the player while they are on, so the tests also check that both are handed back.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class DeveloperToolTests : KitchenTest
{
    private const string RecordingSetName = "Recording set";

    /// <summary>
    /// Looked up with FindInactive because the set is switched off at the start, and looked up
    /// afresh on each use.
    /// </summary>
    private static SceneObject RecordingSet => Utils.FindInactive(RecordingSetName)!;

    private static SceneObject RecorderSwitch => Utils.FindInactive("Camera path recorder")!;

    /// <summary>
    /// Inside this class the name hides the engine's Camera type, which therefore has to be written
    /// out in full where it is needed.
    /// </summary>
    private static Transform Camera => Scene.Find<TweenCamera>()!.Transform;

    [Fact]
    public void The_console_switches_objects_and_sends_operations_to_components_and_ignores_other_lines()
    {
        StartAsDeveloper();
        var console = Scene.Find<KitchenConsole>()!;
        var probe = new SceneObject("ConsoleProbe").Add<Probe>();

        // The letter t switches an object on; x here, and f in a later test, switch it off. A line
        // that was carried out closes the console and empties its field.
        Type("setactive t " + RecordingSetName);
        Assert.True(RecordingSet.ActiveSelf);
        Assert.False(console.showGUI);
        Assert.Equal("", console.Field!.Text);
        Type("setactive x " + RecordingSetName);
        Assert.False(RecordingSet.ActiveSelf);

        Type("send ConsoleProbe Ping");
        // Destroy does not reach the probe as an operation: it still exists afterwards. The line
        // is well formed all the same, so the console closes.
        Type("send ConsoleProbe Destroy");
        Assert.True(probe.Exists());
        Assert.Equal(1, probe.pings);
        Assert.False(console.showGUI);

        // A missing operation, an unknown object, a missing name and an unknown word. Each leaves
        // the console open, which is how a refused line is told from one that was carried out.
        foreach (var ignored in new[] { "send ConsoleProbe", "setactive t Nobody", "setactive t", "hello" })
        {
            Type(ignored);
            Assert.True(console.showGUI, ignored);
        }
        Assert.Equal(1, probe.pings);
        Assert.False(RecordingSet.ActiveSelf);

        // What is typed into the line is not a key of the game.
        Cook.Press(JoyfulInput.PhotoMode);
        Assert.False(PhotoModeCamera.instance!.CameraEnabled);
    }

    [Fact]
    public void Without_the_developer_setting_the_console_and_the_overlay_stay_away()
    {
        Game.Run(0.5f);
        Game.Hands.Press(KitchenConsole.Toggle);
        Assert.False(Scene.Find<KitchenConsole>()!.showGUI);

        Log.Exception(new InvalidOperationException("Nobody sees this."));
        Game.Run(0.2f);
        Game.Host.ExpectError("Nobody sees this.");
        // The overlay's time stays at 0, so the exception was logged without the overlay taking it
        // up.
        Assert.Equal(0, Scene.Find<HalvaneErrorViewer>()!.time);
    }

    [Fact]
    public void An_exception_shows_for_eight_seconds_unless_frozen_and_a_frozen_overlay_keeps_its_text()
    {
        StartAsDeveloper();
        var viewer = Scene.Find<HalvaneErrorViewer>()!;
        Log.Exception(Thrown("The first fault."));
        Game.Run(0.1f);
        Assert.True(viewer.Overlay!.ActiveInHierarchy);
        Assert.Equal("The first fault.", viewer.output);
        // The report carries the stack trace, in which the helper that threw the exception is
        // named.
        Assert.Contains(nameof(Thrown), viewer.Report!.Text);

        // Some 7.6 s have passed by now, just short of the eight, so the overlay is still up and
        // can be frozen.
        Game.Run(7.5f);
        Assert.True(viewer.Overlay.ActiveInHierarchy);
        Game.Hands.Click(viewer.FreezeLabel!);
        Assert.True(viewer.frozenLog);
        Log.Exception(Thrown("A later fault."));
        // Five more seconds go well past the eight, so only the freeze can be keeping the overlay
        // up.
        Game.Run(5);
        Assert.True(viewer.Overlay.ActiveInHierarchy);
        Assert.Equal("The first fault.", viewer.output);

        Game.Hands.Click(viewer.FreezeLabel!);
        // Less than half a second of the eight was left at the freeze, so one second is enough for
        // the overlay to go.
        Game.Run(1);
        Assert.False(viewer.Overlay.ActiveInHierarchy);
        Game.Host.ExpectError("The first fault.");
        Game.Host.ExpectError("A later fault.");
    }

    // Without the path move each step takes its point's seconds. With it the curve takes a second for each point, and
    // from each point on goes at that point's seconds as its speed: here a little under half the curve at speed 1, the
    // rest at half speed, about 4.6 s in all.
    [Theory]
    [InlineData(false, 1, 2, 0.3f)]
    [InlineData(true, 1, 3, 0.3f)]
    [InlineData(true, 0.5f, 4.6f, 0.6f)]
    public void A_recorded_path_flies_the_camera_and_gives_it_back_to_the_player(
        bool pathMove,
        float laterSeconds,
        float flight,
        float margin
    )
    {
        StartAsDeveloper();
        RecorderSwitch.SetActive(true);
        Game.Run(0.2f);
        var recorder = Scene.Find<TweenCamera>()!;
        recorder.pathMove = pathMove;
        // The parent and the local position are what the recorder has to restore after the flight.
        var (eyes, local) = (Camera.Parent, Camera.LocalPosition);
        Vector3[] places = [new(0, 1.6f, 0), new(1, 1.6f, 0), new(1, 2, 1)];
        foreach (var place in places)
        {
            Camera.Position = place;
            Game.Hands.Press(TweenCamera.Record);
        }
        // Recording moved the camera about, so it is put back first; otherwise the local position
        // at the end would be compared with the wrong place.
        Camera.LocalPosition = local;
        Assert.Equal(places, recorder.points);
        Assert.Equal([1f, 1f, 1f], recorder.times);
        recorder.times[1] = recorder.times[2] = laterSeconds;

        Game.Hands.Press(TweenCamera.Play);
        Assert.True(recorder.IsPlaying);
        // The camera leaves its parent for the flight, so that the player's own movement cannot
        // carry it along.
        Assert.Null(Camera.Parent);
        Assert.False(Player.Me.Enabled);
        Assert.False(recorder.Panel!.ActiveSelf);
        // The flight is bracketed: still under way at flight less margin, over at flight plus
        // margin. For 4.6 and 0.6 that means between 4.0 s and 5.2 s.
        Game.Run(flight - margin);
        Assert.True(recorder.IsPlaying);
        // Close to the last point but not on it yet, which rules out a camera that jumps to the
        // end and waits there.
        Assert.True(Vector3.Distance(Camera.Position, places[^1]) is > 0.02f and < 1);
        Game.Run(2 * margin);
        Assert.False(recorder.IsPlaying);
        Assert.Same(eyes, Camera.Parent);
        Assert.Equal(local, Camera.LocalPosition);
        Assert.True(Player.Me.Enabled);
        Assert.True(recorder.Panel.ActiveSelf);
    }

    [Fact]
    public void A_path_of_one_point_jumps_there_and_ends_and_with_none_the_recorder_does_nothing()
    {
        StartAsDeveloper();
        RecorderSwitch.SetActive(true);
        Game.Run(0.2f);
        var recorder = Scene.Find<TweenCamera>()!;
        var eyes = Camera.Parent;

        // With no points, Play must not even detach the camera, since no flight would follow to
        // give it back.
        Game.Hands.Press(TweenCamera.Play);
        Assert.False(recorder.IsPlaying);
        Assert.Same(eyes, Camera.Parent);

        Game.Hands.Press(TweenCamera.Record);
        // A single point leaves no way to travel, so the flight is over within the key press and
        // the parent is already restored.
        Game.Hands.Press(TweenCamera.Play);
        Assert.False(recorder.IsPlaying);
        Assert.Same(eyes, Camera.Parent);
        Game.Hands.Press(TweenCamera.Forget);
        Assert.Empty(recorder.points);
    }

    [Fact]
    public void The_keys_of_the_recorder_wait_for_its_switch_which_silences_the_results_aid_meanwhile()
    {
        StartAsDeveloper();
        var recorder = Scene.Find<TweenCamera>()!;
        // With the switch off the recorder's keys must go unheard.
        Game.Hands.Press(TweenCamera.Forget);
        Game.Hands.Press(TweenCamera.Play);
        Assert.Empty(recorder.points);

        RecorderSwitch.SetActive(true);
        Game.Run(0.2f);
        // The day is noted before the key press and compared two seconds later, so a results aid
        // that still answered the key would be noticed.
        var day = TimeManager.Me.Day.Date;
        Game.Hands.Press(TweenCamera.Record);
        Game.Run(2);
        Assert.Single(recorder.points);
        Assert.Equal(day, TimeManager.Me.Day.Date);
        Assert.All(Scene.FindAll<ResultsDeveloperAid>(), aid => Assert.False(aid.Enabled));

        // Switching the recorder off has to enable the results aids again, or their keys would
        // stay dead for the rest of the session.
        RecorderSwitch.SetActive(false);
        Game.Run(0.2f);
        Assert.All(Scene.FindAll<ResultsDeveloperAid>(), aid => Assert.True(aid.Enabled));
        Assert.True(Player.Me.Enabled);
    }

    [Fact]
    public void A_saved_path_comes_back_and_a_missing_or_damaged_file_changes_nothing()
    {
        StartAsDeveloper();
        RecorderSwitch.SetActive(true);
        Game.Run(0.2f);
        var recorder = Scene.Find<TweenCamera>()!;
        string file = SaveLoadManager.Me.PathOf(TweenCamera.FileName);

        Game.Hands.Press(TweenCamera.Record);
        // Nothing has been saved yet, so the file is missing: Load returns without an exception
        // and the recorded point stays.
        recorder.Load();
        Assert.Single(recorder.points);

        // The second point is moved and its time changed from the usual 1 to 2.5, so that a load
        // that mixed up the points or fell back on default times would differ.
        Camera.Position += Vector3.UnitX;
        Game.Hands.Press(TweenCamera.Record);
        recorder.times[1] = 2.5f;
        Game.Hands.Press(TweenCamera.SaveKey);
        // Trimmed first, so that a mere line break at the end does not count: the file has to be
        // laid out over several lines.
        Assert.Contains("\n", File.ReadAllText(file).Trim());
        var saved = Path();
        Game.Hands.Press(TweenCamera.Forget);
        Game.Hands.Press(TweenCamera.LoadKey);
        Assert.Equal(saved, Path());

        // In order: JSON that breaks off, bytes that are no JSON, fewer angles than points, a
        // negative time, and a coordinate of 1e39, which is beyond the largest float of about
        // 3.4e38.
        string[] damaged =
        [
            "{ \"points\": [",
            "\u0000\u0001 not a path",
            """{"points": [{"x":0,"y":1,"z":0}], "angles": [], "times": [1]}""",
            """{"points": [{"x":0,"y":1,"z":0}], "angles": [{"x":0,"y":0,"z":0}], "times": [-1]}""",
            """{"points": [{"x":1e39,"y":1,"z":0}], "angles": [{"x":0,"y":0,"z":0}], "times": [1]}""",
        ];
        foreach (string text in damaged)
        {
            File.WriteAllText(file, text);
            Assert.Throws<InvalidDataException>(recorder.Load);
            // A file is checked as a whole before it replaces anything; a load that failed halfway
            // would leave points, angles and times of different lengths.
            Assert.Equal(saved, Path());
        }
        // From its key the failure is logged, and the overlay shows it.
        Game.Hands.Press(TweenCamera.LoadKey);
        Game.Host.ExpectError("The camera path cannot be");
        Assert.StartsWith("The camera path cannot be", Scene.Find<HalvaneErrorViewer>()!.output);

        // Copies all three lists into one new list, so that a single comparison covers the path
        // and a later Forget cannot empty the saved state.
        List<object> Path() =>
            [.. recorder.points.Cast<object>(), .. recorder.angles.Cast<object>(), .. recorder.times.Cast<object>()];
    }

    [Fact]
    public void The_recording_window_picks_an_arrangement_and_a_flight_and_logs_what_it_cannot_find()
    {
        StartAsDeveloper();
        RecordingSet.SetActive(true);
        Game.Run(0.2f);
        var setter = Scene.Find<SceneRecordSetter>()!;
        var prepared = setter.PreparedObject;
        Assert.False(Player.Me.Enabled);

        // Text that is no number is logged and goes no further.
        Choose(animation: "one", preset: "0");
        Game.Host.ExpectError(SceneRecordSetter.NotANumber);
        Choose(animation: "1", preset: "7");
        Game.Host.ExpectError("PreparedObject with id: 7 doesn't exist");
        Assert.All(prepared, arrangement => Assert.False(arrangement.ActiveSelf));
        // The arrangement is switched on before the flight is looked up, so a wrong flight leaves
        // arrangement 1 showing. The window stays open for another try.
        Choose(animation: "9", preset: "1");
        Game.Host.ExpectError("CamAnim9: doesn't exist");
        Assert.True(prepared[1].ActiveSelf);
        Assert.True(setter.Window!.ActiveSelf);

        Choose(animation: "2", preset: "0");
        // Choosing arrangement 0 also switches off arrangement 1, left over from the failed
        // choice, so that just one shows at a time.
        Assert.Equal([true, false], prepared.Select(arrangement => arrangement.ActiveSelf));
        Assert.False(setter.Window.ActiveSelf);
        Assert.Equal(2, setter.lastAnimID);
        Game.Run(0.5f);
        Assert.Equal("Sweep", setter.camAnimator!.Current);

        // Fills in both fields and clicks, as the window reads the two together, then lets a tenth
        // of a second pass.
        void Choose(string animation, string preset)
        {
            setter.camAnimID!.Text = animation;
            setter.presetID!.Text = preset;
            setter.ClickSelect();
            Game.Run(0.1f);
        }
    }

    [Fact]
    public void In_the_recording_set_the_movement_keys_swing_the_dish_orbit_round_the_dishes_as_far_as_its_limits()
    {
        StartAsDeveloper();
        RecordingSet.SetActive(true);
        // The orbit has a switch of its own and starts inactive, so switching on the recording set
        // does not bring it up.
        Utils.FindInactive("Dish orbit")!.SetActive(true);
        Game.Run(0.2f);
        var orbit = Scene.Find<FinalCameraController>()!;
        var start = orbit.camPoint.Position;

        Inject.Key(Key.D, down: true);
        // Three seconds are more than the swing needs, so the orbit comes up against its limit and
        // must stop there.
        Game.Run(3);
        Inject.Key(Key.D, down: false);
        Game.Step();
        Assert.True(Vector3.Distance(start, orbit.camPoint.Position) > 0.3f);
        // The limits are a pair, and D drives the angle to the upper one, Y; half a degree of
        // slack is allowed.
        Assert.Equal(orbit.camPointYClamp.Y, orbit.Transform.LocalEulerAngles.Y, 0.5f);
        var towards = (orbit.centerPoint.Position - orbit.camPoint.Position).Normalized;
        // A dot product above 0.99 means that the camera looks within about 8 degrees of the
        // centre, so it has turned along with the swing.
        Assert.True(Vector3.Dot(towards, orbit.camPoint.Forward) > 0.99f);
    }

    [Fact]
    public void The_markers_of_the_places_stay_away_while_the_dish_orbit_covers_the_view()
    {
        StartAsDeveloper();
        var markers = Scene.Find<HalvaneTeleportingPanel>()!.TeleButtons;
        // Counts afresh at each call, and a marker hidden through one of its parents counts as
        // hidden.
        int Shown() => markers.Count(marker => marker.TeleportButton.SceneObject.ActiveInHierarchy);
        Game.Run(0.5f);
        Assert.True(Shown() > 0);

        Type($"setactive t {RecordingSetName}");
        Type("setactive t Dish orbit");
        Game.Run(0.5f);
        Assert.Equal(0, Shown());

        // Only the orbit is switched off while the recording set stays on, which shows that it is
        // the orbit that hides the markers.
        Type("setactive f Dish orbit");
        Game.Run(0.5f);
        Assert.True(Shown() > 0);
    }

    [Fact]
    public void The_slicing_bench_cuts_each_kind_once_keeps_one_half_and_gives_the_eyes_back_when_it_goes_down()
    {
        StartAsDeveloper();
        // Taken before the bench goes up, because the bench disables this camera and it must be
        // the same one that comes back.
        var eyes = Brindlemoor.Engine.Rendering.Camera.Main!;
        Type("setactive t Slicing bench");
        var bench = Scene.Find<ProductsSliceTester>()!;
        Assert.False(eyes.Enabled);
        Assert.False(Player.Me.Enabled);
        Assert.True(bench.second!.Enabled);

        // Null on the first round, where Exists gives false, so the check for the previous half
        // holds there too.
        ProductPart? kept = null;
        foreach (var kind in new[] { Vegetables.Tomato, Vegetables.Carrot })
        {
            int id = kind.Id;
            Game.Hands.Click(bench.GetAllInChildren<Button>().Single(button => button.SceneObject.Name == kind.Name));
            // The cut takes some frames, so the test waits for the half to appear, then goes two
            // steps further before it looks at what is left.
            Assert.True(Game.RunUntil(() => bench.firstR.Exists(), 3));
            Game.Step(2);
            Assert.False(kept.Exists(), "the half of the kind before is gone");
            kept = bench.firstR!;
            // Matching the id makes sure that this is a half of the kind just clicked, not the one
            // from the round before.
            Assert.Equal(id, kept.stats.productID);
            Assert.Equal(1, kept.Require<Sliceable>().CutCount);
            // Kinematic, so the half stays where the bench puts it instead of falling.
            Assert.True(kept.PhysicsController.MoveRigidbody.IsKinematic);
            // One half kept, the other gone, and nothing left whole.
            Assert.Single(Scene.FindAll<ProductPart>(), part => part.stats.productID == id);
        }

        Type("setactive x Slicing bench");
        Assert.True(eyes.Enabled);
        Assert.True(Player.Me.Enabled);
        Assert.False(bench.second!.Enabled);
    }

    /// <summary>
    /// Writes the setting before the kitchen starts, then runs half a second so that the tools are
    /// up before a test reaches for them.
    /// </summary>
    private void StartAsDeveloper()
    {
        Start(prepare: () => TestSettings.Write("""{"developer": true}"""));
        Game.Run(0.5f);
    }

    /// <summary>Opens the console, types the line and runs it.</summary>
    private void Type(string line)
    {
        var console = Scene.Find<KitchenConsole>()!;
        // The key is a toggle: pressed while the console is open it would close it. An open
        // console may still hold a refused line, so its field is emptied instead.
        if (!console.showGUI)
            Game.Hands.Press(KitchenConsole.Toggle);
        else
            console.Field!.Text = "";
        Inject.Text(line);
        Game.Step();
        Game.Hands.Press(Key.Enter);
    }

    /// <summary>
    /// Throws and catches the exception, since one that is only created has no stack trace for the
    /// overlay to show.
    /// </summary>
    private static Exception Thrown(string message)
    {
        try
        {
            throw new InvalidOperationException(message);
        }
        catch (InvalidOperationException exception)
        {
            return exception;
        }
    }

    /// <summary>
    /// A component with one operation for the console to call. It counts the calls, so a line
    /// carried out twice would show as well as one not carried out.
    /// </summary>
    private sealed class Probe : Behaviour
    {
        public int pings;

        public void Ping() => pings++;
    }
}
