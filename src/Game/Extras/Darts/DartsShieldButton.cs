using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Extras;

/// <summary>A button of the dart board: it starts a game, or switches between the kitchen's two games.</summary>
public sealed class DartsShieldButton : Clickable, ISwitchLike, IOwnHint
{
    public ButtonTypes ActualButtonType;

    public enum ButtonTypes
    {
        Start_Game = 0,
        Change_Game = 1,
    }

    /// <summary>What the player is told while pointing at the button: it stops a game under way.</summary>
    public string? Hint =>
        DartsShield.Me.IfExists()?.stage == DartsShield.GameStage.Started
            ? "darts_abort_game"
            : ActualButtonType switch
            {
                ButtonTypes.Change_Game => "darts_choose_game",
                ButtonTypes.Start_Game => "darts_start_game",
                _ => null,
            };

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
