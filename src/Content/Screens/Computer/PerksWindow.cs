/*
 * Builds one scrolling page of cards for each entry of Groups, with a tab for each and counters in
 * the title bar. Build hands ScreenGUIPerks the pages, the tabs and a template for a card; the
 * card in turn carries a template for one level's row. The grids and the cards' level lists are
 * left empty here, to be filled from those templates. Groups sets the order of both tabs and
 * pages, so the two stay in step.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Screens.Computer.FinanceWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens.Computer;

/// <summary>The perks window: a tab for each group of perks, and a card for each perk with its three levels.</summary>
internal static class PerksWindow
{
    private const int Columns = 2;
    /// <summary>
    /// The grid's cell; the card is made 16 smaller each way, 544 by 220, which leaves a gap
    /// between neighbours.
    /// </summary>
    private static readonly Vector2 CardSize = new(560, 236);

    /// <summary>
    /// An entry's place here is the index that its tab passes to OpenGroup and the place of its
    /// page in groupPanels. Adding a group here is enough to give it both.
    /// </summary>
    private static readonly (PerkGroup Group, string Key)[] Groups =
    [
        (PerkGroup.Insurance, "perks_group_insurance"),
        (PerkGroup.Acceleration, "perks_group_acceleration"),
        (PerkGroup.Experiment, "perks_group_experiment"),
    ];

    /// <returns>The window's object.</returns>
    public static ColumnLayout Build(out ScreenGUIPerks window)
    {
        // The local is needed because the tabs' lambdas cannot capture the out parameter.
        var perks = window = new ScreenGUIPerks { SinglePanelPrefab = Staging.Template(PerkCard) };
        List<SceneNode> pages = [];
        foreach (var (group, _) in Groups)
        {
            var cards = Grid(Columns, CardSize).With(grid => grid.HorizontalAlign = Align.Start);
            // Layout is the grid inside the scroll area, where cards belong, while the page object
            // itself is attached to the scroll area around it.
            var page = new ScreenGUIGroupPerksPanel { perksGroup = group, Layout = cards.SceneObject };
            perks.groupPanels.Add(page);
            // Every page starts hidden, so nothing shows under the tabs until a group is opened.
            pages.Add(Scroll(cards).Fill().Named($"{group}").Having(page).Hidden());
        }
        perks.groupButtonsPanel = [.. Groups.Select((entry, index) => Tab(entry.Key, () => perks.OpenGroup(index)))];

        return Panel(
                TitleBar(
                    Icons.Bolt,
                    "computer_perks_window",
                    perks.Hide,
                    Counter(Picture(Pictures.CookingPoints, 20), "perks_cooking_points", out perks.CookingPoints),
                    Counter(Icon(Icons.Sparkles, 20).Tinted(Ink.Honey), "perks_skill_points", out perks.SkillPoints),
                    Counter(Picture(Pictures.Coin, 20), "perks_cash", out perks.Cash)
                ),
                Row(perks.groupButtonsPanel).Gap(Metrics.Step).Named("Tabs"),
                Notice(out perks.notice),
                Divider(),
                Box(pages).Named("Pages").GrowDown()
            )
            .Fill()
            .Named("Perks")
            .Having(perks)
            .Hidden();
    }

    /// <summary>
    /// The icon is passed in ready made, so a counter can take either a full-colour picture or a
    /// tinted icon.
    /// </summary>
    private static RowLayout Counter(Image icon, string key, out Label value) =>
        Chip(Ink.Paper, icon, Strong().Into(out value), Caption(key)).Bordered(Ink.Line).Named(key);

    /// <summary>
    /// Returns the panel and not the card, since a template is made from the object that drives it;
    /// Having ties the two together.
    /// </summary>
    private static ScreenGUISinglePerkPanel PerkCard()
    {
        var panel = new ScreenGUISinglePerkPanel { LevelInfoPrefab = Staging.Template(LevelRow) };
        var rows = Column().Gap(4).Named("Levels");
        // The list of levels is empty and grows to fill the card's middle, which keeps the costs
        // and the button at the foot.
        panel.Content = rows.SceneObject;
        var cashIcon = Picture(Pictures.CookingPoints, 20);
        var skillIcon = Icon(Icons.Sparkles, 20).Tinted(Ink.Honey);
        (panel.CashIcon, panel.SkillIcon) = (cashIcon.SceneObject, skillIcon.SceneObject);
        // The press has no action here; the button is handed to the panel, which owns what it
        // does.
        panel.UpgradeButton = PrimaryButton("perks_upgrade", null, Icons.ArrowUp).Named("Upgrade");
        Card(
                Row(Heading().Into(out panel.mainText).Grow(), Caption().Into(out panel.status)).Gap(8),
                rows.GrowDown(),
                Row(
                        cashIcon,
                        Strong().Into(out panel.CashCost),
                        skillIcon,
                        Strong().Into(out panel.SkillCost),
                        Spacer(),
                        panel.UpgradeButton
                    )
                    .Gap(8)
            )
            .Gap(12)
            .Size(CardSize.X - 16, CardSize.Y - 16)
            .Named("Perk")
            .Having(panel);
        return panel;
    }

    private static ScreenGUIUpgradeLevelInfo LevelRow()
    {
        var row = new ScreenGUIUpgradeLevelInfo();
        // The tick is drawn from left to right as the level is reached.
        var tick = Icon(Icons.Check, 22).Tinted(Ink.Teal).At(Anchor.Center);
        // At 0 none of the tick is drawn, so a new row reads as a level not yet reached; 1 would
        // draw it whole.
        tick.FillAmount = 0;
        row.checkBox = tick;
        // The tick is held inside the small box, so it takes no room in the row and the text does
        // not shift as it is drawn.
        Row(Block(Ink.Paper, 7).Size(26, 26).Bordered(Ink.Line, 2).Holding(tick), Text().Into(out row.mainText).Grow())
            .Gap(12)
            .Height(32)
            .Named("Level")
            .Having(row);
        return row;
    }
}
