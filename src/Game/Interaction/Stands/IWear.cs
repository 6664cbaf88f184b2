namespace Brindlemoor.Game.Interaction;

/// <summary>The hit points of a stand that wears out, for the areas that may not name the wear itself.</summary>
public interface IWear
{
    float CurrentHP { get; set; }
}
