using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Monkeys;

public sealed partial class Monkey
{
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

    private Vector2 AnyPixel => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    // Purposeful antics outweigh blind ones, or it would never get as far as cooking.
    private void DoSomething()
    {
        Action antic = (Situation: (Pointer.WindowIsOpen, TouchRig.Active!.InGesture), Roll: random.Next(100)) switch
        {
            ((true, _), < 65) => PressAControl,
            ((_, true), < 60) => Gesture,
            ((_, true), < 80) => () => PressOrTap(JoyfulInput.RightClick),
            ((false, false), < 18) => () => Use(Scene.FindAll<Product>()),
            ((false, false), < 38) => () => Use(Scene.FindAll<Container>()),
            ((false, false), < 48) => () => Use([.. Scene.FindAll<IMovable>().OfType<Clickable>()]),
            ((false, false), < 62) => () => Use(Scene.FindAll<Tool>()),
            ((false, false), < 70) => PutDown,
            ((false, false), < 73) => () => PressOrTap(JoyfulInput.Throw),
            (_, < 80) => PressAControl,
            (_, < 86) => ClickAnywhere,
            (_, < 90) => Gesture,
            (_, < 97) => PressAKey,
            _ => Idle,
        };
        antic();
        game.Step(random.Next(1, 20));
    }

    /// <summary>Mostly something close by. It does not wait for what the click sets off.</summary>
    private void Use(IReadOnlyList<Clickable> candidates)
    {
        var target = new[] { Any(candidates), Any(candidates) }.MinBy(each =>
            Vector3.Distance(each.Transform.Position, Player.Me.Transform.Position)
        )!;
        Note($"use {target.SceneObject.Path}");
        Cook.Approach(target.Transform.Position, closeEnough: 1.2f);
        if (!target.Exists())
            return;
        Cook.PointAt(target);
        game.Step(3);
        Cook.Click();
    }

    private void PutDown()
    {
        var top = Any(Scene.FindAll<TableSpawnPoint>()).Require<Collider>().Bounds;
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
