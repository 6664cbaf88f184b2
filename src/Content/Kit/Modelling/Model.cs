using System.Collections;

namespace Brindlemoor.Content.Kit;

/// <summary>
/// Shapes with their materials, drawn as one mesh with a sub-mesh for each material in order of first use:
/// <c>new Model { { Materials.Oak, top }, { Materials.BrushedSteel, legs + rail } }.Spawn("Table", room)</c>.
/// Kept in a static, its mesh is built once and shared by everything spawned from it.
/// </summary>
public sealed class Model : IEnumerable<(Material Material, Shape Shape, Color Tint)>
{
    private readonly List<(Material Material, Shape Shape, Color Tint)> _pieces = [];
    private Mesh? _mesh;

    public Mesh Mesh => _mesh ??= BuildMesh();
    public Material[] Materials => [.. _pieces.Select(piece => piece.Material).Distinct()];

    /// <summary>All the geometry, for measuring or for a collider.</summary>
    public Shape Shape => Shape.Merge(_pieces.Select(piece => piece.Shape));

    public void Add(Material material, Shape shape) => Add(material, shape, Color.White);

    /// <summary>A tint multiplies the material's colour and costs no further draw call.</summary>
    public void Add(Material material, Shape shape, Color tint)
    {
        _pieces.Add((material, shape, tint));
        _mesh = null;
    }

    public void Add((Material Material, Shape Shape, Color Tint) piece) => Add(piece.Material, piece.Shape, piece.Tint);

    public void Add(Model other)
    {
        foreach (var (material, shape, tint) in other)
            Add(material, shape, tint);
    }

    public Model At(float x, float y, float z) => Changed(shape => shape.At(x, y, z));

    public Model At(Vector3 offset) => Changed(shape => shape.At(offset));

    public Model Turned(float x = 0, float y = 0, float z = 0) => Changed(shape => shape.Turned(x, y, z));

    public Model Scaled(float factor) => Changed(shape => shape.Scaled(factor));

    /// <summary>A copy with the same change made to every shape.</summary>
    public Model Changed(Func<Shape, Shape> change)
    {
        Model changed = [];
        foreach (var (material, shape, tint) in _pieces)
            changed.Add(material, change(shape), tint);
        return changed;
    }

    /// <summary>Makes an existing object show this model.</summary>
    public MeshRenderer AttachTo(SceneObject target)
    {
        target.Add<MeshFilter>().SharedMesh = Mesh;
        var renderer = target.Add<MeshRenderer>();
        renderer.SharedMaterials = Materials;
        return renderer;
    }

    /// <summary>Makes a new object that shows this model, at a position local to its parent.</summary>
    public SceneObject Spawn(string name, SceneNode? parent = null, Vector3 at = default)
    {
        var spawned = new SceneObject(name, parent);
        spawned.Transform.LocalPosition = at;
        AttachTo(spawned);
        return spawned;
    }

    public IEnumerator<(Material Material, Shape Shape, Color Tint)> GetEnumerator() => _pieces.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Mesh BuildMesh()
    {
        var byMaterial = _pieces.GroupBy(piece => piece.Material).ToList();
        var ordered = byMaterial.SelectMany(group => group).ToList();
        var mesh = Shape.Merge(ordered.Select(piece => piece.Shape)).ToMesh();
        if (ordered.Any(piece => piece.Tint != Color.White))
            mesh.Colors = [.. ordered.SelectMany(piece => Enumerable.Repeat(piece.Tint, piece.Shape.Vertices.Count))];

        int[] triangles = mesh.Triangles;
        int start = 0;
        foreach (var (index, group) in byMaterial.Index())
        {
            mesh.SetTriangles(SmallestFirst(triangles, start, [.. group]), index);
            start += group.Sum(piece => piece.Shape.Triangles.Count);
        }
        return mesh;
    }

    /// <summary>
    /// The triangles of one material's pieces, the smaller pieces first: a body is mostly behind what is fixed to it,
    /// such as a cabinet behind its doors, and a pixel already covered is not shaded again.
    /// </summary>
    private static int[] SmallestFirst(int[] triangles, int start, (Material, Shape Shape, Color)[] pieces)
    {
        var ranges = new (int Start, int Count, float Size)[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            int count = pieces[i].Shape.Triangles.Count;
            ranges[i] = (start, count, pieces[i].Shape.Vertices.Count == 0 ? 0 : pieces[i].Shape.Size.Length());
            start += count;
        }
        return
        [
            .. ranges
                .OrderBy(range => range.Size)
                .SelectMany(range => triangles[range.Start..(range.Start + range.Count)]),
        ];
    }
}
