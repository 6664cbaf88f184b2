namespace Brindlemoor.Game.Interaction;

/// <summary>A movable with a sound of its own for being put on a worktop.</summary>
public interface IOwnPutDownSound
{
    /// <summary>The group of sounds to play, without a delay.</summary>
    string PutDownGroup { get; }
}
