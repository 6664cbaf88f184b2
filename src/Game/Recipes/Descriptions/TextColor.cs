namespace Brindlemoor.Game.Recipes;

/// <summary>The colours that recipe instructions use.</summary>
public enum TextColor
{
    Normal,
    Orange,
    Green,
    Grey,
}
