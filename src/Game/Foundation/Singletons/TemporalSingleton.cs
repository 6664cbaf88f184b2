namespace Brindlemoor.Game.Foundation;

/// <summary>A manager that lives only as long as its scene; the newest instance is the registered one.</summary>
public abstract class TemporalSingleton<T> : Behaviour
    where T : TemporalSingleton<T>
{
    private static T? me;

    public static T Me => me!;

    protected virtual void Init() { }

    protected virtual void OnSingletonDestroy() { }

    protected override void OnCreate()
    {
        me = (T)this;
        Init();
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(me, this))
            return;

        OnSingletonDestroy();
        me = null;
    }
}
