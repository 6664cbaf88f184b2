/*
 * Glides a sheet of paper between its resting place and a hand. A click only asks the player to
 * pick the page; the moves themselves are separate calls. CreateBackup has to run while the page
 * still rests in its place, because MoveToBackup and PutBackNow return it to the pose and parent
 * stored there. Both glides share Move, so a new one replaces the one under way.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Recipes;

/// <summary>A sheet of paper that a click takes into the left hand, and that later returns to where it was.</summary>
public class Page : Clickable, IHandPage
{
    public float pickUpTime = 0.2f;
    public float dropTime = 0.2f;

    protected Vector3 backupPosition;
    protected Quaternion backupRotation;
    protected Transform? backupParent;
    protected bool hasBackup;

    private Routine? move;

    public static void LerpTransform(
        Transform transform,
        Vector3 startPosition,
        Quaternion startRotation,
        Vector3 endPosition,
        Quaternion endRotation,
        float t
    )
    {
        transform.Position = Vector3.LerpClamped(startPosition, endPosition, t);
        transform.Rotation = Quaternion.Lerp(startRotation, endRotation, Calc.Clamp01(t));
    }

    public override void OnLeftClick()
    {
        base.OnLeftClick();
        CallPagePickFromPlayer();
    }

    public virtual void CallPagePickFromPlayer() => Player.Me.PickPage(this, null);

    /// <summary>
    /// Sets the flag that RestoreToBackupImmediate checks; an override that skips the base call
    /// leaves that restore doing nothing.
    /// </summary>
    public virtual void OnPickStart() => hasBackup = true;

    public virtual void OnPickEnd() { }

    public virtual void OnDropStart() { }

    public virtual void OnDropEnd() { }

    public void CreateBackup() =>
        (backupPosition, backupRotation, backupParent) = (Transform.Position, Transform.Rotation, Transform.Parent);

    public void RestoreToBackupImmediate()
    {
        if (!hasBackup)
            return;
        Transform.Position = backupPosition;
        Transform.Rotation = backupRotation;
        Transform.SetParent(backupParent);
    }

    /// <summary>
    /// The hand's pose is read anew on each frame, so the page follows a moving hand and becomes
    /// its child only on arrival.
    /// </summary>
    public void MoveIntoHand(Transform hand) =>
        Move(
            pickUpTime,
            () => (hand.Position, hand.Rotation),
            () =>
            {
                OnPickEnd();
                Transform.SetParent(hand);
            }
        );

    public void MoveToBackup(Action? onDropEnd)
    {
        Transform.SetParent(null);
        Move(
            dropTime,
            () => (backupPosition, backupRotation),
            () =>
            {
                OnDropEnd();
                Transform.SetParent(backupParent);
                onDropEnd?.Invoke();
            }
        );
    }

    /// <summary>Ends any glide at once, back where the page was taken from.</summary>
    public void PutBackNow()
    {
        // A stopped glide never reaches its own ending, so the collider and OnDropEnd are seen to
        // here. The callback given to MoveToBackup is not called.
        if (move is not null)
            StopRoutine(move);
        move = null;
        Get<Collider>()?.Enabled = true;
        RestoreToBackupImmediate();
        OnDropEnd();
    }

    private void Move(float duration, Func<(Vector3, Quaternion)> target, Action onArrival)
    {
        if (move is not null)
            StopRoutine(move);
        move = StartRoutine(Glide());

        IEnumerator<Wait> Glide()
        {
            var (startPosition, startRotation) = (Transform.Position, Transform.Rotation);
            var collider = Get<Collider>();
            collider?.Enabled = false;
            // With a duration of 0.2, an elapsed 0.25 gives 1.25, which is clamped to 1, so a late
            // frame still lands exactly on the target. A duration of zero lands in the first pass,
            // without waiting a frame.
            for (float elapsed = 0; ; elapsed += Time.Delta)
            {
                var (position, rotation) = target();
                LerpTransform(
                    Transform,
                    startPosition,
                    startRotation,
                    position,
                    rotation,
                    duration > 0 ? elapsed / duration : 1
                );
                if (elapsed >= duration)
                    break;
                yield return Wait.Frame;
            }
            collider?.Enabled = true;
            onArrival();
        }
    }
}
