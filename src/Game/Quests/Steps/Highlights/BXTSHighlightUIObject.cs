namespace Brindlemoor.Game.Quests;

/// <summary>Lifts an element of the interface above the tutorial's dimming while its step runs.</summary>
public class BXTSHighlightUIObject : Behaviour, ICookSchoolTaskSetupElement
{
    public SceneObject? highlightTarget;

    // TODO(quests): lift the target above the overlay, and put it back when the step finishes or is skipped.
    public virtual void Apply() { }
}
