using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>Sets the doneness of one cooking type on the first areas of every part of a product.</summary>
public sealed class BXTSChangeProductPartThermalGoodness : Behaviour, ICookSchoolTaskSetupElement
{
    public int productId;
    public GoodnesType type;
    public float goodness;
    public int areas;

    public void Apply()
    {
        foreach (var part in Scene.FindAll<ProductPart>().Where(part => part.ID == productId))
            part.stats.thermalGoodness.SetAverageValue(type, goodness, areas);
    }
}
