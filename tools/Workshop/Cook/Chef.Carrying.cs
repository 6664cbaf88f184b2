using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Cook;

public sealed partial class Chef
{
    /// <summary>Two vessels, or a vessel and a tool, need this many metres between their middles.</summary>
    private const float ElbowRoom = 0.38f;

    private const float TallWall = 0.08f;

    /// <summary>Millilitres of fat or sauce that may go onto the plate with pieces tipped out of a pan.</summary>
    private const float LiquidThatMayGoWithIt = 50;

    private static readonly Vector3[] WorkSpots =
    [
        KitchenPlan.PlatingSpot.Position,
        .. KitchenPlan.LineCounters.Select(counter => counter.At(0, counter.Size.Y, -0.1f)),
        .. new[] { -0.9f, -0.3f, 0.3f }.Select(x => KitchenPlan.Island.At(x, KitchenPlan.WorktopHeight, 0.28f)),
        .. new[] { -1.2f, -0.6f, 0, 0.6f }.Select(x =>
            KitchenPlan.NorthEastCounter.At(x, KitchenPlan.WorktopHeight, -0.1f)
        ),
    ];

    private readonly Dictionary<Utensil, Container> vessels = [];
    private readonly Dictionary<IMovable, SpawnPoint> holders = [];

    /// <summary>The vessel of that kind, which is set out on a worktop when it is first asked for.</summary>
    public Container Vessel(Utensil kind)
    {
        if (vessels.GetValueOrDefault(kind).IfExists() is { } known)
            return known;

        var vessel = Scene.FindAll<Container>().Find(each => each.id == (int)kind);
        if (vessel is null)
        {
            Use(
                Scene.FindAll<Stack>().Find(pile => pile.idToCreate == (int)kind)
                    ?? throw new PlayException($"The kitchen has no {kind}.")
            );
            game.WaitUntil(() => Held is Container, $"a {kind} to come into the hand", seconds: 2);
            vessel = (Container)Held!;
            PutAside();
        }
        else if (kind != Utensil.Board)
        {
            Pick(vessel);
            PutAside();
        }
        return vessels[kind] = vessel;
    }

    /// <summary>Takes one of something from the stores into the empty hand.</summary>
    public IMovable Fetch(Ingredient ingredient)
    {
        Until(
            () => Held is not null && (Held is not Product taken || taken.ID == ingredient.Id),
            $"{ingredient} to come into the hand",
            () => Use(SourceOf(ingredient.Id))
        );
        return Held!;
    }

    /// <summary>Takes a hand tool from wherever it is.</summary>
    public MovableTool FetchTool(int id)
    {
        var tool =
            Scene.FindAll<MovableTool>().Find(each => each.id == id)
            ?? throw new PlayException($"The kitchen has no tool {id}.");
        Pick(tool);
        return tool;
    }

    /// <summary>Fetches an item of food and lays it in a vessel.</summary>
    public ProductPart Put(Food food, Container into)
    {
        const int MostDrops = 3;
        var part = (ProductPart)Fetch(food);
        // Dropped near the rim, a round thing may roll off again, and the cook picks it up from where it came to rest.
        for (int drops = 1; ; drops++)
        {
            Until(
                () => into.parts.Contains(part),
                $"{food} to lie in the {into.Name}",
                () =>
                {
                    if (Held != part)
                        Pick(part);
                    Use(into);
                },
                seconds: 3
            );
            Settle(into);
            game.RunUntil(() => part.PhysicsController.FrozenMovable || !into.parts.Contains(part), seconds: 2);
            if (into.parts.Contains(part) || drops == MostDrops)
                return part;
        }
    }

    public void Pick(IMovable movable)
    {
        if (movable is Container vessel)
            Settle(vessel);
        Until(
            () => Held == movable,
            $"{movable.SceneObject.Name} to come into the hand",
            () => Use((SceneNode)movable)
        );
    }

    /// <summary>Empties the hand: stock goes back to its shelf, a tool to its holder, a vessel onto a free worktop.</summary>
    public void PutAside()
    {
        var held = Held;
        if (held is null)
            return;
        var holder = held is MovableTool ? holders.GetValueOrDefault(held) : null;
        Until(
            () => Held is null,
            $"{held.SceneObject.Name} to leave the hand",
            () =>
            {
                switch (held)
                {
                    case Product stock:
                        Use(SourceOf(stock.ID));
                        break;
                    case MovableTool when holder is not null:
                        Use(holder.Owner as KnifeBlockStand ?? (Clickable)holder);
                        break;
                    default:
                        PutDownSomewhere();
                        break;
                }
            }
        );
        holders.Remove(held);
        if (held is Container vessel)
            Settle(vessel);
    }

