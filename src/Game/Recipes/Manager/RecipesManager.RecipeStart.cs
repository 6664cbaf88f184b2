/*
 * Describes an order that is planned but may not have started, with its dish, start time, family
 * and modifiers.
 */
using Brindlemoor.Game.Flow;
using Newtonsoft.Json;

namespace Brindlemoor.Game.Recipes;

public sealed partial class RecipesManager
{
    /// <summary>One planned order.</summary>
    public sealed class RecipeStart()
    {
        /// <summary>The template, and the live order once it has started. A load finds it again by <see cref="id"/>.</summary>
        [JsonIgnore]
        public Recipe recipe = null!;
        public int id;
        public int familyId = Recipe.NoFamily;

        [InRange(0, SavedLimits.LongestTimer)]
        public float time;

        [InRange(0, SavedLimits.LongestTimer)]
        public float familyWindow;
        /// <summary>
        /// A new entry gets a fresh set. Null is allowed and makes the order start with its own
        /// time unchanged.
        /// </summary>
        public RecipeModifiers? modifiers;
        public bool started;

        public RecipeStart(Recipe recipe, float time, int familyId, float familyWindow)
            : this()
        {
            this.recipe = recipe;
            this.time = time;
            this.familyId = familyId;
            this.familyWindow = familyWindow;
            id = recipe.ID;
            modifiers = new RecipeModifiers();
        }

        /// <summary>
        /// The id must belong to a template, because the other constructor reads the recipe's ID
        /// straight away. The manager must exist as well.
        /// </summary>
        public RecipeStart(int id, float time, int familyId, float familyWindow)
            : this(Me.GetRecipeTemplate(id)!, time, familyId, familyWindow) { }
    }
}
