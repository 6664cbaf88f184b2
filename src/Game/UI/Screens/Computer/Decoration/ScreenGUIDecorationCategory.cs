using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;
using DecorationLevel = Brindlemoor.Game.Flow.KitchenSceneDecoration.DecorationLevel;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// One surface of the kitchen in the decoration screen: its tab, and a paged list of its finishes, of which one is
/// applied and one is being looked at. Clicking a finish shows it in the kitchen; buying and applying keep it.
/// </summary>
public sealed class ScreenGUIDecorationCategory : Behaviour
{
    public const int PerPage = 5;

    public DecorationType type;

    [NotCloned]
    public ScreenGUIDecoration? mainWindow;

    public KitchenSceneDecoration? decoration;

    [NotCloned]
    public readonly List<ScreenGUIButtonOfDecorationChoice> spawnedDecoratioChoiceButtons = [];

    /// <summary>The tab's look.</summary>
    public SelectedDeselectedSpriteSwitcher? switcher;

    [NotCloned]
    public DecorationLevel? currentSelectedLevel;

    [NotCloned]
    public DecorationLevel? currentAppliedLevel;

    [NotCloned]
    public int SelectedButtonLocalID;

    [NotCloned]
    public int AppliedButtonLocalID;

    /// <summary>Where the list's buttons go; it shows while this surface is the one chosen.</summary>
    public RectTransform list = null!;

    [NotCloned]
    public int page;

    /// <summary>The level buttons; none until the category is opened for the first time.</summary>
    [NotCloned]
    public List<ScreenGUIButtonOfDecorationChoice>? itemsDecoration;

    public int Pages => Math.Max(1, (spawnedDecoratioChoiceButtons.Count + PerPage - 1) / PerPage);

    /// <summary>The selected level is not the one applied.</summary>
    public bool IsChanged => currentSelectedLevel is not null && SelectedButtonLocalID != AppliedButtonLocalID;

    private static FadeController? Fader => GUIKitchen.Me.IfExists()?.FadeController.IfExists();

    private static bool Unlocked(DecorationLevel level) => DecorationManager.Me?.IsDecorationUnlocked(level.ID) == true;

    protected override void OnCreate()
    {
        switcher ??= Get<SelectedDeselectedSpriteSwitcher>();
        Get<Button>()?.Clicked.Add(Click);
    }

    public void Click()
    {
        mainWindow?.SelectDecorationCategory(this);
        Open();
    }

    public void Open()
    {
        if (itemsDecoration is null)
            Build();
        if (spawnedDecoratioChoiceButtons.ElementAtOrDefault(AppliedButtonLocalID) is { } applied)
        {
            currentAppliedLevel = applied.level;
            SetSprites(mainWindow?.Applied, applied);
        }
        SelectDecoration(SelectedButtonLocalID, currentSelectedLevel, false);
        ShowPage(page);
        list.SceneObject.SetActive(true);
    }

    private void Build()
    {
        itemsDecoration = [];
        if (!decoration.Exists() || decoration.type != type)
            decoration = KitchenSceneSetter.Me.GetDecorationByType(type);
        if (decoration is null || mainWindow?.decorationChoiceTemplate is not { } template)
            return;
        int stored = PlayerStats.Me.currentDecoration.GetValueOrDefault(type)?.level ?? 0;
        foreach (var (i, level) in decoration.levels.Index())
        {
            var item = template.Clone(list);
            item.SetData(level, i, type, this, level.ID);
            if (i == stored)
            {
                currentAppliedLevel = level;
                (SelectedButtonLocalID, AppliedButtonLocalID, page) = (i, i, i / PerPage);
                item.SetSelected(true);
                SetSprites(mainWindow.Applied, item);
            }
            itemsDecoration.Add(item);
            spawnedDecoratioChoiceButtons.Add(item);
        }
        currentSelectedLevel ??= currentAppliedLevel ?? decoration.levels.FirstOrDefault();
        currentAppliedLevel ??= currentSelectedLevel;
        RefreshButtons();
    }

    public void Hide() => list.SceneObject.SetActive(false);

    public void SetSelected(bool selected) => switcher.IfExists()?.SetSelected(selected);

    /// <summary>Shows one page of the list; the pages wrap round.</summary>
    public void ShowPage(int shown)
    {
        page = ((shown % Pages) + Pages) % Pages;
        foreach (var (i, button) in spawnedDecoratioChoiceButtons.Index())
            button.SceneObject.SetActive(i / PerPage == page);
    }

    public static void SetSprites(Sprite? frame, ScreenGUIButtonOfDecorationChoice? button)
    {
        if (frame is null || button is null)
            return;
        button.OverlayImage.Sprite = frame;
    }

