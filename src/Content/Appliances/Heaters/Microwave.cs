/*
 * Assembles the microwave: a slot on the turntable, a door, a heat volume, a knob, two buttons and
 * a display, all joined through one MicrowaveStand. Build makes the slot and the stand first;
 * AddControls and AddDisplay then fill in the stand's switches and labels, so they need it to
 * exist. The stand is also the heater that the volume names. Saves rely on the control ids: Range
 * + 130 for the door, 131 for power, 132 for time and 133 for stop.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using static Brindlemoor.Content.Appliances.MicrowaveModel;

namespace Brindlemoor.Content.Appliances;

/// <summary>The microwave: a turntable behind a door, three powers, and a timer that is set ten seconds at a time.</summary>
internal static class Microwave
{
    private const int Id = ApplianceIds.Microwave;
    /// <summary>
    /// The front looks towards -z, so this plane is 0.022 further out than Front. The controls and
    /// the display are placed from it.
    /// </summary>
    private const float Face = Front - 0.022f;

    public static void Build(SceneObject parent)
    {
        var unit = KitchenPlan.Microwave.Install(parent, MicrowaveModel.Model, Walls);
        // Only the part of the chamber above the turntable counts as room, and the slot takes 98
        // percent of that so as to be a little smaller than the space.
        var room = Chamber.Size with { Y = Chamber.Max.Y - Turntable.Y };
        var slot = unit.AddSlot<SpawnPoint>(
            "Turntable place",
            ApplianceIds.Slot(Id),
            Turntable,
            room * 0.98f,
            MovableDestination.Containers_Bowl,
            MovableDestination.Containers_Plates
        );
        // A floor 0.02 thick whose top is level with the turntable, since its centre is 0.01
        // lower.
        unit.AddBlocker(Turntable + Vector3.Down * 0.01f, room with { Y = 0.02f });

        var microwave = unit.AddStand<MicrowaveStand>(Id, slot);
        (microwave.timeAdd, microwave.timeMax, microwave.rotateSpeed) = (10, 300, 40);
        microwave.plate = Plate.Spawn("Turntable", unit, Turntable).Add(new Body { IsKinematic = true });
        microwave.baseRenderer = Lining.Spawn("Lining", unit).Require<Renderer>();
        (microwave.onMaterial, microwave.offMaterial) = (LightOn, LightOff);
        microwave.door = unit.AddDoor<Door>(
            "Microwave door",
            ApplianceIds.Control(Id),
            MicrowaveModel.Door,
            Hinge,
            new(0, 105, 0),
            "Door"
        );
        // Unlike the slot, the heat fills the whole chamber, the part below the turntable
        // included.
        unit.AddHeat(microwave, GoodnesType.ThermalMicrowave, Chamber.Min, Chamber.Max);
        AddControls(unit, microwave);
        AddDisplay(unit, microwave);
    }

    private static void AddControls(SceneObject unit, MicrowaveStand microwave)
    {
        // AddKnob returns a knob that goes back to zero on the next day. The line after it
        // switches that off, and starts the knob at mode 1, which is MED at angle 0.
        var power = microwave.powerSwitch = unit.Mount(new(PanelX, 0.162f, Face))
            .AddKnob("Microwave power", ApplianceIds.Control(Id, 1), 1, [-70, 0, 70], "LO", "MED", "HI");
        (power.type, power.startMode, power.setModeToZeroOnNextDay) = (SwitchType.MODE, 1, false);
        microwave.timeSwitch = AddButton("Microwave time", 2, -0.03f, Palette.Amber);
        microwave.stopSwitch = AddButton("Microwave stop", 3, 0.03f, Palette.Red);

        Switch AddButton(string name, int index, float x, Color color)
        {
            var button = unit.Mount(new(PanelX + x, 0.062f, Face))
                .AddControl<Switch>(name, ControlModels.Button(color), new(0.06f, 0.08f, 0.02f));
            (button.id, button.type, button.usage) = (
                ApplianceIds.Control(Id, index),
                SwitchType.MODE,
                SwitchUsage.Press
            );
            (button.clickSound, button.DependOnPower) = ("KnobClick", true);
            return button;
        }
    }

    private static void AddDisplay(SceneObject unit, MicrowaveStand microwave)
    {
        // Each label is stored on the stand as it is passed to the canvas, so the stand holds the
        // very labels that are shown.
        var display = Widgets.WorldCanvas(
            "Display",
            new(220, 170),
            0.106f,
            microwave.globalTimeText = Readout("", 26, -62, 62),
            microwave.doorText = Readout("", 26, 48, 62),
            microwave.timeText = Readout("00:00", 70, 0, 4),
            microwave.loText = Readout("LO", 30, -74, -58),
            microwave.medText = Readout("MED", 30, 0, -58),
            microwave.hiText = Readout("HI", 30, 74, -58)
        );
        display.Transform.SetParent(unit.Transform, keepWorldPose: false);
        // Set 0.003 in front of the face, so that the panel does not hide it.
        display.Transform.LocalPosition = new(PanelX, 0.268f, Face - 0.003f);
    }

    /// <summary>
    /// Each label is as wide as the canvas and centred, so x and y place the middle of its text. A
    /// size of 70 gets a height of 91.
    /// </summary>
    private static Label Readout(string text, float size, float x, float y) =>
        Widgets
            .Strong()
            .Saying(text)
            .Sized(size)
            .Tinted(Color.White)
            .Centered()
            .Size(220, size * 1.3f)
            .At(Anchor.Center, x, y);
}
