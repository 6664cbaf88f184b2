using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

public sealed partial class KitchenInput
{
    // Metres that the player reaches with the crosshair, and with a free pointer.
    private const float CrosshairReach = 2;
    private const float PointerReach = 5;

    public int clickableLayer;

    /// <summary>Where the ray met <see cref="CurrentHovered"/>; zero when it met nothing.</summary>
    public Vector3 hoveredHitPoint;

    /// <summary>Where it met <see cref="CurrentHoveredCustomOutlineClickable"/>.</summary>
    public Vector3 temphoveredHitPoint;

    /// <summary>The shut glass door that the hovered object is seen through, which a click on it opens.</summary>
    private Door? lookedThrough;

    private readonly List<RayHit> hits = [];
    private readonly List<(Clickable Target, Vector3 Point)> candidates = [];

    /// <summary>The nearest object under the pointer that is not in the hand.</summary>
    /// <param name="lookAtCustomOutlineClickable">Prefer a <see cref="CustomOutline"/>, however far.</param>
    /// <param name="additionalClickables">Receives the objects behind the result.</param>
    public Clickable? Raycast(
        out Vector3 hitPoint,
        bool lookAtCustomOutlineClickable = false,
        List<Clickable>? additionalClickables = null
    )
    {
        candidates.Clear();
        if (Camera.Main is { } camera && CanPoint)
        {
            if (Cursor.Locked)
                CollectCandidates(new Ray(camera.Transform.Position, camera.Transform.Forward), CrosshairReach);
            else
            {
                var at = Pointer.Device == DeviceKind.Touch ? Touched(camera, Pointer.Position) : Pointer.Position;
                // The fingertip's survey leaves what its last ray met.
                candidates.Clear();
                CollectCandidates(camera.ScreenPointToRay(at), PointerReach);
            }
        }
        return Choose(out hitPoint, lookAtCustomOutlineClickable, additionalClickables);
    }

    /// <summary>What a pointer along that ray would be on.</summary>
    public Clickable? Raycast(Ray ray)
    {
        candidates.Clear();
        CollectCandidates(ray, PointerReach);
        return Choose(out _, preferCustom: false, null);
    }

    /// <summary>Finds this frame's hovered pair; true when the tutorial lets it be looked at but not used.</summary>
    private bool LookUp()
    {
        var main = Raycast(out hoveredHitPoint);
        var custom = Choose(out temphoveredHitPoint, preferCustom: true, null);
        var tutorial = FirstPlay.Tutorial.IfExists();
        if (tutorial?.CanBeClicked(main) == false)
            main = HolderOf(main) is { } holder && tutorial.CanBeClicked(holder) ? holder : null;
        Hovered = new(main, custom);
        return tutorial?.CanBeOnlyHovered(main) == true;
    }

    // A piece that the tutorial keeps locked hides much of the pan that it lies in, which the step may ask for: a
    // click on the piece goes to the pan.
    private static Clickable? HolderOf(Clickable? piece) =>
        piece is IMovable { AttachedMovable: Clickable holder } && holder.Exists() ? holder : null;

    private void CollectCandidates(Ray ray, float reach)
    {
        PhysicsWorld.RaycastAll(ray, hits, reach, clickableLayer, triggers: false);
        if (hits is [{ Collider.SceneObject.Tag: "CookSchoolWall" }, ..])
            return;

        var heldContainer = Player.Me.ActiveContainer;
        foreach (var hit in hits)
        {
            var met = hit.Collider.SceneObject;
            var target =
                met.Layer == Layers.Default ? met.Get<EmptyClickable>() : MovableBackup.TryGetComponent<Clickable>(met);
            var carried =
                heldContainer is not null && target is ProductPart part && part.AttachedMovable == heldContainer;
            if (target is not null && !carried)
                candidates.Add((target, hit.Point));
        }
    }

    private static bool CanPoint =>
        !InPhotoMode
        && CheckoutStandTablet.Idle
        && !GameManager.Paused
        && !PointerIsOnInterface
        && !GUIPointerEnviro.IsOnMarker
        && Player.Me.HasAbilityForSchool(PlayerActionAbility.Clicking);

    // The card lets clicks through to its object, and a gesture's closing click comes from wherever the gesture ended.
    private static bool PointerIsOnInterface =>
        EventSystem.Current?.IsPointerOverUi == true && !JoyfulInput.FakeLeftClick && Card?.IsUnderPointer != true;

    private Clickable? Choose(out Vector3 hitPoint, bool preferCustom, List<Clickable>? behind)
    {
        if (preferCustom && candidates.FindIndex(static each => each.Target is CustomOutline) is >= 0 and var index)
        {
            hitPoint = candidates[index].Point;
            return candidates[index].Target;
        }

        (Clickable? Target, Vector3 Point) nearest = default;
        lookedThrough = null;
        foreach (var candidate in candidates)
        {
            if (candidate.Target is CustomOutline || IsInPlayerHand(candidate.Target as IMovable))
                continue;
            if (nearest.Target is Door glass && glass.IsLookedThroughAt(nearest.Point) && candidate.Target is not Door)
                (nearest, lookedThrough) = (candidate, glass);
            else if (nearest.Target is null)
                nearest = candidate;
            else
                behind?.Add(candidate.Target);
        }
        if (lookedThrough is not null && nearest.Target == lookedThrough)
            lookedThrough = null;
        hitPoint = nearest.Point;
        return nearest.Target;
    }
}
