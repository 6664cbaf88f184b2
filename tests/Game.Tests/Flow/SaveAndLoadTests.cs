/*
 * Takes the game away from a kitchen by a restart, a switch of kitchen or edition, a named save or
 * quitting, and checks what is there afterwards. Most tests note some state first, as Inventory, a
 * position or an ID, then leave, come back and compare. A restart builds the scene again, so
 * things are looked up anew by GlobalId, AssetId or type and not through earlier references.
 * SwitchTo and OpenANewRestaurant go through the menus as a player would, and need a game in
 * progress. Other tests open the saved files themselves and check their entries, text and digest.
 */
using System.Formats.Nrbf;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Flow;

public sealed class SaveAndLoadTests : SaveTest
{
    [Fact]
    public void ARestartBringsEverythingBackOnce()
    {
        StartCooking();
        Cook.LookAt(KitchenPlan.Television.Top);
        var view = Camera.Main!.Transform.Forward;
        var before = Inventory();
        // Keyed by GlobalId because the objects are new after the restart. ToDictionary throws on
        // a duplicate ID, and the lookup further down throws for a movable that was not there
        // before.
        var places = Saves.AllIMovables.ToDictionary(
            movable => movable.GlobalId,
            movable => movable.Transform.Position
        );
        float elapsed = Orders.currentRecipes[0].currentTime;
        SaveProgress();

        Restart();
        Assert.True(MainMenu.Me.IsMainActive());
        // Compared exactly, and before Play, because the order's time goes on once the game does.
        Assert.Equal(elapsed, Orders.currentRecipes[0].currentTime);
        Play();
        Game.Run(2);

        Assert.Equal(before, Inventory());
        Assert.All(
            Saves.AllIMovables,
            movable => Assert.InRange(Vector3.Distance(places[movable.GlobalId], movable.Transform.Position), 0, 0.02f)
        );
        Assert.InRange(Vector3.Angle(view, Camera.Main!.Transform.Forward), 0, 1);
        // One cut must give two pieces, which shows that the loaded part has a mesh that can still
        // be worked and not just its looks.
        Assert.Equal(2, Game.Chop(Scene.Find<ProductPart>()!, 1).Count);
    }

    [Fact]
    public void AnOrderThatWasWaitingWhenTheGameWasLeftIsNotAnnouncedAsNewWhenItComesBack()
    {
        StartCooking();
        var waiting = Orders.currentRecipes[0].ID;
        SaveProgress();

        Restart();
        Play();
        Game.Run(1);

        // The order itself must be back first, or the missing notice would prove nothing.
        Assert.Equal(waiting, Assert.Single(Orders.currentRecipes).ID);
        Assert.DoesNotContain(
            Scene.FindAll<GUINotificationWithOrders>(),
            notice => notice.Type == OrderNotificationType.New
        );
    }

    [Fact]
    public void EachOfTheTwoKitchensIsFoundAsItWasLeft()
    {
        StartCooking();
        var progress = Inventory();

        SwitchTo(sandbox: true);
        Assert.Empty(Scene.FindAll<ProductPart>());
        Assert.Empty(Orders.currentRecipes);
        Assert.Empty(Scene.FindAll<GUINotificationWithOrders>());
        // The sandbox gets a tomato and a dish of its own, so the two inventories differ and a
        // mix-up of the kitchens would show.
        Props.Place(Vegetables.Tomato, KitchenPlan.PlatingSpot.At(0, 0.05f, 0));
        Orders.SandboxStartDish(Template(SecondRecipe));
        Game.Run(1);
        var sandbox = Inventory();

        SwitchTo(sandbox: false);
        Assert.Equal(progress, Inventory());
        SwitchTo(sandbox: true);
        Assert.Equal(sandbox, Inventory());
        Assert.Empty(Stats.recipesHistory);
    }

    [Fact]
    public void AShardInTheHandStaysBehindInTheKitchenThatIsLeft()
    {
        var plate = Props.Place(Tableware.Plate, KitchenPlan.PlatingSpot.At(0, 0.05f, 0));
        Cook.Pick(plate);
        Cook.AimAt(Player.Me.Transform.Position + Vector3.Right * 0.5f);
        Cook.Press(JoyfulInput.Throw, seconds: 0.5f);
        // The plate needs time to fly, break and come to rest before a shard is chosen.
        Game.Run(4);
        // Takes the shard nearest to a spot where the player can stand, since one that slid under
        // the furniture may be out of reach.
        var shard = Scene
            .FindAll<FracturedDummyMovable>()
            .MinBy(shard =>
                Vector3.Distance(FloorMap.StandingSpotFor(shard.Transform.Position), shard.Transform.Position)
            )!;
        Cook.Pick(shard);

        SwitchTo(sandbox: true);

        Assert.False(shard.Exists());
    }

