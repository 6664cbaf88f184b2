/*
 * Builds a list page and a details page inside one panel, with a refusal bubble laid over both.
 * Build makes the ScreenGUIRecipes with its list and details objects first, then the layout that
 * fills their fields and calls their methods. RecipeCard is the template for the list's entries,
 * and DetailsPage wraps the shared recipe view from RecipeDetails. Both use BuyControl for the
 * price and the two buttons, so a change there shows in both places. The details page starts
 * hidden, and so does the window.
 */
using Brindlemoor.Content.Orders;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens.Computer;

/// <summary>
/// The computer's recipes window: two tabs of recipe cards, the restaurant's and those on sale, under the cooking
/// points and fame that buying asks for, and a page about each recipe with its method and its price.
/// </summary>
internal static class RecipesWindow
{
    private const int Columns = 2;
    /// <summary>
    /// The grid's cell; a card is 16 smaller each way, 544 by 168, so neighbours do not touch.
    /// </summary>
    private static readonly Vector2 CardSize = new(560, 184);
    private const float PictureSize = 84;
    /// <summary>
    /// Passed to RecipeDetails.Information as the height for the ingredients and the method.
    /// </summary>
    private const float BodyHeight = 340;
    /// <summary>
    /// All faces of a button share this width, so the row does not shift when a button changes
    /// state.
    /// </summary>
    private const float BuyWidth = 150;

    /// <returns>The window's object.</returns>
    public static RectTransform Build(TooltipAgent tooltips, out ScreenGUIRecipes window)
    {
        var recipes = window = new ScreenGUIRecipes();
        // The list refers back to its window through parent. Its template is a lambda because
        // RecipeCard needs the tooltips agent, which a template's maker is not given.
        var list = recipes.list = new ScreenGUIRecipesList
        {
            parent = recipes,
            buttonTemplate = Staging.Template(() => RecipeCard(tooltips)),
            tracker = new RecipeListTracker { RetakeControl = false },
            columns = Columns,
        };
        var details = recipes.recipeInfo = new ScreenGUIRecipeInfoWrapper { window = recipes };

        // Two columns of 560 make 1120 in all; aligning to the start keeps a lone last card on the
        // left.
        var cards = Grid(Columns, CardSize).With(grid => grid.HorizontalAlign = Align.Start);
        // The scroll area must come with a vertical scrollbar, since the list is given it below as
        // not null.
        var scroll = Scroll(cards).GrowDown();
        (list.buttonGrid, list.scroll) = (cards.Transform, scroll.VerticalScrollbar!);

        // Made here but filled only when Bubble runs at the end. The window and the bubble share
        // this one object.
        var refusal = new ScreenGUITooltip();
        // The list's column and the details page are neighbours in the panel and both grow down,
        // so whichever is shown gets the room under the title bar. Pictures used as icons are
        // tinted white, which leaves their own colours as they are. The two tabs pass false for
        // owned recipes and true for those on sale.
        var panel = Panel(
                TitleBar(
                    Icons.Book,
                    "computer_recipes_window",
                    recipes.Hide,
                    Chip(
                            Ink.Paper,
                            Icon(Pictures.CookingPoints, 24).Tinted(Color.White),
                            Heading().Into(out recipes.pointsText)
                        )
                        .Named("CookingPoints")
                        .Having(
                            new TooltipTrigger { receiver = tooltips, localizationId = "computer_recipes_points_tip" }
                        ),
                    Chip(
                            Ink.Paper,
                            Icon(Icons.Star, 22).Tinted(Ink.Amber),
                            Heading().Into(out recipes.fameText),
                            Column(
                                    Stars(out recipes.fameStarsMask, 20),
                                    ProgressBar(out recipes.fameFillMask, Ink.Amber, 6)
                                )
                                .Gap(4)
                        )
                        .Named("Fame")
                        .Having(
                            new TooltipTrigger { receiver = tooltips, localizationId = "computer_recipes_fame_tip" }
                        )
                ),
                Column(
                        Row(
                                Tab(
                                    "computer_recipes_owned_tab",
                                    Icons.Book,
                                    () => list.ShowRecipes(false),
                                    out list.ownedButtonSwitcher
                                ),
                                Tab(
                                    "computer_recipes_new_tab",
                                    Icons.Basket,
                                    () => list.ShowRecipes(true),
                                    out list.notOwnedButtonSwitcher
                                ),
                                Paragraph("computer_recipes_intro").Grow()
                            )
                            .Gap(12),
                        scroll
                    )
                    .Gap(16)
                    .GrowDown()
                    .Having(list)
                    .Having(list.tracker),
                DetailsPage(tooltips, details, recipes).GrowDown()
            )
            .Fill();
        recipes.refusal = refusal;
        // The bubble comes after the panel, so it lies over it, and it is outside the panel's
        // layout. Hiding the box hides both.
        return Box(panel, Bubble(refusal)).Fill().Named("Recipes").Having(recipes).Hidden();
    }

