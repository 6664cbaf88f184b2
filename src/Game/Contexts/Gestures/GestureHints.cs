namespace Brindlemoor.Game.Contexts;

/// <summary>What the screen shows around a gesture: its touch zone, its hint and its demonstration.</summary>
internal static class GestureHints
{
    private static IGestureHintPanels? Panels => GestureHintPanels.Current.IfExists();

    public static void Begin(ContextType kind)
    {
        MobileActionsController.Instance.IfExists()?.EnableMobileTouchZone();
        Panels?.ShowHint(kind);
    }

    public static void Demonstrate(DemonstratedGesture gesture) =>
        GestureScreen.Demonstration.IfExists()?.ShowDelayed((int)gesture, 0, true);

    public static void End()
    {
        MobileActionsController.Instance.IfExists()?.DisableMobileTouchZone();
        Panels?.HideAll();
        GestureScreen.Demonstration.IfExists()?.Hide();
    }
}
