namespace Brindlemoor.Game.UI.Hud;

/// <summary>Knows what kind of thing the hand holds, which decides what deserves an outline.</summary>
public sealed class CustomOutlineManager : Singleton<CustomOutlineManager>
{
    public List<Material> Outlines = [];

    public enum Mode
    {
        EmptyHand = 1,
        Product = 2,
        Knife = 4,
        Spice = 8,
        Bottle = 22,
        Container = 50,
        Other = 100,
        MixContainer = 296,
        BakeTray = 598,
        FryerContainer = 1298,
    }

    /// <summary>None of the modes until the hand first changes.</summary>
    public Mode CurrentMode { get; private set; }

    public void SetCurrentMode(IMovable? picked) =>
        CurrentMode = picked.IfExists() switch
        {
            null => Mode.EmptyHand,
            InfiniteSpiceProduct => Mode.Spice,
            InfiniteFluidProduct => Mode.Bottle,
            ProductPart => Mode.Product,
            MixContainer => Mode.MixContainer,
            BakeTrayContainer => Mode.BakeTray,
            FryerContainer => Mode.FryerContainer,
            Container => Mode.Container,
            KnifeBetter => Mode.Knife,
            _ => Mode.Other,
        };
}
