using System.Text.Json;

namespace Brindlemoor.Game.Foundation;

// For tuning: loading a sheet straight from a published spreadsheet.
public abstract partial class Sheet<TRow>
{
    /// <summary>Downloads a feed and loads it. Whatever goes wrong is logged and leaves the rows as they were.</summary>
    /// <param name="go">The object that hosts this routine; it is destroyed at the end.</param>
    public IEnumerator<Wait> iCaroutineLoad(SceneObject go, string url, Action? onCallLoaded)
    {
        using var client = new HttpClient();
        var download = Task.Run(() => client.GetStringAsync(url));
        yield return Wait.Until(() => download.IsCompleted);

        if (download.IsCompletedSuccessfully)
            ParseFeed(download.Result);
        else
            Log.Warning($"The feed of {GetType().Name} could not be downloaded.");
        go.Destroy();
        onCallLoaded?.Invoke();
    }

    protected virtual TRow ReadFeedRow(SheetCell[] cells) => ReadRow(cells);

    private void ParseFeed(string feed)
    {
        try
        {
            var loaded = Array.ConvertAll(SheetFeed.Read(feed), ReadFeedRow);
            if (loaded.Length != Length)
                Log.Warning($"The feed of {GetType().Name} has {loaded.Length} rows where there were {Length}.");
            Rows = loaded;
        }
        catch (Exception e)
            when (e
                    is JsonException
                        or FormatException
                        or OverflowException
                        or KeyNotFoundException
                        or InvalidOperationException
            )
        {
            Log.Warning($"The feed of {GetType().Name} is malformed and was ignored: {e.Message}");
        }
    }
}
