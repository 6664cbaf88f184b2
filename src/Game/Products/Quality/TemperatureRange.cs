namespace Brindlemoor.Game.Products;

/// <summary>How warm food feels.</summary>
public enum TemperatureRange : byte
{
    Cold = 0,
    Cool = 1,
    Warm = 2,
    Hot = 3,
}
