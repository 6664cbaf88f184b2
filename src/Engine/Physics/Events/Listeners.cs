namespace Brindlemoor.Engine.Physics;

/// <summary>Finds and calls the contact hooks on an object.</summary>
internal static class Listeners
{
    public static bool Any<THook>(Volume volume)
        where THook : class => volume.Object.Get<THook>() != null || volume.Family.Get<THook>() != null;

    /// <summary>Tells the collider's object, then its body's.</summary>
    public static void Send<THook, TNews>(Volume volume, TNews news, Action<THook, TNews> call)
        where THook : class
    {
        var family = volume.Family;
        Send(volume.Object, news, call);
        if (family != volume.Object)
            Send(family, news, call);
    }

    public static void Send<THook, TNews>(SceneObject target, TNews news, Action<THook, TNews> call)
        where THook : class
    {
        // By index: a hook may add and remove components.
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not THook hook || !target.ActiveInHierarchy)
                continue;
            try
            {
                call(hook, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
        }
    }
}
