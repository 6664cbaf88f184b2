using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Engine.Rendering.DeferredDecal2;
using static Brindlemoor.Content.Kitchen.KitchenPlan;
using CulledDecals = Brindlemoor.Engine.Rendering.DeferredDecal5;
using GlossyDecals = Brindlemoor.Engine.Rendering.DeferredDecal4;
using SootDecals = Brindlemoor.Engine.Rendering.DeferredDecal1;

namespace Brindlemoor.Content.Room;

/// <summary>
/// The marks of a kitchen in use, laid as decals over the surfaces: a coffee ring on the island, shiny grease on the
/// floor before the fryer and the grill, soot by the range and a wet patch, shinier still, under the sink; and the heat lamp over the
/// pass, a glowing tube that keeps plates warm and lights the counter evenly along its length.
/// </summary>
internal static class LivedIn
{
    private const int MarkPixels = 256;
    private const float Lying = 0.04f;

    private static readonly Texture CoffeeRing = Paint.Picture(
        "coffee ring",
        128,
        128,
        (u, v) =>
        {
            float radius = Vector2.Distance(new(u, v), new(0.5f));
            float rim = Noise.Step(0.05f, 0, MathF.Abs(radius - 0.38f + 0.02f * Noise.Soft(u, v, 6, 6, 3)));
            float stain = radius < 0.38f ? 0.18f : 0;
            return Color.Hex("#6B4A2E") with { A = Math.Clamp(rim * 0.75f + stain, 0, 1) };
        }
    );

    private static readonly Texture Grease = Blotches("floor grease", Color.Hex("#4A3A2A"), 0.5f, seed: 2);
    private static readonly Texture Scorch = Blotches("scorch", Color.Hex("#2A2522"), 0.45f, seed: 5);
    private static readonly Texture Wet = Blotches("wet floor", Color.Hex("#6A4A3C"), 0.4f, seed: 9);

    private static readonly Material Soot = new() { Name = "soot", MainTexture = Scorch };

    private const float HeatLampHeight = 0.42f;

    private static readonly Material HeatLampGlow = Materials.Glowing(Color.Hex("#FF9A5A"));

    public static void Build(KitchenSite site)
    {
        var marks = new SceneObject("Marks", site.Root);
        marks.Add(new DeferredDecalManager { Material = Materials.Plain(Color.White) });
        marks.Add(new GlossyDecals.DeferredDecalManager { Material = Materials.Plain(Color.White) });
        marks.Add(new CulledDecals.DeferredDecalManager { Material = Materials.Plain(Color.White), DoCull = true });
        // Soot is seen by the cook alone: the pictures of the dishes and the reflections leave it out.
        site.Camera.SceneObject.Add<SootDecals.DeferredDecalManager>();

        Mark(marks, Island.At(0.95f, WorktopHeight, 0.22f), new(0.11f, Lying, 0.11f), 30)
            .Add(new DeferredDecal { Texture = CoffeeRing });
        Mark(marks, Fryer.InFront(0.45f), new(1.3f, Lying, 0.8f), 10).Add(GreaseFilm());
        Mark(marks, Grill.InFront(0.35f), new(1.0f, Lying, 0.7f), -25).Add(GreaseFilm());
        // Tall enough to reach the cooktop between the grates.
        Mark(marks, GasRange.At(0.2f, WorktopHeight + 0.03f, -0.12f), new(0.28f, 0.12f, 0.18f), 0)
            .Add(new SootDecals.DeferredDecal { Material = Soot });
        // Beside the runner, which would hide it, where the dripping dishes are carried to the rack.
        Mark(marks, Sink.InFront(0.3f) + Sink.Rotation * new Vector3(1.4f, 0, 0), new(0.8f, Lying, 0.55f), 5)
            .Add(new CulledDecals.DeferredDecal { Texture = Wet, Smoothness = 0.85f });
        HeatLamp(site.Root);
    }

    private static SceneObject Mark(SceneObject parent, Vector3 at, Vector3 size, float turn)
    {
        var mark = new SceneObject("Mark", parent);
        mark.Transform.SetPose(at, Quaternion.Euler(0, turn, 0));
        mark.Transform.LocalScale = size;
        return mark;
    }

    /// <summary>Trodden-in fat, which shines a little where the floor tiles are dull.</summary>
    private static GlossyDecals.DeferredDecal GreaseFilm() => new() { Texture = Grease, Smoothness = 0.55f };

    /// <summary>A copper hood along the pass on two brackets from the wall, with the red glow of its element.</summary>
    private static void HeatLamp(SceneObject parent)
    {
        // As wide as the hatch that it lights, so that the tablet on its stand beside the hatch shows in full.
        var length = Dumbwaiter.Size.X - 0.1f;
        new SceneObject("TubeLights", parent).Add<TubeLightManager>();
        var lamp = new SceneObject("HeatLamp", parent);
        // Its tube runs along local x, which is turned to run along the pass. It hangs low enough that the order
        // cards on the rail above the hatch show over its hood to a cook standing at the pass.
        lamp.Transform.SetPose(Pass.At(0, WorktopHeight + HeatLampHeight, 0), Pass.Rotation);
        new Model
        {
            { Materials.Copper, Shapes.RoundedBox(length + 0.06f, 0.05f, 0.16f, 0.015f, 2).At(0, 0.04f, 0) },
            { HeatLampGlow, Shapes.Cylinder(0.014f, length, 0.002f, 12).At(0, -length / 2, 0).Turned(z: 90) },
            {
                Materials.DarkSteel,
                Shapes
                    .Rod(new(0, 0.04f, 0.06f), new(0, 0.04f, Pass.Size.Z / 2), 0.007f)
                    .Row(2, new(length * 0.8f, 0, 0))
            },
        }.Spawn("Hood", lamp);
        lamp.Add(
            new TubeLight
            {
                Color = Color.Hex("#FF9C5C"),
                Intensity = 1.1f,
                Range = 1.1f,
                Radius = 0.02f,
                TubeLength = length,
            }
        );
    }

    private static Texture Blotches(string name, Color color, float strength, int seed) =>
        Paint.Picture(
            name,
            MarkPixels,
            MarkPixels,
            (u, v) =>
            {
                float edge = 1 - Noise.Step(0.25f, 0.5f, Vector2.Distance(new(u, v), new(0.5f)));
                float cloud = Noise.Cloudy(u, v, 5, 5, seed);
                float spots = Noise.Specks(u, v, 12, 12, 0.25f, seed);
                return color with
                {
                    A = Math.Clamp((Noise.Step(0.45f, 0.8f, cloud) + 0.5f * spots) * edge, 0, 1) * strength,
                };
            }
        );
}
