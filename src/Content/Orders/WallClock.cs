/*
 * Builds the clock at its place in the kitchen plan and gives its Clock component the three hands
 * to turn. The root's origin is at the clock's lowest point, so the collider, dial and camera
 * point are raised by the radius. Rim, face and hands hang from the dial, whose axes are tilted
 * against the root's. PaintFace draws the marks and numerals once, as a texture.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Content.Orders;

/// <summary>The station clock on the north wall.</summary>
internal static class WallClock
{
    /// <summary>
    /// In pixels. The distances in PaintFace are written for this size, with the middle at 192, and
    /// do not scale with it.
    /// </summary>
    private const int FaceSize = 384;

    public static void Build(KitchenSite site)
    {
        var place = KitchenPlan.Clock;
        float radius = place.Size.X / 2;
        var root = place.Spawn(site.Root);
        root.Layer = KitchenLayers.Clickable;
        root.Box(Vector3.Up * radius, place.Size);

        // The hands turn about the dial's Y, which points into the wall; twelve o'clock is along its -Z.
        var dial = root.Point("Dial", Vector3.Up * radius, new(90, 0, 0)).SceneObject;
        new Model
        {
            {
                Materials.Copper,
                Shapes.Torus(radius - 0.014f, 0.014f, 40)
                    + Shapes.Cylinder(radius - 0.008f, 0.03f, sides: 40).Standing()
            },
            {
                Paint.Label("clock face", FaceSize, FaceSize, PaintFace, roughness: 0.35f),
                Shapes.Disc(radius - 0.02f, 40).Turned(x: 180).At(0, -0.001f, 0)
            },
        }.AttachTo(dial);

        var clock = root.Add<Clock>();
        // The lifts differ by 0.003, the thickness of a hub, so the hands pass over each other
        // without cutting through.
        clock.hourArm = Hand("HourHand", radius * 0.5f, 0.014f, 0.005f, Palette.Charcoal);
        clock.minuteArm = Hand("MinuteHand", radius * 0.74f, 0.01f, 0.008f, Palette.Charcoal);
        clock.secondArm = Hand("SecondHand", radius * 0.78f, 0.003f, 0.011f, Palette.Red);
        clock.SpawnPoint = root.Point("CameraPoint", new(0, radius, -0.7f));

        // The box reaches from -length to 0.18 * length along Z: its centre is at -0.41 and half
        // its size is 0.59. The tip thus points at twelve and a short tail sticks out behind the
        // pivot.
        Transform Hand(string name, float length, float width, float lift, Color color) =>
            (
                Shapes.Box(width, 0.002f, length * 1.18f, 0).At(0, 0, -length * 0.41f)
                + Shapes.Cylinder(0.009f, 0.003f, 0, 12).Centred()
            )
                .In(Materials.Plastic(color))
                .Spawn(name, dial, Vector3.Down * lift)
                .Transform;
    }

    private static void PaintFace(Sketch face)
    {
        const float Middle = FaceSize / 2f;
        face.Fill(Palette.Cream).Text("BRINDLEMOOR", Middle, Middle + 62, 15, Palette.Green);
        for (int minute = 0; minute < 60; minute++)
        {
            bool hour = minute % 5 == 0;
            face.At(
                Middle,
                Middle,
                mark => mark.Line(0, -178, 0, hour ? -162 : -170, Palette.Charcoal, hour ? 5 : 2),
                minute * 6
            );
        }
        for (int hour = 1; hour <= 12; hour++)
        {
            // Clockwise from the top, with y growing downwards: three o'clock has sine 1 and
            // cosine 0 and lands at (326, 192), twelve at (192, 58).
            var (sine, cosine) = MathF.SinCos(hour * MathF.Tau / 12);
            face.Text($"{hour}", Middle + 134 * sine, Middle - 134 * cosine, 38, Palette.Charcoal);
        }
    }
}
