namespace Brindlemoor.Game.Products;

/// <summary>Every <see cref="GoodnesType"/> in value order, for loops that must not allocate.</summary>
public static class CookingTypes
{
    public static ReadOnlySpan<GoodnesType> All =>
        [
            GoodnesType.ThermalBoiling,
            GoodnesType.ThermalFrying,
            GoodnesType.ThermalBaking,
            GoodnesType.ThermalMicrowave,
            GoodnesType.ThermalDeepFrying,
            GoodnesType.ThermalGrilled,
        ];
}
