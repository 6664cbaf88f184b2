namespace Brindlemoor.Game.Extras;

/// <summary>Marks one stream of the stream list window, so that opening the window again can clear them away.</summary>
public sealed class GUiRadioInternetStreamCell : Behaviour;
