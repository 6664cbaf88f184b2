namespace Brindlemoor.Game.Foundation;

/// <summary>One stopwatch on the local clock, for finding out where the time goes.</summary>
public static class CoroutineHelper
{
    private static DateTime start;

    public static void StartTimer() => start = Time.LocalNow;

    public static bool CheckIfPassed(int miliseconds) => (Time.LocalNow - start).TotalMilliseconds >= miliseconds;
}
