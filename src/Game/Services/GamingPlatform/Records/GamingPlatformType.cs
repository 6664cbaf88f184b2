namespace Brindlemoor.Game.Services;

/// <summary>The online services that a build could run on.</summary>
public enum GamingPlatformType
{
    None = 0,
    Steam = 1,
    Galaxy = 2,
    GooglePlay = 3,
    GameCenter = 4,
    XboxOne = 5,
    PlayStationNetwork = 6,
}
