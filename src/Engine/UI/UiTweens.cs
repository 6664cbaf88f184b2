/*
 * Builds tweens from a pair of lambdas that read and write one property of an element, and ties
 * each tween to that element through Targeting. The lambdas capture the element, not its value, so
 * a read sees what the property holds at that moment.
 */
namespace Brindlemoor.Engine.UI;

/// <summary>Tweens of interface elements. Each ends with its element.</summary>
public static class UiTweens
{
    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(() => graphic.Color, color => graphic.Color = color, end, seconds).Targeting(graphic);

    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, seconds).Targeting(graphic);

    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, end, seconds).Targeting(group);

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tween.To(() => image.FillAmount, fill => image.FillAmount = fill, end, seconds).Targeting(image);

    /// <summary>
    /// Steps go through the Value property, so its setter runs for intermediate values too.
    /// </summary>
    public static Tween TweenValue(this Slider slider, float end, float seconds) =>
        Tween.To(() => slider.Value, value => slider.Value = value, end, seconds).Targeting(slider);

    /// <summary>
    /// The end is in the terms of AnchoredPosition, not a world position.
    /// </summary>
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 end, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, at => rect.AnchoredPosition = at, end, seconds).Targeting(rect);
}
