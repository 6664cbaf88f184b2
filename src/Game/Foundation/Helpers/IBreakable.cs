namespace Brindlemoor.Game.Foundation;

/// <summary>A fixture that a blow can break, as what it shows asks.</summary>
public interface IBreakable
{
    bool Broken { get; }
}
