/*
 * Turns pick-ups, store purchases and a check every frame into progress on one quest line. Init
 * sets what to look for and tests what is already in the player's hand; Picked, Bought and
 * OnUpdate later feed the same Test, which raises the counter by one for a match. The base class
 * marks the item done once the counter reaches TargetQuantity, and Test then ignores further
 * matches.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>Counts each time the player is found holding one of the listed things: at a pick-up and every frame after.</summary>
public sealed class QIPickItem : QuestItem
{
    [NotCloned]
    public ObjectType TargetType;

    [NotCloned]
    public List<int> TargetIds = [];

    public void Init(ObjectType type, List<int> ids)
    {
        (TargetType, TargetIds) = (type, ids);
        // Set before Test runs: with the default target of 1, a match already in hand would finish
        // a longer list at once. With two ids that match gives 1 of 2, and the next frame's check,
        // if the thing is still held, gives 2 of 2.
        TargetQuantity = ids.Count;
        Test(Player.Me.ActiveMovable);
        Init();
    }

    public override void RegisterObject()
    {
        ActionsManager.OnPickUp += Picked;
        GUIBoxOfStuff.OnBuy += Bought;
    }

    /// <summary>
    /// The base class calls this from OnDestroy; without it the events would go on calling a
    /// destroyed item.
    /// </summary>
    public override void UnregisterObject()
    {
        ActionsManager.OnPickUp -= Picked;
        GUIBoxOfStuff.OnBuy -= Bought;
    }

    public override void ReloadDescription(string lang) =>
        richDescription.Text = Localization.Get("quest_pick_up").Replace("[A]", Orange(TargetName())) + CounterSuffix;

    protected override void OnUpdate()
    {
        if (!Done && Player.Me.IfExists()?.ActiveMovable is { } held)
            Test(held);
    }

    private void Picked(IMovable movable) => Test(movable);

    /// <summary>What the store sells goes straight into the hand.</summary>
    private void Bought(Clickable bought) => Test(bought as IMovable);

    private void Test(IMovable? held)
    {
        // Held is null for an empty hand, or for a purchase that is not an IMovable.
        if (Done || !held.Exists() || !Matches(held))
            return;
        UpdateQuest(1);
    }

    /// <summary>Whether the held thing is of the listed kind and number.</summary>
    public static bool Matches(IMovable held, ObjectType type, IReadOnlyCollection<int> ids) =>
        type switch
        {
            ObjectType.Product => held is InfiniteProduct source && ids.Contains(source.ID),
            ObjectType.ProductPart => held is ProductPart part && ids.Contains(part.ID),
            ObjectType.Container => held is Container container && ids.Contains(container.id),
            ObjectType.MovableTool => held is Tool tool && ids.Contains(tool.id),
            ObjectType.BoxOfStuff => held is BoxOfStuff box && ids.Contains(box.id),
            ObjectType.DummyMovable => held is DummyMovable dummy && ids.Contains(dummy.id),
            _ => false,
        };

    private bool Matches(IMovable held) => Matches(held, TargetType, TargetIds);

    private string TargetName()
    {
        // Only the first id names the target, and an empty list leaves the name blank.
        if (TargetIds is not [var first, ..])
            return "";
        return TargetType switch
        {
            ObjectType.Product or ObjectType.ProductPart => Localization.Get($"product_{first}"),
            ObjectType.Container => Localization.Get($"container_{first}"),
            ObjectType.MovableTool => Localization.Get($"tool_{first}"),
            ObjectType.BoxOfStuff or ObjectType.DummyMovable => Localization.Get($"dummy_{first}"),
            _ => "Error?",
        };
    }
}
