using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Services;

/// <summary>Signs in to the cloud copy again when its panel first shows, to try the sign-in by hand.</summary>
public sealed class CloudLoginTester : Behaviour
{
    protected override void OnStart()
    {
        if (CloudController.Me.Exists())
            CloudController.Me.Initialize();
    }
}
