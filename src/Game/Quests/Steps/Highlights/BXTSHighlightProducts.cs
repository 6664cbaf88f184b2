using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>Outlines the stores of the listed products, as pointing at them does, until the pointer passes over them.</summary>
public sealed class BXTSHighlightProducts : Behaviour, ICookSchoolTaskSetupElement
{
    /// <summary>Product ids.</summary>
    public int[] ids = [];

    public void Apply()
    {
        foreach (var source in Scene.FindAll<Product>().Where(source => source.group is not null))
        {
            if (ids.Contains(source.ID))
                source.ShowOutline(over: true, beforeClick: false);
        }
    }
}
