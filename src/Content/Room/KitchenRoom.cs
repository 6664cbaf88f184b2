using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Content.Room;

/// <summary>The kitchen without its appliances and stock: shell, furniture, dressing, street and light.</summary>
public sealed class KitchenRoom
{
    private static readonly Lazy<Fitting[]> Fittings = new(() =>
        [
            .. new Func<IEnumerable<Fitting>>[]
            {
                Shell.Build,
                Counters.Build,
                CookingLine.Build,
                Racks.Build,
                Dressing.Build,
            }
                .AsParallel()
                .AsOrdered()
                .SelectMany(build => build()),
        ]
    );

    private KitchenRoom(SceneObject root) => Root = root;

    public SceneObject Root { get; }

    /// <summary>The objects that carry the colliders, all on the default layer.</summary>
    public List<SceneObject> Solids { get; } = [];

    /// <summary>The renderers of the surfaces that the player can redecorate.</summary>
    public Dictionary<DecorationType, List<Renderer>> Surfaces { get; } = [];

    /// <summary>What a light switch fades.</summary>
    public List<Light> Lamps { get; } = [];

    /// <summary>The lamps' bulbs, which glow by their emission colour.</summary>
    public List<Renderer> LampGlows { get; } = [];

    /// <summary>The lamps that hang over the island on their cords, each an object of its own.</summary>
    public List<SceneObject> Pendants { get; } = [];

    public static KitchenRoom Build(SceneNode? parent = null)
    {
        var room = new KitchenRoom(new SceneObject("Room", parent));
        foreach (var fitting in Fittings.Value)
            room.Spawn(fitting);
        Street.Spawn(room.Root);
        RoomLighting.Spawn(room);
        return room;
    }

    private void Spawn(Fitting fitting)
    {
        var spawned = new SceneObject(fitting.Name, Root);
        var renderer = fitting.Model.AttachTo(spawned);
        renderer.IsStatic = true;
        if (fitting.Surface is { } surface)
        {
            Surfaces.TryAdd(surface, []);
            Surfaces[surface].Add(renderer);
        }
        foreach (var solid in fitting.Solids)
            spawned.AddBox(solid.Size, solid.Center);
        if (fitting.Solids.Count > 0)
            Solids.Add(spawned);
    }
}
