/*
 * Reads and adds to three power-up counters chosen by PowerUpType, and returns two bonus values
 * from its own fields. The counts live in PlayerStats, so AddPowerUp changes the player's stats
 * directly and nothing is cached here.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Mobile;

public enum PowerUpType
{
    BoostXP = 0,
    BoostCP = 1,
    Pause = 2,
}

/// <summary>The counters of the power-ups that came before boosters; saves still hold them.</summary>
public sealed class PowerUpManager : Singleton<PowerUpManager>
{
    private const int Unknown = -1;

    public float BoostXP;
    public float BoostCP;

    [Reserved]
    public int GetPowerUpCount(PowerUpType type) =>
        type switch
        {
            PowerUpType.BoostXP => PlayerStats.Me.PowerUpBoostXp,
            PowerUpType.BoostCP => PlayerStats.Me.PowerUpBoostCp,
            PowerUpType.Pause => PlayerStats.Me.PowerUpPause,
            _ => Unknown,
        };

    [Reserved]
    public void AddPowerUp(PowerUpType type, int count)
    {
        // The count is added unchecked, so a negative one lowers the counter. A type outside the
        // enum changes nothing and raises no error.
        if (type == PowerUpType.BoostXP)
            PlayerStats.Me.PowerUpBoostXp += count;
        else if (type == PowerUpType.BoostCP)
            PlayerStats.Me.PowerUpBoostCp += count;
        else if (type == PowerUpType.Pause)
            PlayerStats.Me.PowerUpPause += count;
    }

    /// <summary>
    /// Pause has no bonus value and gives -1, as an undefined type does.
    /// </summary>
    [Reserved]
    public float GetBonus(PowerUpType type) =>
        type switch
        {
            PowerUpType.BoostXP => BoostXP,
            PowerUpType.BoostCP => BoostCP,
            _ => Unknown,
        };
}
