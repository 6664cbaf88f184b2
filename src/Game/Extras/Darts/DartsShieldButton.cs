using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>A button of the dart board: it starts a game, or switches between the kitchen's two games.</summary>
public sealed class DartsShieldButton : Clickable
{
    public ButtonTypes ActualButtonType;

    public enum ButtonTypes
    {
        Start_Game = 0,
        Change_Game = 1,
    }

    public override void OnLeftClick()
    {
        base.OnLeftClick();
        Sound.Play("DartsButtonClick");
        if (!DartsShield.Me.Exists())
            return;
        if (ActualButtonType == ButtonTypes.Change_Game)
            DartsShield.Me.ChangeGame();
        else
            DartsShield.Me.StartGame();
    }
}
