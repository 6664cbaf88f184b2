namespace Brindlemoor.Game.Products;

/// <summary>Binds the placed source on the same object to its catalogue entry, then removes itself.</summary>
public sealed class ProductGroupSetter : Behaviour
{
    public ProductGroup? groupToSet;

    protected override void OnCreate()
    {
        var source = Get<Product>();
        if (!source.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        if (source.group is null && groupToSet is not null)
        {
            source.group = ProductsManager.Me.GetProductGroup(groupToSet.id)!;
            SceneObject.SetActive(ProductsManager.Me.IsProductUnlocked(groupToSet.id));
        }
        Destroy();
    }
}
