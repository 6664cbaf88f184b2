namespace Brindlemoor.Game.Interaction;

/// <summary>Why a move was admitted or refused.</summary>
public enum MoveCode
{
    Ok = 0,
    IsMovingAlready = 1,
    SpawnPoint_Destination = 3,
    SpawnPoint_Destination_Null = 5,
    SpawnPoint_UniqueId = 7,
    SpawnPoint_UniqueId_BLOCKED = 8,
    Movable_Function = 10,
    SpawnPoint_Function = 13,
}
