namespace Brindlemoor.Game.Interaction;

/// <summary>The kinds of clip a movable can have; a clip is named by kind and number, as "idle0".</summary>
public enum MovableAnimationType
{
    SLEEP,
    IDLE,
    WALK,
    RUN,
    ACTION,
    PICK,
    DROP,
}
