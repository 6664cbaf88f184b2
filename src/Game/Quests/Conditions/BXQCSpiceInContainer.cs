using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met once the vessels of a kind, with what lies in them, hold so many grams of a spice between them. A vessel with a
/// mixture is judged by what the mixture took in.
/// </summary>
public sealed class BXQCSpiceInContainer : BXQuestCondition
{
    /// <summary>What a mixture records of each gram taken in.</summary>
    private const float FlavourPerGram = 100;

    /// <summary>Only the vessel with <see cref="containerUniqueTutorialId"/> counts.</summary>
    public bool useUniqueTutorialId;
    public int containerUniqueTutorialId;
    public int mainContainerId;
    public int spiceId;

    /// <summary>Grams.</summary>
    public float spiceQuantity;

    [NotCloned]
    private List<Container> containers = [];

    public override void Apply()
    {
        base.Apply();
        containers = ContainerContents.OfKind(mainContainerId);
        GUIBoxOfStuff.OnBuy -= UpdateContainers;
        GUIBoxOfStuff.OnBuy += UpdateContainers;
        Created(
            QuestsPanel
                .Me.IfExists()
                ?.ReportQuestProductInContainer(TargetStep, mainContainerId, spiceId, spiceQuantity)
        );
    }

    public override bool Check()
    {
        float total = 0;
        foreach (var container in containers.Where(container => container.Exists()))
        {
            if (useUniqueTutorialId && container.UniqueTutorialId != containerUniqueTutorialId)
                continue;
            if (ContainerContents.Mixture(container) is { } mixture)
            {
                if (
                    mixture.takenFlavours.TryGetValue(spiceId, out float taken)
                    && taken >= spiceQuantity * FlavourPerGram
                )
                    return Finished();
                continue;
            }
            total += container.virtualProductPartStats.Find(entry => entry.productID == spiceId)?.quantity ?? 0;
            foreach (var part in container.Parts.Where(part => part.Exists()))
                total += part.virtualProductPartStats.Find(entry => entry.productID == spiceId)?.quantity ?? 0;
            if (total >= spiceQuantity)
                return Finished();
        }
        return false;
    }

    public void UpdateContainers(Clickable bought)
    {
        if (bought is Container container && container.id == mainContainerId && !containers.Contains(container))
            containers.Add(container);
    }

    protected override void OnDestroy() => GUIBoxOfStuff.OnBuy -= UpdateContainers;

    /// <summary>
    /// Ticks the row; the step itself waits while the player still shakes in the close-up, where the next step would
    /// show under the gesture, and ends as they leave it.
    /// </summary>
    private bool Finished()
    {
        if (createdQuests.Exists(item => !item.Done))
            FinishQuests();
        return ContextStrategyController.Me.IfExists() is not { IsUseContextControll: true };
    }
}
