namespace Brindlemoor.Game.Mobile;

/// <summary>A window that raises its own canvas above the others while it is open, by <see cref="WindowRules"/>.</summary>
public interface IWindowOnItsCanvas
{
    Canvas? ParentCanvas { get; set; }
}
