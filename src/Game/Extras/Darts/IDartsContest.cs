namespace Brindlemoor.Game.Extras;

/// <summary>The contest that a board is the centre of, where a scene holds one.</summary>
public interface IDartsContest
{
    /// <summary>A throw that counts has struck, for these points; the board is still in the game it was thrown in.</summary>
    void ShowHit(int points, SceneObject knife);

    /// <summary>Shows how many throws are left.</summary>
    void ShowThrows(int throws);

    /// <summary>The test throws are over: their knives go, and so does the notice about them.</summary>
    void EndTestThrows();

    /// <summary>The scored throws are over.</summary>
    void OpenEndScreen();
}
