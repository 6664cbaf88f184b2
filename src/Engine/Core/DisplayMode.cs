namespace Brindlemoor.Engine.Core;

/// <summary>A size that the display can be set to, in pixels, at a refresh rate in hertz (0 when unknown).</summary>
public readonly record struct DisplayMode(int Width, int Height, float RefreshRate = 0);
