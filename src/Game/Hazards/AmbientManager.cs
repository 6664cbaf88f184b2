namespace Brindlemoor.Game.Hazards;

/// <summary>The sounds of the city and the restaurant around the kitchen.</summary>
// TODO(hazards): the ambience and its changes through the day.
public sealed class AmbientManager : Singleton<AmbientManager>
{
    public void TurnOn() { }

    public void CloseAllSounds() { }

    public void SetVolume(float volume) { }
}
