namespace Brindlemoor.Game.Extras;

/// <summary>The control hints shown in photo mode.</summary>
public sealed class GUIPhotoMode : Behaviour
{
    public enum Scheme
    {
        CheckoutPhotoMode,
    }

    // TODO(extras): the other schemes, and showing a scheme's labels.
    public void SetTutorialControlsScheme(Scheme scheme) { }

    public bool Active { get; private set; }

    // TODO(extras): put the sliders back.
    public void ResetPhotoSettings() => Active = true;

    // TODO(extras): cancel a pending screenshot.
    public void Hide() => Active = false;
}
