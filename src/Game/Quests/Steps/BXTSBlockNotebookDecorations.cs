using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>Names decorations that a tutorial would leave choosable; decorations are never held back, so it changes nothing.</summary>
public sealed class BXTSBlockNotebookDecorations : Behaviour, ICookSchoolTaskSetupElement
{
    [Reserved]
    public List<int> exceptIds = [];

    [Reserved]
    public bool on;

    public void Apply() { }
}
