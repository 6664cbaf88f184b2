using System.Globalization;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Services;

/// <summary>A test panel that shows how many times faster than set the view turns, and steps it by one.</summary>
public sealed class TestInputMultiplier : Behaviour
{
    public Label? TextMultiplier;

    public void Button_Plus() => MouseLook.LookMultiplier += 1;

    /// <summary>Never below one step: 3 becomes 2, 1.5 becomes 0.5, and 1 stays.</summary>
    public void Button_Minus()
    {
        if (MouseLook.LookMultiplier > 1)
            MouseLook.LookMultiplier -= 1;
    }

    protected override void OnPhysicsStep() =>
        TextMultiplier.IfExists()?.Text = string.Format(CultureInfo.InvariantCulture, "{0}x", MouseLook.LookMultiplier);
}
