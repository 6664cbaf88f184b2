using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>Whether the kitchen has electricity. Without this manager it always has.</summary>
// TODO(hazards): cutting and restoring the power, and switching off what depends on it.
public sealed class PowerManager : Singleton<PowerManager>
{
    public bool Power = true;
}
