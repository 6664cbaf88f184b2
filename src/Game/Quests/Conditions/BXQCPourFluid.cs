/*
 * Apply lists the vessels of the kind, subscribes to purchases so that later ones join the list,
 * and puts a pouring line in the panel. Check goes through that list and stops at the first vessel
 * that holds enough by itself; amounts in different vessels are not added together. The purchase
 * events are static, so the handlers are removed both on success and on destruction.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met once a vessel of a kind holds so much of a fluid in its mixture; the vessels bought while it waits are
/// watched too.
/// </summary>
public sealed class BXQCPourFluid : BXQuestCondition
{
    /// <summary>What a mixture records of each poured millilitre.</summary>
    private const float FlavourPerMillilitre = 100;

    public int mainContainerId;
    public int fluidId;

    /// <summary>Millilitres.</summary>
    public float fluidQuantity;

    [NotCloned]
    private List<Container> containers = [];

    [NotCloned]
    private QIPouring? item;

    public override void Apply()
    {
        base.Apply();
        containers = ContainerContents.OfKind(mainContainerId);
        // Unsubscribing first keeps a repeated Apply from adding the handlers twice.
        Unregister();
        GUIBoxOfStuff.OnBuy += UpdateContainers;
        Stack.OnBuy += UpdateContainers;
        item = QuestsPanel
            .Me.IfExists()
            ?.ReportQuestPourFluid(TargetStep, $"container_{mainContainerId}", $"product_{fluidId}", fluidQuantity);
        Created(item);
    }

    public override bool Check()
    {
        int mixtureId = Constants.Me.fluidInfos.MixtureID;
        foreach (var container in containers.Where(container => container.Exists()))
        {
            if (ContainerContents.Mixture(container) is not { } mixture)
                continue;
            // The mixture's own id is judged by its whole quantity, another id by its recorded
            // flavour: 50 ml asked needs 50 * 100 = 5000, and a fluid with no record counts as 0.
            bool enough =
                fluidId == mixtureId
                    ? mixture.quantity >= fluidQuantity
                    : mixture.takenFlavours.GetValueOrDefault(fluidId) >= fluidQuantity * FlavourPerMillilitre;
            if (!enough)
                continue;
            Unregister();
            FinishQuests();
            return true;
        }
        return false;
    }

    public void UpdateContainers(Clickable bought)
    {
        // A vessel already listed is not added again.
        if (bought is Container container && container.id == mainContainerId && !containers.Contains(container))
            containers.Add(container);
    }

    public void Unregister()
    {
        GUIBoxOfStuff.OnBuy -= UpdateContainers;
        Stack.OnBuy -= UpdateContainers;
    }

    protected override void OnDestroy() => Unregister();
}
