/*
 * Makes product sources and portions of mixture from the catalogue. The overloads that take only
 * an id load the template from the product bundle, return null when there is none, and hand over
 * to the longest overload. That one makes its refusals before it creates an instance, then sets
 * the catalogue entry and the pose, calls OnCreate if a slot is given, and pays last.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

public sealed partial class ProductsManager
{
    public Product? GetProductTemplate(int id) =>
        AssetBundleManager.Me.LoadAsset<SceneObject>(AssetBundleType.PRODUCTS, id.ToString())?.Get<Product>();

    public Product? CreateProduct(int id, Vector3 position, Quaternion rotation, bool pay) =>
        GetProductTemplate(id) is { } template ? CreateProduct(template, id, null, position, rotation, pay) : null;

    public Product? CreateProduct(int id, SpawnPoint spawnPoint, bool pay) =>
        CreateProduct(id, spawnPoint, spawnPoint.Transform.Position, pay);

    public Product? CreateProduct(int id, SpawnPoint spawnPoint, Vector3 position, bool pay) =>
        GetProductTemplate(id) is { } template
            ? CreateProduct(template, id, spawnPoint, position, Quaternion.Identity, pay)
            : null;

    /// <summary>Makes a source which, given a slot, delivers itself or its parts there. Null when refused.</summary>
    public Product? CreateProduct(
        Product template,
        int id,
        SpawnPoint? spawnPoint,
        Vector3 position,
        Quaternion rotation,
        bool pay
    )
    {
        // The ability is tested first, so a player without it does not reach GetProductGroup,
        // which logs an error for an unknown id.
        if (!Player.Me.HasAbilityForSchool(PlayerActionAbility.BuyProducts) || GetProductGroup(id) is not { } entry)
            return null;
        if (pay && !Purchase.CanAfford(entry.cost))
            return null;

        var product = template.GetInstance();
        product.group = entry;
        product.Transform.Position = position;
        product.Transform.Rotation = rotation;

        if (spawnPoint.Exists())
        {
            // For a movable this replaces the rotation passed in, so the identity from the slot
            // overloads lasts only for other products.
            if (product is IMovable movable)
                product.Transform.Rotation = movable.GetMoveEndRotation(spawnPoint);
            product.SceneObject.SetActive(true);
            product.OnCreate(spawnPoint);
        }
        if (pay)
            Purchase.Pay(entry.cost, PurchaseKind.Product);
        return product;
    }

    /// <summary>That many millilitres of a mixture that tastes of nothing yet.</summary>
    public ProductPartStats CreateMixture(float quantity)
    {
        var id = Constants.Me.fluidInfos.MixtureID;
        // The mixture's id must be in the catalogue: without it the template is null and this line
        // throws.
        var mixture = GetProductStatsTemplate(id)!.CloneToPartStats(id, isFluid: true, quantity);
        mixture.thermalGoodness.CreateArea(defaultArea: true);
        return mixture;
    }
}
