using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>A stroke: the first food that the blade meets is cut along the blade's plane after that frame's updates.</summary>
public sealed partial class KnifeBetter : ITriggerEnter
{
    /// <summary>The blade's trigger, armed for each stroke.</summary>
    public BoxCollider slicer = null!;

    /// <summary>The solid blade, off while the trigger is armed so that it does not push the food away.</summary>
    public Collider meshColl = null!;

    /// <summary>Three points on the blade.</summary>
    public Transform planeDefiner1 = null!;
    public Transform planeDefiner2 = null!;
    public Transform planeDefiner3 = null!;

    private readonly Queue<(ProductPart Part, Vector3 Point)> pendingSlices = [];

    /// <summary>What this stroke has touched or made: not cut again, and released when it ends.</summary>
    private readonly List<ProductPart> suppressUntilContactCeases = [];

    /// <summary>Raised with the part that was cut.</summary>
    public static event Action<ProductPart>? OnCut;

    [NotCloned]
    public bool CanCut { get; set; }

    [NotCloned]
    public bool DuringCut { get; set; }

    public Vector3 PositionInWorldSpace =>
        (planeDefiner1.Position + planeDefiner2.Position + planeDefiner3.Position) / 3;

    public Vector3 NormalInWorldSpace =>
        Vector3
            .Cross(planeDefiner2.Position - planeDefiner1.Position, planeDefiner3.Position - planeDefiner1.Position)
            .Normalized;

    private static bool IsAtBoard =>
        ContextStrategyController.Me.CurrentContext is not null && Stand.LockedStand.Exists();

    public void StartCut()
    {
        CanCut = DuringCut = true;
        Arm(true);
    }

    public void EndCut()
    {
        CanCut = DuringCut = false;
        Arm(false);
        foreach (var part in suppressUntilContactCeases)
            part.IfExists()?.PhysicsController.SetFrozen(false);
        suppressUntilContactCeases.Clear();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!CanCut || !slicer.Enabled || !IsAtBoard)
            return;
        if (MovableBackup.TryGetComponent<ProductPart>(other.SceneObject) is not { sliceEnabled: true } part)
            return;
        if (!part.Get<Sliceable>().Exists() || suppressUntilContactCeases.Contains(part))
            return;

        part.PhysicsController.SetFrozen(false, hardBlocked: true);
        part.ShowOutline(false);
        suppressUntilContactCeases.Add(part);
        pendingSlices.Enqueue((part, PointOnBlade(other.Bounds.Center)));
        Arm(false);
    }

    protected override void OnLateUpdate()
    {
        while (pendingSlices.Count > 0 && IsAtBoard)
        {
            var (part, point) = pendingSlices.Dequeue();
            if (part.Exists() && part.sliceEnabled)
                Cut(part, point);
        }
    }

    /// <summary>The cut follows the blade wherever along its length the food lies.</summary>
    private Vector3 PointOnBlade(Vector3 near) =>
        PositionInWorldSpace + Vector3.ProjectOnPlane(near - PositionInWorldSpace, NormalInWorldSpace);

    private void Arm(bool armed)
    {
        slicer.Enabled = armed;
        meshColl.Enabled = !armed;
    }

    private void Cut(ProductPart part, Vector3 point)
    {
        var plane = part.Require<Sliceable>().GetPlaneInLocalSpace(point, NormalInWorldSpace);
        if (part.KnifeCut(plane) is not { Count: > 1 } pieces)
            return;

        OnCut?.Invoke(part);
        foreach (var piece in pieces)
        {
            if (!piece.IsActiveAndEnabled)
            {
                piece.SceneObject.Destroy();
                continue;
            }
            cuttedParts.Add(piece);
            suppressUntilContactCeases.Add(piece);
            piece.PhysicsController.SetFrozen(false);
            piece.PhysicsController.MoveRigidbody.IsKinematic = false;
        }
    }
}
