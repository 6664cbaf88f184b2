using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Turns the player's view towards a point of the kitchen over a little time, as if the player looked there.</summary>
public sealed class BXTSLockAndRotateCamera : Behaviour, ICookSchoolTaskSetupElement
{
    public Transform? cameraTarget;

    /// <summary>Seconds of the turn.</summary>
    public float focusTime = 1;

    public void Apply()
    {
        var player = Player.Me;
        player.LockAbilityForSchool(PlayerActionAbility.RotateCamera);
        player.LockAbilityForSchool(PlayerActionAbility.Walk);
        if (!cameraTarget.Exists())
            return;
        var camera = player.m_Camera.Transform;
        var focus = new SceneObject("Camera focus", player.Transform.Parent?.SceneObject);
        focus.Transform.Position = camera.Position;
        focus.Transform.LookAt(cameraTarget.Position);
        var angles = focus.Transform.LocalEulerAngles;
        focus.Destroy();
        player.Transform.TweenLocalRotate(Quaternion.Euler(0, angles.Y, 0), focusTime);
        camera
            .TweenLocalRotate(Quaternion.Euler(angles.X, 0, 0), focusTime)
            .OnComplete(() =>
                player.m_MouseLook.RotatePlayer(camera.LocalEulerAngles.X, player.Transform.LocalEulerAngles.Y)
            );
    }
}
