namespace Brindlemoor.Game.Equipment;

/// <summary>What the kitchen's hover window shows of a tool or a stack, with the tutorial's hint on the stack.</summary>
public interface IToolCards
{
    void Show(MovableTool tool);

    void Show(Stack stack);
}

/// <summary>Where the kitchen's HUD registers itself when it is made; without one nothing is shown.</summary>
public static class ToolCards
{
    public static IToolCards? Current { get; set; }
}
