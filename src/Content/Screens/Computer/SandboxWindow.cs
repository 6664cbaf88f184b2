/*
 * Builds two pages in one panel, a scrolling grid of recipe cards and a details page that starts
 * hidden, and connects them through one window object. That object holds the list view and the
 * details view, and each of them refers back to it as windowManager, so the three must be created
 * and linked before the nodes that use them. Card is the template the list view is given for its
 * grid, while DetailsPage completes a recipe information object begun by RecipeDetails. Start
 * buttons on both pages get no action here and are handed to their owners instead.
 */
using Brindlemoor.Content.Orders;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens.Computer;

/// <summary>The sandbox's window on the computer: a card for every recipe, and a page about each with its start.</summary>
internal static class SandboxWindow
{
    private const int Columns = 4;
    /// <summary>
    /// Used both for the grid's cells and for the box inside Card, so that a card fills its cell
    /// exactly.
    /// </summary>
    private static readonly Vector2 CardSize = new(268, 236);
    private const float PictureSize = 128;
    /// <summary>
    /// Both the height of the sliding panel and how far it is moved to hide it; the two must be
    /// equal for the panel to leave the card completely.
    /// </summary>
    private const float StartPanelHeight = 64;
    private const float BodyHeight = 400;

    /// <returns>The window's object.</returns>
    public static ColumnLayout Build(TooltipAgent tooltips, out ScreenGUISandbox window)
    {
        var sandbox = window = new ScreenGUISandbox();
        // The tracker is created with the list view and attached beside it on the same column
        // below, so the view's reference and the attached object are one and the same.
        var list = new ScreenGUISandboxRecipeStarter
        {
            windowManager = sandbox,
            buttonTemplate = Staging.Template(Card),
            tracker = new SandboxListTracker { RetakeControl = false },
        };
        // btnBack is created here because DetailsPage attaches it to the back button instead of
        // receiving it from a widget.
        var details = new ScreenGUISandboxDetailsView { windowManager = sandbox, btnBack = new() };
        sandbox.listView = list;
        sandbox.detailsView = details;

        var cards = Grid(Columns, CardSize).With(grid => grid.HorizontalAlign = Align.Start);
        var scroll = Scroll(cards).GrowDown();
        (list.rtContentParent, list.scrContentScroll) = (cards.RectTransform, scroll.VerticalScrollbar!);
        // The fitter is looked up on the scroll's content, while rtContentParent is the grid
        // inside that content. Cards belong under the grid, not directly under the content.
        list.csfContent = scroll.Content.Require<ContentFitter>();

        return Panel(
                TitleBar(Icons.Cloche, "computer_sandbox_window", sandbox.Hide),
                Column(Paragraph("computer_sandbox_intro"), scroll)
                    .Gap(16)
                    .GrowDown()
                    .Having(list)
                    .Having(list.tracker),
                DetailsPage(details, sandbox).GrowDown()
            )
            .Fill()
            .Named("SandboxOrders")
            .Having(sandbox)
            .Hidden();
    }

    private static ColumnLayout DetailsPage(ScreenGUISandboxDetailsView details, ScreenGUISandbox sandbox)
    {
        // The information object arrives with the ingredients and method nodes. This page fills in
        // its remaining widgets, the picture, name and timer, and attaches it to the column
        // together with the details view.
        var (info, ingredients, method) = RecipeDetails.Information(BodyHeight, onTelevision: false);
        details.recipeInfo = info;

        return Column(
                Row(
                    Button("computer_sandbox_back", sandbox.ShowList, Icons.ChevronLeft).Having(details.btnBack),
                    Picture(null, 72).Into(out info.dishPicture),
                    Title().Into(out info.name).Grow(),
                    Chip(Color.White, Icon(Icons.Timer, 20), Heading().Into(out info.timer))
                        .OnDark()
                        .Size(104, 36)
                        .Into(out info.timerBackground),
                    PrimaryButton("computer_sandbox_start", null, Icons.Play).Into(out details.btnStartRecipe)
                ),
                Row(
                        Column(Heading("order_ingredients"), ingredients).Width(280),
                        Column(Heading("order_method"), method).Even()
                    )
                    .Gap(24)
            )
            .Gap(16)
            .Having(info)
            .Having(details)
            .Hidden();
    }

    /// <summary>A recipe's card: its name over its picture, which opens its page; the start slides up on hover.</summary>
    private static SandboxRecipeButton Card()
    {
        // Returns the button object, not the box; the box is reached through it once Having has
        // attached it.
        var button = new SandboxRecipeButton();
        var face = Column(
                Strong().Wrapped().Centered().Height(44).Into(out button.txtDishName),
                Picture(null, PictureSize).Into(out button.imgDishRender)
            )
            .Gap(8)
            .Pad(12)
            .Centered()
            .Background(Ink.Paper, Metrics.CardRadius)
            .Bordered(Ink.Line);
        // The whole face is pressable and fills the card. The start panel comes after it in the
        // box, so it lies over the lower part of the face.
        button.btnShowInfo = Pressable(face).Fill().Named("Details");
        var panel = Row(
                PrimaryButton("computer_sandbox_start", null, Icons.Play).Into(out button.btnStartRecipe).Grow()
            )
            .Pad(12, 8)
            .Size(CardSize.X, StartPanelHeight)
            .Background(Ink.Cream.WithAlpha(0.94f), 0)
            .Solid()
            .At(Anchor.Bottom, 0, 0, pivot: Anchor.Bottom);
        button.rtNamePanel = panel.RectTransform;
        // Two empty boxes mark the panel's resting places, sharing its bottom anchor and pivot.
        // Shown is at 0, level with the card's edge; Hidden is at -64, where a panel 64 high has
        // its top just at that edge.
        button.rtNameVisible = Box().At(Anchor.Bottom, 0, 0, pivot: Anchor.Bottom).Named("Shown");
        button.rtNameHidden = Box().At(Anchor.Bottom, 0, -StartPanelHeight, pivot: Anchor.Bottom).Named("Hidden");
        // Clipping is what makes the lowered panel invisible; without it the panel would hang
        // below the card over the next row.
        Box(button.btnShowInfo, panel, button.rtNameVisible, button.rtNameHidden)
            .Size(CardSize.X, CardSize.Y)
            .Clipped()
            .Named("RecipeCard")
            .Having(button);
        return button;
    }
}
