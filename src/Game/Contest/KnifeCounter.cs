/*
 * Shows the throws left as a column of cloned icons, which Set rebuilds from nothing at each call.
 */
namespace Brindlemoor.Game.Contest;

/// <summary>A column of knife icons, one for each throw left, that grows upwards.</summary>
public sealed class KnifeCounter : Behaviour
{
    public SceneObject KnifeIcon = null!;
    public float startX = 104;
    public float startY = 52;
    public float stepY = 50;

    [NotCloned]
    public List<SceneObject> ActualIcons = [];

    public void Set(int throws)
    {
        foreach (var icon in ActualIcons)
            icon.Destroy();
        ActualIcons.Clear();
        SceneObject.SetActive(true);
        // With the default values three throws put icons at heights 52, 102 and 152; zero leaves
        // the column empty.
        for (int i = 0; i < throws; i++)
        {
            var icon = KnifeIcon.Clone(Transform);
            icon.SetActive(true);
            icon.Get<RectTransform>()?.AnchoredPosition = new Vector2(startX, startY + i * stepY);
            ActualIcons.Add(icon);
        }
    }
}
