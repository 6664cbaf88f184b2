using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

public partial class ProductPart
{
    private const float SecondsUnclickableAfterMove = 0.75f;

    /// <summary>Below this sine a part counts as lying level from left to right.</summary>
    private const float LevelTolerance = 0.03f;

    /// <summary>Euler degrees added to the way the part lies in the tongs.</summary>
    public Vector3 inTongsRotation;

    /// <summary>Where it lands in a container, relative to the slot, unless the player aims.</summary>
    public Vector3 moveOffset;

    /// <summary>The part does not enter the triggers around it anew when a move ends.</summary>
    public bool checkBonesDistance;

    public override List<MovableDestination> PossibleDestinations => [MovableDestination.Products];

    public override MovableDestination MainDestination => MovableDestination.Any;

    public virtual void UsePrimitiveColliders() { }

    public virtual void UseDefaultColliders() { }

    public virtual void OnThrowChangeColliders() { }

    public void SetRigidbodiesKinematic(bool value, Body? exceptThis)
    {
        foreach (var body in Rigidbodies.Where(body => body.Exists() && body != exceptThis))
            body.IsKinematic = value;
        // A part at rest has given up its body: the one it gets back when it wakes must be set as well, or a piece
        // let go after resting would wake still held, to hang in the air.
        if (PhysicsController.FrozenMovable)
            PhysicsController.RigSave.SetKinematic(value);
    }

    /// <summary>Makes the containers and heat around the part notice it anew.</summary>
    public void ReEnterTriggers()
    {
        if (PhysicsController.myContainsTrigger.IfExists() is { } trigger)
            StartRoutine(Blink(trigger));

        static IEnumerator<Wait> Blink(Collider trigger)
        {
            trigger.Enabled = false;
            yield return Wait.EndOfFrame;
            trigger.Enabled = true;
        }
    }

    /// <summary>How tall the part would be, in metres, if it were turned that way.</summary>
    public float GetProductPartYbounds(Quaternion rotation) =>
        PartMesh
            .Bounds.Transformed(Matrix4x4.CreateScale(Transform.LossyScale) * Matrix4x4.CreateFromQuaternion(rotation))
            .Size.Y;

    public override void OnMoveEnd(SpawnPoint to, Vector3 offset)
    {
        CanBeClicked = false;
        Invoke(() => CanBeClicked = true, SecondsUnclickableAfterMove);
        base.OnMoveEnd(to, offset);
        if (!checkBonesDistance)
            ReEnterTriggers();
    }

    public override Quaternion GetMoveEndRotation(SpawnPoint spawnPoint) =>
        spawnPoint switch
        {
            { useSpawnRotation: true } => Transform.Rotation,
            TongsSpawnPoint => Quaternion.Euler(RotationForTongs().EulerAngles + inTongsRotation),
            _ => base.GetMoveEndRotation(spawnPoint),
        };

    /// <summary>The player holds it and points at a place, not merely at a container.</summary>
    public bool IsAimed => KitchenInput.IsInPlayerHand(this) && KitchenInput.Me.LastHovered is not Container;

    /// <summary>Food put into a container by way of something inside it lands under the pointer.</summary>
    public Vector3 MoveOffset(SpawnPoint forThis)
    {
        if (forThis.Owner is not Container vessel)
            return Vector3.Zero;
        if (!IsAimed)
            return moveOffset;
        var aim = KitchenInput.Me.hoveredHitPoint - forThis.Transform.Position;
        return vessel.Transform.InverseTransformDirection(aim with { Y = 0 });
    }

    private Quaternion RotationForTongs() =>
        Transform.Up.X switch
        {
            > -LevelTolerance and < LevelTolerance => Transform.Rotation,
            < 0 => Player.Me.InverseLookRotation,
            _ => Player.Me.LookRotation,
        };
}
