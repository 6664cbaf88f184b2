/*
 * Builds tweens that read and write one property of a Transform through a getter and a setter
 * handed to Tween.To. The getter runs when the tween begins, so the start is the pose at that
 * time, not at the call. Each tween targets its transform, which ends it when the transform is
 * destroyed. Unless told otherwise it eases by the default of Tween.To, and callers can chain
 * further settings on the result.
 */
namespace Brindlemoor.Engine.Timing;

/// <summary>Tweens of a pose. Those of a single axis leave the others alone, so they can run side by side.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenMove(Vector3 end, float seconds) =>
            Tween.To(() => transform.Position, value => transform.Position = value, end, seconds).Targeting(transform);

        public Tween TweenLocalMove(Vector3 end, float seconds) =>
            Tween
                .To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds)
                .Targeting(transform);

        public Tween TweenMoveX(float end, float seconds) => Axis(transform, 0, end, seconds);

        public Tween TweenMoveY(float end, float seconds) => Axis(transform, 1, end, seconds);

        public Tween TweenMoveZ(float end, float seconds) => Axis(transform, 2, end, seconds);

        public Tween TweenLocalMoveX(float end, float seconds) => LocalAxis(transform, 0, end, seconds);

        public Tween TweenLocalMoveY(float end, float seconds) => LocalAxis(transform, 1, end, seconds);

        public Tween TweenLocalMoveZ(float end, float seconds) => LocalAxis(transform, 2, end, seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotate(Quaternion end, float seconds) =>
            Tween.To(() => transform.Rotation, value => transform.Rotation = value, end, seconds).Targeting(transform);

        public Tween TweenLocalRotate(Quaternion end, float seconds) =>
            Tween
                .To(() => transform.LocalRotation, value => transform.LocalRotation = value, end, seconds)
                .Targeting(transform);

        /// <summary>Turns through Euler angles: each the shorter way round, or else through the very numbers.</summary>
        public Tween TweenEuler(Vector3 end, float seconds, bool shortest = true) =>
            Tween
                .To(
                    () => transform.EulerAngles,
                    value => transform.EulerAngles = value,
                    end,
                    seconds,
                    AngleBlend(shortest)
                )
                .Targeting(transform);

        // The angles are read once, at the beginning, and later values are blended from that
        // stored start, so the angles written on the way are not read back.
        public Tween TweenLocalEuler(Vector3 end, float seconds, bool shortest = true) =>
            Tween
                .To(
                    () => transform.LocalEulerAngles,
                    value => transform.LocalEulerAngles = value,
                    end,
                    seconds,
                    AngleBlend(shortest)
                )
                .Targeting(transform);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween
                .To(() => transform.LocalScale, value => transform.LocalScale = value, end, seconds)
                .Targeting(transform);

        public Tween TweenScale(float end, float seconds) => transform.TweenScale(new Vector3(end), seconds);

        /// <summary>Jolts the local position and lets it swing back; elasticity is how far it passes the start.</summary>
        public Tween TweenPunch(Vector3 punch, float seconds, int swingsPerSecond = 10, float elasticity = 1)
        {
            // Counts half-waves: 10 a second over 0.5 seconds gives 5 - 1 = 4. The minimum of 1
            // keeps Swing from dividing by zero when the tween is very short.
            var swings = Math.Max(1, (int)(swingsPerSecond * seconds) - 1);
            // The punch takes the place of the end value but is an offset, which Swing adds to the
            // start. Linear easing replaces the default OutQuad, which would hurry the first
            // swings and draw out the last.
            return Tween
                .To(() => transform.LocalPosition, value => transform.LocalPosition = value, punch, seconds, Swing)
                .Eased(Ease.Linear)
                .Targeting(transform);

            Vector3 Swing(Vector3 start, Vector3 reach, float t)
            {
                // The sine changes sign with each half-wave while the factor steps down: with 4 of
                // them the peaks are 1, -0.75, 0.5 and -0.25, before elasticity scales the
                // negative ones. At t = 1 the factor is 1 - 4 / 4 = 0, which brings the position
                // back to its start.
                var wave = float.SinPi(t * swings) * (1 - MathF.Floor(t * swings) / swings);
                return start + reach * (wave < 0 ? wave * elasticity : wave);
            }
        }
    }

    /// <summary>
    /// The setter reads the position anew at each update and replaces one element, so it keeps what
    /// other tweens or code have meanwhile done to the other two axes.
    /// </summary>
    private static Tween Axis(Transform transform, int axis, float end, float seconds) =>
        Tween
            .To(
                () => transform.Position[axis],
                value => transform.Position = transform.Position.WithElement(axis, value),
                end,
                seconds
            )
            .Targeting(transform);

    private static Tween LocalAxis(Transform transform, int axis, float end, float seconds) =>
        Tween
            .To(
                () => transform.LocalPosition[axis],
                value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value),
                end,
                seconds
            )
            .Targeting(transform);

    /// <summary>
    /// Lerp follows the numbers, so going from 0 to 720 makes two full turns; ShorterWay finds no
    /// difference between those angles and stays put.
    /// </summary>
    private static Func<Vector3, Vector3, float, Vector3> AngleBlend(bool shortest) =>
        shortest ? ShorterWay : Vector3.Lerp;

    /// <summary>
    /// From 350 to 10 the difference is 20, so the blend passes 360 half-way and ends at 370, the
    /// same direction as 10. The result can thus lie outside 0 to 360.
    /// </summary>
    private static Vector3 ShorterWay(Vector3 from, Vector3 to, float t) =>
        from
        + t * new Vector3(Calc.DeltaAngle(from.X, to.X), Calc.DeltaAngle(from.Y, to.Y), Calc.DeltaAngle(from.Z, to.Z));
}
