namespace Brindlemoor.Game.Interaction;

/// <summary>The inside of the mixer's jug; nothing goes in while it runs.</summary>
public sealed class MixContainerSpawnPoint : SpawnPoint
{
    public bool IsMixerOn { get; set; }

    public override bool CheckMove(IMovable movable) => !IsMixerOn;
}
