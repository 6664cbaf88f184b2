namespace Brindlemoor.Game.Contest;

/// <summary>
/// Keys on the screen, for a player with a pad or a finger: they type into the field of their screen that last had
/// the focus, the first one until another is chosen, and their next-field key moves on to the next. A field keeps every
/// key for itself while it has the focus, so a pad's focus is handed on to the keys at once, and the D-pad goes on
/// moving between them; the field they type into shows its caret meanwhile.
/// </summary>
public sealed class ContestKeys : Behaviour
{
    public List<TextField> Fields = [];

    /// <summary>The letter keys' captions, which follow the shift key.</summary>
    public List<Label> Letters = [];

    /// <summary>Where a pad's focus goes from a field.</summary>
    public Selectable? FirstKey;

    [NotCloned]
    public bool Capitals;

    [NotCloned]
    private TextField? target;

    /// <summary>The keyboard has been given the first field since the keys came on screen.</summary>
    [NotCloned]
    private bool focusOffered;

    public TextField? Target => target.IfExists() ?? Fields.FirstOrDefault();

    public void Type(string key)
    {
        if (Target is not { } field)
            return;
        field.Text += Capitals ? key.ToUpperInvariant() : key;
        KeepTyping(field);
    }

    public void Erase()
    {
        if (Target is not { } field)
            return;
        if (field.Text.Length > 0)
            field.Text = field.Text[..^1];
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

    protected override void OnEnable() => focusOffered = false;

    protected override void OnUpdate()
    {
        foreach (var field in Fields)
            field.Targeted = field == Target;
        OfferTheKeyboard();
        if (EventSystem.Current?.Selected?.Get<TextField>() is not { } chosen || !Fields.Contains(chosen))
            return;
        target = chosen;
        if (Pointer.Device == DeviceKind.Gamepad && FirstKey.IfExists() is { IsUsable: true } key)
            key.Select();
    }

    // The field shows its caret as soon as its screen comes, so what the keyboard types goes there from the first key.
    private void OfferTheKeyboard()
    {
        if (focusOffered || EventSystem.Current is not { } events)
            return;
        focusOffered = true;
        if (events.Selected is null && Pointer.Device != DeviceKind.Gamepad)
            Target?.Select();
    }

    // The keyboard goes on typing where the mouse clicked a key; a pad's focus stays on the keys.
    private static void KeepTyping(TextField field)
    {
        if (Pointer.Device != DeviceKind.Gamepad)
            field.Select();
    }
}
