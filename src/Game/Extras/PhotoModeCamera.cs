namespace Brindlemoor.Game.Extras;

/// <summary>The free camera of the photo mode.</summary>
public sealed class PhotoModeCamera : Behaviour
{
    // TODO(extras): flying the camera
    public bool CameraEnabled => false;
}
