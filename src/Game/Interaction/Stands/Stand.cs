namespace Brindlemoor.Game.Interaction;

/// <summary>Something the camera can be locked onto. The player is the stand of the ordinary view.</summary>
public class Stand : Clickable
{
    public const float DefaultLockTime = 0.7f;
    private const int RotationChecks = 20;

    /// <summary>The stand that has the camera.</summary>
    public static Stand LockedStand = null!;

    public Transform? cameraPoint;
    public string? onLockSound,
        onActiveSound,
        onInactiveSound;

    /// <summary>The camera is still on its way here.</summary>
    [NotCloned]
    public bool locking;

    private Quaternion _cameraRotationBackup = Quaternion.Identity;
    private Routine? checkRot;
    private int flights;

    public virtual Transform? CameraPoint => cameraPoint.IfExists();
    public bool IsLocked => LockedStand == this;

    private static Transform? View => Player.Me.IfExists()?.m_Camera.IfExists()?.Transform;

    protected override void OnStart() => RememberView();

    public virtual void Lock(Transform? customPoint, OnMoveEndCallback? onLockEnd, float time = DefaultLockTime) =>
        Lock(time, onLockEnd, customPoint);

    public virtual void Lock(OnMoveEndCallback? onLockEnd, float time = DefaultLockTime) => Lock(time, onLockEnd, null);

    /// <summary>Flies the camera here. Nothing happens, and nobody is called back, when it is here already.</summary>
    public virtual void Lock(
        float time = DefaultLockTime,
        OnMoveEndCallback? onLockEnd = null,
        Transform? customPoint = null
    )
    {
        StopRoutine(checkRot);
        if (!LockedStand.Exists() || IsLocked)
            return;

        var previous = LockedStand;
        previous.ChangeActive(false);
        LockedStand = this;
        PlayHere(onLockSound);

        var target = customPoint.IfExists() ?? CameraPoint;
        if (target is null || View is not { } view)
        {
            Arrive();
            return;
        }
        if (!customPoint.Exists())
            view.SetParent(target);
        locking = true;
        var flight = ++flights;
        view.TweenRotate(this is Player ? _cameraRotationBackup : target.Rotation, time)
            .Eased(Ease.InOutSine)
            .OnComplete(() =>
            {
                if (this is not Player && IsActiveAndEnabled && target.Exists())
                    checkRot = StartRoutine(CheckRot(target.Rotation));
            });
        // A flight that somebody cuts short must not leave input waiting for it.
        view.TweenMove(target.Position, time)
            .Eased(Ease.InOutSine)
            .OnComplete(Arrive)
            .OnKill(() => locking &= flight != flights);

        void Arrive()
        {
            locking = false;
            previous.IfExists()?.ChangeActiveLate(false);
            ChangeActiveLate(true);
            onLockEnd?.Invoke();
        }
    }

    /// <summary>Called with false on the stand that loses the camera.</summary>
    public virtual void ChangeActive(bool active)
    {
        ClickAllowed = !active;
        // Half-way through a flight the camera is not at this stand's view yet.
        if (!active && !locking)
            RememberView();
        PlayHere(active ? onActiveSound : onInactiveSound);
    }

    /// <summary>Called on both stands when the camera has arrived.</summary>
    public virtual void ChangeActiveLate(bool active) { }

    /// <summary>Blurs all but a target, or with none fades the blur to a value and ends it.</summary>
    public void LerpDof(Transform? target, float endValue, float time)
    {
        if (View?.Get<PostEffects>()?.DepthOfField is not { } blur)
            return;
        if (target.Exists())
        {
            blur.NearRadius = blur.Radius = blur.FarRadius = 0;
            (blur.Enabled, blur.Focus) = (true, target);
        }
        Tween.KillAll(blur);
        Tween
            .To(() => blur.Radius, radius => blur.Radius = blur.FarRadius = radius, endValue, time)
            .Targeting(blur)
            .OnComplete(() =>
            {
                if (target is null)
                    (blur.Enabled, blur.Focus) = (false, null);
            });
    }

    public static bool isApproximate(Quaternion q1, Quaternion q2, float precision) =>
        Math.Abs(Quaternion.Dot(q1, q2)) >= 1 - precision;

    /// <summary>Holds the view for a few frames against whatever was still turning the camera.</summary>
    private IEnumerator<Wait> CheckRot(Quaternion q)
    {
        for (var check = 1; check <= RotationChecks; check++)
        {
            yield return Wait.EndOfFrame;
            if (!IsLocked || View is not { } view || isApproximate(view.Rotation, q, 0.001f))
                continue;
            Log.Info($"CheckRot: {view.EulerAngles} {q.EulerAngles}  {check}  {IsLocked}");
            view.Rotation = q;
        }
    }

    private void RememberView() => _cameraRotationBackup = View?.Rotation ?? _cameraRotationBackup;

    private void PlayHere(string? group)
    {
        if (!string.IsNullOrEmpty(group))
            Sound.PlayAt(group, Transform);
    }
}
