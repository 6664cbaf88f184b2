using Brindlemoor.Content.Builders;

namespace Brindlemoor.Content.Appliances;

/// <summary>The ids by which saves find the appliances' stands, slots and switches. Never renumber one.</summary>
public static class ApplianceIds
{
    // Each appliance has a block of twenty: its stand and heater first, then its slots, then its controls.
    public const int Range = Ids.Appliances;
    public const int GasOven = Range + 20;
    public const int ElectricOven = Range + 40;
    public const int Grill = Range + 60;
    public const int HotPlate = Range + 80;
    public const int Fryer = Range + 100;
    public const int Microwave = Range + 120;
    public const int Blender = Range + 140;
    public const int Sink = Range + 160;
    public const int Fridge = Range + 180;
    public const int Drawers = Range + 200;
    public const int Lights = Range + 220;
    public const int KnifeBlock = Range + 240;
    public const int ToolRail = Range + 260;
    public const int HookShelf = Range + 280;
    public const int Whetstone = Range + 300;
    public const int FirstAidCabinet = Range + 320;

    public static int Slot(int appliance, int index = 0) => appliance + 1 + index;

    public static int Control(int appliance, int index = 0) => appliance + 10 + index;
}
