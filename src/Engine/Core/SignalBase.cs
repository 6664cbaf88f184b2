namespace Brindlemoor.Engine.Core;

/// <summary>
/// Two lists of handlers. Bound ones are authored: they run first, survive <see cref="RemoveAll"/>, and a clone gets
/// them pointed at its own components. Added ones belong to the running game.
/// </summary>
public abstract class SignalBase<THandler> : ICustomClone
    where THandler : Delegate
{
    private int boundCount;

    public bool HasHandlers => Handlers.Length > 0;

    // Replaced on every change, so that a handler may add or remove others while it runs.
    private protected THandler[] Handlers { get; private set; } = [];

    public void Bind(THandler handler) => Handlers = [.. Handlers[..boundCount], handler, .. Handlers[boundCount++..]];

    public void Add(THandler handler) => Handlers = [.. Handlers, handler];

    public void Remove(THandler handler) =>
        Handlers = [.. Handlers[..boundCount], .. Handlers[boundCount..].Where(each => !each.Equals(handler))];

    public void RemoveAll() => Handlers = Handlers[..boundCount];

    object ICustomClone.Clone(Cloner cloner)
    {
        var copy = (SignalBase<THandler>)MemberwiseClone();
        copy.Handlers = [.. Handlers[..boundCount].Select(handler => (THandler)cloner.Rebind(handler))];
        return copy;
    }
}
