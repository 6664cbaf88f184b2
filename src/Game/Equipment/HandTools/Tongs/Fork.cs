using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>Tongs, which carry one piece of food.</summary>
public sealed partial class Fork : MovableTool
{
    private const float OpenSeconds = 0.1f;
    private const float TipSeconds = 0.5f;
    private const float TurnBackSeconds = 0.3f;

    /// <summary>The moving jaw. It is open at a negative angle about its local x, and shut at 0.</summary>
    public Transform top = null!;

    /// <summary>The tallest piece that fits between the jaws, in metres.</summary>
    public float maxSpawnYBounds;

    /// <summary>Degrees that the tongs roll to tip food into a container, and the seconds until they roll back.</summary>
    public float dropRotationAngle;
    public float rotateBackTime;

    private Quaternion startingRotation;
    private Tween? jawTween;
    private bool isRotating;
    private bool isClosed;

    public bool HoldsItem() => partAttached.Exists() && !isRotating;

    /// <summary>A height of -1 stands for one that could not be measured.</summary>
    public bool CheckHeight(float heightToCheck) => heightToCheck <= maxSpawnYBounds && heightToCheck != -1;

    public void CloseJaws()
    {
        jawTween?.Kill();
        isRotating = isClosed = true;
        ClosingHitProduct();
    }

    public void OpenJawsWithoutRotation() => OpenJaws().OnComplete(() => isRotating = isClosed = false);

    /// <summary>Hands the held food over to a container that was clicked.</summary>
    public void OpenHologramStrategy(Container container)
    {
        if (!partAttached.Exists())
            return;

        ContextStrategyController.Me.Execute(
            partAttached.Get<ContextObjectData>(),
            container.GetInChildren<ContextObjectData>()
        );
        RotateAndDropProduct();
        if (Player.Me.ActiveMovable is { } held)
            ActionsManager.Me.Throw(held, false);
    }

    public override void OnLeftClick()
    {
        if (Get<TongsMobile>() is { ActionEnabled: true } gesture)
            gesture.ReleaseProduct();
        else
            base.OnLeftClick();
    }

    public override SpawnPoint? OnPick(SpawnPoint where)
    {
        Get<TongsMobile>()?.hand = where;
        return where;
    }

    public override SpawnPoint? OnDrop(SpawnPoint where)
    {
        LetGo();
        return where;
    }

    public override void OnThrow() => LetGo();

    protected override void OnCreate()
    {
        base.OnCreate();
        startingRotation = top.LocalRotation;
    }

    protected override void OnUpdate()
    {
        if (GameManager.Paused)
            return;

        if (isClosed && !isRotating && IsInHand && JoyfulInput.GetButton(JoyfulInput.AltClick))
            LetGo();
        else if (carrier is not null && !partAttached.Exists())
            LetGo();
    }

    private void LetGo()
    {
        Get<TongsMobile>()?.EndAfterProductDrop();
        ReleaseProduct();
        OpenJawsWithoutRotation();
    }

    private Tween OpenJaws()
    {
        isRotating = true;
        jawTween?.Kill();
        return jawTween = top.TweenLocalRotate(startingRotation, OpenSeconds);
    }

    private void RotateAndDropProduct()
    {
        PhysicsController.MoveRigidbody.IsKinematic = true;
        Transform
            .TweenLocalEuler(Transform.LocalEulerAngles + new Vector3(0, 0, dropRotationAngle), TipSeconds)
            .OnComplete(() =>
            {
                ReleaseProduct();
                OpenJaws().OnComplete(() => Invoke(RotateToStartingState, rotateBackTime));
            });
    }

    private void RotateToStartingState()
    {
        PhysicsController.FrozenMovable = false;
        PhysicsController.MoveRigidbody.IsKinematic = IsInHand && PhysicsController.kinematicInHand;
        Transform
            .TweenLocalRotate(Quaternion.Identity, TurnBackSeconds)
            .OnComplete(() => isRotating = isClosed = false);
    }
}
