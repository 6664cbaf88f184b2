namespace Brindlemoor.Content.Hud;

/// <summary>Where the HUD's canvases lie among the others; windows begin at 150.</summary>
internal static class SortOrders
{
    public const int ReadOuts = 110;
    public const int ClickMarks = 120;
    public const int Contents = 140;
    public const int OverWindows = 900;
    public const int Pointer = 31000;
}
