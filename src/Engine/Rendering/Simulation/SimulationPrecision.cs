namespace Brindlemoor.Engine.Rendering;

/// <summary>How finely a simulation texture keeps its values: four channels of 32 or of 16 bits.</summary>
public enum SimulationPrecision
{
    Full,

    /// <summary>Half the memory and bandwidth; about three significant digits.</summary>
    Half,
}
