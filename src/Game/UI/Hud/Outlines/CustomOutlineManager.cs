using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Knows what kind of thing the hand holds, which decides what deserves an outline.</summary>
public sealed class CustomOutlineManager : Singleton<CustomOutlineManager>
{
    public List<Material> Outlines = [];

    private IMovable? held;
    private bool handHasChanged;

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

    /// <summary>None of the modes until the hand first changes. A held thing may be destroyed without notice.</summary>
    public Mode CurrentMode => handHasChanged ? ModeFor(held.IfExists()) : default;

    public void SetCurrentMode(IMovable? picked) => (held, handHasChanged) = (picked, true);

    private static Mode ModeFor(IMovable? movable) =>
        movable switch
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
