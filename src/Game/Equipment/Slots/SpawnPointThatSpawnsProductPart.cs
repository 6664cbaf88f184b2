using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>A slot that fills itself with a product on its first frame.</summary>
public sealed class SpawnPointThatSpawnsProductPart : SpawnPoint
{
    public int idToCreate;

    protected override void OnStart() => ProductsManager.Me.CreateProduct(idToCreate, this, pay: false);
}
