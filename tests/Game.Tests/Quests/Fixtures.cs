namespace Brindlemoor.Game.Tests.Quests;

internal static class Fixtures
{
    /// <summary>Sets a script's parameters where it is made, as a scene builder would.</summary>
    public static T Also<T>(this T script, Action<T> set)
    {
        set(script);
        return script;
    }
}
