using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Tells how much has been poured: a read-out over each source, and a window for each target.</summary>
public sealed class GUIPouringMonitor : Behaviour
{
    private readonly Dictionary<SceneObject, GUIPouringMonitorInstance> instances = [];
    private readonly List<GUIPouringWindow> lstWindows = [];

    public GUIPouringMonitorInstance panel = null!;
    public GUIPouringWindow windowTemplate = null!;
    public Transform windowsParent = null!;

    [NotCloned]
    public GUIPouringWindow? ActiveWindow { get; set; }

    /// <summary>Reports one portion that has left a source, in millilitres of a fluid or else in grams.</summary>
    public void ReportDelta(
        float amount,
        SceneObject? source,
        bool fluid,
        bool outOfContainer,
        Dictionary<ProductPartStats, float>? products
    )
    {
        // A source that lets nothing go, like a bottle lying still with its cap off, is not being poured from.
        if (!(amount > 0) || !source.Exists())
            return;

        if (!instances.TryGetValue(source, out var readOut))
        {
            instances[source] = readOut = panel.Clone(Transform);
            readOut.Track(source);
            CoroutineManager.Me.StartCoroutine(RemoveWhenIdle(source, readOut));
        }
        readOut.AddAmmount(amount, fluid, outOfContainer, products);
    }

    public void ReportDelta(
        float amount,
        IMovable? source,
        bool outOfContainer,
        Dictionary<ProductPartStats, float>? products
    ) =>
        ReportDelta(
            amount,
            source.IfExists()?.SceneObject,
            source is not InfiniteSpiceProduct,
            outOfContainer,
            products
        );

    public void ReportDeltaInfinite(
        float amount,
        SceneObject? tracked,
        bool outOfContainer,
        Dictionary<ProductPartStats, float>? products
    ) => ReportDelta(amount, tracked, fluid: true, outOfContainer, products);

    /// <summary>Reports that the stream has hit a container.</summary>
    public void ReportPouring(Container? container, int pouredProductId) =>
        ReportPouring(null, container, pouredProductId);

    /// <summary>Reports that the stream has hit a piece of food, which may lie in a container.</summary>
    public void ReportPouring(ProductPart? targetProduct, Container? container, int pouredProductId)
    {
        var window = GetWindowForContainer(container, pouredProductId);
        FocusWindow(window);
        window.ReportProduct(targetProduct, pouredProductId);
    }

    // It runs on the shared scheduler, because menus deactivate the monitor, which would end its own routines.
    private IEnumerator<Wait> RemoveWhenIdle(SceneObject source, GUIPouringMonitorInstance readOut)
    {
        const float PollSeconds = 0.1f;
        do yield return Wait.Seconds(PollSeconds);
        while (readOut.Exists() && source.Exists() && !readOut.HasExpired);

        instances.Remove(source);
        readOut.SceneObject.Destroy();
    }

    private GUIPouringWindow GetWindowForContainer(Container? container, int pouredProductId)
    {
        var window =
            lstWindows.Find(each => each.Visible && each.TargetContainer == container)
            ?? lstWindows.Find(each => !each.Visible)
            ?? SetupNewWindow();
        window.Show(container, pouredProductId);
        return window;
    }

    private GUIPouringWindow SetupNewWindow()
    {
        lstWindows.ForEach(each => each.SetInactive());
        lstWindows.Add(windowTemplate.Clone(windowsParent));
        return lstWindows[^1];
    }

    private void FocusWindow(GUIPouringWindow window)
    {
        ActiveWindow = window;
        window.SetActive();
    }
}
