namespace Brindlemoor.Game.UI.Hud;

/// <summary>Counts how long an order has been waiting; a click takes it down.</summary>
public sealed class EGUIOrderMarker : EGUIMarker
{
    public Label time = null!;

    private bool active;
    private float passedTime;

    public void Show() => (active, minScale) = (true, 0.5f);

    public override void Click() => Remove();

    public override void Remove()
    {
        base.Remove();
        EnviroGUI.Me.IfExists()?.RemoveOrder(this);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (active)
            passedTime += Time.Delta;
        ShowTime(time, passedTime);
    }
}
