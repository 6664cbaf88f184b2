namespace Brindlemoor.Game.Mobile;

/// <summary>One page of the paged summary; its button shows the next page over it.</summary>
public class HalvaneSummaryItem : Behaviour
{
    public HalvaneSummaryItem? NextWindow;
    public HalvaneSummaryV2 Summary = null!;

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void Button_NextWindow() => NextWindow.IfExists()?.Show();
}
