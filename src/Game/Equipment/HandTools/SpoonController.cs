using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>A wooden spoon on its rest. It does nothing itself: what a click on it sets going listens to <see cref="Used"/>.</summary>
public sealed class SpoonController : Tool
{
    public event Action? Used;

    public override void OnLeftClick()
    {
        base.OnLeftClick();
        Used?.Invoke();
    }
}
