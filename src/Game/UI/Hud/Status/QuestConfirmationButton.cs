namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// The intercom's confirmation button, by which the player says they have read a tutorial message. It only holds the
/// pressable button; the intercom decides when it shows and when it may be pressed.
/// </summary>
public sealed class QuestConfirmationButton : Behaviour
{
    public Button ConfirmationButton = null!;
}
