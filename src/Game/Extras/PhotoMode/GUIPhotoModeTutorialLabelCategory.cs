namespace Brindlemoor.Game.Extras;

/// <summary>A control hint of the photo panel, shown in the photo modes that it names.</summary>
public sealed class GUIPhotoModeTutorialLabelCategory : Behaviour
{
    public List<PhotoModeControlsScheme> schemes = [PhotoModeControlsScheme.Common];
}
