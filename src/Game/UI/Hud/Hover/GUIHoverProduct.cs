/*
 * Fills the hover card for food in one of two ways: ShowProduct for a source in the stores, Show
 * for a piece with the rest of its selection. Both begin with Present, which resets the blocks and
 * passes the pieces through Track to the header and the thermal state; those two then follow the
 * pieces in their own updates. The path for pieces also stores the parent canvas and ends in
 * ListSeasoning, which builds the spice rows. While the card is up, UpdateShown switches between
 * the condensed and the extended spice view, and OnHidden lets go of the pieces and the rows.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Describes a source in the stores, or pieces of food: amount, temperature, doneness and seasoning.</summary>
public sealed class GUIHoverProduct : GUIHoverPanel
{
    private const int SpicesPerGroup = 3;
    private const int FramesToLayOut = 2;

    private readonly List<GUIProductIconNameQuantity> spawnedSpices = [];

    public SceneObject stateBlock = null!;
    public SceneObject spiceBlock = null!;
    public SceneObject expandArrow = null!;
    public SceneObject condenseArrow = null!;
    public GUIHoverProductHeader header = null!;
    public GUIHoverProductThermalState thermal = null!;
    public ScrollView spiceList = null!;
    public GUIProductIconNameQuantity spiceTemplate = null!;
    public CanvasGroup? scrollCanvas;
    public Label quantityText = null!;

    /// <summary>What a storage source's kind costs; filled for it, but never shown on the card.</summary>
    public GUIPriceLabel? price;

    /// <summary>Says how much a source hands out at a time.</summary>
    public SceneObject quantityInShopBlock = null!;
    public Label quantityInShopText = null!;
    public float maxSpiceContentHeight = 191;

    /// <summary>
    /// Blocks the pointer only while there are more spices than one group holds; GUIHoverWindow
    /// relies on this to keep a scrollable card open under the pointer.
    /// </summary>
    private CanvasGroup? parentCanvas;
    private List<ProductPart> pieces = [];
    /// <summary>
    /// Neither Present nor OnHidden resets this, so the next piece opens in the view that was
    /// chosen last.
    /// </summary>
    private bool extendedSpiceView;
    private bool padWasDown;

    /// <summary>The piece, or the first one of a selection.</summary>
    public ProductPart? HoveredPart { get; private set; }
    public Product? HoveredProduct { get; private set; }

    [Reserved]
    public int SpiceCount => spawnedSpices.Count;

    public bool ExtendedSpiceView
    {
        get => extendedSpiceView;
        set
        {
            extendedSpiceView = value;
            // With a source on the card there are no pieces to list, so the choice is just stored
            // for the next one.
            if (HoveredPart.Exists())
                ListSeasoning();
        }
    }

    protected override bool SubjectExists => HoveredProduct.Exists() || HoveredPart.Exists();

    public void ShowProduct(Product product)
    {
        Present(product, []);
        var group = product.group.IfExists();
        header.SetName(Localization.Get(product));
        header.SetIcon(
            group?.icon is { } icon ? HalvaneIconHolder.Instance.IfExists()?.GetProductByName(icon.Name) : null
        );
        header.SetContour(group is { fluid: false });
        // A source has no pieces for the header to follow, so without this the bars and name
        // colour of the last food would stay.
        header.SetHeat(0);

        if (group is not null && product.Template)
            price?.ShowPrice(group);

        // Both labels get the same text, and this decides which one is seen: the block for
        // templates, spices and fluids, the plain label for the rest and for a product without a
        // group.
        bool handsOut = group is not null && (product.Template || group.spice || group.fluid);
        quantityInShopBlock.SetActive(handsOut);
        quantityText.SetShown(!handsOut);
        quantityText.Text = quantityInShopText.Text = ItemPresentation.GetProductCountString(product, " ");
    }

    public void Show(ProductPart part, CanvasGroup? parentCanvas) => Show(part, [], parentCanvas);

    public void Show(ProductPart part, List<ProductPart> others, CanvasGroup? parentCanvas)
    {
        // The hovered piece has to come first, because Track takes HoveredPart from the front, and
        // just once, or its mass would be summed twice: A with others A and B gives A, B.
        Present(null, [part, .. others.Where(other => other.Exists() && other != part)]);
        this.parentCanvas = parentCanvas;
        var group = ProductsManager.Me.GetProductGroup(part.stats.productID);
        header.SetName(Localization.Get(part));
        header.SetIcon(group?.icon);
        header.SetContour(group is { fluid: false });

        quantityInShopBlock.SetActive(false);
        quantityText.SetShown(true);
        quantityText.Text = ItemPresentation.GetProductCountString(group, pieces.Sum(piece => piece.GetMass()), " ");
        ListSeasoning();
    }

    protected override void UpdateShown()
    {
        // The axis stays negative for as long as the pad is held, so only the change to down
        // counts; otherwise the view would flip on each update.
        bool padIsDown = JoyfulInput.GetAxisRaw(JoyfulInput.DPadY, InputLibraryType.JOYSTICK) < 0;
        // A press that stepped the pad's pointer on to something else is not one for this card.
        bool padPressed = padIsDown && !padWasDown && !KitchenInput.DPadMovedThePointer;
        if (JoyfulInput.GetButtonDown(JoyfulInput.Sort, InputLibraryType.KEYBOARD) || padPressed)
            ExtendedSpiceView = !ExtendedSpiceView;
        padWasDown = padIsDown;
        FakeCanvasPointer.ScrollFromAfar(spiceList);
    }

    protected override void OnHidden()
    {
        Track([]);
        spawnedSpices.DestroyAll();
        // ListSeasoning may have let the canvas block the pointer, which a hidden card must not go
        // on doing.
        parentCanvas?.BlocksRaycasts = false;
    }

    private void Present(Product? source, List<ProductPart> shownPieces)
    {
        SceneObject.SetActive(true);
        HoveredProduct = source;
        stateBlock.SetActive(source is null);
        price?.SceneObject.SetActive(false);
        spiceBlock.SetActive(false);
        Track(shownPieces);
    }

    private void Track(List<ProductPart> shownPieces)
    {
        (pieces, HoveredPart) = (shownPieces, shownPieces.FirstOrDefault());
        header.SetTrackedProductPart(pieces);
        thermal.SetTrackedProductPart(pieces);
    }

    private void ListSeasoning()
    {
        // A piece can be gone by the time the view is switched, so the list is filtered again
        // here. Amounts of one spice add up over the selection: 2 in one piece and 3 in another
        // make a single row of 5.
        var spices = pieces
            .Where(piece => piece.Exists())
            .SelectMany(piece => piece.virtualProductPartStats)
            .AggregateBy(entry => entry.productID, 0f, (grams, entry) => grams + entry.quantity)
            .ToList();

        condenseArrow.SetActive(pieces.Count > 1 && ExtendedSpiceView);
        expandArrow.SetActive(pieces.Count > 1 && !ExtendedSpiceView);
        spiceBlock.SetActive(spices.Count > 0);
        spawnedSpices.DestroyAll();
        foreach (var (index, (spiceId, quantity)) in spices.Index())
        {
            var row = spiceTemplate.Clone(spiceList.Content);
            row.SetData(ProductsManager.Me.GetProductGroup(spiceId), quantity);
            // With seven spices the groups end at indexes 2, 5 and 6, so in the condensed view
            // rows 0, 1, 3 and 4 show their additional objects. In the extended view no row does.
            bool endsGroup = index % SpicesPerGroup == SpicesPerGroup - 1 || index == spices.Count - 1;
            row.additionalObjects.SetActive(!ExtendedSpiceView && !endsGroup);
            spawnedSpices.Add(row);
        }

        spiceList.Require<LayoutElement>().MaxHeight = maxSpiceContentHeight;
        spiceList.Offset = 0;
        parentCanvas?.BlocksRaycasts = spices.Count > SpicesPerGroup;
        if (scrollCanvas.Exists())
            StartRoutine(PresentationUtils.ShowGroupAfterFrames(scrollCanvas, FramesToLayOut));
    }
}
