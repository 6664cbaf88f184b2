namespace Brindlemoor.Engine.UI;

/// <summary>What an element asks for along one axis.</summary>
/// <param name="Flexible">Its share of the room that is left when everything has its preferred size.</param>
public readonly record struct Extent(float Min, float Preferred, float Flexible = 0);
