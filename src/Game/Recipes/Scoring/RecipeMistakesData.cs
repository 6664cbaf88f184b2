namespace Brindlemoor.Game.Recipes;

/// <summary>The weakest component of a dish by each criterion, and the food that should not have been on the plate.</summary>
public sealed class RecipeMistakesData(List<ComponentDetailedScore> reports, List<int> extraProducts)
{
    public readonly ComponentDetailedScore? worstTasteComponent = reports.MinBy(report => report.TasteScore);
    public readonly ComponentDetailedScore? worstTechnicalComponent = reports.MinBy(report => report.TechnicalScore);
    public readonly ComponentDetailedScore? worstTemperatureComponent = reports.MinBy(report =>
        report.TemperatureScore
    );
    public readonly int[] unwantedProductsIDs = [.. extraProducts];
}
