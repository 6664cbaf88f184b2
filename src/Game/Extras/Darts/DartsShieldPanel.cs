using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>The board's panel: a left click switches the game, a right click starts it.</summary>
public sealed class DartsShieldPanel : Clickable
{
    public override void OnLeftClick()
    {
        base.OnLeftClick();
        DartsShield.Me.IfExists()?.ChangeGame();
    }

    public override void OnRightClick()
    {
        base.OnRightClick();
        DartsShield.Me.IfExists()?.StartGame();
    }
}
