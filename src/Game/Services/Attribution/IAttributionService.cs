namespace Brindlemoor.Game.Services;

/// <summary>The service that tells which campaign brought a player, reached through an instance for an API key.</summary>
public interface IAttributionService
{
    void Connect(string apiKey);
}
