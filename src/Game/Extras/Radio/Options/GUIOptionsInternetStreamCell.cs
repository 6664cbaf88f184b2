namespace Brindlemoor.Game.Extras;

/// <summary>The values of a stream row that a save writes.</summary>
public sealed class InternetStreamField
{
    public string? URL;
    public string Name = "\n";
}

/// <summary>One row of the stream options: an address and a name, with a way to remove the row or move it up.</summary>
public sealed class GUIOptionsInternetStreamCell : Behaviour
{
    public TextField Link = null!;
    public TextField OwnName = null!;
    public Button upButton = null!;
    public Button deleteButton = null!;

    /// <summary>The row has not been filled: it is left out of a save.</summary>
    public bool IsEmpty = true;

    [NotCloned]
    public InternetStreamField current = new();

    [NotCloned]
    public GUIOptionsRadioInternet? panel;

    protected override void OnStart()
    {
        current = new InternetStreamField();
        Link.ValueChanged.Add(LinkChange);
        OwnName.ValueChanged.Add(OwnNameChange);
        upButton.Clicked.Add(MoveUp);
        deleteButton.Clicked.Add(Delete);
    }

    public void Delete()
    {
        panel?.StreamList.Remove(this);
        SceneObject.Destroy();
    }

    /// <summary>Moves the row one place up the list, as a drag above the row before it would.</summary>
    public void MoveUp() => panel?.Move(this, -1);

    public void LinkChange(string text)
    {
        current.URL = text;
        IsEmpty = false;
    }

    public void OwnNameChange(string text) => current.Name = text;

    public void SetStart(string link, string name) => StartRoutine(FillIn(link, name));

    /// <summary>After the row's own start, which resets its values.</summary>
    private IEnumerator<Wait> FillIn(string link, string name)
    {
        yield return Wait.EndOfFrame;
        IsEmpty = false;
        (current.URL, current.Name) = (link, name);
        Link.Text = link;
        OwnName.Text = name;
    }
}
