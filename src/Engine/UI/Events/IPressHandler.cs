namespace Brindlemoor.Engine.UI;

/// <summary>Takes the presses on its object and on those below it that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press ended on the object on which it began, and was no drag.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
