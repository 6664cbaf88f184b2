using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

// Arrivals and departures move the whole stack, so they happen one at a time. Positions are in the panel's space,
// whose origin is the top right of the stack.
public sealed partial class GUINotificationsPanel
{
    private readonly List<GUINotificationSocket> spawnedSockets = [];
    private readonly Queue<GUINotificationSocket> awaitingSockets = [];

    public float verticalSpacing = 8;

    /// <summary>How far to the right of the stack a notice starts.</summary>
    public float socketOffset;

    private bool blockNotificationChanges;

    protected override void OnUpdate()
    {
        if (blockNotificationChanges)
            return;

        if (awaitingSockets.TryDequeue(out var arriving))
            StartRoutine(ChangeStack(() => BringIn(arriving)));
        else if (spawnedSockets.Exists(static socket => socket.Empty))
            StartRoutine(ChangeStack(ClearEmptySockets));
    }

    private IEnumerator<Wait> PutIntoSocket(GUINotificationBase notice)
    {
        var socket = ObjectPooler.Me.Instantiate(socketTemplate);
        socket.Transform.SetParent(Transform, keepWorldPose: false);
        socket.Transform.LocalPosition = new Vector3(socketOffset, 0, 0);
        socket.Adopt(notice);

        // Its height is known once it has been filled and laid out.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        awaitingSockets.Enqueue(socket);
    }

    private IEnumerator<Wait> ChangeStack(Action change)
    {
        blockNotificationChanges = true;
        change();
        yield return Wait.Seconds(GUINotificationSocket.MoveSeconds);
        blockNotificationChanges = false;
    }

    private void BringIn(GUINotificationSocket socket)
    {
        ClearEmptySockets();
        var replaced = socket.notification is GUINotificationWithOrders { Type: OrderNotificationType.Cancelled } cancel
            ? spawnedSockets.Find(other => OvertimeNoticeIn(other, cancel.MyRecipe) is not null)
            : null;

        if (replaced is null)
            Shift(spawnedSockets, -socket.HeightInWorldSpace - verticalSpacing);
        else
            replaced.notification!.Break();

        socket.RunToPositionHorizontal(new Vector2(RestingX(socket), replaced?.TargetPosition.Y ?? 0));
        spawnedSockets.Add(socket);
    }

    private void ClearEmptySockets()
    {
        foreach (var socket in spawnedSockets.FindAll(socket => socket.Empty))
        {
            spawnedSockets.Remove(socket);

            // A cancellation that has taken the notice's place leaves no gap to close.
            float top = socket.TargetPosition.Y;
            if (!spawnedSockets.Exists(other => other.TargetPosition.Y == top))
                Shift(
                    spawnedSockets.Where(other => other.TargetPosition.Y < top),
                    socket.HeightInWorldSpace + verticalSpacing
                );
            socket.Destroy();
        }
    }

    private static void Shift(IEnumerable<GUINotificationSocket> sockets, float up)
    {
        foreach (var socket in sockets)
            socket.RunToPositionVertical(new Vector2(RestingX(socket), socket.TargetPosition.Y + up));
    }

    private static float RestingX(GUINotificationSocket socket) => -socket.SceneObject.RectTransform.Width;
}
