using System.Net;
using System.Net.Sockets;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Interface;

namespace Brindlemoor.Game.Tests.Extras;

/// <summary>The radio's window, reached from the settings, played with the mouse.</summary>
public sealed class RadioOptionsTests : WindowTest
{
    private static GUIOptionsRadioInternet Streams => GUIOptionsRadioInternet.Main!;

    private static RadioInternetMenager List => Scene.Find<RadioInternetMenager>()!;

    private void OpenRadioWindow()
    {
        Click("OpenSettings");
        Click("settings_radio_open");
        Assert.True(GUIRadioOptions.Main!.SceneObject.ActiveInHierarchy);
    }

    private static void Type(TextField field, string text) => field.Text = text;

    private static bool Shown(string name) => Scene.FindByName(name, includeInactive: true)!.ActiveInHierarchy;

    [Fact]
    public void Streams_typed_into_rows_are_saved_to_the_list_file_cleaned_and_deleting_every_row_saves_an_empty_list()
    {
        OpenRadioWindow();
        Assert.True(Shown("AddFirst"));
        Click("AddFirst");
        Click("AddAfter");
        Assert.Equal(2, Streams.StreamList.Count);
        Assert.False(Shown("AddFirst"));
        Type(Streams.StreamList[0].Link, "  http://127.0.0.1:9/one  ");
        Type(Streams.StreamList[0].OwnName, " One; and\nmore ");
        Type(Streams.StreamList[1].Link, "   ");
        Click("SaveStreams");

        Assert.Equal(["http://127.0.0.1:9/one", "NONE"], List.StreamsPath);
        Assert.Equal(["http://127.0.0.1:9/one; One andmore ", "NONE;NONE"], File.ReadAllLines(RadioFiles.StreamList));
        // The stream list window and the banner name a stream as its file will after the next launch.
        Assert.Equal([" One andmore ", "NONE"], List.StreamsNames);

        // The rows come back when the window opens again; deleted, they leave an empty list.
        Escape();
        Escape();
        OpenRadioWindow();
        Game.Step(2);
        Assert.Equal("http://127.0.0.1:9/one", Streams.StreamList[0].Link.Text);
        Click("Delete");
        Click("Delete");
        Assert.Empty(Streams.StreamList);
        Click("SaveStreams");
        Assert.Empty(List.StreamsPath);
        Assert.Equal("", File.ReadAllText(RadioFiles.StreamList));
    }

    [Fact]
    public void A_folder_that_does_not_exist_is_marked_and_refused_and_the_default_one_is_made_and_taken()
    {
        OpenRadioWindow();
        var own = Scene.Find<GUIOptionsOwnMusic>()!;
        var music = Scene.Find<RadioOwnMusicMenager>()!;
        string missing = Path.Combine(Folders.Data, "nowhere");
        Type(own.PathWindow, missing);
        Assert.True(Shown("NoFolder"));
        Click("LoadFolder");
        Assert.NotEqual(missing, music.path);

        string mine = Path.Combine(Folders.Data, "tunes");
        Directory.CreateDirectory(mine);
        Type(own.PathWindow, mine);
        Assert.False(Shown("NoFolder"));
        Click("LoadFolder");
        Assert.Equal(mine, music.path);
        Assert.Equal(mine, Prefs.GetString(RadioOwnMusicMenager.PathKey));

        Click("DefaultFolder");
        Assert.Equal(music.defaultPath, music.path);
        Assert.True(Directory.Exists(music.defaultPath));
    }

    [Fact]
    public void A_row_carried_by_its_grip_leaves_a_gap_where_it_would_land_and_goes_first_or_last_and_is_saved_there()
    {
        Start();
        (List.StreamsPath, List.StreamsNames) = (["http://a/1", "http://b/2", "http://c/3"], ["a", "b", "c"]);
        OpenRadioWindow();
        Game.Step(2);
        string Order() => string.Join("", Streams.StreamList.Select(row => row.current.Name));
        SceneNode Grip(int row) => Streams.StreamList[row].GetInChildren<GUIStreamCellHandle>()!;
        Assert.Equal("abc", Order());

        // Past the middle of the first row, away from the second; past the middle of the last, away from the one before.
        var (first, second, last) = (Hands.PointOn(Grip(0)), Hands.PointOn(Grip(1)), Hands.PointOn(Grip(2)));
        var carried = Streams.StreamList[2];
        Game.Hands.MoveTo(last);
        Inject.MouseButton(MouseButton.Left, down: true);
        Game.Step();
        foreach (var point in new[] { second, first, first + (first - second) * 0.3f })
            Game.Hands.MoveTo(point);
        Game.Step();
        // The row rides over the list, the gap stands first, and no row can be edited meanwhile.
        Assert.Equal((Streams.DragParent, 0), (carried.Transform.Parent, Streams.separatorIndex));
        Assert.Equal(0, Streams.tempSeparator!.Transform.SiblingIndex);
        Assert.True(Math.Abs(carried.Transform.Position.Y - first.Y) < 0.5f * (first.Y - second.Y));
        Assert.DoesNotContain(Streams.StreamList.Append(carried), row => row.Link.Interactable);
        Inject.MouseButton(MouseButton.Left, down: false);
        Game.Step(2);
        Assert.Equal("cab", Order());
        Assert.Equal((Streams.ViewportContent, false), (carried.Transform.Parent, Streams.tempSeparator.Exists()));
        Assert.All(Streams.StreamList, row => Assert.True(row.Link.Interactable && row.deleteButton.Interactable));

        Game.Hands.Drag(first, second, last, last + (last - second) * 0.3f);
        Game.Step(2);
        Assert.Equal("abc", Order());
        Game.Hands.Drag(first, second, last, last + (last - second) * 0.3f);
        Click("SaveStreams");
        Assert.Equal(["http://b/2;b", "http://c/3;c", "http://a/1;a"], File.ReadAllLines(RadioFiles.StreamList));

        // A window closed while a row is carried takes the row and its gap with it; opened again, all rows are back.
        Game.Hands.MoveTo(Hands.PointOn(Grip(0)));
        Inject.MouseButton(MouseButton.Left, down: true);
        Game.Step();
        Game.Hands.MoveTo(Hands.PointOn(Grip(1)));
        Assert.NotNull(Streams.draggedCell);
        Escape();
        Escape();
        Inject.MouseButton(MouseButton.Left, down: false);
        Game.Step(2);
        OpenRadioWindow();
        Game.Step(2);
        Assert.Equal("bca", Order());
        Assert.Equal(3, Streams.ViewportContent.GetAllInChildren<GUIOptionsInternetStreamCell>().Count);
        Assert.Empty(Streams.DragParent.Children);
    }

