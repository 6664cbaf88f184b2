namespace Brindlemoor.Game.Services;

/// <summary>The life cycle that a platform and each of its services share; each step is optional.</summary>
public interface IGamingPlatformSystem
{
    void Initialize() { }

    void Shutdown() { }

    /// <summary>Runs once per physics step.</summary>
    void FixedStep() { }
}
