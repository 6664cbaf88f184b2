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

    /// <summary>The gap shown where a row that is carried would land; as high as a row.</summary>
    public SceneObject CellSeparator = null!;

    /// <summary>Holds a row while it is carried, over the list and unclipped by it.</summary>
    public Transform DragParent = null!;

    /// <summary>From the pointer to the carried row, kept from where the row was taken.</summary>
    [NotCloned]
    public Vector2 dragOffset;

    /// <summary>The row being carried, the gap where it would land, and the place of that gap in the list.</summary>
    [NotCloned]
    public GUIOptionsInternetStreamCell? draggedCell;

    [NotCloned]
    public SceneObject? tempSeparator;

    [NotCloned]
    public int separatorIndex;

    // How the carried row hung in the list, to hang it the same way again.
    [NotCloned]
    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Size) draggedHanging;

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
        // A row still carried is in no list, and would stay behind over the window.
        draggedCell.IfExists()?.SceneObject.Destroy();
        tempSeparator.IfExists()?.Destroy();
        (draggedCell, tempSeparator) = (null, null);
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

    public void OnPointerEnter(PointerEvent pointer) => MouseEnter();

    public void OnPointerExit(PointerEvent pointer) => MouseExit();

    public void MouseEnter() => MouseInField = true;

    public void MouseExit()
    {
        MouseInField = false;
        if (CellIsDraging && LastDraged.Exists())
            OnEndDrag(LastDraged);
    }

    /// <summary>
    /// Takes a row out of the list to be carried by the pointer: a gap stands where it was, and no row can be edited
    /// until it is put down. The row keeps its distance from where the pointer took hold of it.
    /// </summary>
    public void DragStart(GUIOptionsInternetStreamCell row, Vector2 grabbedAt, Vector2 pointer)
    {
        if (draggedCell.Exists())
            DragEnd();
        int index = StreamList.IndexOf(row);
        if (index < 0)
            return;
        var rect = row.RectTransform;
        var gap = CellSeparator.Clone(rect.Parent);
        gap.Transform.SiblingIndex = rect.SiblingIndex;
        gap.GetOrAdd<LayoutElement>().MinHeight = gap.GetOrAdd<LayoutElement>().PreferredHeight = rect.Height;
        gap.SetActive(true);
        (tempSeparator, draggedCell, separatorIndex) = (gap, row, index);
        dragOffset = rect.Position.XY - grabbedAt;
        draggedHanging = (rect.AnchorMin, rect.AnchorMax, rect.Pivot, new Vector2(rect.Width, rect.Height));
        StreamList.RemoveAt(index);
        SetRowsInteractable(false);

        rect.SetParent(DragParent);
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.Zero, draggedHanging.Size);
        Carry(rect, pointer);
    }

    /// <summary>The carried row follows the pointer, and the gap opens before the first row that lies below it.</summary>
    public void OnDrag(Vector2 pointer)
    {
        if (draggedCell.IfExists() is not { } row || tempSeparator.IfExists() is not { } gap)
            return;
        Carry(row.RectTransform, pointer);
        float y = pointer.Y + dragOffset.Y;
        int index = StreamList.FindIndex(other => other.Transform.Position.Y < y);
        separatorIndex = index < 0 ? StreamList.Count : index;
        RefreshList();
        gap.Transform.SiblingIndex = separatorIndex;
    }

    /// <summary>Puts the carried row down where the gap is, and the rows can be edited again.</summary>
    public void DragEnd()
    {
        if (draggedCell.IfExists() is not { } row)
            return;
        StreamList.Insert(Math.Clamp(separatorIndex, 0, StreamList.Count), row);
        var rect = row.RectTransform;
        rect.SetParent(tempSeparator.IfExists()?.Transform.Parent ?? ViewportContent);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (
            draggedHanging.AnchorMin,
            draggedHanging.AnchorMax,
            draggedHanging.Pivot
        );
        rect.SizeDelta = draggedHanging.Size;
        SetRowsInteractable(true);
        RefreshList();
        tempSeparator.IfExists()?.Destroy();
        (draggedCell, tempSeparator) = (null, null);
    }

    private void Carry(RectTransform row, Vector2 pointer) =>
        row.Position = new Vector3(pointer + dragOffset, row.Position.Z);

    private void SetRowsInteractable(bool interactable)
    {
        foreach (var row in StreamList.Append(draggedCell))
        {
            if (row.IfExists() is not { } each)
                continue;
            foreach (var control in each.GetAllInChildren<Selectable>(includeInactive: true))
                control.Interactable = interactable;
        }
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
