namespace Brindlemoor.Game.Foundation;

/// <summary>The photo mode's effects on the kitchen's camera, as the kitchen switches and asks them.</summary>
public interface IPhotoModeEffects
{
    bool PhotoModeEnabled { get; }

    void TurnOn(Camera camera);

    void TurnOff();
}

/// <summary>The free camera of the photo mode, to which the kitchen's input gives way while it flies.</summary>
public interface IPhotoCamera
{
    bool CameraEnabled { get; }
}

/// <summary>Where the photo mode registers its effects when it starts, so that the kitchen reads them without knowing it.</summary>
public static class PhotoModeState
{
    public static IPhotoModeEffects? Effects { get; set; }

    /// <summary>Off in a scene without the photo mode.</summary>
    public static bool IsOn => Effects.Exists() && Effects.PhotoModeEnabled;
}
