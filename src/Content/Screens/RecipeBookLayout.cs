/*
 * Puts together the recipe book, the card for one entry, the full recipe card and the small recipe
 * card for the HUD, and fills the fields of the components behind them. Build hands Entry to the
 * paged window as the maker of its entries and lays the full card over that window; InGameCard
 * stands apart and is placed by its caller. Each method creates its component first, lets the
 * widgets write themselves into its fields through out arguments, and attaches it once the tree is
 * ready. Stage, Rewards and Slotted are the shared pieces from which the cards are made.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The recipe book, its entries, and the two cards that spell a recipe out.</summary>
internal static class RecipeBookLayout
{
    /// <summary>
    /// One height for all stages of an entry, so a card keeps its size whichever stage is showing.
    /// </summary>
    private const float StageHeight = 88;

    public static SceneNode Build(out HalvaneRecipesUI book)
    {
        // Must exist before the chain below, which writes the full card into its RecipeFull field.
        book = new HalvaneRecipesUI();
        // Entry is this class's own method, not the text field of the same name from Widgets: a
        // class's own members win over those of a static import. It is passed uncalled, so the
        // window decides when entries are made.
        return WindowFrame
            .Paged(book, "RecipeBook", Icons.Book, "window_recipes", Entry)
            .Holding(FullCard(out book.RecipeFull));
    }

    /// <summary>The current order's method, at the left edge of the HUD.</summary>
    /// <param name="orders">The list of orders, under which the card stands however long it grows.</param>
    public static SceneNode InGameCard(RigStick stick, RectTransform orders, out HalvaneRecipesInGame card)
    {
        // The component comes first because the search button takes its handler from it and the
        // text, icon and header are written into its fields.
        card = new HalvaneRecipesInGame();
        // The text scrolls once it passes 380, so a long recipe cannot stretch the card without
        // end. KeepAbove is given the stick as the thing to stay clear of, with three steps
        // between them.
        var method = Scroll(Text().Wrapped().Sized(14).With(text => text.LineHeight = 1.3f).Into(out card.RecipeText))
            .MaxHeight(380)
            .Having(new KeepAbove { other = stick.RectTransform, gap = 3 * Metrics.Step });
        card.ScrollContent = method.Content;
        // The top left position is only where the card starts: KeepBelow ties it to the list of
        // orders, whose height varies. The card starts hidden.
        return Card(
                Row(
                    Picture(null, 40).Into(out card.DishIcon),
                    Strong().Wrapped().Even().Into(out card.HeaderText),
                    IconButton(Icons.Search, card.Button_Loupe, size: 32)
                ),
                Divider(),
                method
            )
            .Pad(12)
            .Shadowed(Metrics.FloatingShadow)
            .Named("RecipeCard")
            .Width(300)
            .At(Anchor.TopLeft, Metrics.ScreenMargin, -176)
            .Having(
                new KeepBelow
                {
                    other = orders,
                    gap = Metrics.Step,
                    leastRoom = 480,
                }
            )
            .Fading(out card.CanvasGroup)
            .Having(new HudObstacle())
            .Having(card)
            .Hidden();
    }

    private static SceneNode Entry()
    {
        // The stages below write their section objects and labels into this component, and their
        // buttons call its methods, so it has to exist before them.
        var entry = new HalvaneScrollItemRecipe { HeaderOnColor = Ink.Charcoal, HeaderOffColor = Ink.Muted };
        // The level number is a label of its own beside the caption, so it can be changed without
        // touching the translated word.
        var level = Chip(
                Ink.Plum,
                Caption("recipes_level"),
                Caption().Weighted(FontType.SansBold).Into(out entry.LevelText)
            )
            .Gap(4)
            .Recolored(Ink.Muted, Ink.Paper)
            .At(Anchor.TopLeft, Metrics.Step, -Metrics.Step);
        // The five stages lie on top of one another in one box, and each starts hidden. Nothing
        // here chooses between them: the entry gets the object of each stage and has to show the
        // right one, or the foot of the card stays empty.
        var card = WindowFrame.TallCard(
            WindowFrame.Showcase(out var dish, 0, level),
            WindowFrame.CardTitle(out entry.HeaderText),
            Rewards(out var rewards).Centered(),
            Box(
                    Stage(
                        out entry.UnlockedH,
                        Row(Picture(Pictures.Tick, 20), Caption("recipes_known")).Centered(),
                        Button("recipes_show", entry.Button_Show)
                    ),
                    Stage(out entry.UnlockedSandboxH, PrimaryButton("recipes_cook", entry.Button_MakeADish)),
                    Stage(
                        out entry.UnlockReadyH,
                        Caption("recipes_ready").Centered(),
                        Button(
                                ButtonLook.Primary,
                                entry.Button_Unlock,
                                Slotted("recipes_unlock", out entry.UnlockCostText)
                            )
                            .Pad(Metrics.Step, 0)
                            .Named("Unlock")
                    ),
                    Stage(
                        out entry.UnlockInProgressH,
                        Row(Icon(Icons.Hourglass, 20), Heading().Into(out entry.UnlockTimerText)).Centered(),
                        Row(
                            WindowFrame
                                .Captioned(
                                    ButtonLook.Reward,
                                    entry.Button_UnlockPremium,
                                    out entry.UnlockPremiumValueText,
                                    "Finish"
                                )
                                .Even(),
                            Button(
                                    ButtonLook.Plain,
                                    entry.Button_ShortenTimeAd,
                                    Slotted("recipes_shorten", out entry.UnlockAdText)
                                )
                                .Pad(4, 0)
                                .Even()
                                .Into(out entry.UnlockAdBtn)
                        )
                    ),
                    Stage(
                        out entry.LockedH,
                        Chip(Ink.Sand, Icon(Icons.Lock, 18), Slotted("recipes_locked", out entry.LockedText))
                            .Rounded(Metrics.CardRadius)
                            .Height(Metrics.ControlHeight)
                            .Recolored(Ink.Charcoal, Ink.Muted)
                    )
                )
                .Height(StageHeight)
        );
        (entry.DishIcons, entry.BottomBars) = ([dish], [rewards]);
        // Attached last, when the labels, the stage objects and the one-element arrays for dish
        // and rewards are all in place.
        return card.Having(entry);
    }

    /// <summary>
    /// The large card that Build lays over the book. It differs from the HUD card in having a fixed
    /// text height, wider line spacing, and the dish, time and rewards in a column beside the
    /// method.
    /// </summary>
    private static SceneNode FullCard(out HalvaneRecipeFull card)
    {
        card = new HalvaneRecipeFull();
        // A fixed height, not a maximum as on the HUD card, so the panel does not change size
        // between short and long recipes.
        var method = Scroll(Text().Wrapped().With(text => text.LineHeight = 1.7f).Into(out card.RecipeText))
            .Height(328);
        card.ScrollContent = method.Content;
        // The left column keeps 280 of the panel's 840, and the card with the method takes the
        // rest of the row.
        return Backdrop(
                Panel(
                        Row(
                            Title().Grow().Into(out card.HeaderText),
                            IconButton(Icons.Close, card.Hide).Named("Close")
                        ),
                        Row(
                                Column(
                                        WindowFrame.Showcase(out card.DishIcon, 0).Tinted(Ink.Sand),
                                        Row(
                                            Icon(Icons.Timer, 20),
                                            Strong().Into(out card.TimeText),
                                            Spacer(),
                                            Rewards(out card.BottomBar)
                                        )
                                    )
                                    .Width(280),
                                Card(method).Even()
                            )
                            .Gap(2 * Metrics.Step)
                            .Stretched()
                    )
                    .Width(840)
                    .At(Anchor.Center)
            )
            .Named("RecipeFull")
            .Fading(out card.CanvasGroup)
            .Having(new HudObstacle())
            .Having(card)
            .Hidden();
    }

    /// <summary>
    /// Both texts are patterns: a sprite tag, then a {0} slot for the number. With 25 in the slot
    /// the label reads as the sprite, a space and 25. The same bar serves the entries and the full
    /// card.
    /// </summary>
    private static RowLayout Rewards(out HalvaneRecipeBottomBar bar)
    {
        bar = new HalvaneRecipeBottomBar();
        return Row(
                Strong().Saying("<sprite=3> {0}").Into(out bar.CPText),
                Strong().Saying("<sprite=4> {0}").Into(out bar.XPText)
            )
            .Gap(2 * Metrics.Step)
            .Having(bar);
    }

    /// <summary>
    /// Children gather at the bottom, so buttons sit on the same line in stages with and without a
    /// caption above them. The stage fills its parent, which lets several share one box, and starts
    /// hidden until its section object is shown.
    /// </summary>
    private static ColumnLayout Stage(out SceneObject section, params IEnumerable<SceneNode> children) =>
        Column(children).With(column => column.VerticalAlign = Align.End).Fill().Hidden().Into(out section);

    // The game fills the slot of the label's own text, so the translation is put in once, not bound to its key.
    private static Label Slotted(string key, out Label label) => label = Strong().Saying(Localization.Get(key));
}
