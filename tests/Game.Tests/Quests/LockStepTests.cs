/*
 * Checks the tutorial locks that narrow what the player may click, the lookup of scene objects by
 * kind and number, and the steps that edit the list of taught skills. A lock gets its rules first,
 * then reads the hand through Apply or is told what is held through SetHoldClickables. Its choice
 * is read back from the entries in FirstPlayTutorial, which the locks of a session share, so a
 * test withdraws an entry before relying on that state again.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Quests;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;
using static Brindlemoor.Game.Quests.BXTSLockAllExcept;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>Locks that leave the player only what a step is about, chosen by what the hand holds.</summary>
public sealed class LockStepTests : IDisposable
{
    private const int FryingPan = 16;

    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    private static Container Pan() => Scene.FindAll<Container>().First(vessel => vessel.id == FryingPan);

    /// <summary>
    /// Products without a group are passed over, so a loose steak with the same ID is not taken for
    /// a source.
    /// </summary>
    private static Product Source(int productId) =>
        Scene.FindAll<Product>().First(source => source.group is not null && source.ID == productId);

    private static BXTSLockAllExcept Lock(params AllowedClickablesData[] rules)
    {
        var step = new SceneObject("Step").Add<BXTSLockAllExcept>();
        step.ClickablesData = [.. rules];
        return step;
    }

    /// <summary>
    /// An id of -1 fits whatever number of that kind is held. Rules are tried in the order given,
    /// so such a fallback belongs after the exact ones.
    /// </summary>
    private static AllowedClickablesData Rule(HoldItemType kind, int id, params Clickable[] allowed) =>
        new()
        {
            MovableType = kind,
            MovableId = id,
            Clickables = [.. allowed],
        };

    /// <summary>What the lock has registered with the tutorial, or null.</summary>
    private static List<Clickable>? Registered(BXTSLockAllExcept step) =>
        FirstPlayTutorial.Me.AllowedClickables.SingleOrDefault(each => each.Caller == step)?.Clickables;

    [Fact]
    public void TheFirstRuleForTheKindAndNumberHeldIsChosenAndNoRuleChangesNothing()
    {
        var (pan, salt) = (Pan(), Source(Spices.Salt.Id));
        var steak = Meats.Steak.Id;
        var tomato = Vegetables.Tomato.Id;
        var forFood = Lock(Rule(HoldItemType.ProductPart, steak, pan), Rule(HoldItemType.ProductPart, -1, salt));
        forFood.SetHoldClickables(null);
        Assert.Null(Registered(forFood));
        // A lone rule is taken without a match in the hand: it names the pan, nothing is held, and
        // its clickables are still registered. The two food rules above had to match, and an empty
        // hand fits neither.
        var single = Lock(Rule(HoldItemType.Container, FryingPan, pan));
        single.SetHoldClickables(null);
        Assert.Equal([pan], Registered(single));
        single.OnFinale();

        // With a steak in hand the first case matches by number, the second skips the tomato rule
        // and falls to -1, and the third finds nothing, one rule being for containers and the
        // other for a tomato.
        var held = new Chef(game).Fetch(Meats.Steak);
        (AllowedClickablesData[] rules, Clickable? chosen)[] cases =
        [
            ([Rule(HoldItemType.ProductPart, steak, pan), Rule(HoldItemType.ProductPart, -1, salt)], pan),
            ([Rule(HoldItemType.ProductPart, tomato, pan), Rule(HoldItemType.ProductPart, -1, salt)], salt),
            ([Rule(HoldItemType.Container, -1, pan), Rule(HoldItemType.ProductPart, tomato, salt)], null),
        ];
        foreach (var (rules, chosen) in cases)
        {
            var step = Lock(rules);
            step.SetHoldClickables(held);
            Assert.Equal(chosen is null ? null : [chosen], Registered(step));
            Assert.Equal(chosen is not null, chosen?.IsTutorialHover ?? false);
            // The cases share the pan and the salt, so this entry and its hover mark must go
            // before the next lock is judged.
            FirstPlayTutorial.Me.RemoveClickables(step, onlyHover: false);
        }
    }

    [Fact]
    public void ALockFollowsTheHandAFifthOfASecondLaterAndLetsGoWhenItsStepEnds()
    {
        var chef = new Chef(game);
        var (pan, salt) = (Pan(), Source(Spices.Salt.Id));
        var steak = Source(Meats.Steak.Id);
        var step = Lock(Rule(HoldItemType.Empty, -1, pan, steak), Rule(HoldItemType.ProductPart, -1, salt));
        step.Apply();
        Assert.Equal([pan, steak], Registered(step));
        Assert.False(FirstPlayTutorial.Me.CanBeClicked(salt));

        chef.Fetch(Meats.Steak);
        // Long enough for the lock to look at the hand again, which it does on a timer and not at
        // the moment of the pick-up.
        game.Run(0.3f);
        Assert.Equal([salt], Registered(step));

        step.OnFinale();
        // The wait outlasts another look at the hand, which still holds the steak, so a timer left
        // running would register the salt again.
        game.Run(0.3f);
        Assert.Null(Registered(step));
        Assert.True(FirstPlayTutorial.Me.CanBeClicked(salt));
    }

    [Fact]
    public void AClickOnALockedPieceInThePanThatTheStepAsksForTakesThePan()
    {
        var chef = new Chef(game);
        var pan = Pan();
        var steak = chef.Put(Meats.Steak, pan);
        game.Run(1);
        var step = Lock(Rule(HoldItemType.Empty, -1, pan));
        step.Apply();
        Assert.False(FirstPlayTutorial.Me.CanBeClicked(steak));

        // The pointer aims at the middle of the steak, which the lock refuses, so the pan can
        // become the hovered object only by standing in for its content.
        game.Cook.PointAt(steak.PhysicsController.CurrentRenderer.Bounds.Center);
        game.Step(2);
        Assert.Same(pan, KitchenInput.Me.CurrentHovered);
        game.Cook.Click();
        game.Cook.WaitForMoves();
        Assert.Same(pan, Player.Me.ActiveMovable);
        step.OnFinale();
    }

    [Fact]
    public void PacksFindTheKitchensObjectsByKindAndNumber()
    {
        var pan = Pan();
        pan.UniqueTutorialId = 4242;
        var range = Scene.Find<HeaterSpawnPoint>()!.GetInParent<WorkStand>()!;
        (ObjectType type, int id, Func<Clickable, bool> expected)[] cases =
        [
            (
                ObjectType.Product,
                Meats.Steak.Id,
                found => found is Product { group: not null } source && source.ID == 17
            ),
            (ObjectType.Container, FryingPan, found => found is Container { id: FryingPan }),
            (ObjectType.UniqueClickable, 4242, found => found == pan),
            (ObjectType.WorkStand, range.id, found => found is WorkStand stand && stand.id == range.id),
        ];

        foreach (var (type, id, expected) in cases)
        {
            var found = ExistingObjects(new ObjectsPack { type = type, id = id }).ToList();
            // Assert.All passes on an empty list, so the count has to be checked first.
            Assert.True(found.Count > 0, $"nothing of {type} {id}");
            Assert.All(found, each => Assert.True(expected(each), $"{type} {id}: {each}"));
        }
        // A kind outside the enum yields an empty result instead of an exception, even with a
        // number that a container in the scene carries.
        Assert.Empty(ExistingObjects(new ObjectsPack { type = (ObjectType)99, id = FryingPan }));
    }

    [Fact]
    public void TheSkillStepsKeepTheListOfWhatWasTaughtAndNothingIsWithheld()
    {
        var player = Player.Me;
        var holder = new SceneObject("Step");
        var every = Enum.GetValues<PlayerActionAbility>();
        (ICookSchoolTaskSetupElement step, PlayerActionAbility[] after)[] cases =
        [
            (holder.Add<BXTSLockAllSkills>(), []),
            (
                holder.Add<BXTSUnlockPickUpSkills>(),
                [
                    PlayerActionAbility.PickUpProductParts,
                    PlayerActionAbility.PickUpContainers,
                    PlayerActionAbility.PickUpTools,
                ]
            ),
            (holder.Add<BXTSUnlockAllSkills>(), every),
            (
                new SceneObject("Lock").Add<BXTSLockSkill>().Also(s => s.abilitiesToLock = [PlayerActionAbility.Walk]),
                [.. every.Where(ability => ability != PlayerActionAbility.Walk)]
            ),
            (
                new SceneObject("Unlock")
                    .Add<BXTSUnlockSkill>()
                    .Also(s => s.abilitiesToUnlock = [PlayerActionAbility.Walk, PlayerActionAbility.Throw]),
                [.. every.Where(ability => ability != PlayerActionAbility.Walk), PlayerActionAbility.Walk]
            ),
        ];

        // The cases build on each other and must keep their order. The list goes from empty to the
        // three pick-up skills, then to all; locking Walk removes it, and unlocking Walk and Throw
        // puts Walk at the end while Throw, still listed, is not added twice. The abilities stay
        // usable throughout, even with the list empty.
        foreach (var (step, after) in cases)
        {
            step.Apply();
            Assert.Equal(after, player.SchoolAbilities);
            Assert.All(every, ability => Assert.True(player.HasAbilityForSchool(ability)));
        }
    }
}
