using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>
/// Gripping tongs: the flip button turns the food over, and a click lets it go above the spot clicked, where food can
/// land.
/// </summary>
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
        // The food goes only where it can land. Pointed at a jar on the shelf, a knob or the bare wall, as a pad's
        // pointer is once the grip has let it go back to the middle of the screen, the tongs opened where the hand
        // was and the food fell to the floor in front of the stove; X still opens them on purpose.
        if (!CanLandOnPointed())
        {
            Feedback.Show(TouchFeedbackType.Negative);
            return;
        }
        isReleasing = true;
        if (ReachOverPointedSpot(Require<Fork>().partPositionOnClosing.Position, ReachSeconds))
            Invoke(LetGo, ReachSeconds + SteadySeconds);
        else
            LetGo();
    }

    private static bool CanLandOnPointed() =>
        KitchenInput.Me.CurrentHovered.IfExists() switch
        {
            WorkStand or SpawnPoint => true,
            ProductPart { Owner: Container } => true,
            _ => false,
        };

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
