using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Flow;

/// <summary>Has the managers on its direct children rebuild their state after a save was applied.</summary>
public sealed class SingletonsReInitializer : Behaviour
{
    public static SingletonsReInitializer Instance { get; private set; } = null!;

    public readonly List<IReInitializable> Singletons = [];

    // The managers outlive a reload of the scene, and so does the first of these, which is their parent.
    protected override void OnCreate() => Instance = Instance.IfExists() ?? this;

    public void ReInitAll()
    {
        CollectObjects();
        foreach (var singleton in Singletons)
            singleton.ReInit();
    }

    private void CollectObjects()
    {
        var found = Transform.Children.SelectMany(child => child.GetAll<IReInitializable>());
        Singletons.AddRange([.. found.Except(Singletons)]);
    }
}
