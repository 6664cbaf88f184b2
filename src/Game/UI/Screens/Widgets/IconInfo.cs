namespace Brindlemoor.Game.UI.Screens;

/// <summary>One icon of the kitchen computer's grid.</summary>
public sealed record IconInfo(string label, Sprite? sprite, SceneObject? target);
