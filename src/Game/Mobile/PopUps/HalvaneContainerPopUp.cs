/*
 * Lists a container's contents in rows that are kept and reused. Show opens the window and fills
 * it at once, then again two frames later. Rebuild hides the old rows, sets the header and passes
 * each line from ContainerContents to PrepareRow. Changing the stacked toggle shows the same
 * container with the other grouping.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>The full list of what a container holds: a row for each kind, or for each piece.</summary>
public sealed class HalvaneContainerPopUp : Behaviour
{
    private const int FramesUntilSettled = 2;

    public GUIHoverWindowElement RowTemplate = null!;
    public Transform RowParent = null!;
    public LocalizedLabel HeaderText = null!;
    public Image HeaderIcon = null!;
    public Toggle StackedToggle = null!;
    public float ProductBarWidth;

    private readonly List<GUIHoverWindowElement> spawnedProducts = [];

    public Container? HoveredContainer { get; private set; }

    public bool IsShown => SceneObject.ActiveSelf;

    public IEnumerable<GUIHoverWindowElement> VisibleProducts =>
        spawnedProducts.Where(row => row.SceneObject.ActiveSelf);

    public bool ShowStacked { get; private set; }

    public void Show(Container container, bool useContentSize)
    {
        SceneObject.SetActive(true);
        HoveredContainer = container;
        Rebuild(useContentSize);
        // The later pass reads HoveredContainer when it runs: after another Show it draws the
        // newer container, and after Close it does nothing.
        CoroutineManager.Me.StartWaitForFrames(FramesUntilSettled, () => Rebuild(useContentSize));
    }

    public void Close() => SceneObject.SetActive(false);

    public void OnStackedChanged(bool value)
    {
        if (value == ShowStacked)
            return;
        ShowStacked = value;
        if (HoveredContainer.Exists())
            Show(HoveredContainer, false);
    }

    protected override void OnCreate() => ShowStacked = StackedToggle.IsOn;

    private void Rebuild(bool useContentSize)
    {
        if (!IsShown || !HoveredContainer.Exists())
            return;
        // An inactive row counts as free. If five rows were shown and three are needed now, three
        // are reused and two stay hidden.
        spawnedProducts.ForEach(row => row.SceneObject.SetActive(false));
        HeaderText.Key = $"container_{HoveredContainer.id}";
        HeaderIcon.Sprite = TypeIconsBank.GetUtensilTypeSprite(HoveredContainer.category);
        foreach (var line in ContainerContents.RowsOf(HoveredContainer, ShowStacked))
            PrepareRow(line, useContentSize);
    }

    private void PrepareRow(ContainerContents.Row line, bool useContentSize)
    {
        var row = spawnedProducts.Find(each => !each.SceneObject.ActiveSelf);
        if (row is null)
            spawnedProducts.Add(row = RowTemplate.Clone(RowParent));
        // The row has to be active after this, or the next line would find it free and overwrite
        // it.
        row.Fill(line);
        row.AutoUpdateSize = useContentSize;
        if (!useContentSize)
            row.SetContentWidth(ProductBarWidth);
    }
}
