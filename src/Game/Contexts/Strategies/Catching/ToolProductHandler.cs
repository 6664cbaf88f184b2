/*
 * Catches a piece through trigger or collision contact, both of which end in CheckCollision. A
 * catch needs CanCollisionEnter on and no piece already held; it parents the piece's bones to the
 * tool's spawn point and makes them kinematic. Release undoes this and switches catching off, so a
 * caller must set CanCollisionEnter again before the next catch.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>Lets a tool catch a soft, jointed piece that touches it, and holds its bones still.</summary>
public sealed class ToolProductHandler : Behaviour, ITriggerEnter, ICollisionEnter
{
    private MovableTool tool = null!;

    public ProductPart? CurrentProductPart { get; private set; }

    /// <summary>Whether a piece that touches is caught now.</summary>
    [NotCloned]
    public bool CanCollisionEnter { get; set; }

    public void OnTriggerEnter(Collider other) => CheckCollision(other.SceneObject);

    public void OnCollisionEnter(Collision collision) => CheckCollision(collision.SceneObject);

    public List<Body> SetKinematicInAllProductBones(bool kinematicValue)
    {
        List<Body> bones = [.. Bones.Select(bone => bone.Get<Body>()).OfType<Body>()];
        foreach (var bone in bones)
            bone.IsKinematic = kinematicValue;
        return bones;
    }

    /// <summary>Lets the piece fall, and catches nothing more until asked to.</summary>
    public void Release()
    {
        CanCollisionEnter = false;
        foreach (var bone in Bones)
            bone.SetParent(null);
        SetKinematicInAllProductBones(false);
        // Cleared last, because Bones reads the current piece and would be empty for the two steps
        // above.
        Clear();
    }

    public void Clear() => CurrentProductPart = null;

    private IEnumerable<Transform> Bones =>
        CurrentProductPart.IfExists()?.NullParentWhenInHand.Where(bone => bone.Exists()) ?? [];

    protected override void OnCreate()
    {
        if (GetInParent<MovableTool>() is { } owner)
            tool = owner;
        else
            Destroy();
    }

    private void CheckCollision(SceneObject other)
    {
        if (CurrentProductPart.Exists() || !CanCollisionEnter)
            return;
        if (MovableBackup.TryGetComponent<ProductPart>(other) is not { PhysicsController.FrozenMovable: false } part)
            return;
        var body = part.PhysicsController.MoveRigidbody;
        // Only a piece whose moving body carries a joint is caught; one without is left alone.
        if (!MovableBackup.TryGetComponent<Joint>(body.SceneObject).Exists())
            return;

        // Set before the loop, since Bones looks the piece up here and would otherwise yield
        // nothing.
        CurrentProductPart = part;
        body.IsKinematic = true;
        foreach (var bone in Bones)
            bone.SetParent(tool.MainSpawnPoint?.Transform);
        SetKinematicInAllProductBones(true);
    }
}
