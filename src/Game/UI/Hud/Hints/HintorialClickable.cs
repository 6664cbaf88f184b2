namespace Brindlemoor.Game.UI.Hud;

/// <summary>Raises a hint on the first click on its object; if somebody shows the hint, that uses the click up.</summary>
public sealed class HintorialClickable : Behaviour
{
    public HintorialType type;
    public HintorialArgs args = new();

    public bool OnLeftClick() => Hintorial.Me.Raise(type, args);

    public bool OnRightClick() => OnLeftClick();
}
