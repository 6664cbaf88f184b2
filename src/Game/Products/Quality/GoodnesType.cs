namespace Brindlemoor.Game.Products;

/// <summary>A way of cooking. The values are stored in saves.</summary>
public enum GoodnesType
{
    ThermalBoiling = 0,
    ThermalFrying = 1,
    ThermalBaking = 2,
    ThermalMicrowave = 3,
    ThermalDeepFrying = 4,
    ThermalGrilled = 5,
}
