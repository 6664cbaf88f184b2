using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Gripping tongs: the flip button turns the food over, and a click lets it go above the spot clicked.</summary>
public sealed class TongsMobile : FlippingMobile
{
    private const float ReachSeconds = 0.2f;
    private const float SteadySeconds = 0.05f;
    private const float GhostDelay = 0.1f;
    private const float EndDelay = 0.2f;
    private const float SolidDelay = 0.6f;

    /// <summary>Switched off while the food falls, so that the tongs do not bat it away.</summary>
    public List<Collider> TongsColliders = [];

    public void RotateProduct() => Flip();

    public override void ReleaseProduct()
    {
        if (!IsReady)
            return;
        isReleasing = true;
        if (ReachOverPointedSpot(Require<Fork>().partPositionOnClosing.Position, ReachSeconds))
            Invoke(LetGo, ReachSeconds + SteadySeconds);
        else
            LetGo();
    }

    protected override void OnUpdate()
    {
        if (!IsReady)
            return;
        if (JoyfulInput.GetButton(JoyfulInput.LeftClick, InputLibraryType.BOTH))
            ReleaseProduct();
        else if (JoyfulInput.GetButton(JoyfulInput.TongsButton, InputLibraryType.BOTH))
            RotateProduct();
    }

    private void LetGo()
    {
        var tongs = Require<Fork>();
        tongs.ReleaseProduct();
        tongs.OpenJawsWithoutRotation();
        Invoke(() => SetSolid(false), GhostDelay);
        Invoke(EndAfterProductDrop, EndDelay);
        Invoke(() => SetSolid(true), SolidDelay);
    }

    private void SetSolid(bool solid) => TongsColliders.ForEach(collider => collider.Enabled = solid);
}
