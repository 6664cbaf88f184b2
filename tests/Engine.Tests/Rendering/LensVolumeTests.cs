using Brindlemoor.Platform.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

public sealed class LensVolumeTests
{
    public static TheoryData<float, float, float, int> Eyes =>
        new()
        {
            // Above the volume, as a cook looks down at a sprinkler's round; far to a side; inside it; on a face.
            { 0.2f, 0.3f, -3, LensVolume.DiscSides },
            { 0.2f, 0.3f, -3, LensVolume.BoxSides },
            { 4, -1.5f, 0.1f, LensVolume.DiscSides },
            { -2.5f, 2.5f, 2, LensVolume.BoxSides },
            { 0.1f, -0.2f, 0, LensVolume.DiscSides },
            { 0, 0, 0.5f, LensVolume.BoxSides },
            { 1, 0, 0.2f, LensVolume.DiscSides },
            { 0.3f, 0.3f, -0.5f, LensVolume.DiscSides },
        };

    /// <summary>
    /// Seen from anywhere, each point inside lies before exactly one face drawn and behind none: none of what a
    /// projector lays there is left out, and none is laid twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Eyes))]
    public void EveryPointInsideIsCoveredOnceByAFaceBehindItAndNoneBeforeIt(float x, float y, float z, int sides)
    {
        var eye = new Vector3(x, y, z);
        var depths = (Near: -0.5f, Far: 0.5f);
        var corners = new Vector3[LensVolume.MostCorners];
        int count = LensVolume.FacesAwayFrom(eye, sides, depths, corners);
        var random = new Random(7);
        for (int n = 0; n < 200; n++)
        {
            // Inside the round that a disc lays, which both prisms hold.
            float angle = random.NextSingle() * MathF.Tau;
            float radius = MathF.Sqrt(random.NextSingle()) * 0.99f;
            var point = new Vector3(
                radius * MathF.Cos(angle),
                radius * MathF.Sin(angle),
                float.Lerp(depths.Near, depths.Far, 0.01f + 0.98f * random.NextSingle())
            );
            var hits = Enumerable
                .Range(0, count / 3)
                .Select(i => Along(eye, point - eye, corners[3 * i], corners[3 * i + 1], corners[3 * i + 2]))
                .Where(t => t is not null)
                .ToList();
            // A ray through the edge two triangles share meets both at one place, which a pixel takes from one of them.
            // An eye on a face's plane meets that face where it stands, edge on: it covers no pixel.
            Assert.True(
                hits.Where(t => t >= 1).Select(t => MathF.Round(t!.Value, 3)).Distinct().Count() == 1
                    && !hits.Any(t => t > 1e-4f && t < 1),
                $"{point}: {string.Join(", ", hits)}"
            );
        }
    }

    /// <summary>Where along the ray, in units of <paramref name="way"/>, it meets the triangle; null if it misses.</summary>
    private static float? Along(Vector3 from, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        float det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-9f)
            return null;
        var s = from - a;
        float u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(way, q) / det;
        if (u < -1e-5f || v < -1e-5f || u + v > 1 + 1e-5f)
            return null;
        return Vector3.Dot(ac, q) / det;
    }
}
