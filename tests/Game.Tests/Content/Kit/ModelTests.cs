using Brindlemoor.Content.Kit;

namespace Brindlemoor.Game.Tests.Content.Kit;

public class ModelTests
{
    [Fact]
    public void Within_a_material_the_smaller_pieces_are_drawn_first_and_no_triangle_is_lost_or_moved_to_another()
    {
        // A cabinet body added before the door that covers it, with a knob of another material between them.
        var (wood, brass) = (new Material(), new Material());
        var body = Shapes.Block(new(-0.5f, 0, -0.3f), new(0.5f, 0.8f, 0.3f), 0);
        var knob = Shapes.Box(0.03f, 0.03f, 0.03f, 0).At(0.4f, 0.5f, -0.33f);
        var door = Shapes.Block(new(-0.45f, 0.05f, -0.32f), new(0.45f, 0.75f, -0.3f), 0);
        var model = new Model
        {
            { wood, body },
            { brass, knob },
            { wood, door },
        };

        var mesh = model.Mesh;

        Assert.Equal([wood, brass], model.Materials);
        // The vertices keep the order the pieces were grouped in: the body's, the door's, then the knob's.
        int bodyVertices = body.Vertices.Count;
        int[] woodTriangles = mesh.GetTriangles(0);
        Assert.Equal(door.Triangles.Count, woodTriangles.TakeWhile(index => index >= bodyVertices).Count());
        Assert.Equal(body.Triangles.Count + door.Triangles.Count, woodTriangles.Length);
        Assert.Equal(Enumerable.Range(0, bodyVertices + door.Vertices.Count), woodTriangles.Distinct().Order());
        Assert.Equal(
            Enumerable.Range(bodyVertices + door.Vertices.Count, knob.Vertices.Count),
            mesh.GetTriangles(1).Distinct().Order()
        );
        // Each triangle still winds the same way round: the door's first is the door's first.
        Assert.Equal(door.Triangles.Take(3).Select(index => index + bodyVertices), woodTriangles.Take(3));
    }
}
