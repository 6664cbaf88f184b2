using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Content.Room;

/// <summary>Part of the room: what is seen, and the boxes that are solid.</summary>
internal sealed class Fitting(string name)
{
    public string Name => name;

    /// <summary>The surface that the player can redecorate, if this fitting is one.</summary>
    public DecorationType? Surface { get; init; }
    public Model Model { get; } = [];
    public List<Bounds> Solids { get; } = [];

    public void Add(Material material, Shape shape) => Model.Add(material, shape);

    public void Add(Material material, Shape shape, Color tint) => Model.Add(material, shape, tint);

    public void Add(Model model) => Model.Add(model);

    /// <summary>Takes in a fitting that was built in a place's own frame, so that they are drawn as one batch.</summary>
    public void Add(Place place, Fitting local)
    {
        var pose = Matrix4x4.CreateFromQuaternion(place.Rotation) * Matrix4x4.CreateTranslation(place.Position);
        Model.Add(local.Model.Changed(shape => shape.Transformed(pose)));
        Solids.AddRange(local.Solids.Select(solid => solid.Transformed(pose)));
    }

    public void Solid(Vector3 from, Vector3 to) =>
        Solids.Add(Bounds.FromMinMax(Vector3.Min(from, to), Vector3.Max(from, to)));

    /// <summary>A block that is both seen and solid.</summary>
    public void Block(Material material, Vector3 from, Vector3 to, float bevel = Shapes.DefaultBevel)
    {
        Add(material, Shapes.Block(from, to, bevel));
        Solid(from, to);
    }
}
