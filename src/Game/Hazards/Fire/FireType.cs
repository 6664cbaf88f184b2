namespace Brindlemoor.Game.Hazards;

/// <summary>Which flame a fire shows.</summary>
public enum FireType
{
    Movable = 0,
    Floor = 1,
}

/// <summary>What burns; only floor counts towards the burning share of the kitchen.</summary>
public enum BurnableObjectType
{
    Movable = 0,
    Floor = 1,
}
