namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The timing of the banners and the game's end, which are cut in frames of 1/30 s and measured in real time, so that
/// they play while the game stands still.
/// </summary>
public static class Frames
{
    public const float Length = 1f / 30;

    public static float Of(float frames) => frames * Length;

    /// <summary>Waits for the first frame at or after that many real seconds from <paramref name="start"/>.</summary>
    public static Wait At(float start, float seconds) => Wait.Until(() => Time.UnscaledNow >= start + seconds);

    public static Tween Fade(Graphic graphic, float alpha, float seconds) =>
        graphic.TweenAlpha(alpha, seconds).Unscaled().Targeting(graphic);

    public static Tween Scale(Transform transform, float scale, float seconds) =>
        transform.TweenScale(new Vector3(scale, scale, 1), seconds).Unscaled().Targeting(transform);

    public static Tween Move(Transform transform, Vector3 to, float seconds) =>
        transform.TweenLocalMove(to, seconds).Unscaled().Targeting(transform);

    /// <summary>Fades in and then out again.</summary>
    public static void Flash(Graphic graphic, float inSeconds, float outSeconds) =>
        Fade(graphic, 1, inSeconds).OnComplete(() => Fade(graphic, 0, outSeconds));

    /// <summary>Grows to a scale and then settles at another.</summary>
    public static void Swell(Transform transform, float from, float peak, float rest, float eachWay) =>
        Swell(transform, from, peak, rest, eachWay, eachWay);

    public static void Swell(Transform transform, float from, float peak, float rest, float up, float down)
    {
        transform.LocalScale = new Vector3(from, from, 1);
        Scale(transform, peak, up).OnComplete(() => Scale(transform, rest, down));
    }

    public static void SetAlpha(Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);
}
