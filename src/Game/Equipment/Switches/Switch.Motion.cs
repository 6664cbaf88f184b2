using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>How a switch turns, and how it keeps the player out of its way.</summary>
public partial class Switch
{
    private const float PushSeconds = 0.4f;

    /// <summary>The part that turns with the mode.</summary>
    public Transform? rotateOnMode;

    /// <summary>The share of the angle that goes to each local axis.</summary>
    public Vector3 rotateAxis;

    /// <summary>Degrees per mode; modes beyond it divide the circle evenly.</summary>
    public float[] rotateCustomAngles = [];
    public bool smoothRotate;
    public float smoothRotateTime;

    /// <summary>A player nearer than <see cref="DistanceToMove"/> metres is pushed to the point when it opens.</summary>
    public bool CanMoveWhenTooClose;
    public Transform? PointToMovePlayer;
    public float DistanceToMove;

    private Tween? turn;

    public void MovePlayerWhenIsTooClose(Transform? pointToMove, float distance)
    {
        if (CanMoveWhenTooClose && pointToMove.Exists() && OffsetToPlayer().Length() <= distance)
            Player.Me.Transform.TweenMove(pointToMove.Position, PushSeconds);
    }

    public void MovePlayerWhenIsTooCloseIgnoringYAxis(Transform? pointToMove, float distance)
    {
        if (CanMoveWhenTooClose && pointToMove.Exists() && (OffsetToPlayer() with { Y = 0 }).Length() <= distance)
            Player.Me.Transform.TweenMove(
                pointToMove.Position with
                {
                    Y = Player.Me.Transform.Position.Y,
                },
                PushSeconds
            );
    }

    private Vector3 OffsetToPlayer() => Player.Me.Transform.Position - Transform.Position;

    private void Rotate()
    {
        if (!rotateOnMode.Exists())
            return;

        float angle =
            mode >= 0 && mode < rotateCustomAngles.Length ? rotateCustomAngles[mode] : mode * 360f / (modeCount + 1);
        var rotation = Quaternion.Euler(rotateAxis * angle);
        turn?.Kill();
        if (smoothRotate)
            turn = rotateOnMode.TweenLocalRotate(rotation, smoothRotateTime);
        else
            rotateOnMode.LocalRotation = rotation;
    }
}
