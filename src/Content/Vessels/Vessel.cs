using Brindlemoor.Content.Kit;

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

    public override string ToString() => name;
}
