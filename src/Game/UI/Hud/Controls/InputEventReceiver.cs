namespace Brindlemoor.Game.UI.Hud;

/// <summary>Is told about every control that is clicked or submitted.</summary>
public class InputEventReceiver : Behaviour
{
    public virtual void OnSubmit(SceneObject? o) { }
}
