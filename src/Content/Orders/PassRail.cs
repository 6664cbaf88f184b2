using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Recipes;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Orders;

/// <summary>
/// The brass rail across the top of the hatch, from which each order of a restaurant day hangs on a paper card. A
/// card is taken into the hand with a click, and a click on the rail hangs it back.
/// </summary>
internal static class PassRail
{
    private const int Hooks = 7;
    private const float Thickness = 0.012f;

    /// <summary>In the checkout's space: along the lintel, a little in front of it.</summary>
    private static readonly Vector3 RailAt = new(0, KitchenPlan.Dumbwaiter.Size.Y - 0.012f, -0.062f);

    private static readonly Vector2 CardSize = new(0.086f, 0.118f);
    private static readonly Vector2 CardPixels = new(140, 192);

    private static float Length => KitchenPlan.Dumbwaiter.Size.X - 0.06f;

    public static void Build(SceneObject checkout, CheckoutStand stand)
    {
        var rail = new Model
        {
            { Materials.Brass, Shapes.Cylinder(Thickness / 2, Length, sides: 14).Turned(z: 90).At(Length / 2, 0, 0) },
        }.Spawn("CardRail", checkout, RailAt);
        rail.Layer = KitchenLayers.ClickOnly;
        rail.Box(Vector3.Zero, new(Length, 0.03f, 0.03f));
        rail.Add<OrderDrop>();

        float spacing = Length / Hooks;
        stand.cardHooks =
        [
            .. Enumerable
                .Range(0, Hooks)
                .Select(hook => rail.Point($"Hook {hook}", new(-Length / 2 + (hook + 0.5f) * spacing, 0, -0.006f))),
        ];
        stand.cardTemplate = Staging.Template(Card);
    }

    private static Order Card()
    {
        var root = new SceneObject("OrderCard") { Layer = KitchenLayers.ClickOnly };
        var paper = Shapes.Quad(CardSize.X, CardSize.Y).At(0, -CardSize.Y / 2 - 0.004f, 0);
        var clip = Shapes.Box(0.018f, 0.012f, 0.004f).At(0, -0.002f, 0.001f);
        new Model { { Materials.Plain(Ink.Paper, 0.9f), paper }, { Materials.Brass, clip } }.AttachTo(root);
        root.Box(new(0, -CardSize.Y / 2 - 0.004f, 0.002f), new(CardSize.X, CardSize.Y, 0.006f));

        var card = root.Add<Order>();
        var face = WorldCanvas(
            "Face",
            CardPixels,
            CardSize.X,
            Column(
                    Strong("order_unnamed").Wrapped().Into(out card.dish),
                    Caption("order_guest_none").Tinted(Ink.Honey).Into(out card.guest),
                    Spacer(),
                    Row(Icon(Icons.Timer, 18).Tinted(Ink.Muted), Strong().Into(out card.timeLeft)).Gap(4)
                )
                .Pad(10)
                .Gap(4)
                .Fill()
        );
        face.Transform.SetParent(root.Transform, keepWorldPose: false);
        face.Transform.LocalPosition = new(0, -CardSize.Y / 2 - 0.004f, -0.001f);
        return card;
    }
}
