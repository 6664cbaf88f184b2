/*
 * Keeps one on/off state and mirrors it in two optional marks; clicks and submits change it
 * through IsOn, which raises the signal, while SetSilently updates state and marks alone.
 */
namespace Brindlemoor.Engine.UI;

/// <summary>A control that is on or off. Setting it from code raises its signal too.</summary>
public sealed class Toggle : Selectable
{
    [Cloned]
    private bool isOn;

    public Signal<bool> ValueChanged { get; } = new();

    /// <summary>Shown while on.</summary>
    public SceneObject? OnMark
    {
        get;
        // The new mark is matched to the state at once, so marks and state may be set in either
        // order; a replaced mark stays as it was.
        set => ShowMark(field = value, isOn);
    }

    /// <summary>Shown while off.</summary>
    public SceneObject? OffMark
    {
        get;
        set => ShowMark(field = value, !isOn);
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            // State and marks change before the signal, so a listener already reads the new value.
            SetSilently(value);
            ValueChanged.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        ShowMark(OnMark, value);
        ShowMark(OffMark, !value);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (TakeClick())
            OnSubmit();
    }

    public override bool OnSubmit()
    {
        if (IsUsable)
            IsOn = !IsOn;
        return true;
    }

    private static void ShowMark(SceneObject? mark, bool shown) => mark.IfExists()?.SetActive(shown);
}
