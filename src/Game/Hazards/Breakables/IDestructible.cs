namespace Brindlemoor.Game.Hazards;

/// <summary>A fixture that an explosion breaks.</summary>
public interface IDestructible
{
    void Destruct();
}
