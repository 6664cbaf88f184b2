/*
 * Names the controls that a ContextTutorial can pair with a text key, so a step's hint says which
 * input it means.
 */
namespace Brindlemoor.Game.Contexts;

/// <summary>The control that a hint is about.</summary>
public enum TutorialType
{
    Primary,
    Secondary,
    Scroll,
    Alternative,
    OneNine,
    Space,
    Shift,
    ClickScroll,
    One,
    Two,
    Three,
    KeyW,
    KeyS,
    KeyA,
    KeyD,
    Taste,
    KeyQ,
    KeyE,
    HAxis,
    Gravity,
    PickRange,
    PickType,
    BlenderContextUp,
    BlenderContextDown,
    VAxis,
}
