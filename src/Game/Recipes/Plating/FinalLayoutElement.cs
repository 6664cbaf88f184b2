using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Recipes;

/// <summary>A marker of a plating layout. Its object is named after the index of the component that belongs there.</summary>
public sealed class FinalLayoutElement : Behaviour
{
    public int ComponentIdItRepresents;
    public FinalLayoutAdditionalData? properties;

    [Reserved]
    public int CastedID => int.TryParse(Name, out int index) ? index : 0;
}
