/*
 * Decides whether the held thing may be used on the hovered one, and by which rule. GetContext
 * looks the pair up in the relations data, IsAvailableContext adds checks on the state of the
 * vessels, and CanExecuteAvailableContext can veto the pair before a rule is even sought. The rest
 * keeps the colliders of the registered tags in step with the player's hand: they switch when the
 * hand fills or empties, and stay off while context mode is off.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

public sealed partial class ContextStrategyController
{
    public const string ModePreference = "contextOn";

    /// <summary>A vessel that leans further than this, in degrees, has fallen over.</summary>
    private const float TippedOver = 45;

    /// <summary>
    /// The tags whose colliders follow the hand; AddContextObjects and RemoveContextObjects keep
    /// the list.
    /// </summary>
    public List<ContextObjectData> ContextObjects { get; } = [];

    private static ContextObjectData? HeldTag =>
        Player.Me.IfExists()?.ActiveMovable.IfExists()?.SceneObject.Get<ContextObjectData>();

    /// <summary>
    /// Null also when the hovered thing is not a Clickable.
    /// </summary>
    private static Clickable? Hovered => KitchenInput.Me.IfExists()?.CurrentHovered.IfExists() as Clickable;

    /// <summary>The rule for using one thing on another, if there is one.</summary>
    public ContextObjects? GetContext(ContextObjectData? srcData, ContextObjectData? destData) =>
        srcData.Exists() && destData.Exists()
            ? FindRule(srcData, destData, byKind: true) ?? FindRule(srcData, destData, byKind: false)
            : null;

    /// <summary>Whether a context would start. The held and the hovered thing stand in for missing tags.</summary>
    public bool IsAvailableContext(
        ContextObjectData? srcData = null,
        ContextObjectData? destData = null,
        ContextObjects? context = null
    )
    {
        var source = srcData.IfExists() ?? HeldTag;
        var target = destData.IfExists() ?? Hovered?.Get<ContextObjectData>();
        if (source is null || target is null)
            return false;

        var vessel = target.Get<Container>();
        if (vessel is SliceContainer board && source.Get<KnifeBetter>() is not null)
        {
            // A side effect of asking: the start position is stored on the board's tag. A knife
            // over a board is accepted here without looking for a rule or at the board's tilt.
            target.StartObjectPosition = board.MainSpawnPoint.Transform;
            return true;
        }
        // Boards are exempt, and exactly 45 degrees still passes: a pot leaning 50 degrees is
        // refused, one at 45 is not.
        if (vessel is not (null or SliceContainer) && Vector3.Angle(Vector3.Up, vessel.Transform.Up) > TippedOver)
            return false;
        if (IsEmptyVesselOver(source, target))
            return false;
        // A caller that already has the rule passes it in, which saves a second search.
        return (context ?? GetContext(source, target)) is not null;
    }

    /// <summary>An empty vessel has nothing to tip into another; only the sink has something to give it.</summary>
    private static bool IsEmptyVesselOver(ContextObjectData source, ContextObjectData target) =>
        source.Get<Container>() is { IsEmpty: true } && target.Type != ContextObjectsTypes.Sink;

    /// <summary>False where the held thing must not be used on the hovered one, whatever the rules say.</summary>
    public bool CanExecuteAvailableContext()
    {
        // With an empty hand, or nothing tagged under the pointer, there is no pair to forbid.
        if (HeldTag is not { } held || Hovered is not { } hovered || hovered.Get<ContextObjectData>() is null)
            return true;
        // Food is judged by the vessel that holds it, so a knife is refused on food in a frying
        // vessel but a spatula is not. A tray is refused while its spawn point lists
        // Containers_Bake; without a spawn point the comparison with true fails and the tray is
        // allowed.
        return hovered switch
        {
            ProductPart { Owner: Container vessel } when vessel.Exists() => CanReachFoodIn(vessel.category, held.Type),
            BakeTrayContainer tray => tray.OwnerSpawnPoint.IfExists()
                ?.movableDestinations.Contains(MovableDestination.Containers_Bake) != true,
            _ => true,
        };
    }

    public void AddContextObjects(ContextObjectData contextObject)
    {
        ContextObjects.Add(contextObject);
        // Colliders otherwise change only when the hand or the mode does, so a tag added while
        // something is held must be brought into line at once.
        SetActiveCollider(contextObject, IsContextControllMode && Player.Me.IfExists()?.ActiveMovable.Exists() == true);
    }

    public void RemoveContextObjects(ContextObjectData contextObject) => ContextObjects.Remove(contextObject);

    /// <summary>
    /// The inverted colliders get the opposite state: with true the clickable ones go on and the
    /// inverted ones off.
    /// </summary>
    public void SetActiveCollider(ContextObjectData contextObject, bool value)
    {
        foreach (var collider in contextObject.ClickableCollider)
            collider.IfExists()?.Enabled = value;
        foreach (var collider in contextObject.InvertedClickableCollider)
            collider.IfExists()?.Enabled = !value;
    }

    [Reserved]
    public void ChangeCustomOutline(ContextObjectData contextObject, bool value)
    {
        if (
            contextObject.Get<MeshRenderer>() is not { } renderer
            || contextObject.Get<Clickable>() is not { } clickable
        )
            return;
        // Removing first keeps the renderer in the list no more than once, however often the
        // outline is switched on.
        clickable.customOutline.Remove(renderer);
        if (value)
            clickable.customOutline.Add(renderer);
    }

    public void OnChangePlayerHandMovable(IMovable? movable, bool isUnregister)
    {
        // An unregistered movable may still exist, so the flag is needed to count the hand as
        // empty. With context mode off nothing changes here.
        if (IsContextControllMode)
            SetAllColliders(movable.Exists() && !isUnregister);
    }

    public void OnContextControlChange(bool isOn)
    {
        // Everything goes off first; the call below switches the colliders on again only if
        // context mode is on and the hand holds something.
        SetAllColliders(false);
        if (Player.Me.Exists())
            OnChangePlayerHandMovable(Player.Me.ActiveMovable, false);
    }

    public void LoadSettingsData()
    {
        // Set before the call below, which reads it through OnChangePlayerHandMovable. With
        // nothing saved, the fallback of 1 means on.
        IsContextControllMode = Prefs.GetInt(ModePreference, 1) > 0;
        OnContextControlChange(IsContextControllMode);
    }

    /// <summary>
    /// Only the knife and the spatula are limited; other tools reach food in any vessel.
    /// </summary>
    private static bool CanReachFoodIn(UtensilCategory vessel, ContextObjectsTypes tool) =>
        tool switch
        {
            ContextObjectsTypes.Knife => vessel == UtensilCategory.Slicing,
            ContextObjectsTypes.Spatula => vessel
                is UtensilCategory.Frying
                    or UtensilCategory.Baking
                    or UtensilCategory.Grill
                    or UtensilCategory.Plate
                    or UtensilCategory.Slicing,
            _ => true,
        };

    private void SetAllColliders(bool handIsFull)
    {
        foreach (var tag in ContextObjects)
            SetActiveCollider(tag, handIsFull);
    }

    /// <summary>
    /// Returns the first rule that fits the pair, or null. It keeps searching after a match, so
    /// that a second one is logged as an error, and then still returns the first.
    /// </summary>
    private ContextObjects? FindRule(ContextObjectData source, ContextObjectData target, bool byKind)
    {
        if (_relationsData is null)
            return null;

        ContextObjects? found = null;
        foreach (var relation in _relationsData.ContextRules)
        {
            if (relation.Tool != source.Type)
                continue;
            foreach (var rule in byKind ? relation.Objects : relation.Groups)
            {
                // A group rule must name one single flag. For a target with groups 6 (binary 110),
                // a rule for 2 fits, while rules for 6 or 0 never do.
                if (byKind ? rule.ContextObject != target.Type : !target.Groups.IsGroupCorrect(rule.ContextGroup))
                    continue;
                if (found is not null)
                {
                    Log.Error($"Found too many {(byKind ? "object" : "group")} relations: {source} -> {target}", this);
                    return found;
                }
                found = rule;
            }
        }
        return found;
    }
}
