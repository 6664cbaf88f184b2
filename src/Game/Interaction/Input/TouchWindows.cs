namespace Brindlemoor.Game.Interaction;

/// <summary>The touch screens' windows, as far as the kitchen's input has to know them.</summary>
public interface ITouchWindows
{
    /// <summary>The pop-up of a container's contents covers the kitchen.</summary>
    bool ContainerPopUpShown { get; }

    bool AnyPopUpOpen { get; }

    /// <summary>Draws at the windows' pace while one covers the whole screen, and at the kitchen's otherwise.</summary>
    void SetFrameRateForWindows(bool windows);
}

/// <summary>Where the kitchen's HUD registers its touch windows when it is made.</summary>
public static class TouchWindows
{
    public static ITouchWindows? Current { get; set; }
}
