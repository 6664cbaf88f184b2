using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>What the kitchen's hover window, tutorial and pouring read-out show of the vessels.</summary>
public interface IContainerCards
{
    /// <summary>The vessel's contents, and the tutorial's hint on picking it up.</summary>
    void Show(Container container);

    void ShowTaste(Container container, Dictionary<int, float> tastes);

    /// <summary>The pouring read-out is there to be told.</summary>
    bool ShowsPouring { get; }

    void ReportPouring(Container container, int pouredProductId);

    /// <summary>That much poured out of a source that never runs dry.</summary>
    void ReportDeltaInfinite(float amount, SceneObject tracked, Dictionary<ProductPartStats, float> products);

    /// <summary>That much poured out of a vessel that the player pours.</summary>
    void ReportDelta(float amount, IMovable source, Dictionary<ProductPartStats, float> products);
}

/// <summary>The tutorial's pictures that show a gesture while the player makes it.</summary>
public interface IGestureTutorial
{
    void Hide();
}

/// <summary>The button over a vessel that empties it, made from the kitchen's template.</summary>
public interface IEmptyVesselButton
{
    void Initialize();
}

/// <summary>Where the kitchen's HUD and its tutorial's pictures register themselves when they are made.</summary>
public static class ContainerCards
{
    public static IContainerCards? Current { get; set; }

    public static IGestureTutorial? GestureTutorial { get; set; }
}
