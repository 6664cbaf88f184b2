namespace Brindlemoor.Game.UI.Hud;

/// <summary>One of the faces of the hover card. It hides itself when what it describes is gone.</summary>
public abstract class GUIHoverPanel : Behaviour
{
    public bool IsShown => SceneObject.ActiveSelf;

    protected abstract bool SubjectExists { get; }

    public void Hide()
    {
        if (!IsShown)
            return;

        SceneObject.SetActive(false);
        OnHidden();
    }

    protected virtual void OnHidden() { }

    /// <summary>Runs every frame while the subject exists.</summary>
    protected virtual void UpdateShown() { }

    protected sealed override void OnUpdate()
    {
        if (SubjectExists)
            UpdateShown();
        else
            Hide();
    }
}
