using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Screens;
using Newtonsoft.Json;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// Records and plays back camera moves, on the main camera's object. F10 adds the camera's place to the path, F11 flies
/// the path, F12 forgets it; its panel saves the path to the save folder and loads it back ([ and ] do the same), and
/// sets each point's seconds. It takes its keys only while its switch is up, and the results' aid, which would end the
/// day on F10, gives them up meanwhile.
/// </summary>
public sealed class TweenCamera : Behaviour
{
    public const Key Record = Key.F10;
    public const Key Play = Key.F11;
    public const Key Forget = Key.F12;
    public const Key SaveKey = Key.LeftBracket;
    public const Key LoadKey = Key.RightBracket;
    public const string FileName = "cam";
    public const float LongestStep = 10;
    private const int PathResolution = 10;
    private const string ClickHolder = "the camera path";

    public List<Vector3> points = [];
    public List<Vector3> angles = [];
    public List<float> times = [];
    public bool showGUI = true;
    public bool pathMove;

    /// <summary>The recorder answers its keys, and shows its panel, only while this is active.</summary>
    public SceneObject? Switch;

    /// <summary>The panel, shown while there is a point and <see cref="showGUI"/> is on.</summary>
    public SceneObject? Panel;

    /// <summary>Where a row per point goes, each a copy of <see cref="RowTemplate"/>.</summary>
    public Transform? Rows;

    public CameraPathRow? RowTemplate;
    public Toggle? PathMoveToggle;

    [NotCloned]
    private readonly List<CameraPathRow> rows = [];

    [NotCloned]
    private Routine? playback;

    [NotCloned]
    private bool flying;

    [NotCloned]
    private readonly List<ResultsDeveloperAid> silencedAids = [];

    [NotCloned]
    private (Transform? Parent, Vector3 Position, Quaternion Rotation) home;

    public bool IsPlaying => flying;

    /// <summary>The stored path.</summary>
    public sealed class TweenSave
    {
        public List<Vector3> points = [];
        public List<Vector3> angles = [];
        public List<float> times = [];
    }

    protected override void OnCreate() => PathMoveToggle?.ValueChanged.Bind(on => pathMove = on);

    private bool Armed => Switch.IfExists() is { ActiveInHierarchy: true };

    protected override void OnUpdate()
    {
        SilenceResultsAid(Armed);
        if (Armed && Keyboard.AnyDown && DeveloperAids.On)
            AnswerKeys();
        ShowPanel();
    }

    protected override void OnDisable()
    {
        StopPlayback();
        SilenceResultsAid(false);
    }

    public void Save()
    {
        var record = new TweenSave
        {
            points = [.. points],
            angles = [.. angles],
            times = [.. times],
        };
        var saves = SaveLoadManager.Me;
        saves.Save(FileName, JsonConvert.SerializeObject(record, saves.Settings));
    }

