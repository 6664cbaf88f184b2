using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>Names recipes that a tutorial would leave choosable; recipes are never held back, so it changes nothing.</summary>
public sealed class BXTSBlockNotebookRecipes : Behaviour, ICookSchoolTaskSetupElement
{
    [Reserved]
    public List<int> exceptRecipes = [];

    [Reserved]
    public bool clickable;

    [Reserved]
    public bool buyable;

    public void Apply() { }
}
