/*
 * Shows a single ingredient in the hover card and is reused by switching its object on and off.
 * Filling it from a row stores the amount, pieces and mixture, then hands the group to the second
 * Fill, which writes the labels and ends in Refresh. Refresh also runs on each update, so the
 * doneness bar and rim follow the food while the name and amount wait for the next Fill.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>One ingredient in a container: its name, its amount and a bar of how done it is.</summary>
public sealed class GUIHoverWindowElement : Behaviour
{
    public Label productName = null!;
    public Label productCount = null!;
    public SceneObject thermalSlider = null!;
    public Image? icon;
    public Image greenFill = null!;
    public Image redFill = null!;
    public Image thermalRim = null!;
    public Color greenColor;
    public Color redColor;
    public bool cutText;
    public int cutTextAfterChars;

    /// <summary>Sizes everything to the right of the icon.</summary>
    public LayoutElement content = null!;

    private ProductGroup? group;

    public int productID { get; private set; }

    /// <summary>Kilograms of pieces, or grams or millilitres of what has no body.</summary>
    public float Count { get; set; }

    [NotCloned]
    public List<ProductPart>? ProductParts { get; set; }

    [NotCloned]
    public ProductPartStats? Mixture { get; set; }

    public bool IsFree
    {
        get => !SceneObject.ActiveSelf;
        set => SceneObject.SetActive(!value);
    }

    public float BarWidth => content.RectTransform.PreferredWidth;

    /// <summary>
    /// True hands the width back to the layout by clearing the preferred width; false freezes it at
    /// its present value.
    /// </summary>
    public bool AutoUpdateSize
    {
        set => content.PreferredWidth = value ? null : BarWidth;
    }

    /// <summary>Fluids and spices are rounded up, so that a trace never reads as nothing.</summary>
    public static string AmountText(ProductGroup group, float amount) =>
        ItemPresentation.GetProductCountString(group, group.fluid || group.spice ? MathF.Ceiling(amount) : amount, "");

    public void SetContentWidth(float width) => content.PreferredWidth = width;

    /// <summary>
    /// Stores the row before filling by group, because that step already reads Count and the
    /// doneness sources.
    /// </summary>
    public void Fill(ContainerContents.Row row)
    {
        (Count, ProductParts, Mixture) = (row.Count, row.Parts, row.Mixture);
        Fill(row.Group);
    }

    public void Fill(ProductGroup? group)
    {
        // A null group still occupies the element, with blank labels, no thermal slider and the id
        // -1.
        IsFree = false;
        (this.group, productID) = (group, group?.id ?? -1);
        productName.Text = group is null ? "" : Shortened(Localization.Get(group));
        productCount.Text = group is null ? "" : AmountText(group, Count);
        thermalSlider.SetActive(group is { spice: false });
        icon?.ShowSprite(group?.icon);
        Refresh();
    }

    public void Refresh()
    {
        if (group is { spice: false })
            UpdateThermal();
        else
            thermalRim.Color = Color.Grey;
    }

    protected override void OnUpdate() => Refresh();

    private static float SummedDoneness(ProductPartStats stats) => stats.thermalGoodness.ShownDoneness;

    /// <summary>
    /// With a limit of 10, a 10-letter name becomes 6 letters and three dots. While cutText is on,
    /// the limit must be at least 4, or the slice gets a negative end.
    /// </summary>
    private string Shortened(string name) =>
        cutText && name.Length >= cutTextAfterChars ? name[..(cutTextAfterChars - 4)] + "..." : name;

    private void UpdateThermal()
    {
        // At 1.25 times Done, green gets 1.25 and red 0.25, which turns the rim red; at exactly
        // Done, red gets 0 and the rim stays green.
        float done = GetThermalGoodness() / ThermalGoodness.Done;
        (greenFill.FillAmount, redFill.FillAmount) = (done, done - 1);
        thermalRim.Color = redFill.FillAmount > 0 ? redColor : greenColor;
    }

    /// <summary>
    /// Pieces take precedence over the mixture; with neither, doneness is 0.
    /// </summary>
    private float GetThermalGoodness() =>
        ProductParts is [_, ..]
            ? ContainerContents.MeanByMass(ProductParts, static piece => SummedDoneness(piece.stats))
        : Mixture is not null ? SummedDoneness(Mixture)
        : 0;
}
