/*
 * Sweeps the running kitchen, the bundled templates, the data sheets and the source text for
 * references by name or id, and checks that each target exists. Everything walks live and bundled
 * objects, while InSources searches the C# files on disk with a pattern, so the source tree has to
 * be where the tests were compiled. Text keys take both routes: literals are matched against the
 * text table, and keys composed from ids are looked up, with misses gathered in a shared set.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Brindlemoor.Content.Sounds;
using Brindlemoor.Content.Texts;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Content;

/// <summary>Whatever the sources, the kitchen or a template refers to by name or id is really there.</summary>
public sealed class ReferenceSweepTests : KitchenTest
{
    /// <summary>
    /// Filled by the KeyMissed handler and by the literal search; as a set it names a key once
    /// however often it is missed.
    /// </summary>
    private readonly HashSet<string> missed = [];

    public ReferenceSweepTests() => Start(prepare: () => Localization.KeyMissed += key => missed.Add(key));

    [Fact]
    public void Every_text_key_has_a_text()
    {
        // Blank lines and those starting with # are skipped, and the key is what stands before the
        // first equals sign, so a text may contain more of them.
        string[] keys =
        [
            .. TextTables
                .Read("en.txt")
                .Split('\n')
                .Where(line => line is not ("" or ['#', ..]))
                .Select(line => line.Split('=')[0].Trim()),
        ];
        // Must hold before the table is trusted as a lookup: a key given twice would have two
        // texts.
        Assert.Distinct(keys);

        // Analytics and the sheets have snake_case names of their own.
        var literals = InSources("\"([a-z][a-zA-Z0-9]*(?:_[a-zA-Z0-9]+)+)\"", except: ["Services", "Sheets"]);
        // A literal known to be in the sources proves that the search found files and that the
        // pattern works; an empty result would otherwise pass.
        Assert.Contains("quantity_g", literals);
        // A literal is reported when it fits no key and is not known as a resource, event, icon or
        // remote setting either.
        missed.UnionWith(literals.Where(literal => !IsKeyOrPartOfOne(literal) && !IsNameOfSomethingElse(literal)));

        // The return values do not matter here: a lookup without a text adds its key to the set
        // through the event.
        foreach (string key in KeysOfThings())
            Localization.Get(key);
        Assert.True(missed.Count == 0, $"No text for {string.Join(' ', missed.Order())}");

        // Code may build keys from parts, so a literal "step_done" is accepted for "step_done"
        // itself, for "hud_step_done", and for "step_done_3" or "step_done_front". Literals hold
        // letters, digits and underscores alone, so they need no escaping in the pattern.
        bool IsKeyOrPartOfOne(string literal) =>
            keys.Any(key =>
                key == literal || key.EndsWith($"_{literal}") || Regex.IsMatch(key, $@"^{literal}_(\d+|front)$")
            );
    }

    [Fact]
    public void Every_product_vessel_tool_dish_and_reward_has_its_icon()
    {
        Assert.All(Scene.FindAll<Product>(), source => Assert.NotNull(source.group.icon));
        // Three things are required at once: the lookup succeeds, and both the utensil's own icon
        // and its category's icon are set.
        Assert.All(
            Everything<Container>().Concat<Component>(Everything<MovableTool>()),
            utensil =>
                Assert.True(
                    ItemPresentation.GetIcon(utensil, out var own, out var category)
                        && own is not null
                        && category is not null,
                    utensil.Name
                )
        );
        Assert.All(MetaData.recipes, row => Assert.NotNull(HalvaneIconHolder.Instance.GetDishByID(row.id)));
        Assert.All(Everything<BasicBooster>(), booster => Assert.NotNull(booster.Icon));

        // Single also fails when the kitchen and bundles together hold no such screen, or more
        // than one.
        var (calendar, store) = (
            Everything<HalvaneDailyRewardUI>().Single(),
            Everything<HalvaneCookingStoreUI>().Single()
        );
        // Names in the sheet without an icon are left over; icons that the sheet does not use are
        // allowed.
        Assert.Empty(MetaData.dailyRewards.Select(row => row.icon).Except(calendar.Icons.Select(icon => icon.Name)));
        Assert.Empty(
            MetaData.cpPackages.Select(row => row.iconName).Except(store.OfferIcons.Select(icon => icon.Name))
        );
    }

    [Fact]
    public void Every_sound_that_a_component_is_given_exists()
    {
        // Public fields are found by reflection when their name contains "sound" in any case, so a
        // new component is covered without being listed. OfType drops nulls and fields of other
        // types, and an empty name counts as no sound.
        var named = Everything<Component>()
            .SelectMany(component =>
                component
                    .GetType()
                    .GetFields()
                    .Where(field => field.Name.Contains("sound", StringComparison.OrdinalIgnoreCase))
                    .Select(field => field.GetValue(component))
            )
            .OfType<string>()
            .Where(name => name.Length > 0)
            .ToHashSet();

        // Guards against an empty sweep, which would make the next check pass without testing
        // anything.
        Assert.Contains("OvenOpen", named);
        Assert.Empty(named.Except(SoundLibrary.Groups.Select(group => group.Name)));
    }

    [Fact]
    public void Every_effect_that_is_named_exists()
    {
        // The names after "VFXType." in the sources are parsed back into the enum, and a name it
        // does not have throws. Effects chosen as data on dispensing sources are added, since no
        // source text mentions them.
        var effects = InSources(@"VFXType\.(\w+)")
            .Select(Enum.Parse<VFXType>)
            .Concat(
                Everything<InfiniteProduct>()
                    .Where(source => source is not InfiniteSpawnProduct)
                    .Select(source => source.VFXParticleType)
            );

        Assert.All(effects.Distinct(), effect => Assert.True(QualityManager.Me.GetVFX(effect).Exists(), $"{effect}"));
        // Any quoted word ending in _fx or _FX is taken as a resource path. A missing resource and
        // one without a particle emitter both end in null and fail alike.
        Assert.All(
            InSources("\"(\\w+_(?:fx|FX))\""),
            path =>
                Assert.NotNull(Resources.Load<SceneObject>(path)?.GetInChildren<ParticleEmitter>(includeInactive: true))
        );
    }

    [Fact]
    public void Every_template_that_is_named_by_id_exists_and_no_two_fixtures_share_an_id()
    {
        Assert.All(
            Scene.FindAll<Stack>(),
            pile => Assert.NotNull(StandsManager.Me.GetContainerTemplate(pile.idToCreate))
        );
        Assert.All(
            Scene.FindAll<Product>(),
            source => Assert.NotNull(ProductsManager.Me.GetProductTemplate(source.ID))
        );
        // The row's type decides which bundle is searched, so a tool's id found among the
        // containers does not count.
        Assert.All(
            MetaData.equipments,
            row =>
                Assert.Contains(
                    $"{row.iD}",
                    AssetBundleManager.Me.GetAllAssetNames(
                        row.type == MetaDataTypes.Equipments.eType.tool
                            ? AssetBundleType.TOOLS
                            : AssetBundleType.CONTAINERS
                    )
                )
        );

        // An id of 0 may be shared by many tools, so those are left out before looking for
        // duplicates.
        Assert.Distinct(Scene.FindAll<Tool>(includeInactive: true).Where(tool => tool.id != 0).Select(tool => tool.id));
        Assert.Distinct(StandsManager.Me.GetAllWorkStandsAsList().Select(stand => stand.id));
    }

    /// <summary>
    /// These names look like text keys but belong elsewhere. A literal passes as a remote setting
    /// when its value is not empty.
    /// </summary>
    private static bool IsNameOfSomethingElse(string literal) =>
        Resources.All.Contains(literal)
        || literal.StartsWith("step_event_")
        || MetaData.dailyRewards.Any(row => row.icon == literal)
        || FirebaseRemoteConfigManager.Me.GetRemoteValueString(literal).Length > 0;

    /// <summary>
    /// These keys are put together from ids at run time, so the search through literals cannot find
    /// them whole. A new kind of thing with a text of its own needs a line here, or its missing
    /// texts go unseen.
    /// </summary>
    private static IEnumerable<string> KeysOfThings() =>
        [
            .. Everything<LocalizedLabel>().Select(label => label.Key).Where(key => key.Length > 0),
            .. ProductsManager.Me.products.Select(kind => $"product_{kind!.id}"),
            .. Everything<Container>().Select(vessel => $"container_{vessel.id}"),
            .. Everything<MovableTool>().Select(tool => $"tool_{tool.id}"),
            .. Everything<DummyMovable>()
                .Where(prop => prop is not FracturedDummyMovable)
                .Select(prop => $"dummy_{prop.id}"),
            .. Everything<BasicBooster>().Select(booster => booster.LocalizationKey),
            .. MetaData.recipes.Select(row => $"recipe_{row.id}"),
            .. MetaData.cpPackages.Select(row => row.iD),
        ];

    /// <summary>From the kitchen, switched on or off, and from every template of every bundle.</summary>
    private static IEnumerable<T> Everything<T>()
        where T : class =>
        Bundles
            .Names.SelectMany(bundle => Bundles.Open(bundle)!.LoadAll<SceneObject>())
            .Concat(Scene.Roots)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));

    /// <summary>The first group of every match in the game's and the content's sources, outside the named folders.</summary>
    private static HashSet<string> InSources(
        string pattern,
        string[]? except = null,
        [CallerFilePath] string thisFile = ""
    ) =>
        [
            .. ((string[])["Game", "Content"])
                .SelectMany(project =>
                    Directory.EnumerateFiles(
                        Path.GetFullPath($"../../../../src/{project}", thisFile),
                        "*.cs",
                        SearchOption.AllDirectories
                    )
                )
                .Where(file => !file.Split(Path.DirectorySeparatorChar).Intersect(except ?? []).Any())
                .SelectMany(file => Regex.Matches(File.ReadAllText(file), pattern))
                .Select(match => match.Groups[1].Value),
        ];
}
