using System.Text;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// The internet streams that the player listed in a text file in their documents, one "address;name" a line, and
/// their playing.
/// </summary>
public sealed class RadioInternetMenager : Behaviour
{
    public const char separator = ';';

    /// <summary>Longer lines are no address that anybody typed, and are left out.</summary>
    public const int LongestLine = 4096;

    /// <summary>More streams than this are not read.</summary>
    public const int MostStreams = 1000;

    private const float StreamBufferSeconds = 30;

    public string[] DefaultLinkStreams = [];
    public string[] DefaultStreamNames = [];

    [NotCloned]
    public string[] StreamsPath = [];

    [NotCloned]
    public string[] StreamsNames = [];

    [NotCloned]
    public int ActualStream;

    [NotCloned]
    private Radio radio = null!;

    /// <summary>Streams that failed one after another; after a whole round of them the radio stops trying.</summary>
    [NotCloned]
    private int failuresInARow;

    /// <summary>The file is there but could not be read; it is set aside before a new list replaces it.</summary>
    [NotCloned]
    private bool unreadable;

    private Mp3StreamPlayer? Player => radio.streamPlayer;

    protected override void OnStart() => StartRoutine(SetUp());

    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.EndOfFrame;
        radio = Get<Radio>()!;
        radio.OnTurnOff += Stop;
        LoadFile();
        ActualStream = 0;
        radio.OnModeChange += Stop;
        if (Player is { } player)
        {
            (player.MaxBufferSeconds, player.ForceBuffering) = (StreamBufferSeconds, true);
            player.StateChanged += PlayerChanged;
        }
    }

    protected override void OnDestroy() => Stop();

    protected override void OnQuit() => Stop();

    public void LoadFile()
    {
        string path = RadioFiles.StreamList;
        unreadable = false;
        try
        {
            Directory.CreateDirectory(RadioFiles.Folder);
            if (!PlainFile.Occupied(path))
                WriteList(path, DefaultLinkStreams, DefaultStreamNames);
            (StreamsPath, StreamsNames) = Parse(ReadLines(path));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            unreadable = PlainFile.Occupied(path);
            (StreamsPath, StreamsNames) = ([], []);
            Log.Warning($"The radio's stream list {path} cannot be read: {problem.Message}");
        }
    }

    /// <summary>
    /// Writes the list anew, cleaned of what would split its lines, and keeps the cleaned list, so that the streams
    /// are named now as they will be once the file is read again. False, with the reason logged, when it cannot be
    /// written.
    /// </summary>
    public bool SaveStreamsToFile()
    {
        string path = RadioFiles.StreamList;
        (StreamsPath, StreamsNames) = ([.. StreamsPath.Select(Clean)], [.. StreamsNames.Select(Clean)]);
        try
        {
            if (unreadable && File.Exists(path))
                File.Move(path, path + ".unreadable", overwrite: true);
            WriteList(path, StreamsPath, StreamsNames);
            unreadable = false;
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The radio's stream list {path} cannot be written: {problem.Message}");
            return false;
        }
    }

    public void Play() => Play(announce: true);

    /// <summary>The banner names the stream at once, or, after a failure, once it is heard.</summary>
    private void Play(bool announce)
    {
        if (StreamsPath.Length == 0 || Player is not { } player)
        {
            ShowWithoutStreams();
            return;
        }
        try
        {
            ActualStream = Math.Clamp(ActualStream, 0, StreamsPath.Length - 1);
            if (radio.filePlayer is { IsStopped: false } files)
                files.Stop();
            if (!player.IsStopped)
                player.Stop();
            player.Source = loadLinkFile(StreamsPath[ActualStream]);
            player.Play();
            if (announce)
                Announce();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or UriFormatException)
        {
            Log.Warning($"The radio cannot start {StreamsPath[ActualStream]}: {problem.Message}");
            ShowWithoutStreams();
        }
    }

    /// <summary>The stream that plays next, with a fresh round of tries.</summary>
    public void Tune(int stream)
    {
        failuresInARow = 0;
        ActualStream = stream;
    }

    public void NextStation()
    {
        failuresInARow = 0;
        Step(1);
    }

    public void PrevStation()
    {
        failuresInARow = 0;
        Step(-1);
    }

    public void Stop()
    {
        if (Player is { IsStopped: false } player)
            player.Stop();
    }

    /// <summary>An address, or a file whose first line holds one. No more than a line's worth of the file is read.</summary>
    public string loadLinkFile(string fileIN)
    {
        if (!PlainFile.Occupied(fileIN))
            return fileIN;
        if (PlainFile.IsEmpty(fileIN))
            return "";
        if (PlainFile.Problem(fileIN, long.MaxValue) is { } problem)
            throw new NotPlainFileException($"{fileIN} is not read: {problem}.");
        using var reader = new StreamReader(fileIN, Encoding.UTF8);
        var first = new char[LongestLine];
        int count = reader.ReadBlock(first);
        if (count == 0)
            return "";
        string line = new string(first, 0, count).Split('\n')[0].Trim();
        return new Uri(line, UriKind.Absolute).AbsoluteUri;
    }

    private void Step(int by, bool announce = true)
    {
        Stop();
        int count = Math.Max(StreamsPath.Length, 1);
        ActualStream = ((ActualStream + by) % count + count) % count;
        Play(announce);
    }

    private void Announce() =>
        Banner().Show(Localization.Get("internet_radio"), StreamsNames.ElementAtOrDefault(ActualStream) ?? "");

    /// <summary>A stream that cannot be played is named on the banner, and the next one is tried.</summary>
    private void PlayerChanged()
    {
        if (Player is not { } player || !radio.TurnedOn || radio.ActualMode != Radio.Mode.InternetStations)
            return;
        if (player.State == PlaybackState.Playing && failuresInARow > 0)
        {
            failuresInARow = 0;
            Announce();
        }
        if (player.State is not (PlaybackState.Failed or PlaybackState.Ended))
            return;
        string name = StreamsNames.ElementAtOrDefault(ActualStream) ?? "";
        string why =
            player.State == PlaybackState.Failed ? player.Problem ?? "" : Localization.Get("internet_radio_ended");
        Log.Info($"The stream {name} stopped: {why}");
        Banner()
            .ShowProblem(
                Localization.Get("internet_radio"),
                name,
                $"{Localization.Get("internet_radio_failed")}: {why}"
            );
        if (++failuresInARow < StreamsPath.Length)
            Step(1, announce: false);
        else
            failuresInARow = 0;
    }

    private void ShowWithoutStreams() =>
        Banner()
            .Show(
                Localization.Get("internet_radio"),
                Localization.Get(unreadable ? "internet_radio_list_unreadable" : "internet_radio_without_streams")
            );

    private static GUINowPlaying Banner() => GUIKitchen.Me.nowPlaying;

    /// <summary>
    /// Blank lines and lines too long to be an address are left out, and so are lines that are no address and name,
    /// such as those of a file of another kind, which are counted in the log. A line without a name is named by its
    /// address.
    /// </summary>
    private static (string[] Paths, string[] Names) Parse(IEnumerable<string> lines)
    {
        List<string> paths = [];
        List<string> names = [];
        int garbled = 0;
        foreach (string line in lines)
        {
            if (paths.Count == MostStreams)
                break;
            if (string.IsNullOrWhiteSpace(line) || line.Length > LongestLine)
                continue;
            string[] pieces = line.Split(separator);
            string address = pieces[0].Trim();
            if (address.Length == 0)
                continue;
            string name = pieces.Length > 1 && pieces[1].Trim().Length > 0 ? pieces[1] : address;
            if (address.Any(char.IsWhiteSpace) || !IsText(address) || !IsText(name))
            {
                garbled++;
                continue;
            }
            paths.Add(address);
            names.Add(name);
        }
        if (garbled > 0)
            Log.Warning(
                $"The radio's stream list has {garbled} line(s) that are no address and name; they are skipped."
            );
        return ([.. paths], [.. names]);
    }

    /// <summary>No control character, and no character that stands for bytes that were not text.</summary>
    private static bool IsText(string text) => !text.Any(letter => char.IsControl(letter) || letter == '\uFFFD');

    /// <summary>
    /// The lines of a plain file no longer than the longest list, so that a pipe, a device or a huge file costs
    /// nothing. A line that is too long counts as empty.
    /// </summary>
    private static IEnumerable<string> ReadLines(string path) =>
        PlainFile.IsEmpty(path)
            ? []
            : PlainFile
                .ReadText(path, (long)MostStreams * LongestLine)
                .Split('\n')
                .Take(4 * MostStreams)
                .Select(line => line.Length > LongestLine ? "" : line.TrimEnd('\r'));

    private static void WriteList(string path, string[] paths, string[] names)
    {
        var text = new StringBuilder();
        for (int i = 0; i < paths.Length; i++)
            text.Append(Clean(paths[i]))
                .Append(separator)
                .Append(Clean(names.ElementAtOrDefault(i) ?? ""))
                .AppendLine();
        SafeFile.WriteText(path, text.ToString());
    }

    /// <summary>A separator or a line break typed into a field would split the line where it is read again.</summary>
    private static string Clean(string field) => new([.. field.Where(c => c != separator && c != '\r' && c != '\n')]);
}
