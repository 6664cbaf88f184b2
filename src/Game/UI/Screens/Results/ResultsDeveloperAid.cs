using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// For whoever works on the result screens: F7 ends the day at once, to its summaries and the next morning, and F8
/// shows the closing screen of a beaten game. Only with the developer's aids on.
/// </summary>
public sealed class ResultsDeveloperAid : Behaviour
{
    protected override void OnUpdate()
    {
        if (!(Keyboard.Down(Key.F7) || Keyboard.Down(Key.F8)) || !DeveloperAids.On)
            return;
        if (Keyboard.Down(Key.F7))
            GameManager.Me.IfExists()?.NextDay();
        else
            GameEndAnimation.Me?.Appear();
    }
}
