using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Makes a group invisible while the game is paused.</summary>
public sealed class GUIHideWhilePaused : Behaviour
{
    public CanvasGroup CanvasGroup = null!;

    /// <summary>What cannot be seen then takes no clicks either, and lets them through.</summary>
    public bool AffectInteractable;

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        CanvasGroup.Alpha = GameManager.Paused ? 0 : 1;
        if (AffectInteractable)
            CanvasGroup.Interactable = CanvasGroup.BlocksRaycasts = !GameManager.Paused;
    }
}
