namespace Brindlemoor.Game.UI.Hud;

/// <summary>The repair mode, the mop and the ambient sounds, as the HUD's cursors, hints and sliders ask them.</summary>
public interface IHazardTools
{
    /// <summary>The repair mode is on: a click mends rather than takes.</summary>
    bool Repairing { get; }

    /// <summary>The mop is in the player's hands.</summary>
    bool Mopping { get; }

    /// <summary>The panel for choosing a repair company covers the corner of the screen.</summary>
    bool RepairPanelShown { get; }

    /// <summary>What the repair mode says of the thing aimed at: it can be mended, is mended, or costs too much.</summary>
    CustomCursor? RepairCursor { get; }

    void SetAmbientVolume(float volume);
}

/// <summary>A cleaning tool lying ready, over which the cursor shows the mop.</summary>
public interface ICleaningTool;

/// <summary>Where the hazards register what the HUD asks of them, when the content is installed.</summary>
public static class HazardTools
{
    public static IHazardTools? Current { get; set; }

    public static bool Repairing => Current?.Repairing == true;

    public static bool Mopping => Current?.Mopping == true;
}
