namespace Brindlemoor.Engine.UI;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
