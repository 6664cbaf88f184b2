namespace Brindlemoor.Game.Interaction;

/// <summary>Says for a moment that something cannot be put where the player tried, or that something broke.</summary>
public interface IPlacementNotice
{
    void Show(string key);
}

/// <summary>Where the touch screens' notice registers itself when it is made; the first one that lives stays.</summary>
public static class PlacementNotice
{
    public const string BadPlacementKey = "popup_bad_placement_error";
    public const string BrokenKey = "popup_broken";

    public static IPlacementNotice? Current { get; set; }
}
