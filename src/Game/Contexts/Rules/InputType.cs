using Brindlemoor.Game.Interaction;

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

public static class InputTypes
{
    /// <summary>The button that selects a step, for the kinds that name one.</summary>
    public static InputAction? Button(this InputType input) =>
        input switch
        {
            InputType.Cancel => JoyfulInput.Cancel,
            InputType.LeftClick => JoyfulInput.LeftClick,
            InputType.RightClick => JoyfulInput.RightClick,
            InputType.AltClick => JoyfulInput.AltClick,
            InputType.Throw => JoyfulInput.Throw,
            _ => null,
        };
}
