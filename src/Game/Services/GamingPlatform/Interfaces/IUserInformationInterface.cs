namespace Brindlemoor.Game.Services;

/// <summary>Who is playing, as the platform knows them.</summary>
public interface IUserInformationInterface : IGamingPlatformSystem
{
    string GetUserId();
    string GetUserName();
}
