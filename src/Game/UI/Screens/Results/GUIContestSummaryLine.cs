/*
 * Fills one cloned line of the contest ranking. GUIContestSummary calls SetData once on each new
 * clone, so a rival's line simply keeps the colours of the prefab, and only the player's line is
 * recoloured.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>One restaurant's line in the ranking of a contest: its place or trophy, its name and its score.</summary>
public sealed class GUIContestSummaryLine : Behaviour
{
    private const int Podium = 3;

    public enum TextColor
    {
        Bad,
        Normal,
        Good,
    }

    /// <summary>Gold, silver and bronze, by place from 1.</summary>
    public static readonly Color[] trophyColors =
    [
        new(0.867f, 0.749f, 0.141f),
        new(0.659f, 0.659f, 0.659f),
        new(0.8f, 0.376f, 0.141f),
    ];

    /// <summary>
    /// Indexed by the number of a TextColor, so the order here must match the enum's.
    /// </summary>
    public static readonly Color[] textColors =
    [
        new(0.866f, 0.4f, 0.1412f),
        new(0.769f, 0.769f, 0.769f),
        new(0.145f, 0.616f, 0.227f),
    ];

    public Image imgTrophy = null!;
    public Label txtPlaceValue = null!;
    public Label txtRestaurantName = null!;
    public Label txtScoreValue = null!;

    /// <summary>Marks the player's own line.</summary>
    public SceneObject? playerMark;

    public void SetData(int place, string restaurantNameId, float score, bool isPlayer)
    {
        // Trophy and number exclude each other: place 2 shows the trophy in trophyColors[1], place
        // 7 shows "7.".
        bool podium = place is >= 1 and <= Podium;
        imgTrophy.SceneObject.SetActive(podium);
        txtPlaceValue.SceneObject.SetActive(!podium);
        if (podium)
            imgTrophy.Color = trophyColors[place - 1];
        else
            txtPlaceValue.Text = $"{place}.";

        // The name is a text key, such as "contest_you", and is looked up here.
        txtRestaurantName.Text = Localization.Get(restaurantNameId);
        txtScoreValue.Text = $"{score:F1}";
        playerMark?.SetActive(isPlayer);
        if (!isPlayer)
            return;
        if (podium)
            txtPlaceValue.Color = textColors[(int)TextColor.Good];
        else
            txtScoreValue.Color = textColors[(int)(place == Podium + 1 ? TextColor.Normal : TextColor.Bad)];
    }
}