    /// <summary>
    /// Taps until they have the wanted effect. A finger can land on a neighbour of what it was meant for: the cook
    /// sees that nothing came of it, or that the wrong thing came into the hand, puts that back and taps again.
    /// </summary>
    private void Until(Func<bool> done, string what, Action tap, float seconds = 2)
    {
        const int MostTries = 4;
        var (before, gesturing) = (Held, TouchRig.Active!.InGesture);
        for (int tries = 1; ; tries++)
        {
            // A mended miss may already have brought about what was wanted, such as the vessel in the hand.
            if (done())
                return;
            var places = Places();
            tap();
            if (game.RunUntil(done, seconds))
                return;
            if (tries == MostTries)
                throw new PlayException($"Waited in vain for {what}.");
            // A tap on the wrong thing may have begun its gesture, such as pouring over it.
            if (!gesturing && TouchRig.Active.InGesture)
                EndGesture();
            if (Held is { } wrong && wrong != before)
                PutBack(wrong, places);
        }
    }

    /// <summary>Where each movable is now: its slot, and the spot it stands on.</summary>
    private static Dictionary<IMovable, (SpawnPoint? Slot, Vector3 At)> Places() =>
        SaveLoadManager
            .Me.AllIMovables.Where(movable => movable.Exists())
            .Distinct()
            .ToDictionary(movable => movable, movable => (movable.OwnerSpawnPoint, movable.Transform.Position));

    /// <summary>Puts back what a tap took by mistake: into the holder or slot that it came from, or aside.</summary>
    private void PutBack(IMovable wrong, Dictionary<IMovable, (SpawnPoint? Slot, Vector3 At)> places)
    {
        if (places.TryGetValue(wrong, out var was) && was.Slot is { } slot and not TableSpawnPoint)
        {
            // A piece that lay in a vessel goes back in by a tap on the vessel, whose inside cannot be touched.
            Use(slot.Owner as Container ?? slot.Owner as KnifeBlockStand ?? (Clickable)slot);
            if (game.RunUntil(() => Held is null, seconds: 2))
                return;
        }
        PutAside();
    }

    /// <summary>Moves every piece from one vessel to another by clicking it with the second in hand.</summary>
    public void Gather(Container from, Container to)
    {
        Settle(from);
        Pick(to);
        Puppet.Approach(from.Transform.Position);

        // A tall wall hides the nearest pieces, so each click gathers its neighbours too.
        bool gathersAround = from.GetOffset.Y > TallWall;
        if (gathersAround)
            Puppet.Set(JoyfulInput.MultiSelectButton, true);
        // A click that comes while the last piece is still landing can miss, and then the cook clicks again. A group
        // leaves one piece after another, so the cook looks again only once the vessel has stopped emptying. The cook
        // goes on while the clicks gather something, and gives up after a few in a row have gathered nothing.
        const int MostMissesInARow = 4;
        bool unseen = false;
        for (int misses = 0; misses < MostMissesInARow && from.parts.Count > 0; )
        {
            int before = from.parts.Count;
            // A pile that is still landing stands higher than it will lie, and refuses more until it has settled.
            if (IsFull(to))
                game.RunUntil(to.AllMovablesFrozen, seconds: 3);
            // A tap that lands beside the pieces may have begun to tip the vessel out, or put it down; the cook sees
            // it, stops and takes the vessel up again.
            StopTipping();
            if (Held != to)
            {
                if (gathersAround)
                    Puppet.Set(JoyfulInput.MultiSelectButton, false);
                PutAside();
                Pick(to);
                if (gathersAround)
                    Puppet.Set(JoyfulInput.MultiSelectButton, true);
            }
            // What the wall hides from every side is poured out instead, as a cook tips the last of a pan; but not
            // with the water it boiled in.
            if (PieceInSight(from) is not { } seen)
            {
                if (from.FluidsQuantity > LiquidThatMayGoWithIt)
                    throw new PlayException($"What is left in the {from.Name} cannot be seen from any side.");
                unseen = true;
                break;
            }
            // The button over the vessel that empties it into the one in hand does as well, where the pointer comes to it.
            Puppet.Click(
                seen,
                alike: met =>
                    met is ProductPart piece && from.parts.Contains(piece)
                    || met is EGUIEmptyContainerButton && met.Transform.IsChildOf(from.Transform)
            );
            // The button over the vessel moves its pieces one after another: the cook waits until it is done, for a
            // click at a piece that it takes away meanwhile lands on the bare vessel, which tips out the one in hand.
            int left;
            do
            {
                left = from.parts.Count;
                game.Run(0.3f);
            } while (ActionsManager.Me.SomethingIsMoving || from.parts.Count != left || IsEmptying(from));
            misses = left < before ? 0 : misses + 1;
        }
        if (gathersAround)
            Puppet.Set(JoyfulInput.MultiSelectButton, false);
        game.Run(0.5f);
        PutAside();
        // A pile that has grown to the brim takes no more pieces by the hand, and what cannot be seen is not picked out, but
        // either is poured.
        if (from.parts.Count > 0 && (IsFull(to) || unseen) && from.Get<PotContainerMobile>() is not null)
            Tip(from, to);
        if (from.parts.Count > 0)
            throw new PlayException($"{from.parts.Count} pieces stayed in the {from.Name}.");
    }

