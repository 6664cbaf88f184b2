using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Vessels;

/// <summary>The ring that shows where a stream will land. It is cast along its object's +z.</summary>
internal static class AimMark
{
    private static readonly Material Ring = new(Shaders.Transparent)
    {
        Name = "Aim mark",
        MainTexture = Paint.Drawing(
            "aim mark",
            64,
            64,
            s => s.Circle(32, 32, 26, Palette.Amber, stroke: 6).Circle(32, 32, 5, Palette.Amber)
        ),
    };

    public static Projector AddTo(SceneObject parent, float radius) =>
        new SceneObject("Aim mark", parent).Add(
            new Projector
            {
                Material = Ring,
                OrthographicSize = radius,
                NearClip = 0.04f,
                FarClip = 0.6f,
            }
        );
}
