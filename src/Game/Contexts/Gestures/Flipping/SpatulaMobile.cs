namespace Brindlemoor.Game.Contexts;

/// <summary>A loaded spatula: putting it down turns it over above the spot, and the food falls there flipped.</summary>
public sealed class SpatulaMobile : FlippingMobile
{
    private const float EndDelay = 0.1f;
    private const float SidewaysAllowance = 0.037f;

    private SpatulaController Spatula => field ??= Require<SpatulaController>();

    public void ReleaseProduct()
    {
        if (!IsReady)
            return;
        isReleasing = true;
        RotateProduct();
    }

    public void RotateProduct()
    {
        var slot = Player.Me.HandSpawnPoint;
        hand = slot;
        var way = (KitchenInput.Me.hoveredHitPoint - Spatula.MainSpawnPoint!.Transform.Position) with { Y = 0 };
        Tween
            .To(() => Vector3.Zero, slot.SetHandPosition, way + Vector3.Right * SidewaysAllowance, FlipSeconds)
            .Targeting(slot);
        Flip(then: () =>
        {
            if (!this.Exists())
                return;
            Spatula.TTrigger.RemoveCapturedItem();
            Invoke(EndAfterProductDrop, EndDelay);
        });
    }

    public override void RotateProductToStart()
    {
        base.RotateProductToStart();
        if (PlayerHand is { } slot)
            Tween.To(slot.GetHandPosition, slot.SetHandPosition, Vector3.Zero, FlipSeconds).Targeting(slot);
    }

    protected override void OnUpdate() => ActionEnabled = Spatula.IsToolWithProducts();
}
