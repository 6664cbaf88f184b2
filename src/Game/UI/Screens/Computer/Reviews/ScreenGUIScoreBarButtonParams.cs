namespace Brindlemoor.Game.UI.Screens;

/// <summary>The band of stars that a bar of a summary lists when it is clicked.</summary>
public sealed class ScreenGUIScoreBarButtonParams : Behaviour
{
    /// <summary>1 to 5: 0 to 2 half-stars, 3 to 4, 5 to 6, 7 to 8, 9 to 10.</summary>
    public int stars;
    public bool critics;
}