    public void RefreshButtons()
    {
        if (mainWindow is not { } window)
            return;
        foreach (var button in spawnedDecoratioChoiceButtons)
        {
            var frame =
                button.id == AppliedButtonLocalID ? window.Applied
                : Unlocked(button.level) ? window.Owned
                : window.AvailableToBuy;
            SetSprites(frame, button);
            button.isApplied = button.id == AppliedButtonLocalID;
            button.SetLabel();
        }
    }

    public void SelectDecoration(int index, DecorationLevel? level, bool overwrite)
    {
        if (overwrite)
        {
            (currentSelectedLevel, SelectedButtonLocalID) = (level, index);
            RefreshButtons();
        }
        if (mainWindow is not { } window || spawnedDecoratioChoiceButtons.Count == 0)
            return;
        window.ShowRefusal(null);
        if (SelectedButtonLocalID == AppliedButtonLocalID)
        {
            Log.Info($"SelectDecoration same: {SelectedButtonLocalID}  {AppliedButtonLocalID}");
            window.ShowActions(apply: false, buy: false, applied: true);
            return;
        }

        var button =
            spawnedDecoratioChoiceButtons.Find(each => each.level.ID == currentSelectedLevel?.ID)
            ?? spawnedDecoratioChoiceButtons[0];
        SetSprites(window.Selected, button);
        button.SetPriceLabel();
        bool owned = Unlocked(button.level);
        window.ShowActions(apply: owned, buy: !owned, applied: false);
        if (!owned)
            window.BuyButtonCount.Text = DecorationManager.PriceOf(button.level).ToString();
        if (overwrite && spawnedDecoratioChoiceButtons.Find(each => each.level == currentAppliedLevel) is { } kept)
            SetSprites(window.Owned, kept);
    }

    /// <summary>Shows the selected level in the kitchen without keeping it.</summary>
    public void PreviewSelectedLevel()
    {
        int level = SelectedButtonLocalID;
        void Show() =>
            KitchenSceneSetter.Me.PreviewDecoration(
                type,
                level,
                bake: true,
                () =>
                {
                    Fader?.FadeOut();
                    RefreshButtons();
                    SetSprites(mainWindow?.Selected, SelectedButton);
                }
            );
        if (Fader is { } fader)
            fader.FadeIn(Show);
        else
            Show();
    }

    private ScreenGUIButtonOfDecorationChoice? SelectedButton =>
        spawnedDecoratioChoiceButtons.Find(each => each.level.ID == currentSelectedLevel?.ID);

    /// <summary>
    /// Keeps the selected level at once: it is stored, shown and saved before the fade starts, so a fade that a later
    /// one cuts short (several surfaces kept together) loses nothing.
    /// </summary>
    public void ApplySelectedLevel()
    {
        if (currentSelectedLevel is null)
            return;
        KitchenSceneSetter.Me.ChangeDecoration(type, SelectedButtonLocalID, bake: true, null);
        (currentAppliedLevel, AppliedButtonLocalID) = (currentSelectedLevel, SelectedButtonLocalID);
        mainWindow?.ShowActions(apply: false, buy: false, applied: true);
        RefreshButtons();
        SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.Data);
        Fader?.FadeIn(() => Fader?.FadeOut());
    }

    /// <summary>Pays for the selected level unless it is owned, then keeps it. A level that cannot be paid is refused.</summary>
    /// <returns>Whether the level is now applied.</returns>
    public bool TryBuySelectedLevel()
    {
        if (currentSelectedLevel is not { } level || DecorationManager.Me is not { } store)
            return false;
        bool owned = store.IsDecorationUnlocked(level.ID);
        if (!owned && !store.CanBuyDecoration(level))
        {
            mainWindow?.ShowRefusal("computer_decor_too_dear");
            return false;
        }
        AppliedButtonLocalID = SelectedButtonLocalID;
        if (!owned)
        {
            int price = DecorationManager.PriceOf(level);
            PlayerStats.Me.PremiumCash -= price;
            AnalyticsManager.Me.IfExists()?.SendCustomizationBought(type.ToString(), level.ID.ToString(), price);
            store.BuyDecoration(type, level);
        }
        ApplySelectedLevel();
        RefreshButtons();
        return true;
    }

    [Reserved]
    public void ApplySelectedLevelWithoutFade() => TryBuySelectedLevel();

    /// <summary>Goes back to the applied level without showing it; the kitchen is re-dressed by the caller.</summary>
    public void ForgetSelection()
    {
        (currentSelectedLevel, SelectedButtonLocalID) = (currentAppliedLevel, AppliedButtonLocalID);
        RefreshButtons();
    }
}
