namespace Brindlemoor.Game.Extras;

/// <summary>Whether a drawn route still joins the two ends it was found for.</summary>
public enum PathActualStatus
{
    Actual = 0,
    NotActual = 1,
    Missing = 2,
}
