using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met once one of the listed things is brought into its area, the first collider on its object or below. The things
/// are those in the kitchen on its first frame; what comes later is not watched.
/// </summary>
public sealed class BXQCObjectInArea : BXQuestCondition, ITriggerEnter
{
    public ObjectType objectType;
    public List<int> objectIds = [];
    public bool createStandardQuest;
    public string[] textIds = [];
    public string targetId = "";

    [NotCloned]
    private Collider? collider;

    [NotCloned]
    private List<Component>? selectedObjects;

    public event Action? OnFinish;

    public Collider? Area => collider;

    public override void Apply()
    {
        base.Apply();
        if (createStandardQuest)
            ReportStandard(textIds, targetId);
        else
            Created(QuestsPanel.Me.IfExists()?.ReportQuestMoveTo(TargetStep, this));
    }

    protected override void OnEnable() => collider ??= GetInChildren<Collider>(includeInactive: true);

    protected override void OnUpdate() => selectedObjects ??= ExistingObjects(objectType);

    public void OnTriggerEnter(Collider other)
    {
        if (selectedObjects is null || !SceneObject.ActiveInHierarchy)
            return;
        foreach (var watched in selectedObjects.Where(watched => watched.Exists()))
        {
            if (!watched.GetAllInChildren<Collider>(includeInactive: true).Contains(other))
                continue;
            if (OnFinish is not null)
                OnFinish.Invoke();
            else
                FinishQuests();
        }
    }

    /// <summary>Everything of the kind in the kitchen whose id is listed; the kinds without an id select nothing.</summary>
    public List<Component> ExistingObjects(ObjectType type) =>
        type switch
        {
            ObjectType.Product => Listed<Product>(source => source.ID),
            ObjectType.ProductPart => Listed<ProductPart>(part => part.ID),
            ObjectType.Container => Listed<Container>(container => container.id),
            ObjectType.MovableTool => Listed<MovableTool>(tool => tool.id),
            ObjectType.BoxOfStuff => Listed<BoxOfStuff>(box => box.id),
            _ => [],
        };

    private List<Component> Listed<T>(Func<T, int> id)
        where T : Component => [.. Scene.FindAll<T>().Where(found => found.Exists() && objectIds.Contains(id(found)))];
}
