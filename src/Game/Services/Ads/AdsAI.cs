using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Services;

/// <summary>Paces interstitials. Times are seconds on the scale of <see cref="Truetick.TimeSeconds"/>.</summary>
public static class AdsAI
{
    private const int FirstPauseMinutes = 60;

    /// <summary>When the next interstitial is due, given when the last one was (0 for none).</summary>
    public static double RequestExtendedInterstitialTime(double lastAd)
    {
        int minutes =
            lastAd <= 0
                ? FirstPauseMinutes
                : DifferenceInTimeSpan(lastAd).TotalDays switch
                {
                    < 1 => 20,
                    < 3 => 15,
                    7 => 0,
                    _ => 3,
                };
        return DateTimeToSeconds(Truetick.Me.DateTime.AddMinutes(minutes));
    }

    public static double DateTimeToSeconds(DateTime dt) => dt.Ticks / (double)TimeSpan.TicksPerSecond;

    public static double DifferenceInSeconds(double time) => Truetick.Me.TimeSeconds - time;

    public static TimeSpan DifferenceInTimeSpan(double time) => TimeSpan.FromSeconds(DifferenceInSeconds(time));
}
