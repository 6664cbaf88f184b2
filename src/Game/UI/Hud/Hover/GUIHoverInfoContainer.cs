/*
 * Fills a card with one row for each entry that ContainerContents.RowsOf yields for the hovered
 * container. Show sets the header and fills rows from a pool; refreshRate frames later
 * UpdateWindowSize measures those rows and fits the card to them. While the container exists,
 * UpdateShown runs every frame, switches between the two views and calls Show again when the
 * number of things inside changes. The first RowCount elements of spawnedProducts are the rows in
 * use, and the rest wait to be used again.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Lists what a container holds, by product or piece by piece.</summary>
public sealed class GUIHoverInfoContainer : GUIHoverPanel
{
    private const float WidestWindow = 500;

    /// <summary>What the card needs beside a row's content: padding, icon and scrollbar.</summary>
    private const float RowChrome = 85;

    private readonly List<GUIHoverWindowElement> spawnedProducts = [];

    /// <summary>The rows that show without scrolling.</summary>
    public int MaxViewportSize = 6;

    /// <summary>Frames between filling the rows and sizing the card.</summary>
    public int refreshRate = 1;
    public GUIHoverWindowElement productPrefab = null!;
    public RectTransform headerContent = null!;
    public ScrollView scrollView = null!;
    public CanvasGroup? myCanvas;

    /// <summary>Shown in the stacked view.</summary>
    public SceneObject arrowDown = null!;

    /// <summary>Shown in the view of single pieces.</summary>
    public SceneObject arrowUp = null!;
    public LocalizedLabel headerText = null!;
    public Image headerIcon = null!;
    public SceneObject? emptyNote;

    /// <summary>Shown when the rows do not all fit.</summary>
    public SceneObject popUpButton = null!;

    /// <summary>
    /// Belongs to the last caller of Show; its BlocksRaycasts is set there and cleared when the
    /// card hides.
    /// </summary>
    private CanvasGroup? parentCanvas;
    private bool showStacked = true;

    public Container? HoveredContainer { get; private set; }
    public float WindowWidth { get; private set; }
    public float ContentHeight { get; private set; }
    public float ProductBarWidth { get; private set; }
    public int RowCount { get; private set; }

    /// <summary>How many rows the view of single pieces would have.</summary>
    public int LastDisplayedProductsCountUnstacked { get; private set; }

    public IEnumerable<GUIHoverWindowElement> visibleProducts => spawnedProducts.Take(RowCount);

    public bool ShowStacked
    {
        get => showStacked;
        // With no container to list, the choice is only stored, and the next Show uses it.
        set
        {
            if (showStacked == value)
                return;
            showStacked = value;
            if (HoveredContainer.Exists())
                Show(HoveredContainer, useContentSize: false, parentCanvas);
        }
    }

    protected override bool SubjectExists => HoveredContainer.Exists();

    /// <param name="useContentSize">False keeps the rows as wide as they were until the card is sized again.</param>
    public void Show(Container container, bool useContentSize, CanvasGroup? parentCanvas)
    {
        SceneObject.SetActive(true);
        (HoveredContainer, this.parentCanvas) = (container, parentCanvas);
        headerText.Key = $"container_{container.id}";
        headerIcon.ShowSprite(TypeIconsBank.GetUtensilTypeSprite(container.category));
        PrepareProductsToShow(container, useContentSize);

        arrowDown.SetActive(showStacked && RowCount > 0);
        arrowUp.SetActive(!showStacked && RowCount > 0);
        emptyNote?.SetActive(RowCount == 0);
        scrollView.SetShown(RowCount > 0);
        popUpButton.SetActive(RowCount > MaxViewportSize);
        // The card takes the pointer only when rows are left over: with MaxViewportSize at 6, six
        // rows let it through and seven do not.
        parentCanvas?.BlocksRaycasts = RowCount > MaxViewportSize;
        CoroutineManager.Me.StartWaitForFrames(refreshRate, UpdateWindowSize);
    }

    public void Button_ShowPopUp()
    {
        if (HoveredContainer.Exists())
            GUIKitchen.Me.containerPopUp.Show(HoveredContainer, useContentSize: true);
        GUIKitchen.Me.hoverWindow.HideImmediate();
    }

    protected override void UpdateShown()
    {
        if (JoyfulInput.GetButtonDown(JoyfulInput.Sort, InputLibraryType.KEYBOARD))
            ShowStacked = !ShowStacked;
        // Food put in or taken out while the pointer rests on the vessel is listed at once.
        if (HoveredContainer is { } container && CountUnstacked(container) != LastDisplayedProductsCountUnstacked)
            Show(container, useContentSize: true, parentCanvas);
        FakeCanvasPointer.ScrollFromAfar(scrollView);
    }

    protected override void OnHidden()
    {
        parentCanvas?.BlocksRaycasts = false;
        FreeRows();
        // Alpha returns to 1 only at the end of UpdateWindowSize, so a card shown again stays
        // invisible until it has its size.
        myCanvas?.Alpha = 0;
    }

    private void FreeRows()
    {
        RowCount = 0;
        foreach (var row in spawnedProducts)
            (row.IsFree, row.AutoUpdateSize) = (true, true);
    }

    private void PrepareProductsToShow(Container container, bool useContentSize)
    {
        // Sets RowCount back to 0, so that PrepareRow hands out the pool from its first row again.
        FreeRows();
        LastDisplayedProductsCountUnstacked = CountUnstacked(container);
        foreach (var contents in ContainerContents.RowsOf(container, showStacked))
        {
            var row = PrepareRow();
            row.Fill(contents);
            // ProductBarWidth still holds the result of the last sizing here.
            if (!useContentSize)
                row.SetContentWidth(ProductBarWidth);
        }
    }

    /// <summary>
    /// Gives the same number in both views. A third piece of one product raises it from 2 to 3
    /// although the stacked view keeps its single row, which is why UpdateShown compares this and
    /// not RowCount.
    /// </summary>
    private static int CountUnstacked(Container container) =>
        ContainerContents.CountPiecesIn(container) + container.virtualProductPartStats.Count;

    private GUIHoverWindowElement PrepareRow()
    {
        // Clones only when the whole pool is in use: with four rows spawned and taken, a fifth is
        // added, returned from index 4, and RowCount becomes 5.
        if (RowCount == spawnedProducts.Count)
            spawnedProducts.Add(productPrefab.Clone(scrollView.Content));
        return spawnedProducts[RowCount++];
    }

    private void UpdateWindowSize()
    {
        // The wait runs on CoroutineManager and not on this object, so it can end after the card
        // has been hidden or destroyed.
        if (!this.Exists() || !IsShown)
            return;

        // An empty container gives 0 here, where Max alone would throw.
        float widestBar = visibleProducts.Select(row => row.BarWidth).DefaultIfEmpty().Max();
        var window = Require<LayoutElement>();
        // Under a narrower header, a bar of 200 asks for 285, and a bar of 450 asks for 535 but is
        // held to 500, which leaves the bars 415. MinWidth must not exceed WidestWindow, since
        // Math.Clamp throws when its bounds are crossed.
        WindowWidth = Math.Clamp(
            MathF.Max(widestBar + RowChrome, headerContent.PreferredWidth),
            window.MinWidth ?? 0,
            WidestWindow
        );
        ProductBarWidth = WindowWidth - RowChrome;
        window.PreferredWidth = WindowWidth;
        foreach (var row in visibleProducts)
            row.SetContentWidth(ProductBarWidth);

        var list = scrollView.Content.Require<ColumnLayout>();
        int rows = Math.Min(RowCount, MaxViewportSize);
        float rowHeight = RowCount > 0 ? spawnedProducts[0].SceneObject.RectTransform.PreferredHeight : 0;
        // The first row's height stands for all. Three rows of 20 with a spacing of 4 give 3 * 20
        // + 2 * 4 = 68 plus the padding; the inner Max keeps an empty list from subtracting a gap.
        ContentHeight =
            rows * rowHeight + Math.Max(0, rows - 1) * list.Spacing + list.Padding.Top + list.Padding.Bottom;
        scrollView.Require<LayoutElement>().PreferredHeight = ContentHeight;
        scrollView.Offset = 0;
        myCanvas?.Alpha = 1;
    }
}
