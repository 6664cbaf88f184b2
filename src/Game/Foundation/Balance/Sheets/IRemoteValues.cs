namespace Brindlemoor.Game.Foundation;

/// <summary>Values by key that the operator can change without a new release.</summary>
public interface IRemoteValues
{
    /// <summary>Empty for a key without a value.</summary>
    string GetRemoteValueString(string remoteKey);

    /// <summary>0 while the values are unavailable; -1 for a key without a number.</summary>
    int GetRemoteValueInt(string remoteKey);

    /// <inheritdoc cref="GetRemoteValueInt"/>
    float GetRemoteValueFloat(string remoteKey);
}

/// <summary>Where the balance sheets find the operator's values: the remote configuration registers itself here.</summary>
public static class RemoteValues
{
    public static IRemoteValues? Source { get; set; }
}
