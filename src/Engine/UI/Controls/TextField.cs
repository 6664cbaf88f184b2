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

    /// <summary>Fills a clipping parent, in which it slides to keep the caret in view.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label, anchored at its left edge.</summary>
    public Graphic Caret { get; set; } = null!;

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
            ValueChanged.Invoke(text);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable)
            return;

        Select();
        float x = (Label.RectTransform.FromScreen(pointer.Position)?.X ?? 0) - Label.RectTransform.Rect.X;
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(index => MathF.Abs(Label.OffsetOf(index) - x)));
    }

    public override void OnSelect()
    {
        base.OnSelect();
        MoveCaret(text.Length);
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        EditEnded.Invoke(text);
    }

    public override bool OnUpdateSelected()
    {
        bool paste = Keyboard.Down(Key.V) && (Keyboard.Held(Key.LeftControl) || Keyboard.Held(Key.RightControl));
        foreach (char character in paste ? Clipboard.Text : Keyboard.TypedText)
        {
            if (!char.IsControl(character) && !char.IsSurrogate(character) && text.Length < CharacterLimit)
                Replace(caret, 0, character.ToString());
        }

        if (Keyboard.Typed(Key.Backspace) && caret > 0)
            Replace(caret - 1, 1, "");
        if (Keyboard.Typed(Key.Delete) && caret < text.Length)
            Replace(caret, 1, "");
        if (Keyboard.Typed(Key.Left) || Keyboard.Down(Key.Home))
            MoveCaret(Keyboard.Down(Key.Home) ? 0 : caret - 1);
        if (Keyboard.Typed(Key.Right) || Keyboard.Down(Key.End))
            MoveCaret(Keyboard.Down(Key.End) ? text.Length : caret + 1);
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
