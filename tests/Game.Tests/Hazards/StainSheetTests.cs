using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class StainSheetTests : KitchenTest
{
    /// <summary>Closer than this, a sheet and the surface under it take turns in the depth buffer from afar.</summary>
    private const float Clearance = 0.001f;

    [Fact]
    public void Every_stain_sheet_lies_clear_of_the_surfaces_it_covers_so_its_stains_never_flicker_into_stripes()
    {
        Game.Run(0.1f);
        var sheets = Scene.FindAll<PaintData>(includeInactive: true).Where(sheet => sheet.ClonedObjectParent is null);
        // What moves is left out: it only rests on a sheet, its underside out of sight.
        var renderers = Scene
            .FindAll<MeshRenderer>()
            .Where(renderer => renderer.IsStatic && renderer.Get<PaintData>() is null)
            .ToList();

        var touching =
            from sheet in sheets
            from renderer in renderers
            where renderer.Mesh is not null && renderer.Bounds.Intersects(Reach(sheet))
            from face in CoplanarFaces(sheet, renderer)
            select $"{sheet.Name} and {renderer.SceneObject.Name} at {face}";

        Assert.Empty(touching);
    }

    private static Bounds Reach(PaintData sheet) => sheet.Get<MeshRenderer>()!.Bounds.Expanded(Clearance);

    /// <summary>
    /// The centres of the renderer's faces that look the sheet's way from its plane, within the clearance and inside its
    /// edges: those that are seen through it.
    /// </summary>
    private static IEnumerable<Vector3> CoplanarFaces(PaintData sheet, MeshRenderer renderer)
    {
        var mesh = renderer.Mesh!;
        var plane = sheet.Transform;
        var facing = plane.TransformDirection(Vector3.Up);
        var extent = sheet
            .Get<MeshRenderer>()!
            .Mesh!.Positions.Aggregate(Vector3.Zero, (most, corner) => Vector3.Max(most, Vector3.Abs(corner)));
        var corners = mesh.Positions.Select(renderer.Transform.TransformPoint).ToArray();
        var normals = mesh.Normals.Select(renderer.Transform.TransformDirection).ToArray();
        for (int sub = 0; sub < mesh.SubMeshCount; sub++)
        {
            var triangles = mesh.GetTriangles(sub);
            for (int i = 0; i + 2 < triangles.Length; i += 3)
            {
                var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
                var normal = normals.Length == corners.Length ? normals[a] + normals[b] + normals[c] : Vector3.Zero;
                if (normal.Length() < 1e-6f || Vector3.Dot(Vector3.Normalize(normal), facing) < 0.999f)
                    continue;
                var centre = (corners[a] + corners[b] + corners[c]) / 3;
                var local = plane.InverseTransformPoint(centre);
                if (MathF.Abs(local.Y) < Clearance && MathF.Abs(local.X) < extent.X && MathF.Abs(local.Z) < extent.Z)
                    yield return centre;
            }
        }
    }
}
