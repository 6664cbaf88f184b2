/*
 * Creates and tracks the floating markers for timers and orders. Timer markers are keyed by the
 * timer's object, so each has at most one, and HideTimer takes it down. Order markers remove
 * themselves when clicked and report back through RemoveOrder, which keeps the waiting count
 * right.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>The canvas of the markers that float in the kitchen.</summary>
public sealed class EnviroGUI : Behaviour
{
    private readonly List<EGUIOrderMarker> spawnedOrderMarkers = [];
    private readonly Dictionary<SceneObject, EGUIMarker> markersByObject = [];

    public EGUITimerMarker timerMarkerTemplate = null!;
    public EGUIOrderMarker? orderMarkerTemplate;
    public Transform? orderStack;
    public GUIFader screenshotMode = null!;

    /// <summary>
    /// Null until the canvas has been created.
    /// </summary>
    public static EnviroGUI? Me { get; private set; }

    public Canvas Raycaster => Require<Canvas>();
    public int WaitingOrders => spawnedOrderMarkers.Count;

    public void ShowTimer(KitchenTimer timer)
    {
        if (markersByObject.ContainsKey(timer.SceneObject))
            return;

        var marker = timerMarkerTemplate.Clone(Transform);
        marker.ShowOver(timer);
        markersByObject[timer.SceneObject] = marker;
    }

    public void HideTimer(KitchenTimer timer)
    {
        // Takes the entry out along with its marker, so the timer can be shown again later; an
        // unknown timer is ignored.
        if (markersByObject.Remove(timer.SceneObject, out var marker))
            marker.Remove();
    }

    public void ShowOrder()
    {
        // Without a template no order marker appears and none is counted.
        if (orderMarkerTemplate?.Clone(orderStack) is not { } marker)
            return;

        marker.Show();
        marker.Transform.SetAsFirstSibling();
        spawnedOrderMarkers.Add(marker);
    }

    public void RemoveOrder(EGUIOrderMarker marker) => spawnedOrderMarkers.Remove(marker);

    protected override void OnCreate() => Me = this;
}
