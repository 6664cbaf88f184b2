using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Shows what a container held before the pouring began, what has arrived since, and what landed on its food.</summary>
public sealed partial class GUIPouringWindow : Behaviour
{
    /// <summary>Grams of spice in one unit of a mixture's flavour.</summary>
    private const float GramsPerFlavour = 0.01f;
    private const float KilogramsPerGram = 0.001f;

    private readonly List<GUIPouringWindowElement> lstElements = [];

    public LocalizedLabel containerName = null!;
    public Image containerIcon = null!;
    public Transform contentParent = null!;
    public GUIPouringWindowElement elementTemplate = null!;

    /// <summary>What was there before.</summary>
    public GUIPouringWindowElement mixtureElement = null!;

    /// <summary>What has arrived.</summary>
    public GUIPouringWindowElement fluidElement = null!;

    private float startMixtureAmount;

    /// <summary>None for food that lies loose.</summary>
    public Container? TargetContainer { get; private set; }
    public int PouredProductId { get; private set; }

    /// <summary>False while the window is free for another target.</summary>
    public bool Visible { get; private set; }

    private static int MixtureId => Constants.Me.fluidInfos.MixtureID;

    private bool PoursSpice => ProductsManager.Me.GetProductGroup(PouredProductId) is { spice: true };

    public void Show(Container? container, int pouredProductId)
    {
        if (Visible && PouredProductId == pouredProductId)
            return;

        lstElements.ForEach(line => line.Hide());
        Visible = true;
        SceneObject.SetActive(true);
        SetActive();
        SetData(container, pouredProductId);
    }

    public void Hide()
    {
        Visible = false;
        SceneObject.SetActive(false);
        lstElements.ForEach(line => line.Hide());
    }

    public void SetData(Container? container, int pouredProductId)
    {
        (TargetContainer, PouredProductId) = (container, pouredProductId);
        containerName.Key = container is null ? "loose_products" : $"container_{container.id}";
        containerIcon.Sprite = ItemPresentation.GetIcon(container);
        containerIcon.SetShown(containerIcon.Sprite is not null);
        SetMixtureData(withToggle: true);
        // Seasoning falls on the food: the vessel's own line waits until some of it has landed in the vessel.
        if (container is null || PoursSpice)
            fluidElement.Hide();
        else
            fluidElement.SetFluidData(pouredProductId);
    }

    /// <param name="part">None when the stream has hit the container itself.</param>
    public void ReportProduct(ProductPart? part, int pouredProductId)
    {
        if (part is null)
        {
            if (!PoursSpice || ReferenceAmount() > startMixtureAmount)
                fluidElement.SetFluidData(pouredProductId);
        }
        else if (lstElements.Find(line => line.Active && line.TargetProducts?.id == part.stats.productID) is { } known)
            known.AddProduct(part);
        else
            FreeLine().SetData(part, pouredProductId);
    }

    /// <summary>Takes what the container holds now as the amount to count from.</summary>
    /// <param name="withToggle">Also shows or hides the line, by whether there is anything.</param>
    public void SetMixtureData(bool withToggle)
    {
        startMixtureAmount = MathF.Round(ReferenceAmount());
        var content = ContentOf(MixtureId) ?? ContentOf(PouredProductId);
        if (withToggle)
            mixtureElement.SetShown(content is not null);
        if (content is null)
            return;

        int id =
            content.productID == MixtureId && content.takenFlavours.Count == 1
                ? content.takenFlavours.Keys.First()
                : content.productID;
        bool solid =
            id != content.productID && ProductsManager.Me.GetProductGroup(id) is { fluid: false, spice: false };
        mixtureElement.SetMixtureData(id, content.quantity * (solid ? KilogramsPerGram : 1));
    }

    private GUIPouringWindowElement FreeLine()
    {
        if (lstElements.Find(line => !line.Active) is not { } free)
            lstElements.Add(free = elementTemplate.Clone(contentParent));
        free.Show();
        return free;
    }

    private ProductPartStats? ContentOf(int productId)
    {
        if (!TargetContainer.Exists())
            return null;

        foreach (var content in TargetContainer.virtualProductPartStats)
        {
            if (content.productID == productId && content.quantity > 0)
                return content;
        }
        return null;
    }

    /// <summary>The amount in the container that the stream adds to.</summary>
    private float ReferenceAmount() =>
        ContentOf(MixtureId) is not { } mixture ? ContentOf(PouredProductId)?.quantity ?? 0
        : PoursSpice ? mixture.takenFlavours.GetValueOrDefault(PouredProductId) * GramsPerFlavour
        : mixture.quantity;

    private void UpdateAmounts()
    {
        foreach (var line in lstElements)
            line.UpdateProductElement();
        if (!TargetContainer.Exists())
            return;

        fluidElement.UpdateFluidElement(ReferenceAmount() - startMixtureAmount);

        // In a full container the stream replaces what was there, which is then no longer what the line calls it.
        bool overflowing =
            !PoursSpice
            && ContentOf(MixtureId) is { takenFlavours.Count: > 1 } mixture
            && mixture.quantity >= TargetContainer.FluidsMaxVolume;
        if (overflowing && mixtureElement.Active && mixtureElement.PouredProducts?.id != MixtureId)
            mixtureElement.SetMixtureData(MixtureId, mixtureElement.PouredAmount);
    }
}
