namespace Brindlemoor.Game.Contexts;

/// <summary>The kinds of gesture, each with its panel of instructions.</summary>
public enum ContextType
{
    Slicing = 0,
    Pouring = 1,
    Blending = 2,
    Spicing = 3,
}

/// <summary>The touch screens' panels of instructions, one for each kind of gesture.</summary>
public interface IGestureHintPanels
{
    void ShowHint(ContextType type);

    void HideAll();
}

/// <summary>Where the kitchen's HUD registers its panels of instructions when it is made.</summary>
public static class GestureHintPanels
{
    public static IGestureHintPanels? Current { get; set; }
}
