namespace Brindlemoor.Engine.UI;

/// <summary>One choice out of a list that opens on a click. Setting it from code raises its signal too.</summary>
public sealed class Dropdown : Selectable
{
    private readonly List<Toggle> entries = [];

    [Cloned]
    private int value;

    public Signal<int> ValueChanged { get; } = new();
    public List<string> Options { get; set; } = [];
    public Label Caption { get; set; } = null!;

    /// <summary>Active while the list is open.</summary>
    public SceneObject List { get; set; } = null!;

    /// <summary>Copied beside itself once for every option, and left inactive. It has a label below it.</summary>
    public Toggle EntryTemplate { get; set; } = null!;

    public bool IsOpen => List.ActiveSelf;

    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetSilently(value);
            if (this.value != before)
                ValueChanged.Invoke(this.value);
        }
    }

    public void SetSilently(int wanted)
    {
        value = Math.Clamp(wanted, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.Count > 0 ? Options[value] : "";
    }

    public void Open()
    {
        Close();
        for (int i = 0; i < Options.Count; i++)
            entries.Add(CreateEntry(i));
        List.SetActive(true);
    }

    public void Close()
    {
        if (EventSystem.Current?.Selected?.Transform.IsChildOf(List.Transform) == true)
            Select();
        List.SetActive(false);
        entries.ForEach(entry => entry.SceneObject.DestroyNow());
        entries.Clear();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !IsOpen)
            Open();
    }

    public override bool OnSubmit()
    {
        OnPointerClick(default);
        entries.ElementAtOrDefault(value)?.Select();
        return true;
    }

    // The options are a plain list, which cannot tell when it changes.
    protected override void OnLateUpdate() => SetSilently(value);

    protected override void OnDisable()
    {
        base.OnDisable();
        List.SetActive(false);
    }

    private Toggle CreateEntry(int index)
    {
        var entry = EntryTemplate.Clone(EntryTemplate.Transform.Parent);
        entry.GetInChildren<Label>()!.Text = Options[index];
        entry.SetSilently(index == value);
        entry.ValueChanged.Add(_ =>
        {
            Close();
            Value = index;
        });
        entry.SceneObject.SetActive(true);
        return entry;
    }
}