    /// <summary>No save keeps the tea towel, so the kitchen loaded into the same room finds it where the room laid it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTeaTowelHeldOrLeftAnywhereIsBackByTheSinkInTheKitchenLoadedNext(bool held)
    {
        var towel = Scene.FindByName("Tea towel")!.Require<BurnPart>();
        var home = towel.Transform.Position;
        Cook.Pick(towel);
        if (!held)
        {
            ActionsManager.Me.Throw(towel, addForce: false);
            Game.Run(2);
            // The towel must really lie elsewhere, or finding it within 0.02 of its place later
            // would say nothing about the switch.
            Assert.True(Vector3.Distance(home, towel.Transform.Position) > 0.3f);
        }

        SwitchTo(sandbox: true);
        Game.Run(2);

        // A switch between progress and sandbox keeps the room and its towel, so the same object
        // must survive and only change its place.
        Assert.True(towel.Exists());
        Assert.False(Player.Me.ActiveMovable.Exists());
        Assert.InRange(Vector3.Distance(home, towel.Transform.Position), 0, 0.02f);
    }

    /// <summary>A reload of the whole kitchen for the other edition takes what the hand held with the kitchen it leaves.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatTheHandHeldIsNotLeftHangingInTheOtherEditionsKitchen(bool fromThePhoneGame)
    {
        // The false case starts in the restaurant and goes back to the phone game; the true case
        // goes the other way. The towel is picked up after this first change, because a change of
        // edition would take it along.
        if (!fromThePhoneGame)
            OpenANewRestaurant();
        var towel = Scene.FindByName("Tea towel")!.Get<IMovable>()!;
        Cook.Pick(towel);
        Assert.True(Player.Me.ActiveMovable.Exists());

        if (fromThePhoneGame)
            OpenANewRestaurant();
        else
        {
            bool resumed = false;
            GameManager.Me.ReturnToPhoneEdition(() => resumed = true);
            // The callback tells that the phone game is back behind the menu; Play is pressed
            // after that.
            Game.WaitUntil(() => resumed, "the phone game behind the menu");
            MainMenu.Me.MobilePlayClick();
            Game.WaitUntil(() => GameManager.DuringGame, "the phone game");
        }
        Game.Run(2);

        // The towel is never saved: the new kitchen lays its own by the sink, and the held one went with the old.
        Assert.False(Player.Me.ActiveMovable.Exists());
        Assert.False(towel.Exists());
        var laid = Assert.Single(Scene.FindAll<IMovable>(), movable => movable.SceneObject.Name == "Tea towel");
        var physics = laid.SceneObject.Get<MovablePhysics>()!;
        // A frozen movable has its body's settings in RigSave, any other in the live rigidbody, so
        // the check reads whichever applies. A kinematic body ignores gravity and would hang in
        // the air.
        Assert.False(physics.FrozenMovable ? physics.RigSave.isKinematic : physics.moveRigidbody!.IsKinematic);
    }

    /// <summary>
    /// A thing on its way from one place to another is held still in no slot; a save made then, as the autosave or a
    /// quit may be, kept it so, and it came back hanging in mid-air for good.
    /// </summary>
    [Theory]
    [InlineData("Frying pan")]
    [InlineData("Spatula")]
    [InlineData("Blowtorch")]
    public void AThingSavedOnItsWayToTheHandComesBackFallingFromWhereItWas(string name)
    {
        var thing = Saves.AllIMovables.Single(movable => movable.SceneObject.Name == name);
        int id = thing.GlobalId;
        ActionsManager.Me.Move(thing, Player.Me.HandSpawnPoint);
        // A few steps bring the thing under way without letting it arrive. The two checks below
        // make sure that the save really falls in mid-flight.
        Game.Step(6);
        Assert.True(thing.IsMoving);
        var physics = thing.PhysicsController;
        Assert.True(physics.MoveRigidbody.IsKinematic);
        float flying = thing.Transform.Position.Y;
        SaveProgress();

        Restart();
        Play();
        Game.Run(3);

        // The ID finds the thing again after the restart; Exists leaves out entries whose object
        // is gone.
        var back = Saves.AllIMovables.Single(movable => movable.Exists() && movable.GlobalId == id);
        physics = back.PhysicsController;
        Assert.False(back.OwnerSpawnPoint.Exists());
        Assert.False(physics.FrozenMovable ? physics.RigSave.isKinematic : physics.MoveRigidbody.IsKinematic);
        // The fall is measured from the height at the save: a pan saved at 1.5 must end below 1.3.
        Assert.True(
            back.Transform.Position.Y < flying - 0.2f,
            $"Saved at {flying}, it lies at {back.Transform.Position}."
        );
    }

