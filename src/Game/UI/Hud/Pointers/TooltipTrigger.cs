/*
 * Passes the pointer's entry and exit to the receiver, which looks up the text by localizationId.
 */
namespace Brindlemoor.Game.UI.Hud;

/// <summary>Names the tooltip of the control on its object.</summary>
public sealed class TooltipTrigger : EventTrigger
{
    public TooltipAgent? receiver;
    public string localizationId = "";

    public void On() => receiver.IfExists()?.TriggerOn(this);

    public void Off() => receiver.IfExists()?.TriggerOff(this);

    public override void OnPointerEnter(PointerEvent pointer) => On();

    public override void OnPointerExit(PointerEvent pointer) => Off();

    /// <summary>
    /// A control disabled under the pointer may get no exit event.
    /// </summary>
    protected override void OnDisable() => Off();
}
