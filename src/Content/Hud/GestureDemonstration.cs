/*
 * Builds a hand whose animator has one looping clip for each gesture in the table, and a still one
 * for none. Act turns a row's points into a clip, and the rules pick a clip by the number in
 * TutorialsOverlay.TUTORIAL_ID. The name "Hand" ties the clips to the box they move.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;
using Shown = Brindlemoor.Game.Contexts.DemonstratedGesture;

namespace Brindlemoor.Content.Hud;

/// <summary>The hand that acts a gesture out until the player makes it.</summary>
internal static class GestureDemonstration
{
    private const string Hand = "Hand";
    private const float Seconds = 1.8f;

    /// <summary>The way of the fingertip, in canvas units from where the demonstration stands.</summary>
    private static readonly (Shown Gesture, Vector2[] Way)[] Gestures =
    [
        (Shown.Pouring, [new(-70, 0), new(70, 0)]),
        (Shown.Spicing, [new(-40, -20), new(20, 10), new(20, 10)]),
        (Shown.Cutting, [new(0, 80), new(0, -80)]),
        (Shown.Blending, [new(0, 50), new(50, 0), new(0, -50), new(-50, 0), new(0, 50)]),
    ];

    public static RectTransform Build()
    {
        var hand = Box(
                Disc(Ink.Amber.WithAlpha(0.55f), 40).At(Anchor.Center),
                Picture(Pictures.Hand, 72).At(Anchor.Center, 4, -28)
            )
            .Named(Hand);
        // Zero scale keeps the hand out of sight until a gesture's clip grows it; the clip for
        // None holds it there.
        hand.LocalScale = Vector3.Zero;

        var animator = new Animator();
        animator.Clips =
        [
            new AnimationClip($"{Shown.None}", 0.1f).Scale(Hand, (0, Vector3.Zero), (1, Vector3.Zero)),
            .. Gestures.Select(Act),
        ];
        // Rules and clips are both named after the enum value, and that is how they match. A new
        // gesture therefore needs a row in Gestures too.
        animator.Rules =
        [
            .. Enum.GetValues<Shown>()
                .Select(gesture => new Animator.Rule($"{gesture}", TutorialsOverlay.TUTORIAL_ID, (int)gesture)),
        ];
        return Box(hand).Named("Gestures").At(Anchor.Center, 0, -170).Having(animator).Having(new TutorialsOverlay());
    }

    private static AnimationClip Act((Shown Gesture, Vector2[] Way) gesture)
    {
        const float Lands = 0.15f;
        const float Lifts = 0.8f;
        var way = gesture.Way;
        // Points are spread evenly from 0.15 to 0.8, so Blending's five fall at 0.15, 0.3125,
        // 0.475, 0.6375 and 0.8. Spicing repeats its last point, which rests the hand from 0.475
        // on. A way needs at least two points, or the division is 0 / 0.
        return new AnimationClip($"{gesture.Gesture}", Seconds) { Loops = true }
            .Scale(Hand, (0, Vector3.Zero), (Lands, Vector3.One), (Lifts + 0.1f, Vector3.One), (1, Vector3.Zero))
            .Move(
                Hand,
                [.. way.Select((point, i) => (Calc.Lerp(Lands, Lifts, i / (way.Length - 1f)), point.WithZ(0)))]
            );
    }
}