    /// <summary>
    /// Escape alone leads to the main menu from the phone game, while the restaurant stops at its
    /// pause menu first, so that step is taken when the menu is active. The wait asks for the
    /// edition too, because DuringGame alone does not tell which kitchen is running.
    /// </summary>
    private void OpenANewRestaurant()
    {
        Game.Hands.Press(Key.Escape);
        if (Scene.Find<GUIPauseMenu>(includeInactive: true) is { IsActive: true } pause)
            pause.BackToMenu();
        MainMenu.Me.NewGame();
        Game.WaitUntil(() => GameManager.DuringGame && GameManager.Edition == GameEdition.Restaurant, "the restaurant");
        Game.Run(1);
    }

    [Fact]
    public void TheSandboxOffersTheRecipeBookUntilADishIsChosen()
    {
        // The invitation is followed through its whole life: hidden in the progress kitchen,
        // clickable in the sandbox, and hidden again once a dish has started.
        var invitation = GUIKitchen.Me.MainToolbar.invitation;
        Assert.False(invitation.ActiveSelf);
        SwitchTo(sandbox: true);
        Game.Shot("sandbox");

        Game.Hands.Click(invitation);
        Game.Run(1);
        Assert.NotEmpty(Scene.FindAll<HalvaneScrollItemRecipe>());

        Orders.SandboxStartDish(Template(SecondRecipe));
        Game.Step(2);
        Assert.False(invitation.ActiveSelf);
    }

