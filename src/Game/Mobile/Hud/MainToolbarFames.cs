/*
 * Sets the mask over the stars each frame, looking up the fill for the fame level in a table.
 */
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Mobile;

/// <summary>The restaurant's fame as a row of stars.</summary>
public sealed class MainToolbarFames : Behaviour
{
    /// <summary>
    /// Indexed by fame level: 3 gives 0.291, and levels above 10 are clamped to 1.
    /// </summary>
    private static readonly float[] fillPerLevel =
    [
        0,
        0.086f,
        0.2f,
        0.291f,
        0.4f,
        0.497f,
        0.6f,
        0.704f,
        0.8f,
        0.916f,
        1,
    ];

    public Image fameMask = null!;

    protected override void OnUpdate() =>
        fameMask.FillAmount = fillPerLevel[Calc.Clamp(PlayerStats.Me.fameLevel, 0, fillPerLevel.Length - 1)];
}
