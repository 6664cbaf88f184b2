/*
 * Colours a thermometer and a row of doneness icons for the pieces handed to
 * SetTrackedProductPart, which sets a first colour and then runs OnUpdate at once so that the card
 * does not open with stale values. From then on OnUpdate repeats the work by itself. The
 * thermometer shows the mean temperature by mass of the whole selection, while the trend and the
 * icons come from the first piece alone. When that piece is gone, updates stop and the last
 * colours stay.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Tints a thermometer by a piece's temperature, and an icon for each way in which it has been cooked.</summary>
public sealed class GUIHoverProductThermalState : Behaviour
{
    private const float TrendSeconds = 3;
    private const float TemperatureEase = 0.2f;
    private const float DonenessEase = 0.3f;

    /// <summary>Within this many points of done, an icon blinks.</summary>
    private const float JustDone = 0.3f;

    public Image productTemperatureImage = null!;
    public Label? temperatureText;

    /// <summary>By <see cref="TemperatureRange"/>.</summary>
    public List<Color> temperatureColors = [];

    /// <summary>Under-done, done and burnt.</summary>
    public List<Color> goodnessColors = [];
    public List<GoodnesType> goodnessOrder = [];
    public List<Image> iconsOrder = [];

    private List<ProductPart> pieces = [];
    private float lastTemperature;
    /// <summary>
    /// Starts the wait for the next trend sample, in unscaled time.
    /// </summary>
    private float lastTemperatureUpdateTime;
    /// <summary>
    /// Null until a first text is written, so the first reading differs from it and is shown.
    /// </summary>
    private int? shownDegrees;

    private ProductPart? tracked => pieces is [var first, ..] ? first.IfExists() : null;

    /// <param name="shownPieces">The piece and the rest of its selection; empty to follow nothing.</param>
    public void SetTrackedProductPart(List<ProductPart> shownPieces)
    {
        pieces = shownPieces;
        if (tracked is not { } part)
        {
            productTemperatureImage.Color = Color.Grey;
            return;
        }

        SetTemperatureRange(ProductPart.GetTemperatureRange(pieces.Average(piece => piece.Temperature)));
        // Makes the trend zero for the update below, so a new piece starts from the plain colour
        // of its range and not from a comparison with the last piece.
        lastTemperature = part.Temperature;
        OnUpdate();
    }

    public void SetTemperature(ProductPart part) => SetTemperatureRange(part.TemperatureRange);

    public void SetTemperatureRange(TemperatureRange range) => productTemperatureImage.Color = ColorOf((int)range);

    /// <summary>
    /// OnUpdate returns early when nothing is tracked and leaves the icons alone, so they are
    /// cleared here.
    /// </summary>
    protected override void OnDisable() => iconsOrder.ForEach(icon => icon.SetShown(false));

    protected override void OnUpdate()
    {
        if (tracked is not { } part)
            return;

        float degrees = ContainerContents.MeanByMass(pieces, static piece => piece.Temperature);
        productTemperatureImage.Color = TemperatureColor(
            degrees,
            trend: MathF.Sign(part.Temperature - lastTemperature)
        );
        // The text is rebuilt only when the rounded degrees change, not on each frame.
        if (shownDegrees != Calc.RoundToInt(degrees))
            temperatureText?.Text = $"{shownDegrees = Calc.RoundToInt(degrees)} °C";
        // The trend is measured against a sample up to three seconds old, as the change within a
        // single frame may be too small to tell.
        if (Time.UnscaledNow - lastTemperatureUpdateTime >= TrendSeconds)
            (lastTemperature, lastTemperatureUpdateTime) = (part.Temperature, Time.UnscaledNow);

        for (int i = 0; i < Math.Min(goodnessOrder.Count, iconsOrder.Count); i++)
            ShowDoneness(iconsOrder[i], part.stats.thermalGoodness.GetShownValue(goodnessOrder[i]));
    }

    /// <summary>
    /// A range without an entry in the list gives white instead of an index error.
    /// </summary>
    private Color ColorOf(int range) =>
        range >= 0 && range < temperatureColors.Count ? temperatureColors[range] : Color.White;

    /// <summary>The colour of the range, into which that of the next one blends as the food heads for it.</summary>
    private Color TemperatureColor(float degrees, int trend)
    {
        int range = (int)ProductPart.GetTemperatureRange(degrees);
        float fuzzy = PresentationUtils.GetFuzzyTemperatureRange(degrees);
        var (low, high) = (Calc.FloorToInt(fuzzy), Calc.CeilToInt(fuzzy));
        // Blends only when the neighbour on the side of the trend is another range. In range 2 at
        // fuzzy 2.3, rising food looks towards 3 and blends, while falling food finds 2 itself and
        // eases to that colour.
        if (trend == 0 || (trend > 0 ? high : low) == range)
            return Color.Lerp(productTemperatureImage.Color, ColorOf(range), TemperatureEase);
        if (low < 0 || high >= temperatureColors.Count)
            return Color.White;

        var (from, to, between) = (ColorOf(low), ColorOf(high), fuzzy - low);
        // Bends the blend so that it lingers near whole ranges: at 0.3 between two colours the
        // spread is 0.21, the inner mixes are 0.09 and 0.51, and the result lies at about 0.22.
        // Halfway stays at 0.5.
        float spread = MathF.Abs(fuzzy - MathF.Round(fuzzy)) * 0.7f;
        return Color.Lerp(Color.Lerp(from, to, between - spread), Color.Lerp(from, to, between + spread), between);
    }

    private void ShowDoneness(Image icon, float points)
    {
        icon.SetShown(points > 0.001f);
        if (!icon.SceneObject.ActiveSelf)
            return;

        var (a, b) = BlinkColors(points);
        // Swings between 0 and 1 once a second.
        float blink = MathF.Sin(Time.UnscaledNow * MathF.Tau) * 0.5f + 0.5f;
        icon.Color = Color.Lerp(icon.Color, Color.Lerp(a, b, blink), DonenessEase);
    }

    private (Color, Color) BlinkColors(float points)
    {
        // The list must hold at least three colours.
        var (underDone, done, burnt) = (goodnessColors[0], goodnessColors[1], goodnessColors[2]);
        if (points < GUIHoverProductHeader.NearlyBurnt)
        {
            float over = points - ThermalGoodness.Done;
            // With done at 100, a value of 99.5 gives under-done twice and 100.5 gives done twice,
            // so the icon is steady; at 100 the two colours differ and it blinks.
            return (over < JustDone ? underDone : done, over > -JustDone ? done : underDone);
        }

        // Squaring keeps the icon near the done colour at first. At 190 of 200 the scorch is 0.25
        // and the spread 0.075, so it pulses between 0.175 and 0.325 of the way to burnt; at
        // either end the spread is zero and the pulse stops.
        float scorch = MathF.Pow(Calc.InverseLerp(GUIHoverProductHeader.NearlyBurnt, ThermalGoodness.Burnt, points), 2);
        float spread = MathF.Abs(scorch - MathF.Round(scorch)) * 0.3f;
        return (Color.Lerp(done, burnt, scorch - spread), Color.Lerp(done, burnt, scorch + spread));
    }
}
