/*
 * Rebuilds two badges whenever the active boosters change. OnStart waits until BoostersSystem is
 * initialized; Begin then shows the content, subscribes and draws the first pair. OnDestroy ends
 * the subscription.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Mobile;

/// <summary>Two badges: the experience booster that runs, and the cooking-point booster that runs.</summary>
public sealed class PowerUpsStoreUI : Behaviour
{
    public BoosterItemUI ItemTemplate = null!;
    public Transform Content = null!;

    public void UpdateItems()
    {
        foreach (var badge in Content.Children)
            badge.SceneObject.Destroy();
        // With no booster running the id is empty and the badge is still added, so experience
        // keeps the first place and cooking points the second.
        AddItem(BoostersSystem.Me.GetActiveBoosterByType(BoosterType.XP)?.ID ?? "");
        AddItem(BoostersSystem.Me.GetActiveBoosterByType(BoosterType.CookingPoints)?.ID ?? "");
    }

    /// <summary>An empty id gives an empty badge.</summary>
    public void AddItem(string id)
    {
        var badge = ItemTemplate.Clone(Content);
        if (id != "")
            badge.Init(id);
    }

    protected override void OnStart() =>
        CoroutineManager.Me.StartWaitForCondition(() => BoostersSystem.Me.Initialized, Begin);

    protected override void OnDestroy() => BoostersSystem.Me.IfExists()?.OnBoostersActivityChange -= UpdateItems;

    private void Begin()
    {
        // The wait runs on CoroutineManager, so it can finish after this object has been
        // destroyed.
        if (!this.Exists())
            return;
        Content.SceneObject.SetActive(true);
        BoostersSystem.Me.OnBoostersActivityChange += UpdateItems;
        UpdateItems();
    }
}
