/*
 * Creates tweens from a getter, a setter, an end value and a blend, and acts on groups of them by
 * target. The typed overloads of To only choose a blend for the generic one, which makes a
 * ValueTween. The base constructor adds it to the current world's TweenRunner, so it needs no
 * separate start call.
 */
namespace Brindlemoor.Engine.Timing;

public abstract partial class Tween
{
    /// <summary>
    /// The blend must carry on beyond 0 to 1, because back easing and incremental loops give such
    /// progress: InBack at 0.5 is -0.0875.
    /// </summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        To(get, set, end, seconds, Calc.LerpUnclamped);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        To(get, set, end, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        To(get, set, end, seconds, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        To(get, set, end, seconds, Color.LerpUnclamped);

    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds) =>
        To(get, set, end, seconds, Quaternion.Slerp);

    /// <summary>For any kind of value; the blend gets the starting value, the end and the eased progress.</summary>
    public static Tween To<T>(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend) =>
        new ValueTween<T>(get, set, end, seconds, blend);

    public static TweenSequence Sequence() => new();

    public static void KillAll(object target) =>
        World.Current.Get<TweenRunner>().Of(target).ForEach(each => each.Kill());

    /// <summary>
    /// Without callbacks, those for start, update and completion are skipped, but the kill callback
    /// still runs. Endless tweens are killed where they stand.
    /// </summary>
    public static void CompleteAll(object target, bool withCallbacks = true) =>
        World.Current.Get<TweenRunner>().Of(target).ForEach(each => each.Complete(withCallbacks));

    public static bool IsTweening(object target) => World.Current.Get<TweenRunner>().Of(target).Count > 0;

    private sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
        : Tween(seconds, Ease.OutQuad)
    {
        private T start = default!;

        /// <summary>
        /// Called once, by the first Seek past the delay, so a delayed tween starts from the value
        /// found then.
        /// </summary>
        private protected override void Begin() => start = get();

        /// <summary>
        /// The loop number is already part of the progress for incremental loops: half-way through
        /// the third it is 2.5, which takes a tween from 0 to 10 to 25.
        /// </summary>
        private protected override void Show(float progress, int loop, bool withCallbacks) =>
            set(blend(start, end, progress));
    }
}
