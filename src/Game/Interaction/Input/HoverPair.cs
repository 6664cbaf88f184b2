namespace Brindlemoor.Game.Interaction;

/// <summary>What the pointer is on: the object that takes clicks, and the one whose outline depends on the hand.</summary>
internal readonly record struct HoverPair(Clickable? Main, Clickable? Custom)
{
    public void Hover(bool over, bool beforeClick = false)
    {
        Main.IfExists()?.OnHover(over, beforeClick, true);
        if (Custom != Main)
            Custom.IfExists()?.OnHover(over, beforeClick, true);
    }

    /// <summary>The members that are not also in the other pair.</summary>
    public HoverPair Without(HoverPair other) => new(other.Has(Main) ? null : Main, other.Has(Custom) ? null : Custom);

    private bool Has(Clickable? clickable) => clickable == Main || clickable == Custom;
}
