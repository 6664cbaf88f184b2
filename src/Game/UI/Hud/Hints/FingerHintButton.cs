namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// A button among the rig's others that stands for a hint whose key a finger does not have, such as the right click
/// that turns the radio off: once the screen has been touched it shows, in the hint's place, while the hint would show,
/// outside gestures, whose own exit button says the same, and it reads as the hint reads.
/// </summary>
public sealed class FingerHintButton : Behaviour
{
    public GUITutorialLabel? hint;

    /// <summary>The row of hints, which windows and photos hide with the hint in it.</summary>
    public SceneObject? hints;
    public RigButton? button;
    public LocalizedLabel? caption;

    protected override void OnUpdate()
    {
        if (!button.Exists())
            return;
        bool shown =
            Fingers.EverTouched
            && hint.Exists()
            && hint.SceneObject.ActiveSelf
            && hints.IfExists()?.ActiveInHierarchy == true
            && TouchRig.Active is { InGesture: false };
        if (button.Shown != shown)
            button.Shown = shown;
        if (shown && caption.Exists() && hint!.labelText.Exists() && caption.Key != hint.labelText.Key)
            caption.Key = hint.labelText.Key;
    }
}