    [Fact]
    public void WithoutItsFileTheProgressKitchenIsANewOneAndTheProgressStays()
    {
        int movables = Saves.AllIMovables.Count;
        Stats.XP = 1234;
        SwitchTo(sandbox: true);
        // Deleted after the switch, because leaving a kitchen saves it and would write the file
        // again. The XP is kept in the other half of the save and so must survive.
        File.Delete(KitchenFile);

        SwitchTo(sandbox: false);

        Assert.Equal(movables, Saves.AllIMovables.Count);
        Assert.Equal(1234, Stats.XP);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingKeepsWhatWasEarnedAndTheKitchenAlsoWithSomethingInHand(bool holding)
    {
        // The tomato and the XP come after this save, so finding them after the restart shows that
        // quitting itself saved.
        SaveProgress();
        var tomato = Props.Place(Vegetables.Tomato, KitchenPlan.PlatingSpot.At(0, 0.05f, 0));
        Game.Run(1);
        if (holding)
            Cook.Pick(Scene.Find<SliceContainer>()!);
        Stats.XP = 1234;

        // What the window does when its close button is pressed, and the menu's quit too.
        App.Quit();
        Restart();
        Play();

        Assert.Equal(1234, Stats.XP);
        // The restart made new objects, so the tomato is recognised by its asset.
        Assert.Contains(Scene.FindAll<ProductPart>(), part => part.AssetId == tomato.AssetId);
        Assert.False(Player.Me.ActiveMovable.Exists());
    }

    [Fact]
    public void TheAutosaveWaitsForAnEmptyHandForOnePeriodAndThenKeepsTheHeldThingInTheHand()
    {
        var board = Scene.Find<SliceContainer>()!;
        Cook.Pick(board);
        File.Delete(KitchenFile);
        // With a period of 2 seconds, the first autosave falls due within the 3 seconds run here
        // and is put off because of the board. The next one must write the file although the hand
        // is still full. The file was deleted before, so its presence proves a new save.
        GameManager.Me.SaveFrequencySeconds = 2;
        Game.Run(3);
        Assert.False(File.Exists(KitchenFile));

        Game.WaitUntil(() => File.Exists(KitchenFile), "the autosave with the board in hand", 10);
        Assert.Same(board, Player.Me.ActiveMovable);
        Assert.False(KitchenInput.Me.IsLocked);

        // As after a crash: the game comes back from the autosave alone.
        Restart();
        Play();
        Assert.IsType<SliceContainer>(Player.Me.ActiveMovable);
        Cook.PutDown(KitchenPlan.CuttingSpot.Position);
        // With the hand empty nothing puts the save off: at a period of 3 seconds the file must be
        // back within 6.
        File.Delete(KitchenFile);
        GameManager.Me.SaveFrequencySeconds = 3;
        Game.WaitUntil(() => File.Exists(KitchenFile), "the autosave once the hand is empty", 6);
    }

    [Fact]
    public void OrdinaryReadersUnderstandASave()
    {
        StartCooking();
        Serve(Orders.currentRecipes[0], 8);
        SaveProgress();

        var entries = Unzip(File.ReadAllBytes(KitchenFile));
        string text = new StreamReader(new MemoryStream(entries["JSON"])).ReadToEnd();
        var root = JsonDocument.Parse(text).RootElement;
        // A $type holds the type name, a comma and the assembly, so the part before the comma is
        // the key: "A+B, C" is filed under "A+B".
        var records = root.GetProperty("toSave")
            .EnumerateArray()
            .ToLookup(record => record.GetProperty("$type").GetString()!.Split(',')[0]);

        Assert.Single(records["TimeManager+TimeManagerSave"]);
        Assert.Equal(5, entries.Count);
        Assert.All(
            records["ProductPartSave"],
            piece =>
            {
                Assert.InRange(piece.GetProperty("position").GetProperty("y").GetSingle(), 0.9f, 1);
                // Each piece has a zip entry of its own, named by its movableId as written in the
                // JSON. NrbfDecoder reads .NET's binary format as plain records, without creating
                // the types named in it.
                var binary = NrbfDecoder.DecodeClassRecord(
                    new MemoryStream(entries[piece.GetProperty("movableId").GetRawText()])
                );
                Assert.EndsWith("ProductPartSave+ProductPartBinarySave", binary.TypeName.FullName);
                Assert.NotNull(binary.GetArrayRecord("meshCollider"));
            }
        );
        Assert.Equal(HMACMD5.HashData(Constants.Me.saveSalt, Unsigned(text)), Digest(root));
    }

    [Fact]
    public void TheSettingsMayNameAnotherKeyForTheDigest()
    {
        // The doubled dollar sign makes single braces literal and double ones a placeholder, so
        // the file holds one JSON object with the setting's name as its key. It is written through
        // prepare, so that the restarted game finds it.
        Restart(prepare: () => TestSettings.Write($$"""{"{{SaveLoadManager.SaveKeySetting}}": "kept elsewhere"}"""));
        Play();
        SaveProgress();

        string text = new StreamReader(new MemoryStream(Unzip(File.ReadAllBytes(KitchenFile))["JSON"])).ReadToEnd();
        Assert.Equal(
            HMACMD5.HashData("kept elsewhere"u8, Unsigned(text)),
            Digest(JsonDocument.Parse(text).RootElement)
        );
    }

    /// <summary>
    /// The digest covers the text without its own field, so the md5 property is cut out together
    /// with the comma before it: {"a": 1, "md5": "x"} becomes {"a": 1}. The pattern needs white
    /// space after that comma. Every other character must stay as saved, or the digest changes.
    /// </summary>
    private static byte[] Unsigned(string text) =>
        Encoding.ASCII.GetBytes(Regex.Replace(text, ",\\s+\"md5\": \"[^\"]+\"", ""));

    /// <summary>
    /// The digest is stored as Base64 and compared as raw bytes.
    /// </summary>
    private static byte[] Digest(JsonElement root) => root.GetProperty("md5").GetBytesFromBase64();

    [Fact]
    public void TheHistoryIsSavedAsPlainDataAndFindsItsRecipeAgain()
    {
        var served = Serve(Order(), 8);
        SaveProgress();
        // This looks at the raw text because a loaded record could not show what was written
        // needlessly.
        var saved = Encoding.UTF8.GetString(Unzip(File.ReadAllBytes(DataFile))["JSON"]);
        Assert.DoesNotContain("dishComponents", saved);
        Assert.DoesNotContain("Verdict", saved);

        ReloadProgress();

        var loaded = Assert.Single(Stats.recipesHistory);
        // The very same template object is expected, so the record must have found its recipe
        // among the loaded ones and not brought a copy.
        Assert.Same(Template(FirstRecipe), loaded.RecipeRef);
        Assert.Equal(
            (served.stars, served.tasteScore, served.finalScore, served.tip, served.fameDelta),
            (loaded.stars, loaded.tasteScore, loaded.finalScore, loaded.tip, loaded.fameDelta)
        );
        Assert.Null(loaded.Verdict);
    }

    [Fact]
    public void APlateThatOnlyTheCheckoutKnowsIsLoadedToo()
    {
        const int Special = 987;
        var plate = StandsManager.Me.GetContainerTemplate(Tableware.Plate.Id, isCheckout: true)!;
        // The plate is registered under the new ID in the checkout's bundle alone, so loading by
        // that ID succeeds only if the search goes on to that bundle.
        Bundles.Register(AssetBundleManager.AssetTypeToName(AssetBundleType.CHECKOUT), $"{Special}", () => plate);

        Assert.NotNull(new ContainerSave { assetId = Special, rotation = Quaternion.Identity }.AfterLoadMovable());
    }

    [Fact]
    public void TheOtherSandboxNeverTouchesTheProgressSave()
    {
        // In the phone game the quick save goes to the progress files, which is why DataFile can
        // be read next. In sandbox mode the same call writes a save whose name carries the
        // [Sandbox] prefix.
        Saves.QuickSave();
        byte[] progress = File.ReadAllBytes(DataFile);
        SandboxManager.Me.SetSandboxMode();

        SaveProgress();
        Saves.QuickSave();

        Assert.Equal(progress, File.ReadAllBytes(DataFile));
        Assert.True(File.Exists(KitchenFile));
        Assert.True(Saves.SaveExists("[Sandbox] quicksave"));
        Assert.False(Saves.SaveExists("quicksave"));
        Assert.Equal(999999, Saves.LoadSheet()["[Sandbox] quicksave"]!.money);
    }

    [Fact]
    public void ANamedSaveIsLoadedIntoAKitchenBuiltAfresh()
    {
        // A restaurant's morning: the clock is set for a day that has yet to reach its cleaning.
        StartCooking();
        BeginDayMode();
        var before = Inventory();
        Saves.Save("Monday");

        GameManager.Me.LoadGame("Monday", fromResources: false);
        Game.WaitUntil(() => GameManager.DuringGame, "the save to load");
        Game.Run(2);
        Assert.Equal(before, Inventory());

        // The new game must clear away what the named save brought in: no product is left, the
        // fame is the level asked for, and the board can be picked up.
        GameManager.Me.NewGame(2);
        Game.WaitUntil(() => GameManager.DuringGame, "the new game");
        Game.Run(1);
        Assert.Empty(Scene.FindAll<ProductPart>());
        Assert.Equal(2, Stats.fameLevel);
        Cook.Pick(Scene.Find<SliceContainer>()!);
    }

    [Fact]
    public void AnOrderStartedWhileTheKitchenIsLeftGoesWithItAndTheNextKitchenSwitchesCleanly()
    {
        StartCooking();

        // The kitchen that is left lives on while the menu music fades, and what runs in it may still order.
        GameManager.Me.NewGame(2);
        // A few steps go into the change but not through it, so the dish is ordered in the kitchen
        // being left.
        Game.Step(5);
        RecipesManager.Me.NewDish(2001);
        Game.WaitUntil(() => GameManager.DuringGame, "the new game");
        Game.Run(1);

        // Each television must list as many orders as the present manager holds; an order carried
        // over from the old kitchen would upset the count.
        Assert.All(TVUI.all, tv => Assert.Equal(RecipesManager.Me.currentRecipes.Count, tv.orders.Count));
        SwitchTo(sandbox: true);
    }

    /// <summary>
    /// Leaves the current kitchen through the menu and enters the progress kitchen or the sandbox.
    /// The kitchen left is saved on the way, so callers need no save of their own. The two seconds
    /// at the end let the loaded things settle before they are compared.
    /// </summary>
    private void SwitchTo(bool sandbox)
    {
        Game.Hands.Press(Key.Escape);
        // A restaurant stops under its pause menu, whose last button leads to the main menu.
        if (Scene.Find<GUIPauseMenu>(includeInactive: true) is { IsActive: true } pause)
            pause.BackToMenu();
        Assert.True(MainMenu.Me.IsMainActive());
        Assert.True(MenuModes.MainMenuIsShown);
        if (sandbox)
            MainMenu.Me.HalvaneEnterSandbox();
        else
            MainMenu.Me.MobilePlayClick();
        Game.WaitUntil(() => GameManager.DuringGame, "the other kitchen");
        Game.Run(2);
        Assert.False(MenuModes.MainMenuIsShown);
    }
}
