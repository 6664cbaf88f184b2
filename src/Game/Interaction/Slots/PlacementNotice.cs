namespace Brindlemoor.Game.Interaction;

/// <summary>Says for a moment that something cannot be put where the player tried, that something broke, that there is no power, or that it is out of reach.</summary>
public interface IPlacementNotice
{
    void Show(string key);
}

/// <summary>Where the touch screens' notice registers itself when it is made; the first one that lives stays.</summary>
public static class PlacementNotice
{
    public const string BadPlacementKey = "popup_bad_placement_error";
    public const string BrokenKey = "popup_broken";
    public const string NoPowerKey = "popup_no_power";
    public const string TooFarKey = "popup_too_far";
    public const string HandsFullKey = "popup_hands_full";
    public const string PlateFirstKey = "popup_pass_plate_first";
    public const string NoOrderKey = "popup_pass_no_order";

    public static IPlacementNotice? Current { get; set; }
}
