using System.Text;

namespace Brindlemoor.Game.Recipes;

/// <summary>What went wrong with one component of a dish, worst faults first.</summary>
public sealed class ComponentDetailedScore
{
    public enum TasteFaultReason
    {
        CompletelyTooMuch,
        HighlyTooMuch,
        AverageTooMuch,
        LittleTooMuch,
        Perfect,
        LittleTooLow,
        AverageTooLow,
        HiglyTooLow,
        CompletelyTooLow,
        None,
        Unwanted,
    }

    public enum TemperatureFaultReason
    {
        None,
        TooHot,
        TooCold,
    }

    public int ComponentID;
    public string ComponentName = "";
    public float TasteWeight;

    /// <summary>From 0 to 100.</summary>
    public int TasteScore;
    public WorstTaste[] Worst3Tastes = [];
    public float TechnicalWeight;

    /// <summary>100 without faults; otherwise the mean of technique and doneness, from 0 to 1.</summary>
    public float TechnicalScore;
    public WorstTechnic[] Worst3Technics = [];
    public float TemperatureWeight;

    /// <summary>From 0 to 100.</summary>
    public int TemperatureScore;
    public WorstTemperature[] Worst3Temperatures = [];

    public override string ToString()
    {
        var text = new StringBuilder($"{ComponentID}:{ComponentName}\n");
        text.Append($"Taste: TasteWeight= {TasteWeight}, TasteScore= {TasteScore}, Worst3Tastes:\n");
        foreach (var fault in Worst3Tastes)
            text.Append(
                $"ID: {fault.Id}: Score={fault.Score}, Reason={fault.Reason}, TasteWeight={fault.TasteWeight}\n"
            );
        text.Append(
            $"Technical: TechnicalWeight= {TechnicalWeight}, TechnicalScore= {TechnicalScore}, Worst3Technicks:\n"
        );
        foreach (var fault in Worst3Technics)
            text.Append(
                $"ID: {fault.Id}: Score={fault.Score}, BadTech={fault.BadTech}, TasteWeight={fault.TechnicWeight}\n"
            );
        text.Append(
            $"Temperature: TempretatureWeight= {TemperatureWeight}, TemperatureScore= {TemperatureScore}, Worst3Temperature:\n"
        );
        foreach (var fault in Worst3Temperatures)
            text.Append(
                $"ID: {fault.Id}: Score={fault.Score}, Reason={fault.Reason}, TasteWeight={fault.TemperatureWeight}\n"
            );
        return text.ToString();
    }

    /// <summary>A flavour that is too strong, too weak or not wanted at all.</summary>
    public sealed class WorstTaste
    {
        public int Id;
        public TasteFaultReason Reason = TasteFaultReason.None;
        public float Score;
        public float TasteWeight;
    }

    /// <summary>A product that is badly cooked, badly cut, missing or there in the wrong amount.</summary>
    public sealed class WorstTechnic(int id, BadTechnickDetails details, float score, float weight)
    {
        public int Id = id;
        public BadTechnickDetails BadTech = details;
        public float Score = score;
        public float TechnicWeight = weight;
    }

    /// <summary>The score of each way in which a product can be mishandled; -1 where that fault was not found.</summary>
    public sealed class BadTechnickDetails
    {
        public float BadKitchenApplianceValue = -1;
        public float UsedBadAmoutOfProductValue = -1;
        public float BadlyChoopedPortionsValue = -1;
        public float MissingProductValue = -1;
        public float UnwantedProductValue = -1;

        public override string ToString() =>
            $":{BadKitchenApplianceValue}:{UsedBadAmoutOfProductValue}:{BadlyChoopedPortionsValue}:{MissingProductValue}:{UnwantedProductValue}:";
    }

    /// <summary>A product served too hot or too cold.</summary>
    public sealed record WorstTemperature(int Id, TemperatureFaultReason Reason, float Score, float TemperatureWeight);
}
