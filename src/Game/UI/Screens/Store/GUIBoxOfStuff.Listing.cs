/*
 * Each Show method empties the list, spawns a pooled row for every item that passes its filter
 * and, except for the utensils, sorts the result. The order of spawnedElements is the one that
 * counts: Index, the order of siblings on the panel, pad navigation and the scroll position all
 * follow from it. Focus comes later, through the routine FocusOnRow, so a fill is finished first.
 * SaveCurrentRowSelectionForStoreTab belongs before a change of tab,
 * FocusOnPreviouslySelectedRowInStoreTab after the new tab has its rows.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

// The rows of each tab, their order, and the place kept in each tab.
public sealed partial class GUIBoxOfStuff
{
    public void ShowProducts() => ShowProductGroup(ProductType.Regular);

    public void ShowSpices() => ShowProductGroup(ProductType.Spice);

    public void ShowLiquids()
    {
        ShowProductGroup(ProductType.Liquid);
        tutorialEmptyObject.IfExists()?.SetActive(true);
    }

    /// <summary>
    /// A group gets a row only if it has the asked type, is not in productsToIgnore and is
    /// unlocked; if none qualifies, the list stays empty.
    /// </summary>
    public void ShowProductGroup(ProductType type)
    {
        Clear();
        var products = ProductsManager.Me;
        using var entries = products.GetProductsEnumerator();
        while (entries.MoveNext())
        {
            var group = entries.Current.Value;
            if (!IsOfType(group, type) || productsToIgnore.Contains(group.id) || !products.IsProductUnlocked(group.id))
                continue;
            var row = SpawnButton($"product_{group.id}", React, CanPurchaseTheObjectInThisRow, group, null);
            // Provisional, the place in spawning order; SortButtons below overwrites it.
            row.Index = spawnedElements.Count - 1;
        }
        SortButtons();
    }

    /// <summary>
    /// Nothing is sorted here, so rows keep the order of the definitions until SortButtons next
    /// runs.
    /// </summary>
    public void ShowUtensils()
    {
        Clear();
        foreach (var definition in Constants.Me.UpgradeableUtensilsDefinitions)
        {
            (Component? template, string key) = definition.Type switch
            {
                UtensilType.Tool => (
                    (Component?)
                        AssetBundleManager
                            .Me.LoadAsset<SceneObject>(AssetBundleType.TOOLS, $"{definition.Id}")
                            ?.Get<Tool>(),
                    $"tool_{definition.Id}"
                ),
                UtensilType.Container => (
                    AssetBundleManager
                        .Me.LoadAsset<SceneObject>(AssetBundleType.CONTAINERS, $"{definition.Id}")
                        ?.Get<Container>(),
                    $"container_{definition.Id}"
                ),
                _ => throw new ArgumentOutOfRangeException(nameof(definition), $"{definition.Type}"),
            };
            // A definition whose asset or component is not found gets no row, and the rest still
            // follow.
            if (!template.Exists())
                continue;
            // Passing the definition makes this a utensil row, so CanPurchaseTheObjectInThisRow
            // asks about its level instead of cash.
            var row = SpawnButton(key, React, CanPurchaseTheObjectInThisRow, template, definition);
            row.Index = spawnedElements.Count - 1;
        }
    }

    /// <summary>
    /// Plates are picked by the number that names their object: hundreds give the category, the
    /// rest the plate within it. So 203 belongs to category 2 and has subid 3.
    /// </summary>
    public void ShowCheckout(int category)
    {
        Clear();
        currentPlateCategory = category;
        plateTabs.HighlightPlateStyleById(category);
        GUIBoxOfStuffButton? match = null;
        foreach (var name in AssetBundleManager.Me.GetAllAssetNames(AssetBundleType.CHECKOUT))
        {
            var plate = AssetBundleManager.Me.LoadAsset<SceneObject>(AssetBundleType.CHECKOUT, name)?.Get<Container>();
            if (!plate.Exists() || !int.TryParse(plate.SceneObject.Name, out int number) || number / 100 != category)
                continue;
            var row = SpawnButton($"container_{plate.id}", React, CanPurchaseTheObjectInThisRow, plate, null);
            row.Index = spawnedElements.Count - 1;
            // With no plate remembered currentPlateSubid is -1, which no remainder of a positive
            // number equals, so nothing is refocused.
            if (number % 100 == currentPlateSubid)
                match = row;
        }
        SortButtons();
        if (match is not null)
            StartRoutine(FocusOnRow(match, withReaction: true));
        Log.Info($"Current Displayed : {spawnedElements.Count}");
    }

    /// <summary>
    /// Adds the row at the end of spawnedElements, which is why callers take Count - 1 as its
    /// index. Position and scale are set anew because a pooled row may still carry those of its
    /// last use.
    /// </summary>
    public GUIBoxOfStuffButton SpawnButton(
        string stringID,
        Action<GUIBoxOfStuffButton> action,
        Func<GUIBoxOfStuffButton, bool> checker,
        object? content,
        UpgradeableUtensilDefinition? utensilDefinition
    )
    {
        var row = ObjectPooler.Me.Instantiate(buttonTemplate);
        row.Transform.SetParent(contentPanel, keepWorldPose: false);
        row.RectTransform.AnchoredPosition = Vector2.Zero;
        row.Transform.LocalScale = Vector3.One;
        row.SetData(stringID, action, checker, content, utensilDefinition);
        spawnedElements.Add(row);
        return row;
    }

    public void Clear()
    {
        // A pooled row comes back with another content, and must not bring the focus with it.
        if (spawnedElements.Exists(row => row.button.SceneObject == GUIKitchen.Me.eventSystem.Selected))
            GUIKitchen.Me.eventSystem.Selected = null;
        // The pool must get the rows back before the list is cleared, as the list is what leads to
        // them here.
        foreach (var row in spawnedElements)
            ObjectPooler.Me.Destroy(row);
        spawnedElements.Clear();
    }

    public void SortButtons() => SortButtons(currentSortMode);

    public void SetSortMode(SortMode sm) => SortButtons(sm);

    /// <summary>
    /// Also remembers the mode, so that later fills, which call the overload without a mode, use it
    /// too.
    /// </summary>
    public void SortButtons(SortMode sm)
    {
        currentSortMode = sm;
        var culture = System.Globalization.CultureInfo.CurrentCulture.CompareInfo;
        // Descending orders swap the two arguments; PriceDescending falls to the last arm.
        Comparison<GUIBoxOfStuffButton> order = sm switch
        {
            SortMode.Name => (a, b) => culture.Compare(a.DisplayedName, b.DisplayedName),
            SortMode.NameDescending => (a, b) => culture.Compare(b.DisplayedName, a.DisplayedName),
            SortMode.Price => (a, b) => a.DisplayedPrice.CompareTo(b.DisplayedPrice),
            _ => (a, b) => b.DisplayedPrice.CompareTo(a.DisplayedPrice),
        };
        // OrderBy is stable, as List.Sort is not.
        var sorted = spawnedElements.OrderBy(row => row, Comparer<GUIBoxOfStuffButton>.Create(order)).ToList();
        // ToList has already copied the rows; OrderBy alone is lazy and would find the list empty
        // after this.
        spawnedElements.Clear();
        spawnedElements.AddRange(sorted);
        for (int i = 0; i < spawnedElements.Count; i++)
        {
            spawnedElements[i].Index = i;
            // Moving each row to the end in turn leaves the siblings in list order once the loop
            // is done.
            spawnedElements[i].Transform.SetAsLastSibling();
        }
        if (spawnedElements.Count >= 2)
            LinkNavigation();
        if (CurrentSelectedButton.Exists())
            StartRoutine(FocusOnRow(CurrentSelectedButton, withReaction: true));
        UpdateSize();
    }

    /// <summary>
    /// Steps through the modes as a ring. Adding the length keeps the index from going negative:
    /// left from Name gives (-1 + 4) % 4 = 3, PriceDescending, and right from there gives (4 + 4) %
    /// 4 = 0.
    /// </summary>
    public void SwitchSorting(bool isRight)
    {
        var modes = Enum.GetValues<SortMode>();
        int index = Array.IndexOf(modes, currentSortMode) + (isRight ? 1 : -1);
        SortButtons(modes[(index + modes.Length) % modes.Length]);
    }

    /// <summary>
    /// Must run while CurrentTab still names the tab being left. It keeps the chosen row's content,
    /// not the row, because pooled rows come back with other content; without a choice it keeps the
    /// scroll position.
    /// </summary>
    public void SaveCurrentRowSelectionForStoreTab()
    {
        int tab = storeTabs.CurrentTab;
        if (tab < 0 || tab >= lastRecordedContentsOfStoreTabs.Length)
            return;
        if (CurrentSelectedButton.Exists())
            lastRecordedContentsOfStoreTabs[tab] = CurrentSelectedButton.Content;
        else
            lastRecordedScrollValuesOfStoreTabs[tab] = scroll.Value;
    }

    /// <summary>
    /// Looks for the remembered content among the rows now in the list. If none is remembered or
    /// its row is gone, it falls back on the scroll value, which starts at 1, the top.
    /// </summary>
    public void FocusOnPreviouslySelectedRowInStoreTab()
    {
        int tab = storeTabs.CurrentTab;
        if (tab < 0 || tab >= lastRecordedContentsOfStoreTabs.Length)
            return;
        if (
            lastRecordedContentsOfStoreTabs[tab] is { } remembered
            && spawnedElements.Find(row => ReferenceEquals(row.Content, remembered)) is { } row
        )
        {
            StartRoutine(FocusOnRow(row, withReaction: true));
            return;
        }

        scroll.Value = lastRecordedScrollValuesOfStoreTabs[tab];
        int count = spawnedElements.Count;
        // Scroll runs from 1 at the top to 0 at the bottom: 20 rows at 0.75 give 20 * 0.25, row 5.
        // At either end the index is 0 or count, and no row is focused.
        int index = (int)MathF.Floor(count * (1 - scroll.Value));
        if (index > 0 && index < count)
            StartRoutine(FocusOnRow(spawnedElements[index], withReaction: false));
    }

    /// <summary>
    /// With a reaction the row becomes the chosen one; without, it only gets the focus. It calls
    /// the React that takes canDeselect, so no purchase is started and a row already chosen stays
    /// chosen.
    /// </summary>
    public IEnumerator<Wait> FocusOnRow(GUIBoxOfStuffButton match, bool withReaction)
    {
        yield return Wait.Frame;
        if (withReaction)
            React(match, canDeselect: false);
        GUIKitchen.Me.eventSystem.Selected = match.button.SceneObject;
        yield return Wait.Frame;
        // The index is looked up only now, after both waits, so a sort made in between is taken
        // into account.
        scroll.Value = PresentationUtils.GetNormalizedPositionOnListScroll(
            spawnedElements.IndexOf(match),
            spawnedElements.Count
        );
    }

    /// <summary>
    /// Up and down skip rows that cannot be bought. If row 1 of 0 to 2 is not interactable, down
    /// from row 0 leads to row 2 and up from row 2 to row 0.
    /// </summary>
    private void LinkNavigation()
    {
        for (int i = 0; i < spawnedElements.Count; i++)
        {
            var button = spawnedElements[i].button;
            button.Navigation = Navigation.Explicit;
            // For the last row the range is empty and the button links to itself, so the focus
            // stays put; the same holds for the first row going up.
            button.SelectOnDown = FirstInteractable(Enumerable.Range(i + 1, spawnedElements.Count - i - 1)) ?? button;
            button.SelectOnUp = FirstInteractable(Enumerable.Range(0, i).Reverse()) ?? button;
            spawnedElements[i].SceneObject.SetActive(true);
        }
    }

    /// <summary>
    /// The order of the indices decides which row wins, so callers pass the nearest first.
    /// </summary>
    private Selectable? FirstInteractable(IEnumerable<int> indices) =>
        indices.Select(index => spawnedElements[index].button).FirstOrDefault(button => button.Interactable);

    /// <summary>
    /// Regular means neither spice nor fluid; a group with both flags is listed under both tabs.
    /// </summary>
    private static bool IsOfType(ProductGroup group, ProductType type) =>
        type switch
        {
            ProductType.Spice => group.spice,
            ProductType.Liquid => group.fluid,
            _ => !group.fluid && !group.spice,
        };

    /// <summary>For a developer: puts the ignored products in order.</summary>
    public void SortProductsToIgnore() => productsToIgnore.Sort();

    /// <summary>For a developer: puts all three ignore lists in order.</summary>
    public void SortLists()
    {
        productsToIgnore.Sort();
        containersToIgnore.Sort();
        toolsToIgnore.Sort();
    }

    /// <summary>For a developer: says once a second where each row is.</summary>
    public IEnumerator<Wait> DebugCoroutine()
    {
        // The loop has no exit of its own and runs until its routine is stopped.
        while (true)
        {
            foreach (var row in spawnedElements)
                Log.Info(
                    $"Current Displayed | {row.DisplayedName} : {row.Transform.Position} : {row.Transform.LocalPosition}"
                );
            Log.Info("Current Displayed | --------------------------------------------");
            yield return Wait.RealSeconds(1);
        }
    }
}
