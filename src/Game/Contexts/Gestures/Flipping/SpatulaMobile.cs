namespace Brindlemoor.Game.Contexts;

/// <summary>A loaded spatula: putting it down turns it over above the spot, and the food falls there flipped.</summary>
public sealed class SpatulaMobile : FlippingMobile
{
    private const float EndDelay = 0.1f;

    private SpatulaController Spatula => field ??= Require<SpatulaController>();

    public override void ReleaseProduct()
    {
        if (!IsReady)
            return;
        isReleasing = true;
        RotateProduct();
    }

    public void RotateProduct()
    {
        hand = Player.Me.HandSpawnPoint;
        ReachOverPointedSpot(Spatula.MainSpawnPoint!.Transform.Position, FlipSeconds);
        Flip(then: () =>
        {
            if (!this.Exists())
                return;
            Spatula.TTrigger.RemoveCapturedItem();
            Invoke(EndAfterProductDrop, EndDelay);
        });
    }

    protected override void OnUpdate() => ActionEnabled = Spatula.IsToolWithProducts();
}
