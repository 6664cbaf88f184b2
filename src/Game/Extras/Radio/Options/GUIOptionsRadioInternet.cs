namespace Brindlemoor.Game.Extras;

/// <summary>
/// The options of the internet streams: a row for each, to be added, removed, reordered and saved into the radio's
/// list and its file.
/// </summary>
public sealed class GUIOptionsRadioInternet : Behaviour, IHoverHandler
{
    private const int MostRowsBeforeTheList = 5;
    private const string None = "NONE";

    /// <summary>The template of a row.</summary>
    public GUIOptionsInternetStreamCell StreamCell = null!;

    /// <summary>The parent of the rows.</summary>
    public Transform ViewportContent = null!;

    /// <summary>
    /// The add buttons: for an empty list, after the last of a few rows, and under a long list. Without the last, the
    /// one after the rows stays there however long the list grows.
    /// </summary>
    public SceneObject staticAddButton0 = null!;
    public SceneObject movingAddButton = null!;
    public SceneObject? staticAddButton;

    [NotCloned]
    public List<GUIOptionsInternetStreamCell> StreamList = [];

    [NotCloned]
    public RadioInternetMenager? radio;

    /// <summary>The row being dragged, whether a drag is under way, and whether the pointer is over the list.</summary>
    [NotCloned]
    public GUIOptionsInternetStreamCell? LastDraged;

    [NotCloned]
    public bool CellIsDraging;

    [NotCloned]
    public bool MouseInField;

    public static GUIOptionsRadioInternet? Main => Scene.Find<GUIOptionsRadioInternet>(includeInactive: true);

    protected override void OnEnable() => Fill();

    protected override void OnDisable() => Empty();

    /// <summary>The rows anew from the radio's list, which has changed elsewhere.</summary>
    public void Reload()
    {
        if (!IsActiveAndEnabled)
            return;
        Empty();
        Fill();
    }

    private void Fill()
    {
        radio = Scene.Find<RadioInternetMenager>();
        if (radio is null)
            return;
        for (int i = 0; i < radio.StreamsPath.Length; i++)
            NewRow().SetStart(radio.StreamsPath[i], radio.StreamsNames.ElementAtOrDefault(i) ?? "");
    }

    private void Empty()
    {
        foreach (var row in StreamList)
            row.SceneObject.Destroy();
        StreamList.Clear();
        StopAllRoutines();
    }

    protected override void OnUpdate()
    {
        int rows = StreamList.Count;
        staticAddButton0.SetActive(rows == 0);
        movingAddButton.SetActive(rows >= 1 && (rows <= MostRowsBeforeTheList || staticAddButton is null));
        staticAddButton?.SetActive(rows > MostRowsBeforeTheList);
        movingAddButton.Transform.SiblingIndex = ViewportContent.Children.Count - 1;
    }

    public void AddStream() => NewRow();

    /// <summary>Also with every row deleted: then the list is saved empty.</summary>
    public void Save()
    {
        if (radio is not null)
            StartRoutine(Saving(radio));
    }

    /// <summary>Gives every row the place of its index.</summary>
    public void RefreshList(GUIOptionsInternetStreamCell? toIgnore = null)
    {
        for (int i = 0; i < StreamList.Count; i++)
            StreamList[i].Transform.SiblingIndex = i;
    }

    /// <summary>Moves a row by some places, staying within the list.</summary>
    public void Move(GUIOptionsInternetStreamCell row, int by)
    {
        int from = StreamList.IndexOf(row);
        if (from < 0)
            return;
        StreamList.RemoveAt(from);
        StreamList.Insert(Math.Clamp(from + by, 0, StreamList.Count), row);
        RefreshList();
    }

    public void OnStartDrag(GUIOptionsInternetStreamCell row) => Place(row, StreamList.IndexOf(row));

    /// <summary>The row follows the pointer up and down the list while the pointer is over it.</summary>
    public void OnDraging(GUIOptionsInternetStreamCell row, Vector2 pointer)
    {
        if (MouseInField)
            Place(row, SuggestedIndex(pointer));
    }

    /// <summary>The row stays where the drag has put it.</summary>
    public void OnEndDrag(GUIOptionsInternetStreamCell row)
    {
        RefreshList();
        CellIsDraging = false;
    }

    public void OnPointerEnter(PointerEvent pointer) => MouseInField = true;

    public void OnPointerExit(PointerEvent pointer)
    {
        MouseInField = false;
        if (CellIsDraging && LastDraged.Exists())
            OnEndDrag(LastDraged);
    }

    /// <summary>The place of the first row that lies below the pointer; past the end when none does.</summary>
    private int SuggestedIndex(Vector2 pointer)
    {
        for (int i = 0; i < StreamList.Count; i++)
        {
            var rect = StreamList[i].RectTransform;
            if (rect.FromScreen(pointer) is { } local && local.Y > rect.Rect.Center.Y)
                return i;
        }
        return StreamList.Count;
    }

    private void Place(GUIOptionsInternetStreamCell row, int index)
    {
        if (!StreamList.Remove(row))
            return;
        StreamList.Insert(Math.Clamp(index, 0, StreamList.Count), row);
        RefreshList();
        (LastDraged, CellIsDraging) = (row, true);
    }

    private GUIOptionsInternetStreamCell NewRow()
    {
        var row = StreamCell.Clone(ViewportContent);
        row.Transform.LocalScale = Vector3.One;
        row.panel = this;
        row.SceneObject.SetActive(true);
        StreamList.Add(row);
        return row;
    }

    private IEnumerator<Wait> Saving(RadioInternetMenager list)
    {
        var switchedOff = list.Get<Radio>() is { TurnedOn: true } on && on.TurnOff() ? on : null;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        var filled = StreamList.Where(row => row.Exists() && !row.IsEmpty).ToList();
        list.StreamsPath =
        [
            .. filled.Select(row => row.current.URL is { } url && url.Trim().Length > 0 ? url.Trim() : None),
        ];
        list.StreamsNames = [.. filled.Select(row => row.current.Name.Trim().Length > 0 ? row.current.Name : None)];
        list.SaveStreamsToFile();
        switchedOff?.TurnOn();
    }
}
