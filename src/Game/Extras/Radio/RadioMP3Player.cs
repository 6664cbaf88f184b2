namespace Brindlemoor.Game.Extras;

/// <summary>
/// The names of the current song and of two on either side, which scroll by one when the song changes. While it
/// scrolls, song changes are ignored.
/// </summary>
public sealed class RadioMP3Player : Behaviour
{
    private const int Cells = 5;
    private const int Middle = Cells / 2;

    /// <summary>Top to bottom; the list shows them at offsets -2 to +2 from the current song.</summary>
    public Label[] SongNameCells = [];

    /// <summary>The cell that slides in from the edge while the list scrolls.</summary>
    public Label? AuxiliarySongNameCells;

    /// <summary>What is shown and hidden; the object itself by default.</summary>
    public SceneObject? shownPart;

    /// <summary>Pixels between two cells.</summary>
    public float PivotBetweenSongNames = 22;
    public float TimeBetweenSongChange = 1;

    [NotCloned]
    public string[] SongNames = [];

    [NotCloned]
    public int ActualSong;

    [NotCloned]
    private float YPositionOfFirst;

    [NotCloned]
    private bool isMoving;

    public bool IsMoving => isMoving;

    public bool IsShown => Shown.ActiveSelf;

    private SceneObject Shown => shownPart ?? SceneObject;

    protected override void OnCreate()
    {
        if (SongNameCells.Length > 0)
            YPositionOfFirst = SongNameCells[0].RectTransform.AnchoredPosition.Y;
    }

    public void LoadText(IReadOnlyList<string> paths) => SongNames = [.. paths.Select(RadioFiles.FileName)];

    public void SetSong(int number)
    {
        Shown.SetActive(true);
        ActualSong = number;
        for (int i = 0; i < SongNameCells.Length && i < Cells; i++)
            SongNameCells[i].Text = NameAt(i - Middle);
    }

    public void Hide() => Shown.SetActive(false);

    public void NextSong() => Step(1);

    public void PrevSong() => Step(-1);

    public void ClearList() { }

    /// <summary>The name that far from the current song, the list wrapping round at both ends.</summary>
    public string NameAt(int offset)
    {
        if (SongNames.Length == 0)
            return "";
        int index = ActualSong + offset;
        while (index < 0)
            index += SongNames.Length;
        return SongNames[index % SongNames.Length];
    }

    private void Step(int by)
    {
        if (isMoving || SongNames.Length == 0)
            return;
        ActualSong = IndexAt(by);
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(Scroll(up: by < 0));
        else
            SetSong(ActualSong);
    }

    private int IndexAt(int offset) => ((ActualSong + offset) % SongNames.Length + SongNames.Length) % SongNames.Length;

    /// <summary>Cells start one step back, labelled anew, and slide to where they were.</summary>
    private IEnumerator<Wait> Scroll(bool up)
    {
        isMoving = true;
        float step = PivotBetweenSongNames / MathF.Max(TimeBetweenSongChange, 1e-3f) * (up ? 1 : -1);
        if (AuxiliarySongNameCells is { } auxiliary)
        {
            float y = up ? YPositionOfFirst + PivotBetweenSongNames : YPositionOfFirst - Cells * PivotBetweenSongNames;
            auxiliary.RectTransform.AnchoredPosition = auxiliary.RectTransform.AnchoredPosition with { Y = y };
            auxiliary.Text = NameAt(up ? Middle + 1 : -Middle - 1);
        }
        float shift = -step * TimeBetweenSongChange;
        foreach (var cell in SongNameCells)
            Move(cell, shift);
        SetSong(ActualSong);
        for (float t = 0; t < TimeBetweenSongChange; )
        {
            float delta = MathF.Min(Time.UnscaledDelta, TimeBetweenSongChange - t);
            t += delta;
            foreach (var cell in SongNameCells)
                Move(cell, step * delta);
            if (AuxiliarySongNameCells is { } moving)
                Move(moving, step * delta);
            yield return Wait.Frame;
        }
        yield return Wait.EndOfFrame;
        isMoving = false;
    }

    private static void Move(Label cell, float by) => cell.RectTransform.AnchoredPosition += new Vector2(0, by);
}
