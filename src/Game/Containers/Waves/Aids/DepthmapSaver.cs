namespace Brindlemoor.Game.Containers;

/// <summary>Keeps the texels of a depth map, to put them back into one later.</summary>
public abstract class DepthmapSaver : Behaviour
{
    public abstract bool dataStored { get; }

    /// <summary>Takes the map's texels; from the graphics card they arrive a frame later.</summary>
    public abstract void ReadDepthMap(SimulationTexture depthMap);

    public abstract void WriteDepthMap(SimulationTexture depthMap);
}
