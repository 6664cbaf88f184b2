namespace Brindlemoor.Game.Contexts;

/// <summary>The tipping gesture of a bottle.</summary>
public sealed class FluidContainerMobile : TippingMobile;
