namespace Brindlemoor.Game.Foundation;

/// <summary>A vessel or tool that can be upgraded, with one price per step.</summary>
public sealed class UpgradeableUtensilDefinition
{
    public UtensilType Type;
    public int Id;
    public List<int> Prices = [];
}
