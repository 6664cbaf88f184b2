using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// For whoever works on the result screens: F10 ends the day at once, to its summaries and the next morning, and F11
/// shows the closing screen of a beaten game. Only with the developer's aids on.
/// </summary>
public sealed class ResultsDeveloperAid : Behaviour
{
    protected override void OnUpdate()
    {
        if (!(Keyboard.Down(Key.F10) || Keyboard.Down(Key.F11)) || !DeveloperAids.On)
            return;
        if (Keyboard.Down(Key.F10))
            GameManager.Me.IfExists()?.NextDay();
        else
            GameEndAnimation.Me?.Appear();
    }
}
