using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Containers;

/// <summary>The gestures, as a vessel starts them and asks about them.</summary>
public interface IVesselGestures
{
    /// <summary>Clicks start gestures rather than picking things up.</summary>
    bool IsContextControllMode { get; }

    /// <summary>What the gesture under way moves, if any.</summary>
    IMovable? CurrentMovable { get; }

    /// <summary>Starts the gesture of the held thing on the vessel, or of the vessel alone when nothing is held.</summary>
    void Execute(SceneObject? held, SceneObject vessel);
}

/// <summary>A vessel's pouring gesture on a touch screen, which ends when the vessel is put down.</summary>
public interface IPouringGesture
{
    void DisablePotAction();
}

/// <summary>Where the gestures register themselves when they start. Without them no gesture runs.</summary>
public static class VesselGestures
{
    public static IVesselGestures? Current { get; set; }
}
