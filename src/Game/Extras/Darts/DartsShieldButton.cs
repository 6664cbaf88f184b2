using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>A button of the dart board.</summary>
// TODO(extras): starting and changing games.
public sealed class DartsShieldButton : Clickable
{
    public ButtonTypes ActualButtonType;

    public enum ButtonTypes
    {
        Start_Game = 0,
        Change_Game = 1,
    }
}
