using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>A sticky note with a tip. While the player holds it up time stands still; it can be thrown away for good.</summary>
public sealed class GUITrickNote : Page
{
    private const string SoundGroup = "StickyNote";
    private const float DiscardFlightSeconds = 0.1f;
    private const float VanishSeconds = 0.06f;
    private const string Reading = "a note in the hand";

    private static readonly List<GUITrickNote> all = [];
    private static List<string> discarded = [];

    public LocalizedLabel front = null!;
    public LocalizedLabel back = null!;

    /// <summary>Starts its text keys, and is what a save holds.</summary>
    public string trick_id = "";

    public static GUITrickNote? PickedNote { get; private set; }

    /// <summary>Brings every note back to its place.</summary>
    public static void ShowAll()
    {
        discarded.Clear();
        foreach (var note in all)
        {
            note.Show();
            note.RestoreToBackupImmediate();
        }
    }

    public static void NextDay()
    {
        if (PickedNote.Exists())
            Player.Me.DropPage(PickedNote, null);
    }

    public static void SetListOfDiscarded(List<string> list)
    {
        discarded = list;
        all.ForEach(note => note.SetShown(!discarded.Contains(note.trick_id)));
    }

    public static List<string> GetListOfDiscarded() => [.. discarded];

    public static TrickNotesSave SaveYourselves() => new() { discarded = GetListOfDiscarded() };

    public override void OnLeftClick()
    {
        if (PickedNote == this)
            return;

        base.OnLeftClick();
        Sound.Play(SoundGroup, variation: "SFX_Stickynote_OnOff");
    }

    public override void CallPagePickFromPlayer() => Player.Me.PickPage(this, Player.Me.centerHand);

    public override void OnPickEnd()
    {
        KitchenInput.Me.Walking.Keep(Reading);
        PickedNote = this;
        GameManager.Me.PauseTime();
        StartRoutine(DropOutline());
    }

    public override void OnDropStart()
    {
        KitchenInput.Me.Walking.Release(Reading);
        PickedNote = null;
        GameManager.Me.UnpauseTime();
    }

    // Hidden or destroyed in the hand, the note can no longer be put back by a click: it lets go of walking, and of
    // time unless a kitchen is being replaced, which sets the clock itself.
    protected override void OnDisable()
    {
        if (PickedNote != this)
            return;
        KitchenInput.Me.IfExists()?.Walking.Release(Reading);
        PickedNote = null;
        Player.Me.IfExists()?.ForgetPage(this);
        if (GameManager.DuringGame)
            GameManager.Me.UnpauseTime();
    }

    public void Discard()
    {
        float usualDropTime = dropTime;
        dropTime = DiscardFlightSeconds;
        discarded.Add(trick_id);
        Player.Me.DropPage(this, null);
        dropTime = usualDropTime;
        Invoke(Vanish, VanishSeconds);
        Sound.Play(SoundGroup, variation: "SFX_Stickynote_Discard");
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        ClickAllowed = true;
    }

    public void Hide() => SceneObject.SetActive(false);

    public void SetShown(bool shown) => (shown ? (Action)Show : Hide)();

    protected override void OnCreate()
    {
        base.OnCreate();
        all.Add(this);
        if (discarded.Contains(trick_id))
            Hide();
    }

    protected override void OnStart() => (front.Key, back.Key) = ($"{trick_id}_front", $"{trick_id}_back");

    protected override void OnDestroy() => all.Remove(this);

    protected override void OnUpdate()
    {
        if (PickedNote != this)
            return;

        if (JoyfulInput.GetButtonDown(JoyfulInput.LeftClick))
            Player.Me.DropPage(this, null);
        else if (JoyfulInput.GetButtonDown(JoyfulInput.RightClick))
            Discard();
    }

    // Hiding ends its flight, and a load may show it again.
    private void Vanish()
    {
        Hide();
        RestoreToBackupImmediate();
    }

    private IEnumerator<Wait> DropOutline()
    {
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        OnHover(false);
    }

    /// <summary>The notes that have been thrown away in a kitchen.</summary>
    [MostInSave(1)]
    public sealed class TrickNotesSave : ISaveable
    {
        [MaxCount(SavedLimits.MostIds)]
        public List<string>? discarded;

        public void AfterLoad() => SetListOfDiscarded(discarded ?? []);
    }
}
