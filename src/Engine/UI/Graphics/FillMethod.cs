namespace Brindlemoor.Engine.UI;

/// <summary>How an image grows as its fill amount goes from 0 to 1.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
