/*
 * Builds tweens that read and write a live property through a pair of lambdas, moving it to the
 * end value over the given seconds. Each method passes its getter, setter, end and length to
 * Tween.To, then names the object it changes with Targeting and returns the tween to the caller.
 */
namespace Brindlemoor.Engine.Rendering;

/// <summary>Tweens of materials, lights and cameras.</summary>
public static class RenderingTweens
{
    public static Tween TweenColor(this Material material, Color end, float seconds) =>
        Tween.To(() => material.Color, value => material.Color = value, end, seconds).Targeting(material);

    /// <summary>
    /// The target is the material alone, not the name, so tweens of two properties of one material
    /// share a target.
    /// </summary>
    public static Tween TweenColor(this Material material, string name, Color end, float seconds) =>
        Tween
            .To(() => material.GetColor(name), value => material.SetColor(name, value), end, seconds)
            .Targeting(material);

    public static Tween TweenFloat(this Material material, string name, float end, float seconds) =>
        Tween
            .To(() => material.GetFloat(name), value => material.SetFloat(name, value), end, seconds)
            .Targeting(material);

    public static Tween TweenColor(this SpriteRenderer sprite, Color end, float seconds) =>
        Tween.To(() => sprite.Color, value => sprite.Color = value, end, seconds).Targeting(sprite);

    public static Tween TweenIntensity(this Light light, float end, float seconds) =>
        Tween.To(() => light.Intensity, value => light.Intensity = value, end, seconds).Targeting(light);

    public static Tween TweenFieldOfView(this Camera camera, float end, float seconds) =>
        Tween.To(() => camera.FieldOfView, value => camera.FieldOfView = value, end, seconds).Targeting(camera);
}