    /// <summary>A tab: cream while another is chosen, teal while it is.</summary>
    private static Button Tab(string key, Sprite icon, Action choose, out SelectedDeselectedSpriteSwitcher switcher)
    {
        // Recolored turns the charcoal of icon and text into cream, which can be read on teal.
        var chosen = Row(Icon(icon, 22), Strong(key))
            .Gap(8)
            .Pad(20, 0)
            .Centered()
            .Recolored(Ink.Charcoal, Ink.Cream)
            .Background(Ink.Teal, Metrics.CardRadius)
            .Fill()
            .Named("Chosen");
        // Has the same icon, text and padding as the chosen face, so the caption stays in place
        // when the tab changes.
        var other = Row(Icon(icon, 22), Strong(key))
            .Gap(8)
            .Pad(20, 0)
            .Centered()
            .Background(Ink.Paper, Metrics.CardRadius)
            .Bordered(Ink.Line)
            .Fill()
            .Named("Other");
        // Neither face starts hidden, so the tab depends on this switcher to leave just one of
        // them showing.
        switcher = new SelectedDeselectedSpriteSwitcher
        {
            ObjectsActiveAtSelect = [chosen.SceneObject],
            ObjectsActiveAtDeselect = [other.SceneObject],
        };
        // Both faces fill one block of fixed size, and the press belongs to the block, so it works
        // whichever face is up.
        return Pressable(
                Block(Ink.Paper, Metrics.CardRadius).Size(240, Metrics.ControlHeight).Holding(other, chosen),
                choose
            )
            .Named(key)
            .Having(switcher);
    }

    /// <summary>A recipe's card: its picture and name open its page; its price and buy button are at the foot.</summary>
    private static ScreenGUIRecipeButton RecipeCard(TooltipAgent tooltips)
    {
        var entry = new ScreenGUIRecipeButton();
        // The control returned is already attached to its own row, and the card's foot takes that
        // row through buy.SceneObject.
        var buy = entry.buyRecipeButton = BuyControl();
        // The entry is given both stars, but the box around them is hidden as well, so showing a
        // star alone does not bring it into view.
        var marks = Box(
                Icon(Icons.Star, 18).Tinted(Ink.Amber).Named("Gold").Into(out entry.goldLevelIcon).Hidden(),
                Icon(Icons.Star, 18).Tinted(Ink.Line).Named("Grey").Into(out entry.greyLevelIcon).Hidden()
            )
            .Named("Marks")
            .Hidden();
        // The press area covers the picture, the name and the figures but not the foot, so buying
        // a recipe does not also open its page. The row of tiers is left empty, for the entry to
        // fill.
        var showcase = Pressable(
                Row(
                        Picture(null, PictureSize).Into(out entry.dishImage),
                        Column(
                                Heading().Wrapped().Into(out entry.nameText),
                                Row().Gap(4).Named("Tiers").Into(out entry.levelsGrid),
                                Row(
                                        Stat(Icons.Timer, Ink.Charcoal, out entry.recipeTime),
                                        Stat(Pictures.Coin, Color.White, out entry.recipeIncome),
                                        Stat(Icons.Star, Ink.Amber, out entry.recipeFame),
                                        Stat(Pictures.CookingPoints, Color.White, out entry.recipeCookies)
                                    )
                                    .Gap(12)
                            )
                            .Gap(6)
                            .Grow()
                    )
                    .Gap(16)
                    .Pad(2)
                    .Background(Ink.Paper, Metrics.CardRadius),
                entry.Click
            )
            .Into(out entry.details)
            .Named("Details")
            .Grow()
            .Having(new TooltipTrigger { receiver = tooltips, localizationId = "computer_recipes_details_tip" });
        // A time and a hurry button, kept in one row at the left of the foot. The button has no
        // action given here.
        var waiting = Row(
                Strong().Into(out entry.UnlockDelayTime),
                Button("computer_recipes_hurry", null, Icons.FastForward).Into(out entry.TemporaryButton)
            )
            .Gap(8)
            .Named("Waiting");
        // Beside the buy control, whose upgrade button buys the next tier, a button opens that tier's page.
        var upgradeInfo = IconButton(Icons.ArrowUp, entry.ClickUpgradeInfo, size: Metrics.ControlHeight)
            .Named("UpgradeInfo")
            .Into(out entry.upgradeInfoButton)
            .Having(new TooltipTrigger { receiver = tooltips, localizationId = "computer_recipes_upgrade_tip" });
        // The spacer holds the buy control at the right edge whether or not the waiting row is
        // shown. The card's ring is separate from the one inside the buy control, so a tutorial
        // step can mark the whole card or only the purchase.
        Card(
                Row(showcase, marks).Grow(),
                Row(waiting, Spacer(), upgradeInfo, buy.SceneObject.RectTransform)
                    .Gap(12)
                    .Height(Metrics.ControlHeight),
                Ring().Into(out entry.tutorialHighlight)
            )
            .Gap(8)
            .Pad(12)
            .Size(CardSize.X - 16, CardSize.Y - 16)
            .Named("RecipeCard")
            .Having(entry);
        // The entry is returned, not the card: Having has tied them, so the template can find the
        // card through it.
        return entry;
    }

