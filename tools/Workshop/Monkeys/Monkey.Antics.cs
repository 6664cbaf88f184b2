/*
 * Carries out one random action on the running game per call of DoSomething, which the play loop
 * repeats until its time is up. A first roll, weighed against what is on screen, picks the antic,
 * and the antic draws its own target, place or duration. Those draws come from the monkey's one
 * seeded generator, so adding, dropping or reordering a draw changes everything a seed plays
 * afterwards. Antics note what they are about to do before doing it, so a finding's report ends
 * with the deed that led to it. A PlayException from an antic, such as an empty choice, is counted
 * by the loop as a refusal.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Workshop.Monkeys;

public sealed partial class Monkey
{
    /// <summary>
    /// Drawn with equal chance, so listing a key twice would double its weight.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.Escape,
        Key.E,
        Key.F,
        Key.T,
        Key.R,
        Key.Q,
        Key.Space,
        Key.Enter,
        Key.LeftShift,
        Key.LeftControl,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.F5,
    ];

    /// <summary>
    /// Each read takes two new draws, so a caller that needs the same pixel twice must keep it.
    /// </summary>
    private Vector2 AnyPixel => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    // Purposeful antics outweigh blind ones, or it would never get as far as cooking.
    private void DoSomething()
    {
        // The first matching arm wins, and a roll that its situation's arms leave over falls to
        // the shared ones. With a window open and no gesture, 0 to 64 presses a control and 65 to
        // 79 does so too, further down.
        Action antic = (Situation: (Pointer.WindowIsOpen, TouchRig.Active!.InGesture), Roll: random.Next(100)) switch
        {
            ((true, _), < 65) => PressAControl,
            ((_, true), < 60) => Gesture,
            ((_, true), < 80) => () => PressOrTap(JoyfulInput.RightClick),
            ((false, false), < 72) => Player.Me.ActiveMovable is null ? ReachForSomething : UseWhatIsHeld,
            (_, < 80) => PressAControl,
            (_, < 86) => ClickAnywhere,
            (_, < 90) => Gesture,
            (_, < 97) => PressAKey,
            _ => Idle,
        };
        antic();
        // Passes 1 to 19 steps, as the upper bound is exclusive; an antic that throws skips them.
        game.Step(random.Next(1, 20));
    }

    /// <summary>
    /// A roll of 9 in a scene without a computer falls through to the last arm.
    /// </summary>
    private void ReachForSomething() =>
        Use(
            random.Next(11) switch
            {
                < 3 => Scene.FindAll<Product>(),
                < 7 => [.. Scene.FindAll<IMovable>().OfType<Clickable>()],
                < 8 => Scene.FindAll<Stack>(),
                < 9 => Scene.FindAll<Switch>(),
                // The computer, whose windows the monkey then presses through like any other.
                < 10 when Scene.FindAll<ScreenGUITrigger>() is [_, ..] computers => computers,
                _ => Scene.FindAll<Clickable>(),
            }
        );

    private void UseWhatIsHeld()
    {
        var roll = random.Next(20);
        if (roll < 4)
            PutDown();
        else if (roll < 7)
            PressOrTap(JoyfulInput.Throw);
        else
            Use(
                roll switch
                {
                    < 12 => Scene.FindAll<Container>(),
                    < 14 => Scene.FindAll<ProductPart>(),
                    < 16 => Scene.FindAll<Product>(),
                    < 17 =>
                    [
                        .. Scene.FindAll<CheckoutSpawnPoint>(),
                        .. Scene.FindAll<TrashSpawnPoint>(),
                        .. Scene.FindAll<SinkStand>(),
                    ],
                    _ => Scene.FindAll<Tool>().FindAll(tool => tool.ClickAllowed),
                }
            );
    }

    /// <summary>Mostly something close by. It does not wait for what the click sets off.</summary>
    private void Use(IReadOnlyList<Clickable> candidates)
    {
        // The nearer of two draws wins: of ten candidates, the nearest is taken 19 times in 100.
        var target = new[] { Any(candidates), Any(candidates) }.MinBy(each =>
            Vector3.Distance(each.Transform.Position, Player.Me.Transform.Position)
        )!;
        Note($"use {target.SceneObject.Path}");
        Cook.Approach(target.Transform.Position, closeEnough: 1.2f);
        // The thing may have gone by the time the cook gets there.
        if (!target.Exists())
            return;
        Cook.PointAt(target);
        game.Step(3);
        Cook.Click();
    }

    private void PutDown()
    {
        var top = Any(Scene.FindAll<TableSpawnPoint>()).Require<Collider>().Bounds;
        // The height factor is fixed at 1, which keeps the point on the top face, while the other
        // two range from -1 to 1 across it.
        var point = top.Center + top.Extents * new Vector3(random.NextSingle() * 2 - 1, 1, random.NextSingle() * 2 - 1);
        Note($"click the worktop at {point}");
        Cook.Approach(point, closeEnough: 1.2f);
        Cook.Click(point);
    }

    private void PressAControl()
    {
        var control = Any(Inspector.ReachableControls());
        Note($"press {control.SceneObject.Path}");
        game.Hands.Click(control);
    }

    private void PressOrTap(string action)
    {
        Note($"press {action}");
        Cook.Press(action, random.NextSingle());
    }

    private void Gesture()
    {
        // Halving the way to the centre starts the drag in the middle half of the screen: between
        // 320 and 960 at a width of 1280.
        var from = Vector2.Lerp(Screen.Size / 2, AnyPixel, 0.5f);
        var to = Vector2.Lerp(Screen.Size / 2, AnyPixel, random.NextSingle());
        Note($"drag from {from} to {to}");
        Cook.Drag(from, to, 0.1f + random.NextSingle(), release: false);
        game.Run(random.NextSingle());
        Cook.SetPointer(false);
    }

    private void ClickAnywhere()
    {
        var pixel = AnyPixel;
        Note($"click at {pixel}");
        Cook.MovePointer(pixel);
        for (var clicks = random.Next(1, 4); clicks > 0; clicks--)
            Cook.Click();
    }

    private void PressAKey()
    {
        var key = Any(Keys);
        Note($"press {key}");
        Inject.Key(key, true);
        game.Step(random.Next(1, 30));
        Inject.Key(key, false);
    }

    private void Idle()
    {
        Note("wait");
        game.Run(5 * random.NextSingle());
    }
}
