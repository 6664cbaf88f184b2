using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The kitchen's decoration screen: a tab for each surface, the finishes of the chosen one, a view of that surface
/// from its own camera, and the buttons that buy or apply the finish looked at. The computer and the phone's
/// customisation window both show it.
/// </summary>
public sealed class ScreenGUIDecoration : ScreenGUIWindowBase
{
    // The shape of the picture that shows it.
    private const int PreviewWidth = 960;
    private const int PreviewHeight = 448;

    /// <summary>Shows what the chosen surface's camera sees.</summary>
    public RawImage? previewImage;

    [NotCloned]
    public RenderTexture? previewTexture;

    public ScreenGUIButtonOfDecorationChoice decorationChoiceTemplate = null!;
    public List<ScreenGUIDecorationCategory> allCategories = [];

    public Label BuyButtonCount = null!;
    public Label BuyWithPriceText = null!;
    public SceneObject BuyButtonGB = null!;
    public SceneObject BuyButtonUnavailable = null!;
    public SceneObject ApplyButtonGB = null!;
    public SceneObject AppliedButtonGB = null!;

    /// <summary>Why the last purchase was refused; hidden while there is nothing to tell.</summary>
    public Label? refusal;

    /// <summary>The player's premium balance.</summary>
    public Label? balance;

    [NotCloned]
    public ScreenGUIDecorationCategory? currentGUICategory;

    [NotCloned]
    public KitchenSceneDecoration? currentDecoration;

    /// <summary>One picture for each finish, named as the finish; it is tinted by the finish's colour.</summary>
    public List<Sprite> Patterns = [];

    /// <summary>The frames of a finish: looked at, applied, owned and for sale.</summary>
    public Sprite? Selected;
    public Sprite? Applied;
    public Sprite? Owned;
    public Sprite? AvailableToBuy;

    public SceneObject? KitchenSceneSetterGB;

    /// <summary>
    /// The computer's copy: closing it forgets what was only looked at and goes back to the computer's tiles. The
    /// phone's copy leaves both to its window, which asks the player first.
    /// </summary>
    public bool onComputer = true;

    public override void Show()
    {
        base.Show();
        currentGUICategory?.Hide();
        UpdateAllReferences();
        if (allCategories.FirstOrDefault() is { } first)
        {
            currentGUICategory = first;
            first.Click();
        }
        foreach (var category in allCategories)
        {
            category.RefreshButtons();
            if (category.decoration.Exists())
                category.ShowPage(category.AppliedButtonLocalID / ScreenGUIDecorationCategory.PerPage);
        }
        currentGUICategory?.SetSelected(true);
        RefreshBalance();
    }

    public override void Hide()
    {
        if (onComputer)
        {
            ForgetPreviews();
            base.Hide();
        }
        else
            SceneObject.SetActive(false);
        foreach (var category in allCategories)
            category.Hide();
        SelectCamera(null);
    }

    // Left open at a computer that the player has walked away from, it lets its camera rest and forgets what was
    // only looked at; back at the computer, the camera draws again.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!onComputer || ScreenGUI.Me.IfExists() is not { } computer)
            return;
        var camera = currentDecoration.IfExists()?.previewCamera.IfExists();
        if (!computer.IsActive && camera is { Enabled: true })
        {
            ForgetPreviews();
            SelectCamera(null);
        }
        else if (computer.IsActive && camera is { Enabled: false })
            SelectCamera(camera);
    }

    private void ForgetPreviews()
    {
        if (!allCategories.Exists(category => category.IsChanged))
            return;
        allCategories.ForEach(category => category.ForgetSelection());
        KitchenSceneSetter.Me.RevertPreviewDecoration(null);
        currentGUICategory?.Open();
    }

    /// <summary>The price of every surface whose finish looked at is not the one applied; owned finishes cost nothing.</summary>
    public int OnClose(out bool isChanged)
    {
        isChanged = false;
        int total = 0;
        foreach (var category in allCategories.Where(category => category.IsChanged))
        {
            isChanged = true;
            var level = category.currentSelectedLevel!;
            if (DecorationManager.Me?.IsDecorationUnlocked(level.ID) != true)
                total += DecorationManager.PriceOf(level);
        }
        return total;
    }

    /// <summary>Buys and keeps the finish looked at on every surface that has one.</summary>
    public void ApplyOnClose()
    {
        foreach (var category in allCategories.Where(category => category.IsChanged))
            category.TryBuySelectedLevel();
    }

    public List<ScreenGUIDecorationCategory> GetCategories() => allCategories;

    public void SelectDecorationCategory(ScreenGUIDecorationCategory category)
    {
        if (!category.decoration.Exists())
            Log.Error($"Missing decoration on {category.type}");
        if (KitchenSceneSetter.Me.GetDecorationByType(category.type) is not { } decoration)
            return;
        SelectCamera(decoration.previewCamera);
        if (currentGUICategory != category)
            currentGUICategory?.Hide();
        (currentGUICategory, currentDecoration) = (category, decoration);
        SelectCategoryButton(category.type);
    }

    public void SelectCategoryButton(DecorationType decoType)
    {
        foreach (var category in allCategories)
            category.SetSelected(category.type == decoType);
    }

    /// <summary>Buys, if need be, and keeps the finish looked at.</summary>
    public void ClickMainButton()
    {
        currentGUICategory?.TryBuySelectedLevel();
        RefreshBalance();
    }

    /// <summary>Keeps an owned finish; one not yet bought needs the main button.</summary>
    public void ClickApplyButton()
    {
        if (
            currentGUICategory?.currentSelectedLevel is { } level
            && DecorationManager.Me?.IsDecorationUnlocked(level.ID) == true
        )
            currentGUICategory.ApplySelectedLevel();
    }

    public Sprite? GetPattern(string finishName) => Patterns.Find(pattern => pattern.Name == finishName);

    public void UpdateAllReferences()
    {
        foreach (var category in allCategories)
        {
            category.mainWindow = this;
            category.decoration =
                KitchenSceneSetterGB?.GetAll<KitchenSceneDecoration>().Find(each => each.type == category.type)
                ?? category.decoration;
        }
    }

    /// <summary>Shows which of the buttons fit the finish looked at.</summary>
    public void ShowActions(bool apply, bool buy, bool applied)
    {
        ApplyButtonGB.SetActive(apply);
        BuyButtonGB.SetActive(buy);
        AppliedButtonGB.SetActive(applied);
        BuyButtonUnavailable.SetActive(false);
    }

    /// <summary>Tells why a purchase was refused; with none, the message goes.</summary>
    public void ShowRefusal(string? key)
    {
        if (key is not null)
        {
            BuyButtonUnavailable.SetActive(true);
            refusal?.Text = Localization.Get(key);
        }
        refusal.IfExists()?.SceneObject.SetActive(key is not null);
    }

    public void RefreshBalance() => balance?.Text = $"<sprite=1> {PlayerStats.Me.PremiumCash}";

    /// <summary>Only the chosen surface's camera draws, into the picture; with none, none draws.</summary>
    public void SelectCamera(Camera? camera)
    {
        foreach (var category in allCategories)
            category.decoration.IfExists()?.previewCamera.IfExists()?.Enabled = false;
        if (camera is null || previewImage is null)
            return;
        previewTexture ??= new RenderTexture(PreviewWidth, PreviewHeight);
        camera.TargetTexture = previewTexture;
        previewImage.Texture = previewTexture;
        camera.Enabled = true;
    }
}
