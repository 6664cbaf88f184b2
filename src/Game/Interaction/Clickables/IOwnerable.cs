namespace Brindlemoor.Game.Interaction;

/// <summary>A clickable that belongs to a stand.</summary>
public interface IOwnerable : IClickable
{
    Stand? Owner { get; set; }
}
