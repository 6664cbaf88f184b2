/*
 * Apply hands three id lists to the store of the kitchen interface, replacing the ones set there
 * before; an empty list is assigned too, not skipped.
 */
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>Tells the store which goods a tutorial wants offered.</summary>
public sealed class BXTSShowInBoxOfStuffItems : Behaviour, IFirstPlaySetupElement
{
    public bool applyAfterLoad;
    public List<int> productIds = [];
    public List<int> containerIds = [];
    public List<int> toolIds = [];

    public bool ApplyAfterLoad
    {
        get => applyAfterLoad;
        set => applyAfterLoad = value;
    }

    public void Apply()
    {
        // Both the interface and its store must exist at this moment, or nothing is assigned.
        if (GUIKitchen.Me.IfExists()?.boxOfStuff.IfExists() is not { } store)
            return;
        (store.productsToShowInTutorial, store.containersToShowInTutorial, store.toolsToShowInTutorial) = (
            productIds,
            containerIds,
            toolIds
        );
    }
}
