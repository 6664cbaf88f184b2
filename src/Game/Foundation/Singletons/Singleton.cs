namespace Brindlemoor.Game.Foundation;

/// <summary>A manager with one instance that outlives scenes, together with the whole root it sits under.</summary>
public abstract class Singleton<T> : Behaviour, IReInitializable
    where T : Singleton<T>
{
    private static T? me;

    /// <summary>The registered instance. Where the manager is optional, ask <c>Me.Exists()</c> first.</summary>
    public static T Me => me!;

    /// <summary>Runs on the registered instance whenever a scene brings a second copy.</summary>
    public virtual void ReInit() { }

    /// <summary>Runs once, when this instance registers itself.</summary>
    protected virtual void Init() { }

    /// <summary>Runs when the registered instance is destroyed.</summary>
    protected virtual void SingletonClose() { }

    protected override void OnCreate()
    {
        if (me.Exists())
        {
            me.ReInit();
            SceneObject.DestroyNow();
            return;
        }

        me = (T)this;
        Scene.KeepAcrossLoads(Transform.Root.SceneObject);
        Init();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(me, this))
            SingletonClose();
    }
}
