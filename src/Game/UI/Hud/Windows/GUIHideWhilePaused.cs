namespace Brindlemoor.Game.UI.Hud;

/// <summary>Makes a group invisible while the game is paused.</summary>
public sealed class GUIHideWhilePaused : Behaviour
{
    public CanvasGroup CanvasGroup = null!;
    public bool AffectInteractable;

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        CanvasGroup.Alpha = GameManager.Paused ? 0 : 1;
        if (AffectInteractable)
            CanvasGroup.Interactable = !GameManager.Paused;
    }
}
