using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// Keys on the screen, for a player with a pad or a finger, who has no keyboard: they type at the end of the field of
/// their screen that last had the focus (the first one until another is chosen), replacing its text while all of it is
/// selected, and their next-field key moves on to the next. A field keeps every button of a pad for itself while it has
/// the focus, so a pad's focus is handed on to the keys at once and the D-pad goes on moving between them; the field
/// they type into shows its caret meanwhile. Keys with a <see cref="Panel"/> come up only while a pad or a finger edits
/// their field, and go when Done is pressed or the focus goes anywhere else.
/// </summary>
public sealed class ScreenKeys : Behaviour
{
    public List<TextField> Fields = [];

    /// <summary>The letter keys' captions, which follow the shift key.</summary>
    public List<Label> Letters = [];

    /// <summary>Where a pad's focus goes from a field.</summary>
    public Selectable? FirstKey;

    /// <summary>The keys that come up while their field is edited; null for keys that show with their screen.</summary>
    public SceneObject? Panel;

    /// <summary>
    /// Where a pad's focus goes when Done ends the edit: the control that the player goes on to, as the next one beside
    /// the field. None leaves no control with the focus.
    /// </summary>
    public Selectable? AfterDone;

    /// <summary>Each word begins with a capital and goes on in small letters, whatever the keys say.</summary>
    public bool CapitalWords;

    /// <summary>The text key of the name a field shows until one is given, which the first key replaces.</summary>
    public string? StandInKey;

    [NotCloned]
    public bool Capitals;

    [NotCloned]
    private TextField? target;

    /// <summary>The keyboard has been given the first field since the keys came on screen.</summary>
    [NotCloned]
    private bool focusOffered;

    [NotCloned]
    private bool panelShown;

    public TextField? Target => target.IfExists() ?? Fields.FirstOrDefault();

    /// <summary>Whether the keys are on the screen.</summary>
    public bool Shown => Panel is null ? SceneObject.ActiveInHierarchy : panelShown;

    public void Type(string key)
    {
        if (Target is not { } field)
            return;
        string text = Editable(field);
        bool wordStarts = text.Length == 0 || text.EndsWith(' ');
        string typed =
            Capitals || (CapitalWords && wordStarts) ? key.ToUpperInvariant()
            : CapitalWords ? key.ToLowerInvariant()
            : key;
        field.Text = text;
        field.Text = text + typed;
        KeepTyping(field);
    }

    /// <summary>Takes the last character away, or the whole selected text.</summary>
    public void Erase()
    {
        if (Target is not { } field)
            return;
        string text = Editable(field);
        field.Text = text;
        if (text.Length > 0)
            field.Text = text[..^1];
        KeepTyping(field);
    }

    /// <summary>Types into the next field from now on, after the last the first again.</summary>
    public void NextField()
    {
        if (Fields.Count == 0)
            return;
        target = Fields[(Fields.IndexOf(Target!) + 1) % Fields.Count];
        KeepTyping(target);
    }

    public void Shift()
    {
        Capitals = !Capitals;
        foreach (var letter in Letters)
            letter.Text = Capitals ? letter.Text.ToUpperInvariant() : letter.Text.ToLowerInvariant();
    }

    /// <summary>Puts a pad's focus on the keys and any other's in the field.</summary>
    public void Focus()
    {
        if (Pointer.Device == DeviceKind.Gamepad && FirstKey.IfExists() is { IsUsable: true } key)
            key.Select();
        else
            Target?.Select();
    }

    /// <summary>Ends the edit: the field lets the focus go, which keeps what was typed, and keys that came up go.</summary>
    public void Done()
    {
        if (EventSystem.Current is { } events && Target is { } field)
        {
            // A pad's focus is on the keys: the field is handed it for a moment, so that it ends its edit too.
            if (!field.HasFocus)
                field.Select();
            events.Selected = null;
            if (Pointer.Device == DeviceKind.Gamepad && AfterDone.IfExists() is { IsUsable: true } next)
                next.Select();
        }
        ShowPanel(false);
    }

    // The D-pad goes from key to key first: from the keys' edge it leaves them only where no key lies that way.
    protected override void OnCreate()
    {
        var keys = Panel ?? SceneObject;
        foreach (var key in keys.GetAllInChildren<Selectable>(includeInactive: true))
        {
            if (key.Get<TextField>() is null)
                key.NavigationScope = keys;
        }
    }

    protected override void OnEnable() => focusOffered = false;

    protected override void OnDisable() => ShowPanel(false);

    protected override void OnUpdate()
    {
        if (Panel is not null)
            FollowTheEdit();
        foreach (var field in Fields)
            field.Targeted = Shown && field == Target;
        OfferTheKeyboard();
        if (EventSystem.Current?.Selected?.Get<TextField>() is not { } chosen || !Fields.Contains(chosen))
            return;
        target = chosen;
        // Handed on once the press that chose the field is over, A goes to the key that has the focus, not to the
        // pointer still resting on the field.
        if (
            Pointer.Device == DeviceKind.Gamepad
            && !Pointer.Held
            && !Pointer.Up
            && FirstKey.IfExists() is { IsUsable: true } key
        )
            key.Select();
    }

    private void FollowTheEdit()
    {
        if (Pointer.Device == DeviceKind.MouseAndKeyboard)
        {
            ShowPanel(false);
            return;
        }
        // A tap on a key takes the focus from the field until the key has typed and handed it back, so the keys stay
        // while the finger is down and in the frame it lifts; a pad's focus stays on the keys. They go once the focus
        // is neither in the field nor on a key after that.
        if (Fields.Any(field => field.HasFocus) || FocusIsOnAKey())
            ShowPanel(true);
        else if (!Pointer.Held && !Pointer.Up)
            ShowPanel(false);
    }

    private bool FocusIsOnAKey() =>
        panelShown && EventSystem.Current?.Selected is { } selected && selected.Transform.IsChildOf(Panel!.Transform);

    // The field shows its caret as soon as its screen comes, so what the keyboard types goes there from the first key.
    private void OfferTheKeyboard()
    {
        if (Panel is not null || focusOffered || EventSystem.Current is not { } events)
            return;
        focusOffered = true;
        if (events.Selected is null && Pointer.Device != DeviceKind.Gamepad)
            Target?.Select();
    }

    private string Editable(TextField field) =>
        field.AllSelected || (StandInKey is not null && field.Text == Localization.Get(StandInKey)) ? "" : field.Text;

    // The keyboard goes on typing where the mouse clicked a key; a pad's focus stays on the keys.
    private static void KeepTyping(TextField field)
    {
        if (Pointer.Device != DeviceKind.Gamepad)
            field.Select();
    }

    private void ShowPanel(bool show)
    {
        if (Panel is null || show == panelShown)
            return;
        panelShown = show;
        Panel.SetActive(show);
    }
}
