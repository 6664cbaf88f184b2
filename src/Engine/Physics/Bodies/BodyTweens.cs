namespace Brindlemoor.Engine.Physics;

/// <summary>Tweens that move a body on the physics step, so that it carries and pushes what it meets.</summary>
public static class BodyTweens
{
    extension(Body body)
    {
        public Tween TweenMove(Vector3 end, float seconds) =>
            Tween.To(() => body.Position, body.MovePosition, end, seconds).OnPhysicsStep().Targeting(body);

        public Tween TweenMoveX(float end, float seconds) => MoveAlong(body, 0, end, seconds);

        public Tween TweenMoveY(float end, float seconds) => MoveAlong(body, 1, end, seconds);

        public Tween TweenMoveZ(float end, float seconds) => MoveAlong(body, 2, end, seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotate(Quaternion end, float seconds) =>
            Tween.To(() => body.Rotation, body.MoveRotation, end, seconds).OnPhysicsStep().Targeting(body);
    }

    private static Tween MoveAlong(Body body, int axis, float end, float seconds) =>
        Tween
            .To(() => body.Position[axis], at => body.MovePosition(body.Position.WithElement(axis, at)), end, seconds)
            .OnPhysicsStep()
            .Targeting(body);
}
