using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Floats over something that is being poured from, and counts what has left it.</summary>
public sealed class GUIPouringMonitorInstance : Behaviour
{
    /// <summary>The cosine of the widest angle off the view at which the source is in sight.</summary>
    private const float InSightFrom = 0.6f;
    private const float Range = 4;
    private const float EdgePixels = 150;

    private static readonly Vector2 OffScreen = new(-300);

    public Label actionText = null!;
    public Label quantityText = null!;
    public Image icon = null!;
    public SceneObject iconPanel = null!;
    public CanvasGroup fader = null!;

    /// <summary>The card that shows the count, set beside the point it follows.</summary>
    public RectTransform? card;
    public float fadeSpeed = 1;

    /// <summary>Seconds without a report after which it hides.</summary>
    public float maxTimeBetweenReports = 2;
    public float maxTimeToDestruction = 1.8f;

    private SceneObject? source;
    private float count;
    private float lastReportTime;

    public bool HasExpired => Time.Now - lastReportTime > maxTimeToDestruction;

    public void Track(SceneObject tracked) => source = tracked;

    public void AddAmmount(float amount, bool fluid, bool outOfContainer, Dictionary<ProductPartStats, float>? products)
    {
        SceneObject.SetActive(true);
        Follow();
        lastReportTime = Time.Now;
        count += amount;
        quantityText.Text = PresentationUtils.GetProductCountString(count, fluid, spice: true, " ");
        actionText.Text = Localization.Get(outOfContainer ? "pouring_outOf" : "pouring_into");
        if (products is { Count: > 0 })
            icon.Sprite ??= ItemPresentation.GetIcon(products.MaxBy(product => product.Value).Key);
        iconPanel.SetActive(icon.Sprite is not null);
    }

    protected override void OnUpdate()
    {
        if (Time.Now - lastReportTime > maxTimeBetweenReports)
            SceneObject.SetActive(false);
        else
            fader.Alpha += (Follow() ? 1 : -1) * fadeSpeed * Time.Delta;
    }

    /// <summary>
    /// The card stands beside the point, so a source near an edge would push it partly off the screen: it is moved in
    /// by as much as it leaves.
    /// </summary>
    private void KeepCardOnScreen()
    {
        if (!card.Exists())
            return;
        var box = card.PixelRect;
        var inward = Vector2.Max(Vector2.Zero, -box.Min) - Vector2.Max(Vector2.Zero, box.Max - Screen.Size);
        if (inward != Vector2.Zero)
            Transform.Position += inward.WithZ(0);
    }

    /// <summary>Returns whether the source is in sight and near enough to be read.</summary>
    private bool Follow()
    {
        if (!source.Exists() || Camera.Main is not { } camera)
            return false;

        var toSource = source.Transform.Position - camera.Transform.Position;
        bool inSight = Vector3.Dot(camera.Transform.Forward, toSource.Normalized) > InSightFrom;
        var point = camera.WorldToScreenPoint(source.Transform.Position).XY;
        var edge = new Vector2(EdgePixels);
        Transform.Position = (inSight ? Vector2.Clamp(point, edge, Screen.Size - edge) : OffScreen).WithZ(0);
        if (inSight)
            KeepCardOnScreen();
        return inSight && toSource.Length() < Range;
    }
}
