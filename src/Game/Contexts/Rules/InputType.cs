namespace Brindlemoor.Game.Contexts;

/// <summary>What selects a step. From <see cref="Cancel"/> to <see cref="Throw"/> the names are those of buttons.</summary>
public enum InputType
{
    Default,
    Always,
    Cancel,
    LeftClick,
    RightClick,
    AltClick,
    Throw,
    Empyt,
}
