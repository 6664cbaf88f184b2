namespace Brindlemoor.Game.Equipment;

/// <summary>The wear of the appliance that owns a heat trigger, as the food on a damaged one tastes it.</summary>
public interface IHeaterWear
{
    /// <summary>How much smell of burning the appliance gives to food once it is damaged.</summary>
    float PrecipitationSmellOfBurnRatio { get; }
}
