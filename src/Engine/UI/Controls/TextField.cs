using Brindlemoor.Engine.Input;

namespace Brindlemoor.Engine.UI;

/// <summary>A line of text that is edited while it has the focus. Setting it from code raises its signal too.</summary>
public sealed class TextField : Selectable
{
    private const float BlinkSeconds = 1;

    [Cloned]
    private string text = "";
    private int caret;
    private float lastEdit;

    public Signal<string> ValueChanged { get; } = new();
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Enter was pressed in the field: the text is offered as it stands, before the field lets the focus go.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Fills a clipping parent, in which it slides to keep the caret in view.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label, anchored at its left edge.</summary>
    public Graphic Caret { get; set; } = null!;

    /// <summary>A child of the label, anchored at its left edge, that marks the text while all of it is selected.</summary>
    public Graphic? Highlight { get; set; }

    /// <summary>The whole text is selected: the next character typed, pasted or erased replaces all of it.</summary>
    public bool AllSelected { get; private set; }

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }
    public int CharacterLimit { get; set; } = 256;

    /// <summary>
    /// Whether keys elsewhere on the screen type into this field, so that it shows its caret at the end of its text
    /// while the focus is on those keys.
    /// </summary>
    public bool Targeted { get; set; }

    public string Text
    {
        get => text;
        set
        {
            value = value.Length > CharacterLimit ? value[..CharacterLimit] : value;
            if (value == text)
                return;
            text = value;
            caret = Math.Min(caret, text.Length);
            AllSelected = false;
            ValueChanged.Invoke(text);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable)
            return;

        Select();
        AllSelected = false;
        float x = (Label.RectTransform.FromScreen(pointer.Position)?.X ?? 0) - Label.RectTransform.Rect.X;
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(index => MathF.Abs(Label.OffsetOf(index) - x)));
    }

    public override void OnSelect()
    {
        base.OnSelect();
        MoveCaret(text.Length);
    }

    /// <summary>Selects the whole text, as Ctrl+A does, so that what comes next replaces it.</summary>
    public void SelectAll()
    {
        MoveCaret(text.Length);
        AllSelected = text.Length > 0;
    }

    /// <summary>Puts this in the place of the selected text, or at the caret when nothing is selected.</summary>
    public void Insert(string typed)
    {
        if (AllSelected)
            Replace(0, text.Length, "");
        foreach (char character in typed)
        {
            if (!char.IsControl(character) && !char.IsSurrogate(character) && text.Length < CharacterLimit)
                Replace(caret, 0, character.ToString());
        }
    }

    /// <summary>Takes away the selected text, or the character before the caret when nothing is selected.</summary>
    public void EraseBack()
    {
        if (AllSelected)
            Replace(0, text.Length, "");
        else if (caret > 0)
            Replace(caret - 1, 1, "");
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        EditEnded.Invoke(text);
    }

    public override bool OnUpdateSelected()
    {
        bool control = Keyboard.Held(Key.LeftControl) || Keyboard.Held(Key.RightControl);
        if (control && Keyboard.Down(Key.A))
            SelectAll();
        string typed =
            control && Keyboard.Down(Key.V) ? Clipboard.Text
            : control ? ""
            : Keyboard.TypedText;
        if (typed.Length > 0)
            Insert(typed);

        if (Keyboard.Typed(Key.Backspace))
            EraseBack();
        if (Keyboard.Typed(Key.Delete))
        {
            if (AllSelected)
                Replace(0, text.Length, "");
            else if (caret < text.Length)
                Replace(caret, 1, "");
        }
        if (Keyboard.Typed(Key.Left) || Keyboard.Down(Key.Home))
        {
            AllSelected = false;
            MoveCaret(Keyboard.Down(Key.Home) ? 0 : caret - 1);
        }
        if (Keyboard.Typed(Key.Right) || Keyboard.Down(Key.End))
        {
            AllSelected = false;
            MoveCaret(Keyboard.Down(Key.End) ? text.Length : caret + 1);
        }
        if (Keyboard.Down(Key.Enter))
            Submitted.Invoke(text);
        if (Keyboard.Down(Key.Enter) || Keyboard.Down(Key.Escape))
            EventSystem.Current?.Selected = null;
        return true;
    }

    protected override void OnLateUpdate()
    {
        Label.Text = text;
        Placeholder?.SetActive(text.Length == 0);
        bool shown = HasFocus || Targeted;
        Caret.Enabled = shown && (Time.UnscaledNow - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
        if (Highlight is not null)
        {
            Highlight.Enabled = shown && AllSelected;
            Highlight.RectTransform.Width = Label.OffsetOf(text.Length);
        }

        float x =
            HasFocus ? Label.OffsetOf(caret)
            : Targeted ? Label.OffsetOf(text.Length)
            : 0;
        Caret.RectTransform.AnchoredPosition = new Vector2(x, 0);
        float hidden = MathF.Max(0, x + Caret.RectTransform.Width - Label.RectTransform.Width);
        Label.RectTransform.AnchoredPosition = new Vector2(-hidden, 0);
    }

    private void Replace(int start, int length, string replacement)
    {
        Text = text.Remove(start, length).Insert(start, replacement);
        MoveCaret(start + replacement.Length);
    }

    private void MoveCaret(int index) => (caret, lastEdit) = (Math.Clamp(index, 0, text.Length), Time.UnscaledNow);
}
