namespace Brindlemoor.Game.UI.Hud;

/// <summary>Marks an image of a cursor that shows in all its frames.</summary>
public sealed class CustomCursorStaticElement : Component;
