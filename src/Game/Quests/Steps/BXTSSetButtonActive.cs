namespace Brindlemoor.Game.Quests;

/// <summary>Makes a button of the interface usable or not.</summary>
public sealed class BXTSSetButtonActive : Behaviour, ICookSchoolTaskSetupElement
{
    public Button? button;
    public bool on;

    public void Apply() => button.IfExists()?.Interactable = on;
}
