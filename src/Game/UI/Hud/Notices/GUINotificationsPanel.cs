/*
 * Turns game events into pooled notices and hands them to the stack. Notify chooses a template by
 * type and argument, SpawnNotification takes a copy and starts PutIntoSocket, and OnUpdate later
 * brings the waiting sockets in one at a time. The sockets already brought in are in
 * spawnedSockets, which CheckForOvertime and DismissOrderNotices search. Those two only call
 * Break; the notice then fades out and empties its socket itself, and the stack closes up
 * afterwards.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>The column of short notices at the side of the screen: the newest slides in at the top.</summary>
public sealed partial class GUINotificationsPanel : Behaviour
{
    private const int OrdersPoolSize = 4;
    private const float OvertimeLingerSeconds = 1;

    private static GUINotificationsPanel? me;

    public GUINotificationWithOrders ordersNotificationTemplate = null!;
    public GUINotificationSocket socketTemplate = null!;
    public GUINotificationReview reviewTemplate = null!;
    public GUINotificationFameLevel famelTemplate = null!;
    public GUIOrderInNotification OrderTemplate = null!;
    public GUICancelOrderInNotification CancelTemplate = null!;

    /// <summary>
    /// The remembered panel is used as long as it exists; after that the scene is searched again.
    /// </summary>
    public static GUINotificationsPanel Me => (me = me.IfExists() ?? Scene.Find<GUINotificationsPanel>())!;

    /// <summary>Shows a notice. An argument that does not suit the type shows nothing.</summary>
    public void Notify(NotificationType type, object? arg)
    {
        float seconds = Constants.Me.NotificationDuration;
        switch (type, arg)
        {
            // The single order types have the same numbers, 0 to 3, as OrderNotificationType, so a
            // plain cast is enough: OvertimeOrder is 2 and becomes Overtime. Renumbering either
            // enum would break this.
            case (>= NotificationType.NewOrder and <= NotificationType.CancelledOrder, Recipe recipe):
                var single = SpawnNotification(ordersNotificationTemplate);
                single.ShowOrder(recipe, (OrderNotificationType)type, seconds, Transform.Position);
                RaiseHintsFor(single);
                break;
            case (
                >= NotificationType.NewFamilyOrder
                    and <= NotificationType.CancelledFamilyOrder,
                List<Recipe> recipes
            ):
                var family = SpawnNotification(ordersNotificationTemplate);
                // The family types run from 4 to 7, so taking away NewFamilyOrder brings them to 0
                // to 3: OvertimeFamilyOrder gives 6 - 4 = 2, which is Overtime.
                family.ShowOrders(
                    recipes,
                    (OrderNotificationType)(type - NotificationType.NewFamilyOrder),
                    seconds,
                    Transform.Position
                );
                RaiseHintsFor(family);
                break;
            case (NotificationType.NewReview, RecipeHistory history):
                SpawnNotification(reviewTemplate).ShowReview(history, Transform.Position);
                RaiseHint(HintorialType.NotificationSocial, "hintorial_notificationReview");
                break;
            // The array holds the previous level and then the next one. [2, 3] shows the stars of
            // level 3, while [3, 3] matches no case and shows nothing.
            case (NotificationType.NewFameLevel, int[] { Length: 2 } levels) when levels[0] != levels[1]:
                SpawnNotification(famelTemplate).ShowStars(levels, Transform.Position);
                RaiseHint(HintorialType.FirstFameLevel, "hintorial_notificationFameLevel");
                break;
        }
    }

    /// <summary>Takes down the overtime notice of an order that has been handed in.</summary>
    public void CheckForOvertime(Recipe r)
    {
        foreach (var socket in spawnedSockets)
        {
            if (OvertimeNoticeIn(socket, r) is null)
                continue;

            // Notices are pooled: a second later this one may be showing something else.
            CoroutineManager.Me.StartWaitForSeconds(() => OvertimeNoticeIn(socket, r)?.Break(), OvertimeLingerSeconds);
        }
    }

    /// <summary>Takes down every notice about orders.</summary>
    public void DismissOrderNotices()
    {
        // Break only sets a flag, so the list does not change during the loop. A socket leaves it
        // in a later update, once its notice has faded out.
        foreach (var socket in spawnedSockets)
            (socket.notification.IfExists() as GUINotificationWithOrders)?.Break();
    }

    /// <summary>Takes a notice from the pool and starts bringing it in; the caller fills it.</summary>
    public T SpawnNotification<T>(T template)
        where T : GUINotificationBase
    {
        // The caller must fill the notice straight away: PutIntoSocket waits for two ends of frame
        // before it queues the socket, and the socket's height is then taken from the filled
        // layout.
        var notice = ObjectPooler.Me.Instantiate(template);
        StartRoutine(PutIntoSocket(notice));
        return notice;
    }

    protected override void OnCreate()
    {
        var pools = ObjectPooler.Me;
        pools.CreatePool(famelTemplate, 1);
        pools.CreatePool(reviewTemplate, 1);
        foreach (
            var template in (Component[])[ordersNotificationTemplate, socketTemplate, OrderTemplate, CancelTemplate]
        )
            pools.CreatePool(template, OrdersPoolSize);
    }

    /// <summary>
    /// A family notice is matched by its first recipe, the one kept in MyRecipe. BringIn also uses
    /// this to find the overtime notice whose place a cancellation takes.
    /// </summary>
    private static GUINotificationWithOrders? OvertimeNoticeIn(GUINotificationSocket socket, Recipe? recipe) =>
        socket.notification.IfExists() is GUINotificationWithOrders { Type: OrderNotificationType.Overtime } notice
        && notice.MyRecipe == recipe
            ? notice
            : null;

    /// <summary>
    /// Call it only after the notice has been filled, because Count and Type are set there.
    /// </summary>
    private static void RaiseHintsFor(GUINotificationWithOrders notice)
    {
        RaiseHint(HintorialType.Notification, "hintorial_notification");
        if (notice.Count > 1)
            RaiseHint(HintorialType.NotificationFamilyOrder, "hintorial_notificationFamily");
        if (notice.Type == OrderNotificationType.Cancelled)
            RaiseHint(HintorialType.NotificationOrderCancelled, "hintorial_notificationCancel");
    }

    /// <summary>
    /// Without a Hintorial in existence the hint is simply dropped.
    /// </summary>
    private static void RaiseHint(HintorialType type, string title) =>
        Hintorial.Me.IfExists()?.Raise(type, new HintorialArgs(title, ""));
}
