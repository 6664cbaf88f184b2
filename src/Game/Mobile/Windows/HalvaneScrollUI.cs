using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>A window with a paged list, which covers the kitchen while game time stands still.</summary>
public class HalvaneScrollUI : Behaviour, IWindowOnItsCanvas
{
    protected const int CardsPerPage = 4;

    public HalvaneScroll Scroll = null!;
    public SceneObject ItemTemplate = null!;
    public Canvas? ParentCanvas { get; set; }

    /// <summary>Raised when any window of this family hides.</summary>
    public static event Action? OnHide;

    public virtual void Show()
    {
        WindowRules.Open(SceneObject, ParentCanvas);
        GUIKitchen.Me.tutorial.IfExists()?.HideHover();
        Player.Me.SetPlayerCameraActive(false);
    }

    public virtual void Hide()
    {
        SceneObject.SetActive(false);
        OnHide?.Invoke();
        WindowRules.Closed(ParentCanvas);
        WindowRules.RestoreCamera();
    }

    /// <summary>Makes one card for each entry and binds it.</summary>
    protected List<TItem> BuildItems<TItem, TEntry>(
        IReadOnlyList<TEntry> entries,
        Action<TItem, TEntry> bind,
        int perPage = CardsPerPage
    )
        where TItem : HalvaneScrollItem
    {
        List<TItem> items = [.. Scroll.Init(ItemTemplate, entries.Count, perPage).OfType<TItem>()];
        if (items.Count != entries.Count)
            Log.Error($"Different size of {typeof(TEntry).Name} entries and generated items!", this);
        foreach (var (item, entry) in items.Zip(entries))
            bind(item, entry);
        return items;
    }
}
