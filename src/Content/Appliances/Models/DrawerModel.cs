/*
 * Models one drawer with its front, handle, pine tray, dividers and spoons. Sizes come from the
 * first drawer in the kitchen plan. Static fields are set from top to bottom, so Size, Front and
 * Face must stay above Model.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Room;

namespace Brindlemoor.Content.Appliances;

/// <summary>A cutlery drawer, in the axes of its place.</summary>
internal static class DrawerModel
{
    private static readonly Vector3 Size = KitchenPlan.Drawers[0].Size;
    private static readonly float Front = -Size.Z / 2 + 0.04f;

    public static readonly Shape Face = Joinery
        .Panelled(-Size.X / 2, Size.X / 2, 0, Size.Y, frame: 0.035f)
        .At(0, 0, Front);

    /// <summary>
    /// Three dividers 0.135 apart make four bays, with middles at (bay - 1.5) * 0.135: -0.2025,
    /// -0.0675, 0.0675 and 0.2025. Each bay holds two spoons, and their scale grows from 0.8 to
    /// 1.19.
    /// </summary>
    public static readonly Model Model = new()
    {
        { RoomMaterials.Cabinet, Face },
        { Materials.Brass, Joinery.Bar(0, Size.Y / 2, 0.2f).At(0, 0, Front) },
        { Materials.Pine, Shapes.Tray(Size.X - 0.05f, 0.1f, 0.5f, 0.012f, 0.014f).At(0, 0.03f, -0.06f) },
        {
            Materials.Pine,
            Shapes.Box(0.008f, 0.05f, 0.48f, 0.001f).At(0, 0.065f, -0.06f).Row(3, Vector3.Right * 0.135f)
        },
        {
            Materials.Chrome,
            Shape.Many(
                4,
                bay => Spoon(0.8f + bay * 0.13f).Row(2, Vector3.Right * 0.05f).At((bay - 1.5f) * 0.135f, 0.047f, -0.17f)
            )
        },
    };

    private static Shape Spoon(float scale) =>
        (
            Shapes.Ellipsoid(0.017f, 0.004f, 0.027f, 8, 4).At(0, 0, 0.075f)
            + Shapes.Box(0.009f, 0.003f, 0.14f, 0).At(0, 0, -0.015f)
        ).Scaled(scale);
}
