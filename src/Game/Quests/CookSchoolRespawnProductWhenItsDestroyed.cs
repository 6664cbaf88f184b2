using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>Keeps a product of its kind where it stands: one that is used up or thrown away comes back at once, free.</summary>
public sealed class CookSchoolRespawnProductWhenItsDestroyed : Behaviour
{
    public int assetId;

    [NotCloned]
    public Product? createdProduct;

    protected override void OnStart() => Respawn();

    protected override void OnUpdate() => Respawn();

    private void Respawn()
    {
        if (createdProduct.Exists())
            return;
        createdProduct = ProductsManager.Me.CreateProduct(assetId, Transform.Position, Transform.Rotation, pay: false);
        if (createdProduct is null)
            return;
        createdProduct.SceneObject.SetActive(true);
        createdProduct.OnCreate(null);
    }
}
