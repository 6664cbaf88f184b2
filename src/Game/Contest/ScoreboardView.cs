namespace Brindlemoor.Game.Contest;

/// <summary>
/// The board on the end screen, a row of labels for each line. The labels read no tags, so that a nick shows exactly
/// as it was typed and cannot restyle the board.
/// </summary>
public sealed class ScoreboardView : Behaviour
{
    public List<Label> Names = [];
    public List<Label> Points = [];

    /// <summary>The mark behind each row, shown behind the player's own.</summary>
    public List<SceneObject> Marks = [];

    public void Show(IReadOnlyList<BoardLine> lines)
    {
        for (int row = 0; row < Names.Count; row++)
        {
            var line = row < lines.Count ? lines[row] : null;
            Names[row].SceneObject.SetActive(line is not null);
            Points[row].SceneObject.SetActive(line is not null);
            Marks[row].SetActive(line?.Own == true);
            if (line is null)
                continue;
            (Names[row].Text, Points[row].Text) = (line.Name, line.Points);
        }
    }
}
