using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Foundation;

/// <summary>Keeps switched-off copies of interface templates for reuse, one pool per component class.</summary>
public sealed class ObjectPooler : Behaviour
{
    private static ObjectPooler? me;

    // The copy that has been idle longest is handed out first.
    private readonly Dictionary<Type, Queue<Component>> allPools = [];

    public static ObjectPooler Me => me!;

    /// <summary>Does nothing if the template's class has a pool already.</summary>
    public void CreatePool(Component objectToPool, int poolSize)
    {
        if (allPools.TryAdd(objectToPool.GetType(), new Queue<Component>()))
            AddAdditionalPoolElements(objectToPool, poolSize);
    }

    /// <summary>The idle copies of the object's class.</summary>
    public IReadOnlyCollection<Component>? GetPool(Component objectTypeReference) =>
        allPools.GetValueOrDefault(objectTypeReference.GetType());

    public void AddAdditionalPoolElements(Component objectToPool, int increasePoolSizeBy)
    {
        var pool = allPools[objectToPool.GetType()];
        for (int i = 0; i < increasePoolSizeBy; i++)
            pool.Enqueue(CreatePoolElement(objectToPool));
    }

    /// <summary>The copy always comes switched on, whatever <paramref name="activateOnSpawn"/> says.</summary>
    public T Instantiate<T>(T objectTypeReference, bool activateOnSpawn = true)
        where T : Component
    {
        CreatePool(objectTypeReference, 1);
        var copy = allPools[objectTypeReference.GetType()].TryDequeue(out var idle)
            ? idle
            : CreatePoolElement(objectTypeReference);
        copy.SceneObject.SetActive(true);
        return (T)copy;
    }

    public void Destroy<T>(T objectToDestroy)
        where T : Component
    {
        if (!allPools.TryGetValue(objectToDestroy.GetType(), out var pool))
        {
            Log.Error($"Pool for object: {objectToDestroy.Name} does not exist.");
            return;
        }

        pool.Enqueue(objectToDestroy);
        objectToDestroy.SceneObject.SetActive(false);
        objectToDestroy.Transform.SetParent(Transform, keepWorldPose: false);
    }

    public void Destroy<T>(T objectToDestroy, ref List<T> removeFromThis)
        where T : Component
    {
        removeFromThis.Remove(objectToDestroy);
        Destroy(objectToDestroy);
    }

    protected override void OnCreate()
    {
        if (me.Exists())
            SceneObject.Destroy();
        else
            me = this;
    }

    private Component CreatePoolElement(Component objectToPool)
    {
        var copy = objectToPool.Clone();
        copy.SceneObject.SetActive(false);
        copy.Transform.SetParent(Transform);
        return copy;
    }
}
