namespace Brindlemoor.Game.Services;

/// <summary>Whether the platform can be reached.</summary>
public enum ConnectionState
{
    Connected = 0,
    Connecting = 1,
    Disconnected = 2,
}
