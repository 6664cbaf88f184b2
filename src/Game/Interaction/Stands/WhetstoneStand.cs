namespace Brindlemoor.Game.Interaction;

/// <summary>
/// The whetstone, which a knife knows by its type. It does no sharpening itself: a click on it offers what the cook
/// holds to whoever listens to <see cref="Offered"/>.
/// </summary>
public sealed class WhetstoneStand : WorkStand
{
    public event Action<IMovable>? Offered;

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true) =>
        ShowOutline(over && Player.Me.ActiveTool.Exists(), beforeClick);

    public override void OnLeftClick()
    {
        base.OnLeftClick();
        if (Player.Me.ActiveMovable is { } held)
            Offered?.Invoke(held);
    }
}
