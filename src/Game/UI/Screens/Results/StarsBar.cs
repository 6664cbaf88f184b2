namespace Brindlemoor.Game.UI.Screens;

/// <summary>A row of five stars, filled in halves.</summary>
public sealed class StarsBar : Behaviour
{
    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    // TODO(screens): filling the stars.
    public void SetScore(float score) { }
}
