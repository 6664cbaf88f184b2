using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met while one of the things of the kind and id that existed when its step began lies within the bounds of the first
/// collider on its object.
/// </summary>
public sealed class BXTFCObjectInArea : Behaviour, ICookSchoolTaskFinishCondition
{
    public ObjectType objectType;
    public int objectId;

    [NotCloned]
    private Collider? collider;

    [NotCloned]
    private List<Clickable>? selectedObjects;

    protected override void OnCreate() => collider = GetInChildren<Collider>(includeInactive: true);

    // Things that appear later are not watched.
    protected override void OnStart() =>
        selectedObjects = ExistingObjects(objectType)
            ?.Where(thing => BXTFCHoverHeldBase.IdOf(thing, objectType) == objectId)
            .ToList();

    public bool Check()
    {
        if (selectedObjects is null)
        {
            if (ExistingObjects(objectType) is null)
                throw new InvalidOperationException("DoravikException: you tried to find not existing object.");
            return false;
        }
        if (!collider.Exists())
            return false;
        var area = collider.Bounds;
        return selectedObjects.Exists(thing => thing.Exists() && area.Contains(thing.Transform.Position));
    }

    /// <summary>The things of the kind in the scene now; null for a kind that cannot be looked for.</summary>
    public static IEnumerable<Clickable>? ExistingObjects(ObjectType type) =>
        type switch
        {
            ObjectType.Product => Scene.FindAll<Product>(),
            ObjectType.ProductPart => Scene.FindAll<ProductPart>(),
            ObjectType.Container => Scene.FindAll<Container>(),
            ObjectType.MovableTool => Scene.FindAll<MovableTool>(),
            ObjectType.BoxOfStuff => Scene.FindAll<BoxOfStuff>(),
            _ => null,
        };
}
