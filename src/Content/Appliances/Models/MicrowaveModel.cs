/*
 * Models the microwave's case, with the lining, plate and door apart from it so that each can
 * change or move alone. Chamber fixes the hole in Walls, the lining and the turntable's middle,
 * and Front is the plane from which the door and controls are set out. The door is built round its
 * own hinge edge and belongs at Hinge.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Appliances;

/// <summary>The microwave: a cream case with the chamber on the left and the controls on the right.</summary>
internal static class MicrowaveModel
{
    public const float Front = -0.22f;
    public const float PanelX = 0.208f;

    public static readonly Shape Chamber = Shapes.Block(new(-0.255f, 0.04f, Front), new(0.125f, 0.3f, 0.17f));
    /// <summary>
    /// The plate's radius of 0.16 fits the chamber's half width of 0.19 and half depth of 0.195, so
    /// it can turn without touching the walls.
    /// </summary>
    public static readonly Vector3 Turntable = Chamber.Centre with { Y = 0.055f };
    /// <summary>
    /// The case's left edge at half its height. From here the 0.415 wide door reaches x = 0.14,
    /// just short of the control panel, which starts at 0.208 - 0.065 = 0.143.
    /// </summary>
    public static readonly Vector3 Hinge = new(-0.275f, 0.17f, Front - 0.002f);
    public static readonly Shape[] Walls = Cabinet.AroundChamber(
        Shapes.Block(new(-0.275f, 0.015f, Front), new(0.275f, 0.325f, 0.2f)),
        Chamber.Min,
        Chamber.Max
    );

    public static readonly Material LightOff = Materials.Plain(Color.Hex("#A9A8A2"));
    public static readonly Material LightOn = Materials.Glowing(Color.Hex("#F4D08A"));

    /// <summary>
    /// The tray is tipped so that its open top faces the door and its height becomes the chamber's
    /// depth. Being 0.002 smaller, it does not share faces with the walls, which would flicker.
    /// </summary>
    public static readonly Model Lining = Shapes
        .Tray(Chamber.Size.X - 0.002f, Chamber.Size.Z - 0.002f, Chamber.Size.Y - 0.002f, cornerRadius: 0.01f)
        .Turned(x: -90)
        .At(Chamber.Centre with { Z = Chamber.Max.Z - 0.002f })
        .In(LightOff);

    /// <summary>Its top is at y = 0.</summary>
    public static readonly Model Plate = new()
    {
        { Materials.Enamel(Color.Hex("#C5D3D1")), Shapes.Cylinder(0.16f, 0.008f, 0.002f, 28).At(0, -0.008f, 0) },
        { Materials.Plain(Palette.Grey), Shapes.Box(0.012f, 0.001f, 0.05f, 0).At(0, 0, 0.12f).Around(3) },
    };

    /// <summary>Hinged on its left edge, which is the origin.</summary>
    public static readonly Model Door = new Model
    {
        { Materials.Enamel(Palette.Cream), Cabinet.Frame(0.415f, 0.31f, 0.04f, 0.022f) },
        {
            Materials.Chrome,
            Cabinet.Frame(0.345f, 0.24f, 0.007f, 0.025f)
                + Cabinet.Bar(0.2f).Turned(z: 90).Scaled(0.8f).At(0.188f, 0, -0.01f)
        },
        { Materials.TintedGlass(new(0.05f, 0.05f, 0.05f, 0.5f)), Shapes.Box(0.34f, 0.235f, 0.006f, 0) },
    }.At(0.2075f, 0, -0.011f);

    /// <summary>
    /// The layers on the front are stepped: the green panel's face is at Front - 0.022, the black
    /// plate stands 0.002 out from it, and the lettering lies 0.001 in front by its own offset.
    /// </summary>
    public static readonly Model Model = new()
    {
        { Materials.Enamel(Palette.Cream), Shape.Merge(Walls) },
        { Materials.Enamel(Palette.Cream), Shapes.RoundedBox(0.558f, 0.02f, 0.424f, 0.009f).At(0, 0.322f, -0.009f) },
        { Cabinet.Enamel, Shapes.Box(0.13f, 0.31f, 0.022f, 0.004f).At(PanelX, 0.17f, Front - 0.011f) },
        { Cabinet.BlackEnamel, Shapes.Box(0.112f, 0.09f, 0.004f, 0.001f).At(PanelX, 0.268f, Front - 0.022f) },
        { Materials.Rubber, Shapes.Cylinder(0.016f, 0.016f, 0, 8).At(0.23f, 0, 0.16f).AndMirroredX().AndMirroredZ() },
        { Materials.Rubber, Shapes.Box(0.552f, 0.005f, 0.16f, 0).At(0, 0.24f, 0.06f).Row(5, Vector3.Up * 0.016f) },
        Cabinet.Lettering("+10 s", 0.075f, Palette.Cream).At(PanelX - 0.03f, 0.098f, Front - 0.022f),
        Cabinet.Lettering("STOP", 0.075f, Palette.Cream).At(PanelX + 0.03f, 0.098f, Front - 0.022f),
    };
}
