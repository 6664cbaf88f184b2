namespace Brindlemoor.Game.Foundation;

/// <summary>
/// The player's volumes as the settings store them: from 0, silent, to 1, as the sound was made. Every reader goes
/// through <see cref="Read"/>, since the preferences file may have been edited by hand.
/// </summary>
public static class Volumes
{
    public const string Sounds = "soundsVol";
    public const string Music = "musicVol";
    public const string Ambience = "ambientVol";

    /// <summary>A stored value beyond the range is taken at its nearer end; one that is not a number, as the fallback.</summary>
    public static float Read(string key, float fallback = 1)
    {
        float stored = Prefs.GetFloat(key, fallback);
        return float.IsNaN(stored) ? fallback : Calc.Clamp01(stored);
    }
}