    /// <summary>Takes the stored path in place of this one; without a stored path nothing changes.</summary>
    /// <exception cref="InvalidDataException">The stored path is damaged; nothing changes.</exception>
    public void Load()
    {
        TweenSave? record;
        try
        {
            record = SaveLoadManager.Me.Load<TweenSave>(FileName);
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"The camera path cannot be read: {failure.Message}", failure);
        }
        if (record is null)
            return;
        if (Damage(record) is { } damage)
            throw new InvalidDataException($"The camera path cannot be used: {damage}.");
        (points, angles, times) = (record.points, record.angles, record.times);
    }

    /// <summary>Flies the path: the player and the clicks rest, and the camera leaves the player until it ends.</summary>
    public void StartPlayback()
    {
        if (points.Count == 0 || IsPlaying)
            return;
        Player.Me.IfExists()?.Enabled = false;
        KitchenInput.Me.IfExists()?.DisableClick(ClickHolder);
        home = (Transform.Parent, Transform.LocalPosition, Transform.LocalRotation);
        Transform.SetParent(null, keepWorldPose: true);
        showGUI = false;
        Transform.Position = points[0];
        Transform.Rotation = Quaternion.Euler(angles[0]);
        flying = true;
        playback = StartRoutine(Playback([.. points], [.. angles], [.. times], pathMove));
    }

    private void AnswerKeys()
    {
        if (Keyboard.Down(Record))
        {
            points.Add(Transform.Position);
            angles.Add(Transform.EulerAngles);
            times.Add(1);
        }
        if (Keyboard.Down(Play))
            StartPlayback();
        if (Keyboard.Down(Forget) && !IsPlaying)
        {
            points.Clear();
            angles.Clear();
            times.Clear();
        }
        if (Keyboard.Down(SaveKey))
            Save();
        if (Keyboard.Down(LoadKey) && !IsPlaying)
            Load();
    }

    /// <summary>
    /// Each point from the second on is a step that turns to its angles over its seconds and, without the path move,
    /// goes to it as well. With the path move a smooth curve through all points takes as many seconds as there are
    /// points, going at each point's seconds as its speed from there on.
    /// </summary>
    private IEnumerator<Wait> Playback(List<Vector3> path, List<Vector3> turns, List<float> seconds, bool smooth)
    {
        var curve = smooth && path.Count > 1 ? new CatmullRomPath(path, PathResolution) : null;
        float curveSeconds = path.Count;
        (float along, float speed, int passed) = (0f, 1f, 0);
        (int step, float elapsed) = (1, 0f);
        (var fromTurn, var fromPlace) = (Transform.Rotation, Transform.Position);

        // A point whose speed is 0 stops the curve there; the steps' turns still end the flight.
        while (step < path.Count || (curve is not null && along < curveSeconds && speed > 0))
        {
            yield return Wait.Frame;
            float delta = Time.Delta;
            if (step < path.Count)
            {
                elapsed += delta;
                float t = seconds[step] > 0 ? MathF.Min(1, elapsed / seconds[step]) : 1;
                Transform.Rotation = Quaternion.Slerp(fromTurn, Quaternion.Euler(turns[step]), t);
                if (curve is null)
                    Transform.Position = Vector3.Lerp(fromPlace, path[step], t);
                if (t >= 1)
                    (step, elapsed, fromTurn, fromPlace) = (step + 1, 0, Transform.Rotation, Transform.Position);
            }
            if (curve is not null && speed > 0)
            {
                along = MathF.Min(curveSeconds, along + delta * speed);
                float share = along / curveSeconds;
                Transform.Position = curve.At(share);
                while (passed + 1 < path.Count && share >= curve.ShareAt(passed + 1))
                    speed = seconds[++passed];
            }
        }
        StopPlayback();
    }

    private void StopPlayback()
    {
        if (!flying)
            return;
        flying = false;
        StopRoutine(playback);
        playback = null;
        Player.Me.IfExists()?.Enabled = true;
        KitchenInput.Me.IfExists()?.EnableClick(ClickHolder);
        if (home.Parent.Exists())
        {
            Transform.SetParent(home.Parent, keepWorldPose: false);
            (Transform.LocalPosition, Transform.LocalRotation) = (home.Position, home.Rotation);
        }
        showGUI = true;
    }

    private void ShowPanel()
    {
        bool shown = showGUI && points.Count > 0 && Armed;
        if (Panel.IfExists() is not { } panel)
            return;
        if (panel.ActiveSelf != shown)
            panel.SetActive(shown);
        if (!shown || Rows is null || RowTemplate is null)
            return;
        while (rows.Count < times.Count)
        {
            var row = RowTemplate.Clone(Rows);
            row.SceneObject.SetActive(true);
            row.Bind(this, rows.Count);
            rows.Add(row);
        }
        for (int index = 0; index < rows.Count; index++)
            rows[index].Show(index < times.Count ? times[index] : null);
        PathMoveToggle?.SetSilently(pathMove);
    }

    private void SilenceResultsAid(bool silent)
    {
        if (silent == silencedAids.Count > 0)
            return;
        if (silent)
        {
            silencedAids.AddRange(Scene.FindAll<ResultsDeveloperAid>().Where(aid => aid.Enabled));
            silencedAids.ForEach(aid => aid.Enabled = false);
        }
        else
        {
            silencedAids.Where(aid => aid.Exists()).ToList().ForEach(aid => aid.Enabled = true);
            silencedAids.Clear();
        }
    }

    internal void SetTime(int index, float seconds)
    {
        if (index < times.Count)
            times[index] = Math.Clamp(seconds, 0, LongestStep);
    }

    /// <summary>What makes a stored path unusable, if anything.</summary>
    private static string? Damage(TweenSave record)
    {
        if (record.points is null || record.angles is null || record.times is null)
            return "a list is missing";
        if (record.points.Count != record.angles.Count || record.points.Count != record.times.Count)
            return "its lists differ in length";
        if (!record.points.Concat(record.angles).All(vector => float.IsFinite(vector.X + vector.Y + vector.Z)))
            return "a point or an angle is not a number";
        if (!record.times.All(seconds => seconds is >= 0 and <= LongestStep))
            return $"a time lies outside 0 to {LongestStep} seconds";
        return null;
    }
}
