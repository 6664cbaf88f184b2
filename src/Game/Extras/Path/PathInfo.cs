namespace Brindlemoor.Game.Extras;

/// <summary>A request for a route: its callback gets the corner points and whether a route was found.</summary>
public sealed record PathInfo(Vector3 PathStart, Vector3 PathEnd, Action<List<Vector3>, bool> Callback);
