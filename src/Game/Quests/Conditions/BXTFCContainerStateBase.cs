using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// The base of the conditions on what lies in containers of some kinds: the containers are those of the kitchen on
/// its first frame and those bought since, and it is met while any of them passes its test.
/// </summary>
public abstract class BXTFCContainerStateBase : BXQuestCondition
{
    /// <summary>Kinds of container.</summary>
    public int[] acceptedContainers = [];

    [NotCloned]
    protected readonly List<Container> selectedContainers = [];

    [NotCloned]
    private bool subscribed;

    public IReadOnlyList<Container> SelectedContainers => selectedContainers;

    protected override void OnStart()
    {
        GUIBoxOfStuff.OnBuy += UpdateContainers;
        Stack.OnBuy += UpdateContainers;
        subscribed = true;
        selectedContainers.AddRange(CookSchoolUtils.FindContainersOfIds(acceptedContainers));
    }

    protected override void OnDestroy()
    {
        if (!subscribed)
            return;
        GUIBoxOfStuff.OnBuy -= UpdateContainers;
        Stack.OnBuy -= UpdateContainers;
    }

    public void UpdateContainers(Clickable bought)
    {
        if (bought is Container container && acceptedContainers.Contains(container.id))
            selectedContainers.Add(container);
    }

    /// <summary>Asks every container still there, all of them each time.</summary>
    public override bool Check()
    {
        bool met = false;
        foreach (var container in selectedContainers.Where(container => container.Exists()).ToList())
            met |= Check(container);
        return met;
    }

    public virtual bool Check(Container container) => false;
}
