namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// A click or tap anywhere on a result screen goes on, except on one of its controls, which does what that control
/// does. It takes the presses that no control below it has taken.
/// </summary>
public sealed class PressAnywhere : Behaviour, IPressHandler
{
    public Action? Pressed;

    public void OnPointerClick(PointerEvent pointer) => Pressed?.Invoke();
}
