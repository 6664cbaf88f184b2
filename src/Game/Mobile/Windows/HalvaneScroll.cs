/*
 * Clones one page for each group of cards and fills it with cards cloned from a template. The
 * layout is built at creation from the preset fields, or when a window passes its own template and
 * counts to Init.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Mobile;

/// <summary>Lays cards out on the pages of a paged view.</summary>
public sealed class HalvaneScroll : Behaviour
{
    public PagedView View = null!;
    public SceneObject PagePanelTemplate = null!;
    public SceneObject ItemTemplate = null!;
    public int ItemsPerPanel = 3;
    public int ItemsCount = 15;
    public bool InitOnAwake = true;

    private List<HalvaneScrollItem> scrollItems = [];

    public List<HalvaneScrollItem> Init(SceneObject template, int itemsCount, int itemsPerPanel)
    {
        (ItemTemplate, ItemsCount, ItemsPerPanel) = (template, itemsCount, itemsPerPanel);
        Init();
        return scrollItems;
    }

    /// <summary>Adds pages without removing earlier ones, so a window calls it once.</summary>
    public void Init()
    {
        scrollItems = [];
        // Ten items at four to a page give pages of 4, 4 and 2; zero items give no page.
        foreach (var places in Enumerable.Range(0, ItemsCount).Chunk(ItemsPerPanel))
        {
            var page = PagePanelTemplate.Clone(View.Content).Transform;
            // Clones lacking a HalvaneScrollItem are left out, so the list can be shorter than
            // ItemsCount.
            scrollItems.AddRange(
                places.Select(_ => ItemTemplate.Clone(page).Get<HalvaneScrollItem>()).OfType<HalvaneScrollItem>()
            );
        }
        View.Rebuild();
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// At four to a page, index 5 opens page 1; an unknown item (-1) opens page 0.
    /// </summary>
    public void SetPageOnItem(HalvaneScrollItem item) =>
        View.GoTo(Math.Max(0, scrollItems.IndexOf(item)) / ItemsPerPanel, instant: true);

    protected override void OnCreate()
    {
        if (InitOnAwake)
            Init();
    }
}
