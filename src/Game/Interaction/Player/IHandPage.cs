namespace Brindlemoor.Game.Interaction;

/// <summary>A sheet of paper that the player takes into a hand and that later returns to where it was.</summary>
public interface IHandPage
{
    void OnPickStart();

    /// <summary>Remembers where the sheet lies, so that it can go back there.</summary>
    void CreateBackup();

    void MoveIntoHand(Transform hand);

    void OnDropStart();

    void MoveToBackup(Action? onDropEnd);

    /// <summary>Ends any glide at once, back where the sheet was taken from.</summary>
    void PutBackNow();
}
