/*
 * Builds an order notice out of pooled lines, one for each recipe, and gives them back when the
 * notice ends. ShowOrder and ShowOrders both go through Fill and then Begin, which starts the fade
 * routine of the base class; that routine calls End when the fading out is done. In between,
 * OnUpdate keeps the ribbon's countdown in step with the first recipe.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>A notice about one order or a family's orders, with a line for each and the time that is left.</summary>
public sealed class GUINotificationWithOrders : GUINotificationBase
{
    private const float SoundDelay = 0.5f;

    private readonly List<Component> spawnedOrders = [];

    public Image? background;
    public SceneObject timeRibbon = null!;
    public Label textOnTheTimeRibbon = null!;

    /// <summary>
    /// Null for a cancelled notice, which keeps OnUpdate from counting down.
    /// </summary>
    private Recipe? oneTrackedRecipe;
    /// <summary>
    /// The whole seconds last written to the ribbon. Fill resets it to null, so a reused notice
    /// writes its text even if the number happens to be the same.
    /// </summary>
    private int? shownSeconds;

    /// <summary>The order, or a family's first one.</summary>
    public Recipe? MyRecipe { get; private set; }
    public OrderNotificationType Type { get; private set; }
    public int Count => spawnedOrders.Count;

    public void ShowOrder(Recipe r, OrderNotificationType type, float time, Vector3 atPosition)
    {
        Fill([r], type, withRibbon: !SandboxManager.IsOn);
        background?.Enabled = false;
        PlaySound(type);
        Begin(atPosition, time);
    }

    public void ShowOrders(List<Recipe> list, OrderNotificationType type, float time, Vector3 atPosition)
    {
        Fill(list, type, withRibbon: true);
        // A negative time selects the longest stay of the base class, so an overtime notice
        // remains until Break is called or 600 seconds of game time have passed.
        Begin(atPosition, type == OrderNotificationType.Overtime ? -1 : time);
    }

    public GUIOrderInNotification SpawnOrder(Recipe r, OrderNotificationType type)
    {
        var line = AddLine(GUINotificationsPanel.Me.OrderTemplate);
        line.Show(r, type);
        return line;
    }

    public GUICancelOrderInNotification SpawnCancel(Recipe r)
    {
        var line = AddLine(GUINotificationsPanel.Me.CancelTemplate);
        line.Show(r);
        return line;
    }

    public static void PlaySound(OrderNotificationType ont)
    {
        if (ont is OrderNotificationType.New or OrderNotificationType.Overtime)
            Sound.Play(ont == OrderNotificationType.New ? "NewOrder" : "OrderOvertime", delay: SoundDelay);
    }

    protected override void OnUpdate()
    {
        // The cast drops the fraction, so the text is rebuilt only when the whole second changes:
        // 61.9 and 61.2 both count as 61.
        if (!oneTrackedRecipe.Exists() || shownSeconds == (int)oneTrackedRecipe.RemainingTime)
            return;

        shownSeconds = (int)oneTrackedRecipe.RemainingTime;
        textOnTheTimeRibbon.Text = Recipe.TimeToMinuteString(oneTrackedRecipe.RemainingTime);
    }

    protected override void End()
    {
        // The lines are pooled separately from the notice. Emptying the list afterwards keeps the
        // next use from counting them or giving them back a second time.
        spawnedOrders.ForEach(ObjectPooler.Me.Destroy);
        spawnedOrders.Clear();
        // An empty socket is the panel's signal to close the gap and return the socket to its own
        // pool.
        CurrentSocket.IfExists()?.notification = null;
        ObjectPooler.Me.Destroy(this);
    }

    private void Fill(List<Recipe> recipes, OrderNotificationType type, bool withRibbon)
    {
        bool cancelled = type == OrderNotificationType.Cancelled;
        (MyRecipe, Type) = (recipes.FirstOrDefault(), type);
        foreach (var recipe in recipes)
            _ = cancelled ? (Component)SpawnCancel(recipe) : SpawnOrder(recipe, type);

        (oneTrackedRecipe, shownSeconds) = (cancelled ? null : MyRecipe, null);
        timeRibbon.SetActive(withRibbon && !cancelled);
        // AddLine parents the new lines after the ribbon is already there, so the ribbon has to be
        // moved to the end again after each filling.
        timeRibbon.Transform.SetAsLastSibling();
    }

    private T AddLine<T>(T template)
        where T : Component
    {
        var line = ObjectPooler.Me.Instantiate(template);
        line.Transform.SetParent(Transform, keepWorldPose: false);
        spawnedOrders.Add(line);
        return line;
    }
}
