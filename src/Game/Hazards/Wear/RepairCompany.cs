namespace Brindlemoor.Game.Hazards;

/// <summary>A firm that can be hired for repairs: how dear and how fast it is, and how many jobs it takes at once.</summary>
public sealed class RepairCompany
{
    public int ID;
    public string Name = "";
    public Texture? Logo;
    public float PriceMultipler = 1;

    /// <summary>Multiplies the hit points restored per tick.</summary>
    public float RepairTimeMultipler = 1;
    public int MaxRepairCount = 5;
    public int CPmodifier;

    /// <summary>Repairs started since the program began; never lowered.</summary>
    public int ActiveRepairCount;
}
