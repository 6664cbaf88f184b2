/*
 * Lays out one order's details and wires the widgets into the game's recipe components.
 * Information creates the component and the two scrolls it fills, and Build sets these in the
 * television's panel beside the dish's picture, name and timer. Step and Ingredient supply the
 * templates for the entries, each a component whose fields already point at its own widgets.
 * Into(out ...) fills those fields while the layout is being put together, so a component must be
 * created before the widgets that it refers to.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Recipes;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Orders;

/// <summary>The panel with everything about one order: the dish, its ingredients and its method.</summary>
internal static class RecipeDetails
{
    private const float BodyHeight = 400;
    private const float IngredientsWidth = 230;

    /// <summary>
    /// A dish's information, as the television and the computer's windows show it: its ingredients and its method
    /// each in a scroll of that height, which the information fills.
    /// </summary>
    public static (TVUIRecipeInfo Info, ScrollView Ingredients, ScrollView Method) Information(
        float bodyHeight,
        bool onTelevision
    )
    {
        // Only the templates and the scroll references are set in this method. The picture, name
        // and timer fields stay unassigned and the component is attached to no layout, so the
        // caller must see to both, as Build does.
        var info = new TVUIRecipeInfo
        {
            IsTV = onTelevision,
            spritesToUse = OrderCards.Ribbons,
            componentInfoTemplate = Staging.Template(Step),
            ingredientsInfo = new TVUIRecipeIngredientsInfo
            {
                ingredientPrefab = Staging.Template(Ingredient),
                separatorPrefab = Staging.Template(() => Divider().SceneObject),
            },
        };
        var ingredients = Scroll().Gap(4).Height(bodyHeight).Having(info.ingredientsInfo);
        var method = Scroll().Gap(12).Height(bodyHeight);
        (info.ingredientsInfo.ingredientsParent, info.ingredientsInfo.scroll) = (
            ingredients.Content,
            ingredients.VerticalScrollbar
        );
        (info.componentsParent, info.mainScroll) = (method.Content, method.VerticalScrollbar);
        return (info, ingredients, method);
    }

    public static ColumnLayout Build(TVUI screen)
    {
        // The inner assignment yields info, so this links both ways: the screen knows its panel,
        // and the panel its screen.
        var (info, ingredients, method) = Information(BodyHeight, onTelevision: true);
        (screen.recipeInfo = info)._tv = screen;

        // Close binds to this very info, which is also the component that the panel carries. The
        // panel starts hidden.
        return Panel(
                Row(
                        Picture(null, 88).Into(out info.dishPicture),
                        Title().Into(out info.name).Grow(),
                        Chip(Color.White, Icon(Icons.Timer, 20), Heading().Into(out info.timer))
                            .OnDark()
                            .Size(104, 36)
                            .Into(out info.timerBackground),
                        IconButton(Icons.Close, info.Back).Named("Close")
                    )
                    .Gap(16),
                Row(
                        Column(Heading("order_ingredients"), ingredients).Width(IngredientsWidth),
                        Column(Heading("order_method"), method).Even()
                    )
                    .Gap(24)
            )
            .Named("RecipeDetails")
            .Width(820)
            .At(Anchor.Center)
            .Having(info)
            .Hidden();
    }

    // The instructions bring their own colours, which are made for a dark page.
    internal static TVUIComponentInfo Step()
    {
        // The component is returned instead of the column, because it is what the template is made
        // from; Having ties the two together once the fields are filled.
        var step = new TVUIComponentInfo();
        Column(
                Row(
                    Strong().Tinted(Ink.Amber).Into(out step.nameText),
                    Icon(Icons.Flame, 18).Tinted(Ink.Tomato).Into(out step.spicy)
                ),
                Paragraph().Tinted(Ink.Cream).Into(out step.ingredientsText)
            )
            .Gap(6)
            .Pad(16)
            .Background(Ink.Night.WithAlpha(1))
            .Having(step);
        return step;
    }

    internal static TVUIIngredient Ingredient()
    {
        var row = new TVUIIngredient();
        Row(Picture(null, 36).Into(out row.image), Text().Into(out row.name)).Height(40).Having(row);
        return row;
    }
}
