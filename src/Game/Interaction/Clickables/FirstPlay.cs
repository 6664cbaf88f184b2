namespace Brindlemoor.Game.Interaction;

/// <summary>What the kitchen asks of the first-play tutorial and tells it, without knowing the quests.</summary>
public interface IFirstPlayTutorial
{
    /// <summary>The main phases are over, completed or skipped.</summary>
    bool FirstPlayFinished { get; set; }

    /// <summary>True while the first play runs, and afterwards while an additional phase is in progress.</summary>
    bool IsTutorialActive { get; }

    bool IsAnyAdditionalTutorialInProgress();

    /// <summary>Starts the tutorial once the game runs.</summary>
    void StartTutorial(bool fromSave);

    /// <summary>Stops every running phase and counts the first play as over, saving nothing, for a kitchen that teaches nothing.</summary>
    void Suspend();

    /// <summary>Puts the additional phases back to their start after the kitchen was rebuilt.</summary>
    void ReloadAdditionalTutorials();

    void TrySkipActiveAdditionalPhase();

    /// <summary>Tells every running step that the named thing has happened.</summary>
    void SendStepConditionEvent(string nameToTrigger);

    /// <summary>Whether the running lock steps let the player click this.</summary>
    bool CanBeClicked(Clickable? currentClickable);

    /// <summary>Whether a running step outlines this as what the player is to use now.</summary>
    bool PointsAt(Clickable clickable);

    /// <summary>Whether the running lock steps let the player look at this without using it.</summary>
    bool CanBeOnlyHovered(Clickable? currentClickable);

    /// <summary>What a permitted source hands out is permitted too.</summary>
    void AddSpawnedClickable(Clickable callerClickable, Clickable? clickable);
}

/// <summary>Where the first-play tutorial registers itself when it starts, so that the kitchen reaches it.</summary>
public static class FirstPlay
{
    public static IFirstPlayTutorial? Tutorial { get; set; }

    /// <summary>The registered tutorial. Where it is optional, ask <c>Tutorial.IfExists()</c> instead.</summary>
    public static IFirstPlayTutorial Me => Tutorial!;
}
