namespace Brindlemoor.Game.UI.Screens;

/// <summary>The sizes that the display offers, each written as its width, "x" and its height.</summary>
public sealed class Resolutions
{
    /// <summary>Each size that the display reports, in its order, with its text.</summary>
    public readonly List<KeyValuePair<DisplayMode, string>> AvaiableResolutions = [];

    public Resolutions() => Initialize();

    public static string TextOf(int width, int height) => $"{width}x{height}";

    public void Initialize()
    {
        AvaiableResolutions.Clear();
        foreach (var mode in Screen.Modes)
            AvaiableResolutions.Add(new(mode, TextOf(mode.Width, mode.Height)));
    }

    /// <summary>
    /// One entry a size, whatever its refresh rates. The window's own size is offered too when the display does not
    /// list it, so that what is on screen can always be shown and chosen again.
    /// </summary>
    public string[] GetAvaiableResolutions()
    {
        var texts = AvaiableResolutions.Select(entry => entry.Value).Distinct().ToList();
        string present = TextOf(Screen.Width, Screen.Height);
        if (!Screen.FullScreen && !texts.Contains(present))
            texts.Add(present);
        return [.. texts];
    }
}
