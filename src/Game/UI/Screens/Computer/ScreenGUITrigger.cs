using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The place at which the player sits down to the kitchen computer: a click with empty hands, and the view glides onto the screen.</summary>
public sealed class ScreenGUITrigger : Stand, IStepBack
{
    public ScreenGUI screen = null!;

    /// <summary>Switched on while the view is at the computer.</summary>
    public List<SceneObject?> objectsEnabledWhenLocked = [];

    public override void OnLeftClick()
    {
        base.OnLeftClick();
        if (Player.Me.ActiveMovable is null && Player.Me.ActiveTool is null)
            screen.Show();
    }

    public override void Lock(OnMoveEndCallback? onLockEnd, float time = DefaultLockTime)
    {
        collider?.Enabled = false;
        screen.MatchCameraPositionToAspectRatio();
        Lock(time, onLockEnd, null);
        foreach (var shown in objectsEnabledWhenLocked)
            shown.IfExists()?.SetActive(true);
    }

    /// <param name="atStart">The view is with the player already, and stays where it is.</param>
    public void Unlock(bool atStart)
    {
        collider?.Enabled = true;
        foreach (var shown in objectsEnabledWhenLocked)
            shown.IfExists()?.SetActive(false);
        if (!atStart)
            Player.Me.Lock(null, ScreenGUI.GlideTime);
    }

    public void StepBack() => screen.StepBack();
}
