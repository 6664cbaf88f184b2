using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// A bench for trying cuts: while it is up its own camera looks at its slot in place of the player's eyes, and each
/// <see cref="Slice"/> makes a fresh piece of a kind there, cuts it once through the bench's middle at a random
/// angle, and keeps one half to look at.
/// </summary>
public sealed class ProductsSliceTester : Behaviour
{
    /// <summary>The bench's own camera.</summary>
    public Camera? second;

    /// <summary>The slot on the bench's object where each piece is made.</summary>
    [NotCloned]
    public SpawnPoint? sp;

    /// <summary>The half kept from the last cut.</summary>
    [NotCloned]
    public ProductPart? firstR;

    [NotCloned]
    private Camera? playerCamera;

    [NotCloned]
    private Routine? slicing;

    // The player's eyes come back when the bench goes down, so that raising it never leaves the kitchen unplayable.
    protected override void OnEnable()
    {
        sp = Get<SpawnPoint>();
        if (Player.Me.IfExists() is { } player)
            player.Enabled = false;
        if (Camera.Main.IfExists() is { } main && main != second)
        {
            playerCamera = main;
            main.Enabled = false;
        }
        second.IfExists()?.Enabled = true;
    }

    protected override void OnDisable()
    {
        slicing?.Stop();
        second.IfExists()?.Enabled = false;
        playerCamera.IfExists()?.Enabled = true;
        playerCamera = null;
        Player.Me.IfExists()?.Enabled = true;
    }

    public void Slice(ProductGroup group)
    {
        slicing?.Stop();
        slicing = StartRoutine(Slicing(group));
    }

    private IEnumerator<Wait> Slicing(ProductGroup group)
    {
        firstR.IfExists()?.SceneObject.DestroyNow();
        firstR = null;
        if (sp.IfExists() is not { } slot)
            yield break;
        slot.spawn = null;
        if (ProductsManager.Me.CreateProduct(group.id, slot, pay: false) is null)
            yield break;
        ProductPart? part;
        while ((part = slot.spawn as ProductPart) is null)
            yield return Wait.Frame;

        part.Enabled = false;
        part.PhysicsController.MoveRigidbody.IsKinematic = true;
        if (part.Sliceable is not { } sliceable)
            yield break;
        // Through the bench's middle, where the piece lies: a plane through the world's origin would miss it.
        var pieces = sliceable.Slice(
            sliceable.GetPlaneInLocalSpace(Transform.Position, Rng.OnUnitSphere),
            mixCut: false
        );
        firstR = pieces.ElementAtOrDefault(0);
        pieces.ElementAtOrDefault(1)?.SceneObject.Destroy();
    }
}
