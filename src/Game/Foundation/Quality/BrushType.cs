namespace Brindlemoor.Game.Foundation;

/// <summary>Whether a brush leaves a stain or wipes one away.</summary>
public enum BrushType
{
    Draw = 0,
    Clear = 1,
}
