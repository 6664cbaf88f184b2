namespace Brindlemoor.Game.Foundation;

/// <summary>Small helpers on scene objects, bodies, emitters and meshes.</summary>
public static partial class Extensions
{
    /// <summary>The share of its bounding box that a piece of food is taken to fill: 0.15 π.</summary>
    private const float BoundsFillRatio = 0.4712388f;

    /// <summary>Cubic metres, estimated from the bounds.</summary>
    public static float CalculateVolume(this Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        return size.X * size.Y * size.Z * BoundsFillRatio;
    }

    /// <summary>Sets the kinematic flag and brings the body to rest.</summary>
    public static void IsKinematicExtended(this Body body, bool enabled)
    {
        if (body.IsKinematic != enabled)
            body.IsKinematic = enabled;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Searches below the node and then upwards from it. The root of the hierarchy is never looked at.</summary>
    public static T? GetComponentRecursive<T>(this Transform node)
        where T : class
    {
        foreach (var child in node.Children)
            if ((child.Get<T>() ?? child.GetComponentRecursive<T>()) is { } below)
                return below;

        for (var up = node; up.Parent is { } parent; up = parent)
            if (up.Get<T>() is { } above)
                return above;
        return null;
    }

    public static bool HasComponent<T>(this Transform node)
        where T : class => node.GetComponentRecursive<T>() is not null;

    /// <summary>Gives every object of a subtree a <typeparamref name="T"/>; <paramref name="addWhen"/> can spare only the top one.</summary>
    public static void AddComponentRecursive<T>(
        this SceneObject obj,
        Action<T>? onCreate = null,
        Func<SceneObject, bool>? addWhen = null
    )
        where T : Component, new()
    {
        if (addWhen?.Invoke(obj) ?? true)
        {
            var component = obj.GetOrAdd<T>();
            onCreate?.Invoke(component);
        }

        foreach (var child in obj.Transform.Children)
            child.SceneObject.AddComponentRecursive(onCreate);
    }

    /// <summary>Acts on the first <typeparamref name="T"/> of every object of a subtree.</summary>
    public static void DoComponentRecursive<T>(this SceneObject obj, Action<T> doAction)
        where T : Component
    {
        if (obj.Get<T>() is { } component)
            doAction(component);
        foreach (var child in obj.Transform.Children)
            child.SceneObject.DoComponentRecursive(doAction);
    }

    public static void RemoveComponentRecursive<T>(this SceneObject obj)
        where T : Component => obj.DoComponentRecursive<T>(component => component.Destroy());

    /// <summary>The node's scale relative to the root of its hierarchy.</summary>
    public static Vector3 GetCorrectScale(this Transform node) =>
        node.LocalScale * (node.Parent is { Parent: not null } parent ? parent.GetCorrectScale() : Vector3.One);

    public static bool IsBelow(this Transform a, Transform b, Vector3 up) =>
        Vector3.Dot(b.Position - a.Position, up) > 0;

    /// <summary>Objects on a layer of <paramref name="notWhenThis"/> keep it; their children still change.</summary>
    public static void SetLayerRecursive(this SceneObject obj, int layer, IReadOnlyList<int>? notWhenThis = null)
    {
        if (notWhenThis is null || !notWhenThis.Contains(obj.Layer))
            obj.Layer = layer;
        foreach (var child in obj.Transform.Children)
            child.SceneObject.SetLayerRecursive(layer, notWhenThis);
    }

    public static void DestroyChildren(this SceneObject obj) => obj.Transform.DestroyChildren();

    public static void DestroyChildren(this Transform node)
    {
        foreach (var child in node.Children.ToArray())
            child.SceneObject.Destroy();
    }

    [Reserved]
    public static void DestroyChildrenImmidiate(this Transform node)
    {
        foreach (var child in node.Children.ToArray())
            child.SceneObject.DestroyNow();
    }

    public static void EnableEmission(this ParticleEmitter particles, bool enabled, bool recursive = false)
    {
        particles.EmissionEnabled = enabled;
        if (!recursive)
            return;

        foreach (var child in particles.Transform.Children)
            child.GetInChildren<ParticleEmitter>()?.EnableEmission(enabled, recursive: true);
    }

    [Reserved]
    public static Texture MakeTex(int width, int height, Color col) => Texture.Paint(width, height, _ => col);

    public static Sprite ToSprite(this Texture texture) => new(texture);
}
