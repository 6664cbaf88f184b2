namespace Brindlemoor.Game.Containers;

/// <summary>Shows a fluid through the side of a glass vessel, by folding the part of a lining that is above the surface down onto it.</summary>
/// <remarks>The lining's mesh follows the inside of the vessel, in the vessel's coordinates.</remarks>
[RunOrder(1)]
public sealed class FluidWalls : Behaviour
{
    private const float Clearance = 0.0008f;

    public WaterSurface surface = null!;
    public VesselClip inside = null!;

    private Vector3[] lining = [];
    private int shownVersion;

    protected override void OnCreate() => lining = Require<MeshFilter>().SharedMesh!.Positions;

    protected override void OnLateUpdate()
    {
        if (!surface.Active || shownVersion == surface.Transform.Version)
            return;
        shownVersion = surface.Transform.Version;

        var mesh = Require<MeshFilter>().Mesh;
        var (positions, floor) = (mesh.Positions, inside.Profile[0].Y);
        var up = Transform.InverseTransformDirection(Vector3.Up);
        var level = surface.Transform.Position.Y - Transform.Position.Y;
        for (var i = 0; i < lining.Length; i++)
        {
            var across = lining[i] with { Y = 0 };
            var waterline = (level - Vector3.Dot(across, up)) / Math.Max(up.Y, 0.01f);
            var height = Math.Max(floor, Math.Min(lining[i].Y, waterline));
            positions[i] = (across.Normalized * (inside.RadiusAt(height) - Clearance)) with { Y = height };
        }
        mesh.Positions = positions;
    }
}
