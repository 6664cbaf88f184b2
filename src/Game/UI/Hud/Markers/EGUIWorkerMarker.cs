using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>A marker that stays over a container wherever that goes.</summary>
public sealed class EGUIWorkerMarker : EGUIMarker
{
    public void ShowOver(Container container) => ShowOver(container.Transform, Overhead);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Follow();
    }
}