    /// <summary>Whether the button over a vessel is still moving its pieces into the one in hand.</summary>
    private static bool IsEmptying(Container vessel) =>
        vessel.GetAllInChildren<EGUIEmptyContainerButton>().Exists(button => button.currentlyRunning);

    /// <summary>Sees a gesture that a tap began by mistake, as tipping out the vessel in hand, and stops it.</summary>
    private void StopTipping()
    {
        if (!TouchRig.Active!.InGesture)
            return;
        game.Run(Puppet.ReactionTime());
        EndGesture();
    }

    /// <summary>Whether a vessel's pile has risen so high that it refuses what is put into it.</summary>
    private static bool IsFull(Container vessel) =>
        vessel.parts.FirstOrDefault() is { } piece && !SpawnPoint.CheckDestination(piece, vessel.MainSpawnPoint);

    /// <summary>Walks up to something and clicks it, opening the door that it is behind.</summary>
    public void Use(SceneNode target)
    {
        Puppet.Approach(target.Transform.Position);
        if (!Puppet.CanSee(target) && Puppet.WhatHides(target) is Door door)
        {
            Puppet.Click(door);
            game.Run(1);
        }
        if (target is MovableTool { OwnerSpawnPoint: { } holder and not TableSpawnPoint } tool)
            holders[tool] = holder;
        Puppet.Click(target);
    }

    /// <summary>
    /// The highest piece that can be seen; when the vessel's wall hides them all, the cook steps round it. None when
    /// they cannot be seen from any side.
    /// </summary>
    private ProductPart? PieceInSight(Container vessel)
    {
        for (int heading = 0; heading <= 360; heading += 45)
        {
            if (
                vessel.parts.OrderByDescending(part => part.Transform.Position.Y).FirstOrDefault(Puppet.CanSee) is
                { } piece
            )
                return piece;
            Puppet.Approach(
                vessel.Transform.Position + Quaternion.Euler(0, heading, 0) * Vector3.Right * 0.7f,
                closeEnough: 0.15f
            );
        }
        return null;
    }

    private void Settle(Container vessel) =>
        game.RunUntil(
            () => vessel.PhysicsController.FrozenMovable && vessel.AllMovablesFrozen() && vessel.CanBeClicked,
            seconds: 2
        );

    private static Product SourceOf(int id) =>
        Scene.FindAll<Product>().Find(product => product is not IMovable && product.ID == id)
        ?? throw new PlayException($"The stores have no product {id}.");

    /// <summary>Puts the held thing on the nearest free worktop, and where it will not go there, on the next.</summary>
    private void PutDownSomewhere()
    {
        const int MostTries = 3;
        const float Fallen = 0.1f;
        List<Vector3> refused = [];
        var held = Held!;
        while (true)
        {
            var spot = FreeSpot(refused);
            try
            {
                Puppet.PutDown(spot);
                // A tap that slips off the worktop's edge puts the thing on the floor, which the cook sees and mends.
                if (refused.Count < MostTries - 1 && held.Transform.Position.Y < spot.Y - Fallen)
                {
                    game.Run(0.5f);
                    Pick(held);
                    throw new PlayException($"{held.SceneObject.Name} fell short of {spot}.");
                }
                return;
            }
            catch (PlayException) when (refused.Count < MostTries - 1 && Held is not null)
            {
                refused.Add(spot);
                // Over a vessel there, the held one may have begun to pour instead.
                if (TouchRig.Active!.InGesture)
                    EndGesture();
            }
        }
    }

    private static Vector3 FreeSpot(List<Vector3> refused)
    {
        var things = SaveLoadManager
            .Me.AllIMovables.Where(thing => thing.Exists() && thing != Held && thing is not ProductPart)
            .ToList();
        return WorkSpots
            .Except(refused)
            .Where(spot => things.TrueForAll(thing => Vector3.Distance(thing.Transform.Position, spot) > ElbowRoom))
            .MinBy(spot => Vector3.Distance(spot, Player.Me.Transform.Position));
    }
}
