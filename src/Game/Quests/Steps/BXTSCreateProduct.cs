using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>Puts a product source where its object stands, free of charge.</summary>
public sealed class BXTSCreateProduct : Behaviour, ICookSchoolTaskSetupElement
{
    public int assetId;

    public void Apply() =>
        ProductsManager.Me.CreateProduct(assetId, Transform.Position, Transform.Rotation, pay: false)?.OnCreate(null);
}
