namespace Brindlemoor.Game.Flow;

/// <summary>Something that <see cref="TickTock"/> visits every few frames.</summary>
public interface ITicking
{
    void Tick();
}
