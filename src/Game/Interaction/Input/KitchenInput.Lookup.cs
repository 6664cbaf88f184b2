using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

public sealed partial class KitchenInput
{
    // Metres that the player reaches with the crosshair, and with a free pointer.
    private const float CrosshairReach = 2;
    private const float PointerReach = 5;

    /// <summary>Metres within which a thing clicked beyond the reach is told to be too far, rather than ignored.</summary>
    private const float FarSight = 30;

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
                PutTaggedThingFirst(camera, at);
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

    /// <summary>
    /// Whether the free pointer is on something that the hand could use but that lies beyond its reach, such as a
    /// shelf across the kitchen.
    /// </summary>
    private bool IsOutOfReach()
    {
        if (Camera.Main is not { } camera || Cursor.Locked || !CanPoint)
            return false;
        PhysicsWorld.RaycastAll(
            camera.ScreenPointToRay(Pointer.Position),
            hits,
            FarSight,
            clickableLayer,
            triggers: false
        );
        if (hits is not [var nearest, ..] || nearest.Distance <= PointerReach)
            return false;
        var target = TargetOf(nearest);
        return target.Exists() && !IsInPlayerHand(target as IMovable);
    }

    private static Clickable? TargetOf(RayHit hit)
    {
        var met = hit.Collider.SceneObject;
        if (met.Get<ClickStandIn>() is { } standIn)
            return standIn.target.IfExists();
        return met.Layer == Layers.Default ? met.Get<EmptyClickable>() : MovableBackup.TryGetComponent<Clickable>(met);
    }

    /// <summary>
    /// A tag in front of what the pointer meets stands for the thing it names, so that a press on the tag of a steak
    /// in the fridge takes the steak rather than the shelf behind the tag.
    /// </summary>
    private void PutTaggedThingFirst(Camera camera, Vector2 at)
    {
        var eye = camera.Transform.Position;
        foreach (var tag in ThingTags.Shown)
        {
            if (tag.Thing.IfExists() is not { } thing || tag.Under(at) is not { } point)
                continue;
            float distance = Vector3.Distance(eye, point);
            if (distance > PointerReach)
                continue;
            // Only a glass door may stand between the eye and the tag; anything else hides it.
            if (hits.Exists(hit => hit.Distance < distance && TargetOf(hit) is not Door && TargetOf(hit) != thing))
                continue;
            candidates.RemoveAll(each => each.Target == thing);
            int doors = candidates.FindIndex(each =>
                each.Target is not Door || Vector3.Distance(eye, each.Point) >= distance
            );
            candidates.Insert(doors < 0 ? candidates.Count : doors, (thing, point));
            return;
        }
    }

    private void CollectCandidates(Ray ray, float reach)
    {
        PhysicsWorld.RaycastAll(ray, hits, reach, clickableLayer, triggers: false);
        if (hits is [{ Collider.SceneObject.Tag: "CookSchoolWall" }, ..])
            return;

        var heldContainer = Player.Me.ActiveContainer;
        foreach (var hit in hits)
        {
            var target = TargetOf(hit);
            var carried =
                heldContainer is not null && target is ProductPart part && part.AttachedMovable == heldContainer;
            if (target is not null && !carried)
                candidates.Add((target, hit.Point));
        }
    }

    private static bool CanPoint => CanAim && !PointerIsOnInterface && !GUIPointerEnviro.IsOnMarker;

    /// <summary>Whether the kitchen takes pointing at all, wherever the pointer is.</summary>
    private static bool CanAim =>
        !InPhotoMode
        && KitchenScreens.TabletIdle
        && !GameManager.Paused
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
