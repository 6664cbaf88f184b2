/*
 * Tests the data side of rendering: camera projection, meshes and materials shared between clones,
 * particle emitters and the PNG round trip. The particle tests set up a scene, let the host run
 * for some simulated seconds and then compare counts and places with simple sums of rate, lifetime
 * and fall.
 */
using Brindlemoor.Engine.Physics;
using Brindlemoor.Engine.Rendering;
using Brindlemoor.Engine.Tests.Physics;

namespace Brindlemoor.Engine.Tests.Rendering;

public sealed class RenderingDataTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts with its own host and
    /// disposes of it.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRayThroughAPointsPixelHitsThatPoint(bool orthographic)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.SetPose(new(1, 2, 3), Quaternion.Euler(20, 70, 0));
        camera.Orthographic = orthographic;
        var point = camera.Transform.TransformPoint(new(0.4f, 0.3f, 2));

        var pixel = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(pixel);

        // The point lies right of, above and 2 ahead of the camera, so its pixel is past the
        // middle (640, 360) and Z is its depth.
        Assert.True(pixel is { X: > 640, Y: > 360, Z: > 1.999f and < 2.001f });
        // For a direction of length one, the cross product's length is the distance from the point
        // to the ray.
        Assert.InRange(Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0, 1e-4f);
        Assert.True(camera.WorldToViewportPoint(camera.Transform.TransformPoint(Vector3.Back)).Z < 0);
    }

    [Fact]
    public void AskingForOwnMeshAndMaterialCopiesOnceAndLeavesClonesAlone()
    {
        var original = Stage.Box(Vector3.Zero, new(1));
        original.Material.Color = Color.Black;
        var clone = original.Clone();

        // Writing through Material and Mesh gives the clone its own copies; the original's colour
        // and bounds, checked below, must not move.
        clone.Material.Color = Color.White;
        clone.Require<MeshFilter>().Mesh.Positions = [Vector3.Zero, Vector3.One];

        Assert.Same(clone.Material, clone.Materials[0]);
        Assert.Equal(Color.Black, original.SharedMaterial!.Color);
        Assert.Equal(new Bounds(Vector3.Zero, new(1)), original.Bounds);
        // Corners at 0 and 1 give a centre of 0.5 and a size of 1, so the bounds follow the new
        // positions.
        Assert.Equal(new Bounds(new(0.5f), new(1)), clone.Bounds);
    }

    [Fact]
    public void AnEmitterKeepsItsRateAndStopsWithThoseBelowIt()
    {
        var outer = new SceneObject("Outer").Add<ParticleEmitter>();
        var inner = new SceneObject("Inner", outer).Add<ParticleEmitter>();
        (inner.Rate, inner.Lifetime, inner.Variation, inner.StartSpeed, inner.GravityMultiplier) = (100, 1, 0, 0, 1);
        outer.EmissionEnabled = false;

        host.Run(2);
        Assert.Equal(0, outer.ParticleCount);
        // At 100 a second and one second of life, about 100 are alive at any time once the first
        // second is over.
        Assert.InRange(inner.ParticleCount, 97, 103);
        // The oldest have fallen for one second from rest: half of 9.81, about 4.9.
        Assert.Equal(-4.9f, inner.Bounds.Min.Y, tolerance: 0.2f);

        // Unlike EmissionEnabled, Stop reaches the emitter below; the 1.1 seconds that follow
        // outlast the last particle's life of 1.
        outer.Stop();
        host.Run(1.1f);
        Assert.False(inner.IsAlive);
    }

    [Fact]
    public void ParticlesThatMeetASurfaceEndThereAndSayWhereButPassTheirOwnThing()
    {
        var sheet = new SceneObject("Sheet");
        sheet.Add<MeshFilter>().SharedMesh = new Mesh
        {
            Positions = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, -1)],
            Uv = [new(0, 0), new(0, 1), new(1, 0)],
            Triangles = [0, 1, 2],
        };
        sheet.Add<MeshCollider>();
        var jug = new SceneObject("Jug");
        jug.Add(new BoxCollider { Size = new(0.2f, 0.2f, 0.2f) });
        jug.Transform.SetPose(new(-0.5f, 1, -0.5f), Quaternion.Euler(180, 0, 0));
        // It sits inside the jug's own box, so the particles must pass that collider before they
        // can reach the sheet.
        var pour = new SceneObject("Pour", jug).Add<ParticleEmitter>();
        (pour.Rate, pour.Lifetime, pour.Variation, pour.StartSpeed) = (50, 3, 0, 2);
        pour.CollidesWith = PhysicsWorld.AllLayers;
        List<ParticleLanding> heard = [];
        pour.Landed.Add(heard.Add);

        host.Run(1);

        // At the start speed of 2 the drop of 1 takes half a second, so roughly half of the 50
        // sent out have landed.
        Assert.InRange(heard.Count, 20, 50);
        Assert.All(heard, landing => Assert.Equal(sheet.Get<MeshCollider>(), landing.Collider));
        Props.Near(new(-0.5f, 0, -0.5f), heard[^1].Point, 0.01f);
        // The landing point is a quarter of the way along both edges from the corner at (-1, -1),
        // hence 0.25 in each texture coordinate.
        Props.Near(new(0.25f, 0.25f, 0), new Vector3(heard[^1].Hit.TextureCoord, 0), 0.01f);
        Assert.True(heard[^1].Velocity.Y < -1.9f);
        Assert.True(pour.Particles.ToArray().All(particle => particle.Position.Y > -0.01f));
    }

    [Fact]
    public void ParticlesOfTheRoomItselfEndOnItsOwnSurfaces()
    {
        var room = new SceneObject("Room");
        var floor = new SceneObject("Floor", room);
        // Centred on the origin and 0.1 thick, so its top is at 0.05, just above the limit checked
        // for live particles.
        floor.Add(new BoxCollider { Size = new(4, 0.1f, 4) });
        var soot = new SceneObject("Soot", room).Add<ParticleEmitter>();
        soot.Transform.Position = Vector3.Up;
        (soot.Rate, soot.Lifetime, soot.Variation, soot.StartSpeed, soot.GravityMultiplier) = (50, 3, 0, 0, 1);
        (soot.CollidesWith, soot.PassesOwnRoot) = (PhysicsWorld.AllLayers, false);
        List<ParticleLanding> heard = [];
        soot.Landed.Add(heard.Add);

        host.Run(1);

        Assert.NotEmpty(heard);
        // Soot and floor share the root Room; with PassesOwnRoot off, that no longer exempts the
        // floor.
        Assert.All(heard, landing => Assert.Equal(floor.Get<BoxCollider>(), landing.Collider));
        Assert.True(soot.Particles.ToArray().All(particle => particle.Position.Y > 0.04f));
    }

    [Fact]
    public void APictureSurvivesAsAPngTheRightWayUp()
    {
        // Red grows across and green upwards, so a picture flipped either way would not match.
        var picture = Texture.Paint(3, 2, uv => new(uv.X, uv.Y, 0, 1));

        Assert.Equal(picture.Pixels, ImageFile.Decode(ImageFile.EncodePng(picture))!.Pixels);
        // Bytes that are no picture give null rather than an exception.
        Assert.Null(ImageFile.Decode([1, 2, 3]));
    }
}
