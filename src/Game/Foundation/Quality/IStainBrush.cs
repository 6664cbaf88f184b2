namespace Brindlemoor.Game.Foundation;

/// <summary>What an effect carries to stain or wipe the surfaces that its particles land on.</summary>
public interface IStainBrush
{
    void SetupBrushColor(Color color, BrushType type);
}
