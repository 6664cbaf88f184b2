namespace Brindlemoor.Workshop.Interface;

/// <summary>The window sizes in which nothing may overlap or be cut off.</summary>
public static class ScreenSizes
{
    public static readonly IReadOnlyList<(int Width, int Height)> All =
    [
        (1280, 720),
        (1920, 1080),
        (2560, 1080),
        (1024, 768),
    ];
}
