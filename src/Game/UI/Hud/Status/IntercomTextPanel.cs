namespace Brindlemoor.Game.UI.Hud;

/// <summary>One line of the intercom; it keeps out of sight while the settings or the main menu cover the kitchen.</summary>
public sealed class IntercomTextPanel : Behaviour
{
    public Label text = null!;
    public CanvasGroup canvasGroup = null!;

    public void SetText(string value) => text.Text = value;

    protected override void OnUpdate()
    {
        var hub = GUIKitchen.Me.IfExists();
        bool covered =
            hub is not null && (hub.settings.IfExists()?.SceneObject.ActiveSelf == true || hub.IsAnyUiOpen());
        canvasGroup.Alpha = covered ? 0 : 1;
    }
}
