using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The sandbox window's list: a card for every recipe, made at the first show and kept.</summary>
public sealed class ScreenGUISandboxRecipeStarter : Behaviour
{
    public ScreenGUISandbox windowManager = null!;
    public SandboxRecipeButton buttonTemplate = null!;
    public RectTransform rtContentParent = null!;

    /// <summary>Sizes the list to its cards for one frame after each show; the size is then kept as it is.</summary>
    public ContentFitter csfContent = null!;
    public Scrollbar scrContentScroll = null!;

    /// <summary>Scrolls to the card that a pad's D-pad has reached.</summary>
    public SandboxListTracker? tracker;

    [NotCloned]
    public readonly List<SandboxRecipeButton> lstRecipeButtons = [];

    [Reserved]
    public bool IsHovered { get; set; }

    public bool ContentFitterActive
    {
        get => csfContent.Enabled;
        set
        {
            if (csfContent.Enabled == value)
                return;
            csfContent.Enabled = value;
            if (value)
                CoroutineManager.Me.StartWaitForNextFrame(SaveAndDisableContentFitter);
        }
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        SpawnRecipeButtons();
        if (tracker.Exists())
            tracker.Init(() => lstRecipeButtons, null, scrContentScroll);
        ContentFitterActive = true;
    }

    public void Hide() => SceneObject.SetActive(false);

    public void SpawnRecipeButtons()
    {
        if (lstRecipeButtons.Count == 0)
            CreateRecipeButtons();
    }

    public void CreateRecipeButtons()
    {
        foreach (var recipe in RecipesManager.Me.GetRecipes())
        {
            var button = buttonTemplate.Clone(rtContentParent);
            button.Index = lstRecipeButtons.Count;
            button.SetData(recipe, () => windowManager.ShowDetails(recipe));
            lstRecipeButtons.Add(button);
        }
    }

    public void SaveAndDisableContentFitter()
    {
        var rect = csfContent.SceneObject.RectTransform;
        var size = rect.SizeDelta;
        ContentFitterActive = false;
        rect.SizeDelta = size;
    }
}
