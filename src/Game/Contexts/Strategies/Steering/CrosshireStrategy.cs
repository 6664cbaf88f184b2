/*
 * Switches a spatula between two modes each frame. Empty, Aim casts a ray through the virtual
 * cursor or pointer, outlines the piece it hits and scoops it on a click. Loaded, Roll turns drag
 * into a roll angle and RollBack returns the spatula to its starting angle. Scoop leads to
 * StartRolling after a wait and a pause, and isBusy keeps OnUpdate idle during both that and the
 * roll back.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>A spatula over a pan: empty, it aims and scoops the piece clicked; loaded, a drag rolls it over.</summary>
public sealed class CrosshireStrategy : BaseContextStrategy
{
    private const float RollBackSeconds = 0.4f;
    private const float PauseAfterScoop = 0.4f;
    private const float AimReach = 100;

    private SpatulaController tool = null!;
    private SteeredAngle roll = null!;
    private SidewaysControlStrategy? steering;
    private ContextTutorial? hint;
    private ProductPart? outlined;
    /// <summary>
    /// Stays true when the food falls off in the middle of a roll, so that the mode doesn't change
    /// to aiming before the spatula is level again.
    /// </summary>
    private bool isRolling;
    private bool isBusy;

    /// <summary>
    /// Null when there is no gesture screen or cursor; Aim then uses the pointer's position.
    /// </summary>
    private static IAimCursor? VirtualCursor => GestureScreen.Current.IfExists()?.AimCursor.IfExists();

    protected override void Begin()
    {
        VirtualCursor?.Init(null, () => new Vector2(Screen.Width, Screen.Height), null);
        VirtualCursor?.ResetToCenter();
        steering = Controller.GetContext<SidewaysControlStrategy>();
        hint = Controller
            .StrategiesToExecute.Find(step => step.Context == steering)
            ?.Strategy.Tutorials.Find(each => each.TutorialType == TutorialType.Primary);
        if (Source<SpatulaController>() is not { } spatula)
            return;
        (tool, roll, isRolling) = (
            spatula,
            new SteeredAngle(spatula.Transform.EulerAngles.Z),
            spatula.IsToolWithProducts()
        );
        Initialize(false);
    }

    protected override void OnUpdate()
    {
        if (!CanExecuteContext() || isBusy || SourceBody is not { } body)
            return;
        var rolls = isRolling || tool.IsToolWithProducts();
        hint?.TutorialValue = rolls ? "context_10" : "context_9";
        if (rolls)
            Roll(body);
        else
            Aim();
    }

    protected override void OnComplete()
    {
        Outline(null);
        SetAiming(false);
    }

    private void Roll(Body body)
    {
        var onPad = JoyfulInput.IsJoystickControl;
        // A pad has no button to hold, so its axis always counts. With the mouse, the held button
        // also blocks sideways steering.
        var held = onPad || JoyfulInput.LeftMouseHeld;
        if (!onPad)
            steering?.IsBlocked = held;
        var drag = held ? JoyfulInput.GetAxis(JoyfulInput.MouseX, InputLibraryType.BOTH) : 0;
        body.MoveRotation(
            Quaternion.Euler(body.Rotation.EulerAngles with { Z = roll.Turn(drag * SteeredAngle.RollPerMouseUnit) })
        );

        // Releasing the mouse button rolls back even with food still on. On a pad the stick must
        // be at rest and the spatula empty.
        if (onPad ? drag == 0 && !tool.IsToolWithProducts() : JoyfulInput.LeftMouseReleased)
            RollBack(body);
    }

    private void RollBack(Body body)
    {
        isBusy = true;
        // Without this, the next drag would go on from the old wound-up angle and jump away from
        // the levelled pose.
        roll.Reset();
        body.TweenRotate(Quaternion.Euler(body.Rotation.EulerAngles with { Z = roll.Start }), RollBackSeconds)
            .OnComplete(() => isRolling = isBusy = false);
    }

    private void Aim()
    {
        SetAiming(true);
        var ray = Camera.Main!.ScreenPointToRay(VirtualCursor?.GetPositionOnScreen() ?? Pointer.Position);
        var found = PhysicsWorld.Raycast(ray, out var hit, AimReach, Layers.Mask("Ingredient"));
        // A hit on something that isn't a ProductPart clears the outline, so a click on it does
        // nothing.
        Outline(found ? MovableBackup.TryGetComponent<ProductPart>(hit.Collider.SceneObject) : null);
        if (outlined is { } part && JoyfulInput.GetButtonDown(JoyfulInput.LeftClick, InputLibraryType.BOTH))
            Scoop(part);
    }

    private void Scoop(ProductPart part)
    {
        Outline(null);
        isBusy = true;
        var hands = ActionsManager.Me;
        // Saved before the pick sets the shared speed to 1, and put back by the callback below.
        var pace = hands.defaultSpeedMod;
        hands.defaultSpeedMod = 1;
        hands.Pick(part, false, null, tool.MainSpawnPoint, true, false);

        // On the manager, because the pace must be restored even if the context ends first.
        CoroutineManager.Me.StartWaitForCondition(
            () => !part.Exists() || !part.IsMoving,
            () =>
            {
                // The wait also ends if the piece is destroyed. This strategy may be gone too by
                // then, so it is checked before the pause is started.
                hands.defaultSpeedMod = pace;
                if (this.Exists())
                    Invoke(StartRolling, PauseAfterScoop);
            }
        );
    }

    private void StartRolling()
    {
        Controller.ReturnToDefaultStrategy();
        SetAiming(false);
        (isBusy, isRolling) = (false, true);
    }

    private void SetAiming(bool aiming)
    {
        // Steering and cursor change together, as the same motion can't both aim and move the
        // spatula.
        steering?.IsBlocked = aiming;
        VirtualCursor?.SceneObject.SetActive(aiming);
    }

    private void Outline(ProductPart? part)
    {
        // Aim calls this each frame, so the outlines are touched only when the piece changes. The
        // old piece may have been destroyed meanwhile.
        if (part == outlined)
            return;
        outlined.IfExists()?.ShowOutline(false);
        part?.ShowOutline(true);
        outlined = part;
    }
}
