using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// A recipe's card in the sandbox list: its picture and name, a press for its details, and a start button on a panel
/// that slides up while the pointer is on the card.
/// </summary>
public sealed class SandboxRecipeButton : Behaviour, IIndexed, IHoverHandler
{
    public Image imgDishRender = null!;
    public LocalizedLabel txtDishName = null!;
    public Button btnShowInfo = null!;
    public Button btnStartRecipe = null!;

    [NotCloned]
    public Recipe? displayedRecipe;

    /// <summary>The sliding panel, and the two places between which it slides.</summary>
    public RectTransform rtNamePanel = null!;
    public RectTransform rtNameVisible = null!;
    public RectTransform rtNameHidden = null!;

    /// <summary>Seconds of a slide.</summary>
    public float animationDurationTime = 0.2f;

    [NotCloned]
    public Tween? twnHoverAnimation;

    [NotCloned]
    public bool languageChanged;

    /// <summary>The card's place in the list.</summary>
    [NotCloned]
    public int Index { get; set; }

    private float PanelHeight => rtNamePanel.Rect.Height;

    protected override void OnCreate()
    {
        btnStartRecipe.Clicked.Add(StartRecipe);
        CoroutineManager.Me.StartWaitForNextFrame(PlaceHidden);
    }

    protected override void OnEnable()
    {
        Localization.LanguageChanged += OnChangeLanguage;
        rtNamePanel.AnchoredPosition = rtNameHidden.AnchoredPosition;
        if (languageChanged)
            ResetNamePanel();
    }

    protected override void OnDisable()
    {
        Localization.LanguageChanged -= OnChangeLanguage;
        twnHoverAnimation?.Kill();
        twnHoverAnimation = null;
    }

    public void SetData(Recipe recipe, Action showDetails)
    {
        displayedRecipe = recipe;
        txtDishName.Key = $"recipe_{recipe.ID}";
        imgDishRender.Sprite = recipe.image;
        imgDishRender.Enabled = recipe.image is not null;
        btnShowInfo.Clicked.Add(showDetails);
    }

    public void StartRecipe()
    {
        if (displayedRecipe is not null)
            ScreenGUISandbox.StartOrder(displayedRecipe);
    }

    public void ToggleHoverAnimation(bool on)
    {
        twnHoverAnimation?.Kill();
        var target = (on ? rtNameVisible : rtNameHidden).AnchoredPosition;
        twnHoverAnimation = rtNamePanel
            .TweenAnchoredPosition(rtNamePanel.AnchoredPosition with { Y = target.Y }, animationDurationTime)
            .Unscaled();
    }

    public void OnPointerEnter(PointerEvent pointer) => ToggleHoverAnimation(true);

    public void OnPointerExit(PointerEvent pointer) => ToggleHoverAnimation(false);

    public void OnChangeLanguage() => languageChanged = true;

    /// <summary>Drops the panel out of sight for a frame, so that a new language's text can size it first.</summary>
    public void ResetNamePanel()
    {
        rtNamePanel.AnchoredPosition = new Vector2(0, -2 * PanelHeight);
        CoroutineManager.Me.StartWaitForNextFrame(() =>
        {
            PlaceHidden();
            languageChanged = false;
        });
    }

    private void PlaceHidden()
    {
        if (!this.Exists())
            return;
        rtNameHidden.AnchoredPosition = new Vector2(0, -PanelHeight);
        rtNamePanel.AnchoredPosition = rtNameHidden.AnchoredPosition;
    }
}
