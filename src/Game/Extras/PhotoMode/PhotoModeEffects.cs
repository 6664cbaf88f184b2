using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>Photo mode's switch and its picture effects.</summary>
public sealed class PhotoModeEffects : Singleton<PhotoModeEffects>
{
    // TODO(extras): entering and leaving photo mode, its effects and its screenshots.
    public bool PhotoModeEnabled { get; set; }

    public void TurnOn(Camera camera) { }

    public void TurnOff() { }
}
