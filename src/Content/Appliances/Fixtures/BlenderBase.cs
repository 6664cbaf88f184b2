/*
 * Sets up the blender's motor unit, with a place on top for the jug and two buttons that start and
 * stop it. Build installs the base, then adds the jug's slot, then the stand that takes that slot.
 * The stand has to exist before the buttons, because their clicks are bound to its StartBlend and
 * StopBlend.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Appliances;

/// <summary>The motor that the blender's jug stands on.</summary>
internal static class BlenderBase
{
    public static void Build(SceneObject parent)
    {
        const int id = ApplianceIds.Blender;
        var socket = Vector3.Up * BlenderBaseModel.Socket;
        // The blocker's centre is at half the socket's height, so it fills the base from its foot
        // up to the socket.
        var unit = KitchenPlan.Blender.Install(
            parent,
            BlenderBaseModel.Model,
            Shapes.Box(0.18f, socket.Y, 0.18f).At(socket / 2)
        );
        var slot = unit.AddSlot<MixerSpawnPoint>(
            "Jug place",
            ApplianceIds.Slot(id),
            socket,
            new(0.19f, 0.1f, 0.19f),
            MovableDestination.Containers_Mixer
        );
        slot.containerYRot = -90;
        var mixer = slot.mixerStand = unit.AddStand<MixerStand>(id, slot);
        AddButton(unit, PushButton.TypeOfPushButton.MixerOn, -0.027f, Color.Hex("#4C9A52"))
            .OnClick.Bind(mixer.StartBlend);
        AddButton(unit, PushButton.TypeOfPushButton.MixerOff, 0.027f, Palette.Cream).OnClick.Bind(mixer.StopBlend);
    }

    private static PushButton AddButton(SceneObject unit, PushButton.TypeOfPushButton kind, float x, Color color)
    {
        // A push button sinks along its parent's -x, so the mount is turned to make that inwards.
        var mount = unit.Point("Mount", new(x, 0.048f, BlenderBaseModel.Front), Vector3.UnitY * 90).SceneObject;
        var button = mount.AddControl<PushButton>(
            $"{kind}",
            ControlModels.Button(color, 0.014f),
            new(0.054f, 0.08f, 0.025f)
        );
        // Undoes the mount's turn, 90 - 90 = 0, so that the button still faces the front.
        button.Transform.LocalEulerAngles = Vector3.UnitY * -90;
        (button.currentTypeButton, button.MovePivot) = (kind, 0.005f);
        return button;
    }
}
