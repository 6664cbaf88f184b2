using Brindlemoor.Content.Kitchen.Handling;
using Brindlemoor.Content.Room;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Content.Kitchen;

/// <summary>The kitchen while it is being built: where things go, and what later steps wire themselves to.</summary>
public sealed class KitchenSite
{
    // A manager keeps its whole root alive across loads, and everything else needs the managers at its creation.
    private readonly SceneObject managers = new("Managers");
    private readonly SceneObject reinitialised;

    public KitchenSite()
    {
        reinitialised = new SceneObject("Reinitialised", managers);
        reinitialised.Add<SingletonsReInitializer>();
        Root = new SceneObject("Kitchen");
        Setter = Root.Add<KitchenSceneSetter>();
    }

    /// <summary>The parent of all that is fixed. Movables belong at the top level, never under it.</summary>
    public SceneObject Root { get; }
    public KitchenSceneSetter Setter { get; }
    public KitchenRoom Room { get; set; } = null!;
    public Player Player { get; set; } = null!;
    public Camera Camera { get; set; } = null!;
    public EventSystem Events { get; set; } = null!;
    public OnScreenControls Controls { get; set; } = null!;
    public GUIKitchen Hub { get; set; } = null!;

    /// <summary>The manager of that type, which is added if it is not there yet. They are created in that order.</summary>
    public T Manager<T>()
        where T : Component, new() =>
        managers.GetInChildren<T>(includeInactive: true) ?? new SceneObject(typeof(T).Name, managers).Add<T>();

    /// <summary>As <see cref="Manager"/>, for one that rebuilds its state after each load of a save.</summary>
    public T ReinitialisedManager<T>()
        where T : Component, new()
    {
        var manager = Manager<T>();
        manager.Transform.SetParent(reinitialised.Transform);
        reinitialised.Transform.SiblingIndex = managers.Transform.Children.Count - 1;
        return manager;
    }
}
