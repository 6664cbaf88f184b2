namespace Brindlemoor.Game.Foundation;

/// <summary>A balance sheet, whatever its rows.</summary>
public interface ISheet
{
    /// <summary>Takes the compiled rows, then whatever remote configuration puts in their place.</summary>
    void Init();
}
