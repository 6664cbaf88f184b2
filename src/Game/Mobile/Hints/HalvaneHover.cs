/*
 * Keeps one card and one line for each call of Show, paired in a dictionary that Hide uses to
 * destroy both. Every frame each card glides towards a place beside its product's screen position,
 * and its line is redrawn.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Mobile;

/// <summary>Cards that follow products across the screen, each tied to its product by a line.</summary>
public sealed class HalvaneHover : Behaviour
{
    private const float FollowRate = 10;
    private static readonly Vector2 CardOffset = new(400, 200);

    public Transform HoverProducts = null!;
    public RectTransform GUI = null!;
    public HalvaneHoverProductTemplate ProductHoverTemplate = null!;
    public LineRenderer LineToProductTemplate = null!;

    private readonly Dictionary<HalvaneHoverProductTemplate, LineRenderer> linesToProducts = [];

    public static HalvaneHover Instance { get; private set; } = null!;

    public void Show(Product product)
    {
        var card = ProductHoverTemplate.Clone(HoverProducts);
        linesToProducts[card] = LineToProductTemplate.Clone(GUI);
        card.Show(product);
    }

    public void Hide(Product product)
    {
        if (linesToProducts.Keys.FirstOrDefault(each => each.Product == product) is not { } card)
            return;
        linesToProducts.Remove(card, out var line);
        line!.SceneObject.Destroy();
        card.SceneObject.Destroy();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var (card, line) in linesToProducts)
        {
            // Viewport positions run from 0 to 1, so taking off 0.5 measures from the middle: 0.75
            // across a GUI 1920 wide gives 480.
            var anchor =
                (camera.WorldToViewportPoint(card.Product.Transform.Position).XY - new Vector2(0.5f)) * GUI.Rect.Size;
            var (rect, half) = (card.RectTransform, card.RectTransform.Rect.Size / 2);
            // On the negative side half the card is added back, so the line's end, at the card's
            // position minus half, settles 400 or 200 from the anchor.
            var offset = new Vector2(
                anchor.X >= 0 ? CardOffset.X : half.X - CardOffset.X,
                anchor.Y >= 0 ? CardOffset.Y : half.Y - CardOffset.Y
            );
            // Covers a sixth of the remaining way at 60 frames a second; a frame of 0.1 seconds or
            // more lands on the target.
            rect.AnchoredPosition = Vector2.LerpClamped(
                rect.AnchoredPosition,
                anchor + offset,
                Time.Delta * FollowRate
            );
            line.Positions = [anchor.WithZ(0), (rect.AnchoredPosition - half).WithZ(0)];
        }
    }
}
