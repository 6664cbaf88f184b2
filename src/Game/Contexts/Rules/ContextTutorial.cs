namespace Brindlemoor.Game.Contexts;

/// <summary>A control hint that shows while a step is current.</summary>
public sealed class ContextTutorial(TutorialType tutorialType, string tutorialValue)
{
    public TutorialType TutorialType = tutorialType;

    /// <summary>The key of the text; a strategy may swap it.</summary>
    public string TutorialValue = tutorialValue;
}
