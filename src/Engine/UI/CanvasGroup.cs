namespace Brindlemoor.Engine.UI;

/// <summary>Fades or disables a whole branch. The three settings are independent: an invisible group still blocks.</summary>
public sealed class CanvasGroup : UiBehaviour
{
    public float Alpha
    {
        get;
        set => SetLook(ref field, Calc.Clamp01(value));
    } = 1;
    public bool Interactable
    {
        get;
        set => SetLook(ref field, value);
    } = true;
    public bool BlocksRaycasts
    {
        get;
        set => SetLook(ref field, value);
    } = true;
}
