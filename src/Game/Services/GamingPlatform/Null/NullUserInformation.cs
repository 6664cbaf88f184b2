/*
 * Gives fixed answers, so callers need no null check.
 */
namespace Brindlemoor.Game.Services;

/// <summary>Nobody is signed in.</summary>
public sealed class NullUserInformation : IUserInformationInterface
{
    public string GetUserId() => "";

    public string GetUserName() => "";
}
