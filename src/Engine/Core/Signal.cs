namespace Brindlemoor.Engine.Core;

/// <summary>An event without a value, which content can wire.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        foreach (var handler in Handlers)
            handler();
    }
}

/// <summary>An event with a value, which content can wire.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var handler in Handlers)
            handler(value);
    }
}
