using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>One review in the list: its stars and what the guest wrote.</summary>
public sealed class ScreenGUIReview : Behaviour
{
    public Image starsMask = null!;
    public Label content = null!;

    /// <summary>The dish reviewed, and who wrote it.</summary>
    public Label? dishName;
    public SceneObject? criticMark;

    [NotCloned]
    public RecipeHistory? presentedHistory;

    public void SetData(RecipeHistory record)
    {
        if (record == presentedHistory)
            return;
        starsMask.FillAmount = record.stars * 0.1f;
        content.Text = string.Concat(record.socialText.Select(key => Localization.Get(key) + " ")).TrimEnd();
        dishName?.Text = Localization.Get($"recipe_{record.ID}");
        criticMark.IfExists()?.SetActive(record.scoredByCritic);
        presentedHistory = record;
    }
}
