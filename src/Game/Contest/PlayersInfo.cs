namespace Brindlemoor.Game.Contest;

/// <summary>The organisers' view of the best entry on the board, opened by holding keypad 0 and keypad 7 together.</summary>
public sealed class PlayersInfo : Behaviour
{
    public SceneObject View = null!;
    public Label text = null!;

    public void Show()
    {
        View.SetActive(true);
        SaveLoadData.Load();
        EndDartsScreen.Sort(DartsGameMenager.score);
        text.Text = DartsGameMenager.score.list is [var best, ..]
            ? $"{best.nick} {best.name} {best.surname} {best.number} {best.email} {best.score}\n"
            : "";
    }

    protected override void OnUpdate()
    {
        if (!View.ActiveSelf && Keyboard.Held(Key.Keypad0) && Keyboard.Held(Key.Keypad7))
            Show();
    }
}
