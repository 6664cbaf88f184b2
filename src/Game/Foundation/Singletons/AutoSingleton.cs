/*
 * Me returns the live instance or adds a T to a new scene object. OnCreate registers the first
 * instance, keeps its root across scene loads and then calls Init, whereas a second instance is
 * destroyed with its scene object before Init.
 */
namespace Brindlemoor.Game.Foundation;

/// <summary>A manager that creates itself on first use and then outlives scenes.</summary>
public abstract class AutoSingleton<T> : Behaviour
    where T : AutoSingleton<T>, new()
{
    private static T? me;

    public static T Me => me.Exists() ? me : me = new SceneObject(typeof(T).Name).Add<T>();

    protected virtual void Init() { }

    protected virtual void SingletonClose() { }

    protected override void OnCreate()
    {
        if (me.Exists() && !ReferenceEquals(me, this))
        {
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
