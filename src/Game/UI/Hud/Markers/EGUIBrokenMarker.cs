namespace Brindlemoor.Game.UI.Hud;

/// <summary>The marker over broken equipment.</summary>
public sealed class EGUIBrokenMarker : EGUIMarker;
