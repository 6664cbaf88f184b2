using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Hazards;

/// <summary>The repair mode, the mop and the ambient sounds for the HUD, asked anew at each call.</summary>
public sealed class HudHazardTools : IHazardTools
{
    public static void Register() => HazardTools.Current = new HudHazardTools();

    public bool Repairing => RepairMode.Me.IfExists()?.IsActive == true;

    public bool Mopping => Mop.IsActive;

    public bool RepairPanelShown => GUIRepairMode.Active;

    public CustomCursor? RepairCursor =>
        RepairMode.Me.IfExists()?.iconMode switch
        {
            RepairMode.IconMode.CantAfford => CustomCursor.CantAffordFix,
            RepairMode.IconMode.Fixed => CustomCursor.IsFixed,
            RepairMode.IconMode.Repair => CustomCursor.CanFix,
            _ => null,
        };

    public void SetAmbientVolume(float volume) => AmbientManager.Me.IfExists()?.SetVolume(volume);
}
