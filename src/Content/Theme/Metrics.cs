namespace Brindlemoor.Content.Theme;

/// <summary>The sizes of the interface, in canvas units. A screen is 720 units high and at least 960 wide.</summary>
public static class Metrics
{
    public const float ScreenHeight = 720;
    public const float NarrowestScreen = 960;

    /// <summary>The grid: spacings and sizes are multiples of it, or of its half.</summary>
    public const float Step = 8;
    public const float ScreenMargin = 2 * Step;
    public const float ControlHeight = 6 * Step;

    /// <summary>
    /// The side of a target a fingertip meets: a finger lands up to half of it off the point it aims at, so targets
    /// of this size, or apart by half of it, are not pressed one for another.
    /// </summary>
    public const float Fingertip = 6 * Step;

    public const float TitleSize = 28;
    public const float HeadingSize = 20;
    public const float BodySize = 16;
    public const float CaptionSize = 13;

    public const float PanelRadius = 20;
    public const float CardRadius = 12;

    /// <summary>A corner radius that makes a pill or a disc of anything.</summary>
    public const float Round = 999;

    public static readonly Shadow PanelShadow = new(Color.Hex("#0B100F59"), Blur: 36, Drop: 10);
    public static readonly Shadow CardShadow = new(Color.Hex("#3A2A1029"), Blur: 10, Drop: 3);
    public static readonly Shadow KeyShadow = new(Color.Hex("#00000080"), Blur: 1, Drop: 2);
    public static readonly Shadow FloatingShadow = new(Color.Hex("#0000004D"), Blur: 14, Drop: 4);
}
