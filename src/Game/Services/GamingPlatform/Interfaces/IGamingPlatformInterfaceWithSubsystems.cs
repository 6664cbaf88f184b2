namespace Brindlemoor.Game.Services;

/// <summary>A gaming platform together with its services.</summary>
public interface IGamingPlatformInterfaceWithSubsystems : IGamingPlatformInterface, IGamingPlatformSubsystems;
