/*
 * Checks how assets and texts are found by name and how pooled objects are reused, each in an
 * otherwise empty world. A test first registers its sources with Bundles or Resources, then
 * creates the manager and asks it for items. Things that are missing have an agreed answer: null
 * or an empty list from bundles, the key itself from texts, and a logged error from the pool.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Tests.Foundation;

public sealed class AssetTests : BareWorldTest
{
    [Fact]
    public void Bundles_open_on_demand_and_a_missing_one_is_empty()
    {
        Bundles.Register("tools", "8", () => Staging.Template(() => new SceneObject("Knife")));
        var bundles = Create(new AssetBundleManager { autoInit = true });

        Assert.Equal(["8"], bundles.GetAllAssetNames(AssetBundleType.TOOLS));
        Assert.Equal("Knife", bundles.LoadAsset<SceneObject>(AssetBundleType.TOOLS, "8")?.Name);
        // Two kinds of absence give the same null: here the bundle exists without that name, and
        // on the next line the whole bundle is missing, which is also logged.
        Assert.Null(bundles.LoadAsset<SceneObject>(AssetBundleType.TOOLS, "9"));
        Assert.Null(bundles.LoadAsset<SceneObject>(AssetBundleType.REWARDS, "1"));
        Assert.Empty(bundles.GetAllAssetNames(AssetBundleType.REWARDS));
        AssertLogged("Missing bundle: REWARDS");
    }

    [Fact]
    public void An_active_editor_helper_serves_its_own_lists_in_place_of_the_bundles()
    {
        // The bundle name "reward" serves the type REWARDS, so a bundle's name is not always the
        // type in lower case.
        Bundles.Register("reward", "1", () => new SceneObject("Bundled"));
        // Two textures share a name, to show that the name is listed once and that the first one
        // wins.
        Texture first = new(2, 2) { Name = "star" },
            second = new(2, 2) { Name = "star" };
        var helper = Create(
            new AssetBundleEditorHelper { active = true, content = [new(AssetBundleType.REWARDS, [first, second])] }
        );
        var bundles = Create(new AssetBundleManager { autoInit = true });
        // With a helper active the bundles don't count as loaded until a frame has passed, even
        // though autoInit is set.
        Assert.False(bundles.BundlesLoaded);

        Host.Step(1);
        Assert.True(bundles.BundlesLoaded);
        Assert.Equal(["star"], bundles.GetAllAssetNames(AssetBundleType.REWARDS));
        Assert.Same(first, bundles.LoadAsset<Sprite>(AssetBundleType.REWARDS, "star")?.Texture);
        // The bundle does hold a "1", but an active helper hides the bundles completely and does
        // not fall back to them.
        Assert.Null(bundles.LoadAsset<SceneObject>(AssetBundleType.REWARDS, "1"));

        // The flag is looked at on each load, so switching it off brings the bundles back without
        // a new manager.
        helper.active = false;
        Assert.NotNull(bundles.LoadAsset<SceneObject>(AssetBundleType.REWARDS, "1"));
    }

    [Fact]
    public void A_pool_grows_when_empty_and_hands_out_the_copy_that_has_been_idle_longest()
    {
        var pool = Create(new ObjectPooler());
        var template = Staging.Template(() => new SceneObject("Card")).Add<Card>();
        var (first, second) = (pool.Instantiate(template), pool.Instantiate(template));
        Assert.NotSame(first, second);

        // The second copy goes back first and has thus been idle longer, so it must be the next
        // one out; a pool that reused the latest return would give the first.
        pool.Destroy(second);
        pool.Destroy(first);
        Assert.False(second.SceneObject.ActiveSelf);
        Assert.Same(second, pool.Instantiate(template, activateOnSpawn: false));
        Assert.True(second.SceneObject.ActiveSelf);

        pool.Destroy(new SceneObject("Stray").Transform);
        Host.ExpectError("Pool for object: Stray does not exist.");
    }

    [Fact]
    public void Texts_follow_the_language_and_a_missing_key_shows_as_itself()
    {
        // The sum line tests the parser: the key ends at the first equals sign, later ones belong
        // to the text, and a written \n becomes a line break without the spaces around it.
        Resources.Register(
            "Texts/English",
            () =>
                TextTable.Parse(
                    "English",
                    "# Units\nquantity_g = g\nquantity_kg = kg\nquantity_ml = ml\nsum = 1 + 1 = 2 \\n Done"
                )
        );
        Resources.Register("Texts/Polish", () => TextTable.Parse("Polish", "sum = suma"));

        Assert.Equal("1 + 1 = 2\nDone", Localization.Get("sum"));
        Assert.Equal("absent", Localization.Get("absent"));
        // Plain products are counted in kilograms and shown in grams when small, so 0.25 gives 250
        // g. Spices are in grams already: 12.6 rounds to 13, while 0.26 keeps one decimal as 0.3.
        // Fluids are in millilitres.
        Assert.Equal("250 g", PresentationUtils.GetProductCountString(0.25f, fluid: false, spice: false));
        Assert.Equal("2.5 kg", PresentationUtils.GetProductCountString(2.5f, fluid: false, spice: false));
        Assert.Equal("13 g", PresentationUtils.GetProductCountString(12.6f, fluid: false, spice: true));
        Assert.Equal("0.3 g", PresentationUtils.GetProductCountString(0.26f, fluid: false, spice: true));
        Assert.Equal("2 g", PresentationUtils.GetProductCountString(2.02f, fluid: false, spice: true));
        Assert.Equal("999 ml", PresentationUtils.GetProductCountString(999.4f, fluid: true, spice: false));

        Localization.language = "Polish";
        Assert.Equal("suma", Localization.Get("sum"));
    }

    private sealed class Card : Behaviour;
}