    /// <summary>The ring with which a tutorial step marks what it asks for; it lies over its parent, outside its layout.</summary>
    private static Image Ring()
    {
        // Starts hidden, and Fill fits it to whatever parent it is put in, so one method serves
        // both the card and the buy control.
        var ring = Block(Ink.Amber, Metrics.CardRadius).Named("TutorialHighlight").Fill().Hidden();
        // A ring width draws only the border, 3 units thick, and leaves the middle open so that
        // what it marks can still be seen.
        ring.RingWidth = 3;
        return ring;
    }

    /// <summary>
    /// A tint of white keeps a picture's own colours, as with the coin; an icon of one colour is
    /// given an ink instead.
    /// </summary>
    private static RowLayout Stat(Sprite icon, Color tint, out Label value) =>
        Row(Icon(icon, 20).Tinted(tint), Strong().Into(out value)).Gap(4);

    /// <summary>The price in cooking points, and a buy and an upgrade button, each in a face for every state.</summary>
    private static BuyRecipeButton BuyControl()
    {
        // Text colours for the three states, in step with the faces below: teal for green, tomato
        // for red, muted for grey.
        var control = new BuyRecipeButton
        {
            greenTextColor = Ink.Teal,
            redTextColor = Ink.Tomato,
            greyTextColor = Ink.Muted,
        };
        // Builds one button with three faces and hands out each face's object, so buy and upgrade
        // differ only in their key and in the fields that receive the faces.
        Button Faces(string key, out SceneObject green, out SceneObject red, out SceneObject grey)
        {
            // The faces lie on top of each other and all start hidden. Until one is switched on,
            // the button is a plain sand block; with two on, the later would cover the earlier.
            var faces = Block(Ink.Sand, Metrics.CardRadius)
                .Size(BuyWidth, Metrics.ControlHeight)
                .Holding(
                    Face(key, Icons.Unlock, Ink.Teal, Ink.Cream).Into(out green),
                    Face(key, Icons.Lock, Ink.Sand, Ink.Tomato).Into(out red),
                    Face(key, Icons.Lock, Ink.Sand, Ink.Muted).Into(out grey)
                );
            // No action is given for the press; the button goes to the control through Into.
            return Pressable(faces).Named(key);
        }
        // Both buttons are in the row from the start, and neither is hidden here; which of them a
        // recipe needs is left to the control. The price icon has a field of its own, so it can be
        // handled apart from the number.
        Row(
                Icon(Pictures.CookingPoints, 22).Tinted(Color.White).Into(out control.priceIcon),
                Heading().Into(out control.costValue),
                Strong().Tinted(Ink.Amber).Into(out control.fameValue),
                Faces("computer_recipes_buy", out control.buyGreen, out control.buyRed, out control.buyGrey)
                    .Into(out control.buyButton),
                Faces(
                        "computer_recipes_upgrade",
                        out control.upgradeGreen,
                        out control.upgradeRed,
                        out control.upgradeGrey
                    )
                    .Into(out control.upgradeButton),
                Ring().Into(out control.tutorialHighlight)
            )
            .Gap(8)
            .Centered()
            .Named("Buy")
            .Having(control);
        // Callers place the row through this object's SceneObject, which works only because Having
        // attached it above.
        return control;
    }

