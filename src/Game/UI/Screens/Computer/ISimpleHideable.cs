namespace Brindlemoor.Game.UI.Screens;

/// <summary>Something on the kitchen computer that opens and closes: the computer itself, its menus and windows.</summary>
public interface ISimpleHideable
{
    bool IsActive { get; }

    void Show();

    void Hide();

    void Toggle();
}
