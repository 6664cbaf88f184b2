namespace Brindlemoor.Game.UI.Hud;

/// <summary>Makes the interface click.</summary>
public sealed class GUISounds : InputEventReceiver
{
    public override void OnSubmit(SceneObject? o) => Sound.Play("UIClick");
}
