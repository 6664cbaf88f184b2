using System.Text.Json;

namespace Brindlemoor.Game.Foundation;

/// <summary>A sheet that is replaced as a whole by the JSON document under its remote key.</summary>
/// <param name="labels">The document's column names; the first one's length is the row count.</param>
public abstract class DocumentSheet<TRow>(string remoteKey, params string[] labels) : Sheet<TRow>
{
    public string RemoteKey { get; } = remoteKey;

    /// <summary>The document that holds while the operator has set none.</summary>
    public string DefaultDocument => SheetDocument.Write(labels, DefaultCells());

    /// <summary>A document that cannot be read is logged and leaves the rows as they were.</summary>
    public void ParseLoaded(string jsonData)
    {
        try
        {
            Rows = Array.ConvertAll(SheetDocument.Read(labels, jsonData), ReadRow);
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException)
        {
            Log.Warning($"The balance sheet \"{RemoteKey}\" is malformed and was ignored: {e.Message}");
        }
    }

    protected sealed override void ApplyRemote(IRemoteValues remote)
    {
        if (remote.GetRemoteValueString(RemoteKey) is { Length: > 0 } document)
            ParseLoaded(document);
    }

    protected abstract IEnumerable<object[]> DefaultCells();
}