    /// <summary>
    /// The ink replaces charcoal on icon and text alike. For the red and grey states the ground is
    /// the same sand, and only the ink tells them apart.
    /// </summary>
    private static RowLayout Face(string key, Sprite icon, Color face, Color ink) =>
        Row(Icon(icon, 20), Strong(key))
            .Gap(8)
            .Centered()
            .Recolored(Ink.Charcoal, ink)
            .Background(face, Metrics.CardRadius)
            .Fill()
            .Named("Face")
            .Hidden();

    /// <summary>
    /// Takes the details object that Build made and completes it, so it must run before the window
    /// is used. It starts hidden, with the list in view.
    /// </summary>
    private static ColumnLayout DetailsPage(
        TooltipAgent tooltips,
        ScreenGUIRecipeInfoWrapper details,
        ScreenGUIRecipes recipes
    )
    {
        // The shared view gives back its object and two ready blocks. The rest of that object's
        // fields, such as the name, the timer and the figures, are filled by the header laid out
        // below.
        var (info, ingredients, method) = RecipeDetails.Information(BodyHeight, onTelevision: false);
        details.recipeInfo = info;
        // A control of its own, separate from those on the cards, so the page can show another
        // state than the card that led to it.
        var buy = details.buyRecipeButton = BuyControl();
        details.backSwitcher = new SelectedDeselectedSpriteSwitcher();
        var switchView = Button("computer_recipes_switch_view", null, Icons.Refresh);
        // The buy control is given the view button, which starts hidden, so that it can be shown
        // along with the upgrade.
        buy.showUpgradeButtons = [switchView];

        // The header's middle column grows and so keeps the buy control at the right. Under it the
        // ingredients keep a width of 280 and the method shares what is left. The two level stars
        // at the end sit in a hidden box: the view gets its objects, but they stay out of sight
        // while that box is hidden. Both info and details are attached to this one column.
        return Column(
                Row(
                        Button("computer_recipes_back", recipes.BackFromDetails, Icons.ChevronLeft)
                            .Having(details.backSwitcher),
                        Picture(null, 72).Into(out info.dishPicture),
                        Column(
                                Title().Into(out info.name),
                                Row(
                                        Chip(Ink.DeepTeal, Icon(Icons.Timer, 20), Heading().Into(out info.timer))
                                            .OnDark()
                                            .Size(104, 36),
                                        Stat(Pictures.Coin, Color.White, out info.recipeIncome),
                                        Stat(Icons.Star, Ink.Amber, out info.recipeFame),
                                        Stat(Pictures.CookingPoints, Color.White, out info.recipeCookies),
                                        Row().Gap(4).Named("Tiers").Into(out info.levelsGrid)
                                    )
                                    .Gap(16)
                            )
                            .Gap(8)
                            .Grow(),
                        switchView.Hidden(),
                        buy.SceneObject.RectTransform
                    )
                    .Gap(16),
                Row(
                        Column(Heading("order_ingredients"), ingredients).Width(280),
                        Column(Heading("order_method"), method).Even()
                    )
                    .Gap(24),
                Box(
                        Icon(Icons.Star, 18).Tinted(Ink.Amber).Into(out info.goldLevelIcon),
                        Icon(Icons.Star, 18).Tinted(Ink.Line).Into(out info.greyLevelIcon)
                    )
                    .Hidden()
            )
            .Gap(16)
            .Having(info)
            .Having(details)
            .Hidden();
    }

    /// <summary>A warning over an arrow that points down at the button it speaks of.</summary>
    private static SceneNode Bubble(ScreenGUITooltip tooltip)
    {
        // Both arrows are made and handed over, one above the note and one below, so the tooltip
        // can point either way. Neither is hidden here.
        var arrowDown = Icon(Icons.ArrowDown, 24).Tinted(Ink.Tomato).Named("BottomArrow");
        var arrowUp = Icon(Icons.ArrowUp, 24).Tinted(Ink.Tomato).Named("TopArrow");
        // Text wraps at 300, so a long warning grows in height and not across the window.
        var note = Row(Icon(Icons.Warning, 22), Strong().Wrapped().MaxWidth(300).Into(out tooltip.mainText))
            .Gap(8)
            .Pad(12, 8)
            .Background(Ink.Tomato, Metrics.CardRadius, Metrics.CardShadow)
            .OnDark();
        // With the pivot at its bottom, the bubble stands on its position and grows upwards, so a
        // longer warning does not cover the button under the arrow.
        return Column(arrowUp.Into(out tooltip.TopArrow), note, arrowDown.Into(out tooltip.BottomArrow))
            .Centered()
            .At(Anchor.Center, pivot: Anchor.Bottom)
            .Named("RefusalBubble")
            .Having(tooltip);
    }
}
