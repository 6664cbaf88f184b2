using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Carries one notice about the stack. Its pivot is its top left, and it is as high as the notice.</summary>
public sealed class GUINotificationSocket : Behaviour
{
    public const float MoveSeconds = 0.5f;

    [NotCloned]
    public GUINotificationBase? notification;

    private float maxHeight;
    private Tween? move;

    public bool Empty => !notification.Exists();

    /// <summary>Where the running move ends, in the panel's space.</summary>
    public Vector2 TargetPosition { get; private set; }

    /// <summary>The most that it has measured with this notice, so that it still knows when the notice is gone.</summary>
    public float HeightInWorldSpace => maxHeight = MathF.Max(maxHeight, SceneObject.RectTransform.Height);

    public float DisplayProgress => notification.IfExists()?.DisplayProgress ?? 1;

    public void Adopt(GUINotificationBase notif)
    {
        (notification, maxHeight) = (notif, 0);
        notif.CurrentSocket = this;
        SceneObject.SetActive(true);
        notif.Transform.SetParent(Transform, keepWorldPose: false);
    }

    /// <summary>Jumps to the point's height and slides sideways to it.</summary>
    public void RunToPositionHorizontal(Vector2 p)
    {
        Transform.LocalPosition = Transform.LocalPosition with { Y = p.Y };
        RunToPosition(p);
    }

    /// <summary>Jumps to the point's column and slides up or down to it.</summary>
    public void RunToPositionVertical(Vector2 p)
    {
        Transform.LocalPosition = Transform.LocalPosition with { X = p.X };
        RunToPosition(p);
    }

    public void RunToPosition(Vector2 p)
    {
        SceneObject.SetActive(true);
        TargetPosition = p;
        maxHeight = HeightInWorldSpace;
        move?.Kill();
        move = Transform.TweenLocalMove(p.WithZ(0), MoveSeconds).Eased(Ease.Linear);
    }

    /// <summary>Goes back into the pool.</summary>
    public void Destroy()
    {
        move?.Kill();
        notification = null;
        ObjectPooler.Me.Destroy(this);
    }
}
