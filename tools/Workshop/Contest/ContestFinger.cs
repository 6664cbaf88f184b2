using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Contest;

/// <summary>
/// A contest player on a touch screen: a fingertip taps the keys on the screen, one finger swipes the view onto the
/// board and a thumb holds the throw button. The fingertip lands within half its width of where it is sent, and the
/// player looks at what was typed before going on.
/// </summary>
public sealed class ContestFinger(ContestSession game)
{
    private const int Finger = 1,
        Thumb = 3;

    /// <summary>The share of a seen miss that one frame's swipe takes back; the view glides on after the finger.</summary>
    private const float Correction = 0.12f;

    /// <summary>Finger pixels for each pixel by which the view is to turn: a swipe of a screen's height turns about 20 degrees.</summary>
    private const float SwipePerViewPixel = 2.3f;

    /// <summary>Pixels that a finger moves before a touch is a swipe and not a tap.</summary>
    private const float SureSwipe = 24;

    private const int MostTries = 4;

    private readonly Random luck = new(game.Seed);
    private readonly float fingertip =
        FingerPuppet.NarrowestFingertip
        + (FingerPuppet.WidestFingertip - FingerPuppet.NarrowestFingertip) * new Random(game.Seed).NextSingle();

    public void Tap(SceneNode element)
    {
        var control = element.GetInParent<Selectable>();
        game.RunUntil(() => control is not { IsSettled: false }, 1);
        var at = Hands.PointOn(element) + Scatter();
        Inject.FingerDown(Finger, at);
        game.Step(6);
        Inject.FingerUp(Finger);
        game.Step(2);
    }

    /// <summary>Taps the field, then a key for each character, with the shift key for capitals; a wrong one is erased.</summary>
    public void TypeOnTheKeys(TextField field, string text, Func<string, SceneNode> key)
    {
        Tap(field);
        var keys = key("Keys").SceneObject.Get<ScreenKeys>()!;
        foreach (var letter in text)
        {
            for (var tries = 0; ; tries++)
            {
                if (tries == MostTries)
                    throw new PlayException($"The key {letter} could not be typed: \"{field.Text}\".");
                if (char.IsLetter(letter) && char.IsUpper(letter) != keys.Capitals)
                    Tap(key("Key shift"));
                var before = field.Text;
                Tap(key($"Key {char.ToLowerInvariant(letter)}"));
                if (field.Text == before + letter)
                    break;
                if (field.Text.Length > before.Length)
                    Tap(key("Key erase"));
            }
        }
    }

    /// <summary>
    /// Swipes the view until the board's spot is in the middle, holds the throw button for the charge while the other
    /// finger keeps the flight on the spot, and lets go.
    /// </summary>
    public void Throw(Vector3 aim, float charge)
    {
        var start = Puppet.FreePixel();
        var at = start;
        Inject.FingerDown(Finger, at);
        game.Step(2);
        for (var frames = game.Host.FramesIn(1); frames > 0; frames--)
            Swipe(ref at, Puppet.PixelOf(aim) - Screen.Size / 2);
        game.Run(0.2f);

        var button = Scene.FindAll<RigButton>().Find(shown => shown.Action == JoyfulInput.Throw.Name);
        if (button is null)
            throw new PlayException("No button for the throw shows.");
        Inject.FingerDown(Thumb, Hands.PointOn(button) + Scatter());
        List<Vector3> flight = [];
        for (var frames = game.Host.FramesIn(charge); frames > 0; frames--)
        {
            game.Step();
            if (KitchenInput.Me.ForeseeThrow(flight))
                Swipe(ref at, Puppet.PixelOf(aim) - Puppet.PixelOf(flight[^1]), step: false);
        }
        Inject.FingerUp(Thumb);
        game.Step(2);
        // A finger that hardly moved would tap the kitchen on letting go.
        if (Vector2.Distance(at, start) < SureSwipe)
            Swipe(ref at, new Vector2(SureSwipe / SwipePerViewPixel / Correction, 0));
        Inject.FingerUp(Finger);
        game.Step();
    }

    private void Swipe(ref Vector2 at, Vector2 miss, bool step = true)
    {
        if (miss.Length() >= 1)
        {
            at += miss * SwipePerViewPixel * Correction;
            Inject.FingerMove(Finger, at);
        }
        if (step)
            game.Step();
    }

    private Vector2 Scatter()
    {
        var length = MathF.Min(fingertip / 2, MathF.Abs(Normal()) * fingertip / 4);
        var angle = luck.NextSingle() * MathF.Tau;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
    }

    private float Normal() =>
        (float)(Math.Sqrt(-2 * Math.Log(1 - luck.NextDouble())) * Math.Cos(2 * Math.PI * luck.NextDouble()));
}
