using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>A loaded spatula: putting it down turns it over above the spot, and the food falls there flipped.</summary>
public sealed class SpatulaMobile : FlippingMobile
{
    private const float EndDelay = 0.1f;

    /// <summary>Seconds that a release asked for while the food settles waits for it to be taken up.</summary>
    private const float LongestSettling = 1.5f;

    private float releaseAskedFor = -1;

    private SpatulaController Spatula => field ??= Require<SpatulaController>();

    /// <summary>Food has come onto the blade and is settling, before the blade takes it up.</summary>
    public bool IsLoading =>
        Spatula.MainSpawnPoint.IfExists()?.spawn is ProductPart food && food.Exists() && !Spatula.IsToolWithProducts();

    public override void ReleaseProduct()
    {
        if (!IsReady)
            return;
        releaseAskedFor = -1;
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

    /// <summary>A click that comes while the food settles flips it as soon as the blade holds it.</summary>
    public void ReleaseWhenLoaded() => releaseAskedFor = Time.Now;

    protected override void OnUpdate()
    {
        ActionEnabled = Spatula.IsToolWithProducts();
        if (releaseAskedFor < 0)
            return;
        if (IsReady)
            ReleaseProduct();
        else if (!IsLoading || Time.Now - releaseAskedFor > LongestSettling)
            releaseAskedFor = -1;
    }
}
