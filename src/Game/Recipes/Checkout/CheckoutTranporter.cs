/*
 * Runs a plate along its path into the dumbwaiter and then hands the order to
 * CheckoutStand.BringOutOrder. StartTransport marks order and plate at once and starts the
 * Transport routine, which waits its turn on inTransport, fixes plate and food in place, and
 * tweens the plate from step to step while working the door.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Recipes;

/// <summary>Carries plates, one at a time and with their food fixed in place, into the dumbwaiter.</summary>
public sealed class CheckoutTranporter : Behaviour
{
    private const float DoorLockTime = 1;

    /// <summary>The first path serves single orders; the members of a family take one each.</summary>
    public List<TransportPath> paths = [];

    public bool inTransport { get; private set; }

    public void StartTransport(Recipe r, TransportPath path)
    {
        // One plate setting off marks the whole live family, not just its own order.
        foreach (var order in r.FamilyRecipe ? RecipesManager.Me.LiveFamily(r.familyId) : [r])
            order.duringCheckout = true;
        CheckoutStand.Me.Door.LockOnTime(DoorLockTime);
        if (r.finalContainer.IfExists() is { } plate)
        {
            plate.PhysicsController.CanBreak = false;
            plate.containerInCheckout = true;
        }
        StartRoutine(Transport(r, path));
    }

    public IEnumerator<Wait> Transport(Recipe r, TransportPath path)
    {
        while (inTransport)
            yield return Wait.PhysicsStep;
        // The plate may have gone during the wait. Leaving before inTransport is set keeps the
        // plates behind it from being blocked.
        if (r.finalContainer.IfExists() is not { } plate)
            yield break;

        // No yield lies between the loop's last check and this line, so two waiting routines
        // cannot both pass.
        inTransport = true;
        var stand = CheckoutStand.Me;
        plate.PhysicsController.SetFrozen(frozen: false, softBlocked: false, hardBlocked: true);
        PrepareToTransport(plate.PhysicsController.MoveRigidbody);
        plate.SetAllAsKinematic();
        stand.ExitCheckoutOnEndOrder();
        SetAllPartsAsKinematic(plate);

        foreach (var step in path.steps.TakeWhile(_ => plate.Exists()))
        {
            plate.Transform.TweenMove(step.point.Position, step.time);
            if (step.ShouldOpen)
                stand.Door.Open();
            else if (step.ShouldClose)
                stand.Door.Close();
            yield return Wait.Seconds(step.time);
        }
        // BringOutOrder adds to givenOut with no yield in between, so IsSending does not lapse for
        // a frame.
        inTransport = false;
        stand.BringOutOrder(r);
    }

    public void PrepareToTransport(Body? rb) => rb.IfExists()?.IsKinematic = true;

    /// <summary>
    /// Transport tweens only the plate, so bones and movables become its children to travel along.
    /// </summary>
    public void SetAllPartsAsKinematic(Container c)
    {
        foreach (var movable in c.movables.Where(movable => movable.Exists()))
        {
            foreach (var bone in BonesOf(movable))
            {
                PrepareToTransport(bone);
                bone.Transform.SetParent(c.Transform);
            }
            movable.SceneObject.Transform.SetParent(c.Transform);
        }
    }

    /// <summary>
    /// Resets the kinematic flags alone; the parents stay as they are.
    /// </summary>
    [Reserved]
    public void SetAllPartsAsNonKinematic(Container c)
    {
        foreach (var movable in c.movables.Where(movable => movable.Exists()))
        {
            foreach (var body in BonesOf(movable).Append(movable.PhysicsController.MoveRigidbody))
                body.IfExists()?.IsKinematic = false;
        }
    }

    private static IEnumerable<Body> BonesOf(IMovable movable) =>
        movable.SceneObject.Get<JointCorrections>()?.BonesRigidbodies ?? [];
}
