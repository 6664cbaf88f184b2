using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// The radio's internet streams as a list: picking one plays it on the radio, and the two fields below add another
/// to the list and its file.
/// </summary>
public sealed class GUIRadioInternetStreams : GUIBasicListWindow, IWindowOnItsCanvas
{
    public TextField StreamLink = null!;
    public TextField StreamName = null!;

    /// <summary>The template of one stream: a list button that also carries the cell's mark.</summary>
    public GUiRadioInternetStreamCell StreamCell = null!;

    /// <summary>The parent of the streams.</summary>
    public Transform FieldForCells = null!;

    /// <summary>Shown when there is no stream to pick, in place of the list.</summary>
    public SceneObject? noStreams;

    /// <summary>The list, which gives up its room while it is empty.</summary>
    public SceneObject? streamsList;

    /// <summary>Says where the list is kept and how a stream is written in it.</summary>
    public Label? howToAdd;

    /// <summary>Raised above the window it was opened from.</summary>
    public Canvas? ParentCanvas { get; set; }

    [NotCloned]
    public List<GUiRadioInternetStreamCell> StreamList = [];

    [NotCloned]
    public RadioInternetMenager? radio;

    /// <summary>The window of the scene, also while it is closed.</summary>
    public static GUIRadioInternetStreams? Main => Scene.Find<GUIRadioInternetStreams>(includeInactive: true);

    protected override void OnCreate() =>
        (buttonTemplate, grid) = (StreamCell.Require<GUIBasicButton>(), FieldForCells);

    public override void OpenWindow()
    {
        if (!IsActive)
            WindowRules.Open(SceneObject, ParentCanvas);
        base.OpenWindow();
        foreach (var cell in StreamList)
            cell.SceneObject.Destroy();
        StreamList.Clear();
        radio = Scene.Find<RadioInternetMenager>();
        Fill();
    }

    public override void CloseWindow()
    {
        if (!IsActive)
            return;
        base.CloseWindow();
        WindowRules.Closed(ParentCanvas);
    }

    /// <summary>Plays the stream on the radio, which is turned on in stream mode if it is not in it already.</summary>
    public void Pick(int stream)
    {
        if (radio.IfExists() is not { } list || stream >= list.StreamsPath.Length)
            return;
        list.Tune(stream);
        list.Require<Radio>().Listen(Radio.Mode.InternetStations);
        CloseWindow();
    }

    /// <summary>
    /// Adds the typed stream at the end of the list, named by its address when no name was typed, and writes the
    /// list's file. An empty address adds nothing.
    /// </summary>
    public void AddStream()
    {
        string link = StreamLink.Text.Trim();
        if (radio.IfExists() is not { } list || link.Length == 0)
            return;
        string name = StreamName.Text.Trim().Length > 0 ? StreamName.Text : link;
        (list.StreamsPath, list.StreamsNames) = ([.. list.StreamsPath, link], [.. list.StreamsNames, name]);
        list.SaveStreamsToFile();
        StreamLink.Text = StreamName.Text = "";
        // The options' rows, when they show, would otherwise save the list without it.
        GUIOptionsRadioInternet.Main.IfExists()?.Reload();
        Clear();
        StreamList.Clear();
        Fill();
    }

    private void Fill()
    {
        var streams = radio.IfExists() is { } list ? list.StreamsPath : [];
        for (int i = 0; i < streams.Length; i++)
        {
            int stream = i;
            string name = radio!.StreamsNames.ElementAtOrDefault(i) is { Length: > 0 } named ? named : streams[i];
            StreamList.Add(SpawnButton(name, () => Pick(stream)).Require<GUiRadioInternetStreamCell>());
        }
        noStreams?.SetActive(StreamList.Count == 0);
        streamsList?.SetActive(StreamList.Count > 0);
        howToAdd?.Text = WindowRules.Phrase("radio_streams_how", RadioFiles.StreamList);
        CreateSnakeConnection();
        SelectFirstButton();
    }
}
