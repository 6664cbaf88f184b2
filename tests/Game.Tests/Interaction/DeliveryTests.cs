/*
 * Checks that a bought product which vanishes during its flight to the spawn point, whether
 * destroyed or only switched off, gives back the lock it took on picking.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class DeliveryTests : KitchenTest
{
    public DeliveryTests() => Start();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sale_ended_while_its_part_flies_gives_the_picks_back(bool destroyed)
    {
        var sale = ProductsManager.Me.CreateProduct(Vegetables.Onion.Id, Player.Me.MainSpawnPoint, pay: false)!;
        Game.Step();
        // Unless the flight holds the lock here, finding the input free at the end would prove
        // nothing.
        Assert.True(ActionsManager.Me.PickIsLocked);

        if (destroyed)
            sale.SceneObject.Destroy();
        else
            sale.SceneObject.SetActive(false);
        Cook.WaitForMoves();
        Game.Run(1);

        Things.AssertInputIsFree();
    }
}
