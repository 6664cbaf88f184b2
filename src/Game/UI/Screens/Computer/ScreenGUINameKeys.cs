using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// Keys on the computer's screen for the player's name in its taskbar, for a finger, which has no keyboard: they come
/// up when a finger puts the focus in the name field and go when Done is tapped or a tap lands anywhere else. A word
/// begins with a capital. The default name the field shows counts as empty, so the first key replaces it.
/// </summary>
public sealed class ScreenGUINameKeys : Behaviour
{
    public TextField field = null!;

    /// <summary>The panel of keys, shown only while a finger edits the name.</summary>
    public SceneObject keys = null!;

    [NotCloned]
    private bool shown;

    public bool Shown => shown;

    public void Type(string character)
    {
        string name = Editable();
        bool wordStarts = name.Length == 0 || name.EndsWith(' ');
        field.Text = name + (wordStarts ? character.ToUpperInvariant() : character.ToLowerInvariant());
        field.Select();
    }

    public void Erase()
    {
        string name = Editable();
        field.Text = name.Length > 0 ? name[..^1] : name;
        field.Select();
    }

    /// <summary>Ends the edit: the field lets the focus go, which keeps the name, and the keys go.</summary>
    public void Done()
    {
        if (EventSystem.Current?.Selected == field.SceneObject)
            EventSystem.Current.Selected = null;
        Show(false);
    }

    protected override void OnUpdate()
    {
        if (Pointer.Device != DeviceKind.Touch)
        {
            Show(false);
            return;
        }
        // A tap on a key takes the focus from the field until the key has typed and handed it back, so the keys stay
        // while the finger is down and in the frame it lifts; they go once the focus has not come back after that.
        if (field.HasFocus)
            Show(true);
        else if (!Pointer.Held && !Pointer.Up)
            Show(false);
    }

    protected override void OnDisable() => Show(false);

    private string Editable() =>
        field.AllSelected || field.Text == Localization.Get("computer_username") ? "" : field.Text;

    private void Show(bool show)
    {
        if (show == shown)
            return;
        shown = show;
        keys.SetActive(show);
    }
}
