using System.Text;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>A notice with a guest's stars and the first words of the review.</summary>
public sealed class GUINotificationReview : GUINotificationBase
{
    private const int ExcerptLength = 20;

    /// <summary>By half stars.</summary>
    private static readonly float[] fillPerLevel = [0, 0.094f, 0.2f, 0.294f, 0.4f, 0.5f, 0.6f, 0.706f, 0.8f, 0.908f, 1];

    public Image dishMini = null!;
    public Image starsMask = null!;
    public Label reviewShort = null!;

    /// <summary>Whole words, in quotation marks, until the text is long enough.</summary>
    public static string Excerpt(string review)
    {
        var text = new StringBuilder("\"");
        foreach (string word in review.Split().TakeWhile(_ => text.Length < ExcerptLength))
        {
            text.Append(word);
            if (text.Length < ExcerptLength)
                text.Append(' ');
        }
        return text.Append("...\"   ").ToString();
    }

    public void ShowReview(RecipeHistory rh, Vector3 atPosition)
    {
        dishMini.ShowSprite(RecipesManager.Me.GetRecipeTemplate(rh.ID)?.image);
        starsMask.FillAmount = fillPerLevel[Math.Clamp(rh.stars, 0, fillPerLevel.Length - 1)];
        reviewShort.Text = Excerpt(rh.socialText.FirstOrDefault() ?? "");
        Begin(atPosition, Constants.Me.NotificationDuration);
    }
}
