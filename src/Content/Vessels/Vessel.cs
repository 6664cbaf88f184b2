using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Vessels;

/// <summary>A pot, pan, bowl or dish. Its origin is the middle of its base, and it pours towards +z.</summary>
/// <param name="id">Stored in saves, so it must never change.</param>
/// <param name="name">For scene objects; the interface shows the text "container_" + id.</param>
/// <param name="cavity">Its inside.</param>
/// <param name="look">Builds the model around the cavity, when it is first asked for.</param>
public sealed class Vessel(int id, string name, Cavity cavity, Func<Cavity, Model> look)
{
    public int Id => id;

    public string Name => name;

    public Cavity Cavity => cavity;

    public Model Model => field ??= look(cavity);

    public required float Kilograms { get; init; }

    public required UtensilCategory Category { get; init; }

    /// <summary>What the rules of the gestures take it for.</summary>
    public required ContextObjectsTypes Kind { get; init; }

    /// <summary>The special places that take it; every vessel can stand on a worktop.</summary>
    public MovableDestination[] Fits { get; init; } = [];

    /// <summary>Food can be watched through its wall.</summary>
    public bool IsClear { get; init; }

    /// <summary>Food is served in it, and it breaks when thrown.</summary>
    public bool IsDish => Category == UtensilCategory.Plate;

    /// <summary>A basket or a board lets every drop run off.</summary>
    public bool HoldsFluid => Category is not (UtensilCategory.DeepFrying or UtensilCategory.Slicing);

    public override string ToString() => name;
}
