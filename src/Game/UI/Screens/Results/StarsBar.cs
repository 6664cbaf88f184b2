/*
 * Clones five stars from a template on creation and spreads a score over them, two points to a
 * star. SetScore only walks the spawned list, so a score set before OnCreate has filled it is not
 * kept.
 */
namespace Brindlemoor.Game.UI.Screens;

/// <summary>A row of five stars, filled in halves: a score of 0 to 10.</summary>
public sealed class StarsBar : Behaviour
{
    private const int StarCount = 5;
    private const int BestScore = 2 * StarCount;

    public GUIStar starTemplate = null!;

    /// <summary>Where the stars go; the bar itself when none.</summary>
    public Transform? starsTransform;

    [NotCloned]
    public List<GUIStar> spawnedElements = [];

    private Transform Row => starsTransform.IfExists() ?? Transform;

    public void Show() => Row.SceneObject.SetActive(true);

    public void Hide() => Row.SceneObject.SetActive(false);

    /// <summary>
    /// Ties go to the even number: 6.5 becomes 6, while 7.5 becomes 8.
    /// </summary>
    public void SetScore(float score) => SetScore((int)MathF.Round(score, MidpointRounding.ToEven));

    public void SetScore(int score)
    {
        score = Math.Clamp(score, 0, BestScore);
        for (int i = 0; i < spawnedElements.Count; i++)
        {
            // What is left for star i once the earlier ones took two points each: a score of 7
            // gives 7, 5, 3, 1 and -1, so three full, one half and one empty.
            int halves = score - 2 * i;
            if (halves >= 2)
                spawnedElements[i].SetFull();
            else if (halves == 1)
                spawnedElements[i].SetHalf();
            else
                spawnedElements[i].SetNope();
        }
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < StarCount; i++)
        {
            var star = starTemplate.Clone(Row);
            star.SceneObject.SetActive(true);
            star.SetNope();
            spawnedElements.Add(star);
        }
    }
}
