namespace Brindlemoor.Game.UI.Screens;

/// <summary>A tab that slides out of its edge while the pointer is over it or while it is the chosen one.</summary>
public sealed class SlidingOutButton : Behaviour, IHoverHandler
{
    /// <summary>Of the whole way, per second: a full slide takes a sixth of a second.</summary>
    private const float SlideSpeed = 6;

    public Sprite? standardSprite;
    public Sprite? highlightedSprite;
    public float standardY;
    public float slidedOutY;
    public RectTransform movingPic = null!;
    public Image? movingPicPic;
    public Image? shadowPic;
    public Signal onClick = new();
    public SceneObject? tutorialHighlight;

    [NotCloned]
    public float slideoutPercentage;

    [NotCloned]
    public bool hovered;

    public bool Highlighted { get; private set; }

    public void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    public void OnClick() => onClick.Invoke();

    public void SetHighlighted(bool highlighted)
    {
        movingPicPic?.Sprite = highlighted ? highlightedSprite : standardSprite;
        Highlighted = highlighted;
    }

    public void Highlight(bool on) => tutorialHighlight.IfExists()?.SetActive(on);

    protected override void OnUpdate()
    {
        float direction = hovered || Highlighted ? 1 : -1;
        slideoutPercentage = Calc.Clamp01(slideoutPercentage + direction * SlideSpeed * Time.UnscaledDelta);
        if (movingPic.Exists())
            movingPic.AnchoredPosition = movingPic.AnchoredPosition with
            {
                Y = Calc.Lerp(standardY, slidedOutY, slideoutPercentage),
            };
        shadowPic?.Alpha = 1 - 0.5f * slideoutPercentage;
    }
}
