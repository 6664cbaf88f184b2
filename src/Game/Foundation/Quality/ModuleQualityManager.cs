namespace Brindlemoor.Game.Foundation;

/// <summary>Lists the lights of one part of the kitchen.</summary>
public sealed class ModuleQualityManager : Component
{
    public List<Light> ModuleLights = [];
}
