/*
 * Builds the hover card for food as one widget tree driven by two components, a header and a
 * panel. Food makes both components first and passes them to Temperature and Doneness, which fill
 * the state block and store their widgets in the same components. Seasoning supplies the row to be
 * cloned for the spice list. The layout calls write widgets into component fields as they run, so
 * a component has to exist before the layout that mentions it.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Hud.HudWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

internal static partial class HoverCards
{
    /// <summary>
    /// The one source for two parallel lists in Temperature, so position i of goodnessOrder and of
    /// iconsOrder belong together: position 2 is ThermalBaking in the first and the oven in the
    /// second. Add or move a way of cooking here as a whole pair.
    /// </summary>
    private static readonly (GoodnesType Way, Sprite Icon)[] WaysOfCooking =
    [
        (GoodnesType.ThermalBoiling, Icons.Pot),
        (GoodnesType.ThermalFrying, Icons.Pan),
        (GoodnesType.ThermalBaking, Icons.Oven),
        (GoodnesType.ThermalMicrowave, Icons.Microwave),
        (GoodnesType.ThermalDeepFrying, Icons.Fryer),
        (GoodnesType.ThermalGrilled, Icons.Grill),
    ];

    private static GUIHoverProduct Food()
    {
        var header = new GUIHoverProductHeader { greenLow = Color.Clear, redLow = Overdone };
        var panel = new GUIHoverProduct { header = header, spiceTemplate = Seasoning() };
        // The components are attached last, but their fields are filled while the arguments are
        // evaluated, from top to bottom. Temperature and Doneness therefore run in the middle of
        // this statement, before either component is on the card.
        FloatingCard(
                header.burntBackground = Block(Color.Hex("#7A2114"), 14).Fill(),
                Row(
                        ProductTile(out header.productIcon, 56),
                        Column(
                                Heading().Into(out header.europeanName),
                                Text().Into(out panel.quantityText),
                                Row(Caption("hover_portion"), Strong().Into(out panel.quantityInShopText))
                                    .Into(out panel.quantityInShopBlock),
                                PriceLabel(out panel.price)
                            )
                            .Gap(2)
                            .Grow()
                    )
                    .Gap(12),
                Column(Divider(), Temperature(panel, header), Doneness(header)).Into(out panel.stateBlock),
                Column(
                        Divider(),
                        Row(
                            Caption("hover_seasoning").Grow(),
                            Icon(Icons.ChevronDown, 14).Tinted(Ink.Muted).Into(out panel.expandArrow),
                            Icon(Icons.ChevronUp, 14).Tinted(Ink.Muted).Into(out panel.condenseArrow)
                        ),
                        Scroll().Gap(4).MinHeight(0).Into(out panel.spiceList)
                    )
                    .Into(out panel.spiceBlock)
            )
            .Width(CardWidth)
            .Having(header)
            .Having(panel);
        return panel.Named("Food");
    }

    private static RowLayout Temperature(GUIHoverProduct panel, GUIHoverProductHeader header)
    {
        // Spreading the query into a collection runs it once, so the row below receives the very
        // icons that the component holds. They start hidden and keep the order of the table.
        var thermal = panel.thermal = new GUIHoverProductThermalState
        {
            temperatureColors = [Color.Hex("#6DBDF5"), Color.Hex("#BFE3E0"), Ink.Amber, Overdone],
            goodnessColors = [Color.Hex("#E9E2D0"), Done, Overdone],
            goodnessOrder = [.. WaysOfCooking.Select(each => each.Way)],
            iconsOrder = [.. WaysOfCooking.Select(each => Icon(each.Icon).Hidden())],
        };
        return Row([
                Icon(Icons.Thermometer).Into(out thermal.productTemperatureImage),
                Strong().Grow().Into(out thermal.temperatureText),
                .. thermal.iconsOrder,
            ])
            .Gap(4)
            .Having(thermal);
    }

    /// <summary>
    /// The captions share the width evenly, as the two bars above them do. The centred middle
    /// caption thus sits under the seam, where the first bar is full and the second begins.
    /// </summary>
    private static ColumnLayout Doneness(GUIHoverProductHeader header) =>
        Column(
                DonenessBar(out header.greenBar, out header.redBar, height: 8).Holding(header.backgroundRim = Rim()),
                Row(
                    Caption("hover_raw").Even(),
                    Caption("hover_done").Even().Centered(),
                    Caption("hover_burnt").Even().Aligned(Align.End)
                )
            )
            .Gap(4)
            .Into(out header.nameBackground);

    private static GUIProductIconNameQuantity Seasoning() =>
        Template<GUIProductIconNameQuantity>(row =>
            Row(
                    ProductTile(out row.iconImage, 28),
                    Text().Grow().Into(out row.nameText),
                    Strong().Into(out row.quantityText),
                    Block(Color.White.WithAlpha(0.06f)).Fill(new(36, 29, 0, -2)).Into(out row.additionalObjects)
                )
                .OnDark()
        );
}
