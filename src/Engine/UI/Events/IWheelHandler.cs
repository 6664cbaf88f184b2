namespace Brindlemoor.Engine.UI;

/// <summary>Takes the wheel while the pointer is over its object.</summary>
public interface IWheelHandler
{
    /// <summary>False leaves the turn to a handler further up.</summary>
    bool OnWheel(PointerEvent pointer);
}
