using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

public partial class Container
{
    private const float SecondsOfFocusAfterDrop = 5;
    private const float LongestSettlingBlock = 0.8f;

    private bool afterMovableDropBlocked;
    private float loopingProductTime;
    private bool waitingForUnprimary;

    /// <summary>The container that the player has handled last, for a few seconds after letting go of it.</summary>
    public static Container? Primary { get; set; }

    private bool IgnoresPointer => containerInCheckout || (Player.Me.ActiveMovable is ProductPart && IsTurnedDown());

    public override void OnLeftClick()
    {
        if (IgnoresPointer || !CanBeClicked || afterMovableDropBlocked)
            return;
        if (PhysicsController.CPController.IfExists() is { IsCollision: true })
            return;

        var inContextMode = VesselGestures.Current!.IsContextControllMode;
        if (MissesWhileGathering())
            return;
        if (Player.Me.ActiveMovable.IfExists() is not { } held)
            PickUp(inContextMode);
        else if (PieceForAnEmptyVessel(held) is { } piece)
            piece.OnLeftClick();
        else if (inContextMode)
            RunContextWith(held);
        else if (Hold.LastMainSpawnPoint is var target && SpawnPoint.CheckDestination(held, target))
            ActionsManager.Me.Drop(target, false, null);
    }

    public override void OnHover(bool over, bool beforeClick, bool lookForRange)
    {
        if (!IgnoresPointer)
            ShowOnHover(over, beforeClick);
    }

    public override void sendInfoToHoverWindow()
    {
        base.sendInfoToHoverWindow();
        ContainerCards.Current.IfExists()?.Show(this);
    }

    /// <summary>Holds clicks off while the contents settle, though never for long.</summary>
    public void CheckIfCanBeClicked()
    {
        afterMovableDropBlocked = !Hold.AllMovablesSettled();
        if (afterMovableDropBlocked)
            loopingProductTime += Time.Delta;
        if (loopingProductTime > LongestSettlingBlock)
            (afterMovableDropBlocked, loopingProductTime) = (false, 0);
    }

    public IEnumerator<Wait> Unprimary(float delay)
    {
        if (waitingForUnprimary)
            yield break;

        waitingForUnprimary = true;
        yield return Wait.Seconds(delay);
        if (Primary == this && waitingForUnprimary && !IsHeld)
            Primary = null;
        waitingForUnprimary = false;
    }

    /// <summary>
    /// While the player gathers pieces into a held vessel, a click that meets the board beside them is a miss: it
    /// must not tip out what has been gathered so far.
    /// </summary>
    private bool MissesWhileGathering() =>
        this is SliceContainer
        && Parts.Count > 0
        && KitchenInput.Me.hoverRange > 0
        && Player.Me.ActiveMovable.IfExists() is Container;

    /// <summary>
    /// An empty plate or bowl brought to a pan takes the food from it, as a click on the food does: a pad's pointer rests
    /// on the pan as readily as on what lies in it, and the empty vessel has nothing to give it. A board's pieces are
    /// gathered from the pieces themselves.
    /// </summary>
    private ProductPart? PieceForAnEmptyVessel(IMovable held) =>
        held is Container { IsEmpty: true } vessel && vessel != this && this is not SliceContainer
            ? Parts.MinBy(part => Vector3.DistanceSquared(part.Transform.Position, Transform.Position))
            : null;

    private void PickUp(bool inContextMode)
    {
        if (!Player.Me.HasAbilityForSchool(PlayerActionAbility.PickUpContainers))
            return;
        if (inContextMode)
            VesselGestures.Current!.Execute(null, SceneObject);
        else
            ActionsManager.Me.Pick(this, false, null, null, true, false);
    }

    private void RunContextWith(IMovable held)
    {
        if (
            IsCheckoutPlate
            && held is Fork tongs
            && JoyfulInput.GetButtonDown(JoyfulInput.LeftClick, InputLibraryType.BOTH)
        )
        {
            tongs.OpenHologramStrategy(this);
            return;
        }

        VesselGestures.Current!.Execute(held.SceneObject, SceneObject);
        if (
            held is SpatulaController { TTrigger: { Movables: [var load, ..] } blade } spatula
            && spatula.IsToolWithProducts()
        )
            blade.ExecuteAfterRelesingObject = () => ContainerLoop.Me.Add(load, MainSpawnPoint!);
    }

    private void UpdateFocus()
    {
        var held = Player.Me.IfExists()?.ActiveMovable;
        var gaveHeldMovable = held is not null && Hold.movables.Contains(held);
        if (Primary != this)
        {
            if (gaveHeldMovable)
                (Primary, waitingForUnprimary) = (this, false);
        }
        else if (!waitingForUnprimary && !IsHeld && (Hold.movables.Count == 0 || gaveHeldMovable))
        {
            StartRoutine(Unprimary(SecondsOfFocusAfterDrop));
        }
    }
}
