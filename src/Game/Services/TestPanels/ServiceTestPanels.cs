using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Services;

/// <summary>
/// Shows the services' test panels at the start, and only with the developer setting on; until then nothing on
/// them has started.
/// </summary>
public sealed class ServiceTestPanels : Behaviour
{
    public SceneObject? Panels;

    protected override void OnStart() => Panels.IfExists()?.SetActive(DeveloperAids.On);
}