    /// <summary>A mouse, a finger, or a pad whose stick moves the pointer in a window and whose A holds it.</summary>
    public enum Device
    {
        Mouse,
        Finger,
        Pad,
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Finger)]
    [InlineData(Device.Pad)]
    public void A_row_is_carried_to_the_top_with_any_device(Device device)
    {
        Start();
        (List.StreamsPath, List.StreamsNames) = (["http://a/1", "http://b/2", "http://c/3"], ["a", "b", "c"]);
        OpenRadioWindow();
        Game.Step(2);
        var (top, last) = (Grip(0), Grip(2));
        var above = top + (top - Grip(1)) * 0.3f;
        if (device == Device.Pad)
            Inject.PadConnected(1, "Wireless Controller");

        if (device != Device.Finger)
            Point(device, last);
        Hold(device, true, last);
        foreach (var point in new[] { Vector2.Lerp(last, top, 0.5f), top, above })
            Point(device, point);
        Hold(device, false, above);
        Game.Step(2);

        Assert.Equal("cab", string.Join("", Streams.StreamList.Select(row => row.current.Name)));
    }

    private static Vector2 Grip(int row) =>
        Hands.PointOn(Streams.StreamList[row].GetInChildren<GUIStreamCellHandle>()!);

    private void Point(Device device, Vector2 point)
    {
        switch (device)
        {
            case Device.Mouse:
                Game.Hands.MoveTo(point);
                break;
            case Device.Finger:
                Inject.FingerMove(0, point);
                Game.Step();
                break;
            default:
                // The stick is tilted towards the point, less as it comes near.
                for (int frame = 0; frame < 300 && Vector2.Distance(Pointer.Position, point) > 2; frame++)
                {
                    var way = (point - Pointer.Position) / (Screen.Height * 0.25f);
                    var tilt = Vector2.ClampLength(way, 1) * 0.6f + Vector2.Normalize(way) * 0.3f;
                    Inject.PadAxis(PadAxis.RightX, tilt.X);
                    Inject.PadAxis(PadAxis.RightY, tilt.Y);
                    Game.Step();
                }
                Inject.PadAxis(PadAxis.RightX, 0);
                Inject.PadAxis(PadAxis.RightY, 0);
                Game.Step();
                Assert.InRange(Vector2.Distance(Pointer.Position, point), 0, 8);
                break;
        }
    }

    private void Hold(Device device, bool down, Vector2 at)
    {
        if (device == Device.Mouse)
            Inject.MouseButton(MouseButton.Left, down);
        else if (device == Device.Pad)
            Inject.PadButton(PadButton.A, down);
        else if (down)
            Inject.FingerDown(0, at);
        else
            Inject.FingerUp(0);
        Game.Step();
    }

    [Fact]
    public void The_stream_list_plays_the_stream_picked_and_adds_a_typed_one_to_the_list_and_its_file()
    {
        Start();
        // The stream picked at the end answers nothing, so it is still the one playing when the test looks, however
        // slow the machine; one that refused the connection would already have handed over to the next.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var b = $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/b";
        (List.StreamsPath, List.StreamsNames) = (["http://127.0.0.1:9/a", b], ["a", ""]);
        OpenRadioWindow();
        Click("StreamList");
        var window = GUIRadioInternetStreams.Main!;
        string Cells() => string.Join(",", window.StreamList.Select(cell => cell.Require<GUIBasicButton>().Label));
        // A stream without a name goes by its address.
        Assert.Equal($"a,{b}", Cells());
        Assert.False(Shown("NoStreams"));

        // An empty address adds nothing; a typed one goes last, and is there when the window opens again.
        Type(window.StreamLink, "  ");
        Click("AddStream");
        Type(window.StreamLink, " http://127.0.0.1:9/c ");
        Click("AddStream");
        Assert.Equal($"a,{b},http://127.0.0.1:9/c", Cells());
        Assert.Equal("http://127.0.0.1:9/c;http://127.0.0.1:9/c", File.ReadAllLines(RadioFiles.StreamList)[2]);
        Assert.Equal(3, Streams.StreamList.Count);
        Escape();
        Assert.False(window.IsActive);
        Click("StreamList");
        Assert.Equal(3, window.StreamList.Count);

        // The radio, off and in another mode, is turned on to the stream picked.
        var radio = List.Require<Radio>();
        radio.ActualMode = Radio.Mode.NormalStations;
        Game.Hands.Click(window.StreamList[1].Require<GUIBasicButton>().Button);
        Game.Step(2);
        Assert.False(window.IsActive);
        Assert.Equal((true, Radio.Mode.InternetStations, 1), (radio.TurnedOn, radio.ActualMode, List.ActualStream));
    }
}
