namespace Brindlemoor.Game.Foundation;

/// <summary>
/// The date and time for timed rewards. With a time server in the settings it is one that
/// changing the device's clock does not move; without one it is the device's.
/// </summary>
public sealed class Truetick : Singleton<Truetick>
{
    /// <summary>The setting that names the server, as "host" or "host:port".</summary>
    public const string ServerSetting = "ntpServer";

    private const double RefreshSeconds = 64;
    private const double AttemptSeconds = 5;
    private const int MaxRetry = 3;

    private string? ntpServer;
    private NtpConnection? connection;
    private int trycount;
    private bool isUpdating;
    private DateTime? lastNetworkTime;
    private double lastUpdatedGameTime;

    public static Truetick Instance => Me;

    /// <summary>False while the first query to the server is still running and the device's clock stands in.</summary>
    public bool IsSettled => ntpServer is null || lastNetworkTime is not null;

    /// <summary>UTC.</summary>
    public DateTime DateTime => lastNetworkTime?.AddSeconds(SecondsSinceUpdate) ?? Time.UtcNow;

    /// <summary>Seconds since the year 1: the scale that end times are stored in.</summary>
    public double TimeSeconds => DateTime.Ticks / (double)TimeSpan.TicksPerSecond;

    private double SecondsSinceUpdate => Time.UnscaledNow - lastUpdatedGameTime;

    /// <summary>Asks the server, unless there is none or a query is running.</summary>
    public void GetTime()
    {
        if (isUpdating || ntpServer is null)
            return;

        isUpdating = true;
        StartRoutine(RequestTime(ntpServer));
    }

    protected override void Init() =>
        ntpServer = SettingsFile.Get(ServerSetting) is { Length: > 0 } server ? server : null;

    protected override void SingletonClose() => Disconnect();

    protected override void OnStart() => GetTime();

    protected override void OnUpdate()
    {
        if (SecondsSinceUpdate > RefreshSeconds)
            GetTime();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            return;

        trycount = 0;
        GetTime();
    }

    private IEnumerator<Wait> RequestTime(string server)
    {
        while (true)
        {
            connection ??= new NtpConnection(server);
            var attempt = Task.Factory.StartNew(connection.TryToGetTime, TaskCreationOptions.LongRunning);
            double endTime = Time.UnscaledNow + AttemptSeconds;
            do yield return Wait.Frame;
            while (!attempt.IsCompleted && Time.UnscaledNow < endTime);

            if (attempt is { IsCompletedSuccessfully: true, Result: { } answer })
            {
                EndQuery(answer);
                yield break;
            }

            // The next attempt gets a socket of its own, out of reach of a late worker or a late reply.
            Disconnect();
            if (++trycount >= MaxRetry)
                break;
            Log.Info("Retrying to get server time");
        }

        Log.Info("Failed to get server time");
        EndQuery(Time.UtcNow);
    }

    private void EndQuery(DateTime now)
    {
        lastNetworkTime = now;
        lastUpdatedGameTime = Time.UnscaledNow;
        isUpdating = false;
        trycount = 0;
    }

    private void Disconnect()
    {
        connection?.Dispose();
        connection = null;
    }
}
