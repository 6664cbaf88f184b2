/*
 * Looks up the cooking point multiplier by level, where level 0 changes nothing, and quotes it as
 * a rise: level 1's 1.1 reads 10.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>Dishes earn more cooking points.</summary>
public sealed class CPMultiplierPerk : BasicPerk
{
    public float[] CPMultiplers = [1, 1.1f, 1.2f, 1.3f, 1.5f];

    public float GetCPMultipler => CPMultiplers[UpgradeLevel];

    public override int GetID() => 10;

    public override string GetLocalizationKey() => "CPMultiplier";

    public override string MainValueToString(int upgradeLvl) => Rise(CPMultiplers[upgradeLvl]);
}
