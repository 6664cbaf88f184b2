namespace Brindlemoor.Game.Services;

/// <summary>A store's or console's online service.</summary>
public interface IGamingPlatformInterface : IGamingPlatformSystem
{
    event Action<ConnectionState>? ConnectionStateChanged;

    bool Initialized { get; }

    GamingPlatformType GetPlatformType();
    void CreateSubsystems();

    /// <summary>Moves the scene objects that the platform's own libraries create under the parent.</summary>
    void ReparentObjectsCreatedByPlugins(Transform parent);
}
