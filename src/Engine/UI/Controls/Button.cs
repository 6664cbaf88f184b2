namespace Brindlemoor.Engine.UI;

/// <summary>A control that does something when it is clicked or submitted.</summary>
public sealed class Button : Selectable
{
    public Signal Clicked { get; } = new();

    /// <summary>As a player's click: nothing happens unless the button is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked.Invoke();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (TakeClick())
            Click();
    }

    public override bool OnSubmit()
    {
        Click();
        return true;
    }
}
