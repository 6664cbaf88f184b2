using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Contest;

/// <summary>
/// What the stand tells a thrower between the knives: the force of the throw being charged, what the last throw
/// scored, that the next knife is on its way, and that a press made before it came has to be made again.
/// </summary>
public sealed class ThrowSigns : Behaviour
{
    public const string KnifeComing = "Nóż w drodze…";
    public const string OffAKnife = "Odbił się od innego noża: 0 pkt, celuj obok";
    public const string Missed = "Pudło: 0 pkt";
    public const string PressAgain = "Puść przycisk rzutu i przytrzymaj go znowu, by rzucić";

    /// <summary>Seconds for which what a throw scored stays up.</summary>
    public const float HitShown = 2.5f;

    public GUIRangeProgressBar? ForceBar;
    public SceneObject? Notice;
    public Label? NoticeText;
    public SceneObject? HitNotice;
    public Label? HitText;

    /// <summary>What the notice says now, or nothing while it is hidden.</summary>
    public string? Said { get; private set; }

    /// <summary>What the last throw scored, while that is shown.</summary>
    public string? HitSaid { get; private set; }

    /// <summary>
    /// A throw's points, said so that one that scored nothing tells why: the board shows only the sum, and a knife
    /// that strikes the handle of one already in the board falls away for nothing.
    /// </summary>
    public static string Told(ThrowResult hit)
    {
        string said =
            hit.Points > 0 ? $"{hit.Points} pkt"
            : hit.OffAKnife ? OffAKnife
            : Missed;
        return hit.Test ? $"{said} (rzut próbny)" : said;
    }

    protected override void OnUpdate()
    {
        var input = KitchenInput.Me.IfExists();
        bool throwing = InTurn() && input is not null;
        bool charging = throwing && input!.IsChargingThrow;
        if (ForceBar.Exists())
        {
            ForceBar.SceneObject.SetActive(charging);
            if (charging)
                ForceBar.Fill(input!.throwForceMin, input.throwForceMax, input.ThrowForce);
        }
        Said =
            !throwing || charging ? null
            : !HoldsAKnife() ? KnifeComing
            : JoyfulInput.GetButton(JoyfulInput.Throw) ? PressAgain
            : null;
        Notice.IfExists()?.SetActive(Said is not null);
        if (Said is not null)
            NoticeText.IfExists()?.Text = Said;

        HitSaid =
            !charging
            && !GUIGenericWindow.AnyWindowActive
            && DartsGameMenager.Me.IfExists()?.LastHit is { } hit
            && Time.UnscaledNow - hit.At < HitShown
                ? Told(hit)
                : null;
        HitNotice.IfExists()?.SetActive(HitSaid is not null);
        if (HitSaid is not null)
            HitText.IfExists()?.Text = HitSaid;
    }

    // From the nick to the last knife; the end screen follows that one.
    private static bool InTurn() =>
        DartsGameMenager.Me.IfExists()?.GameStarted == true
        && !GUIGenericWindow.AnyWindowActive
        && DartsShield.Me.IfExists() is not { game: DartsShield.GameType.Galafest, throws: <= 0 };

    private static bool HoldsAKnife() =>
        Player.Me.IfExists()?.ActiveMovable is KnifeBetter { throwed: false } knife
        && KitchenInput.IsInPlayerHand(knife);
}
