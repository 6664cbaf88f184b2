/*
 * Checks the lifetimes a singleton base class can give: kept, created on demand, replaced by the
 * newest, and merged into the first. Each private class at the end picks one base, and Kept also
 * records its callbacks so that their order can be compared.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Tests.Foundation;

public sealed class SingletonTests : BareWorldTest
{
    [Fact]
    public void A_second_copy_reinitialises_the_first_and_a_successor_starts_afresh()
    {
        var first = Create(new Kept());
        var second = Create(new Kept());
        Assert.False(second.Exists());
        Assert.Same(first, Kept.Me);

        // Destroying the holder closes it and empties Me, so the next instance becomes the holder
        // with Init and not ReInit.
        first.SceneObject.DestroyNow();
        Assert.False(Kept.Me.Exists());
        Assert.Equal(["Init", "ReInit", "Close"], first.Calls);
        Assert.Equal(["Init"], Create(new Kept()).Calls);
    }

    [Fact]
    public void A_manager_keeps_its_whole_root_across_a_scene_load()
    {
        var root = new SceneObject("Root");
        var (sibling, stranger) = (new SceneObject("Sibling", root), new SceneObject("Stranger"));
        // The manager is a child, yet its sibling must survive as well: the whole tree is carried
        // over from the root, while an unrelated root object is destroyed.
        new SceneObject("Manager", root).Add<Nested>();
        Scene.Register(5, "Empty", () => { });

        Scene.Load(5);
        Host.Step(2);

        Assert.True(sibling.Exists());
        Assert.False(stranger.Exists());
    }

    [Fact]
    public void The_other_lifetimes_create_replace_and_merge()
    {
        // No instance was created beforehand, so the first read has to make one and the second has
        // to find it.
        Assert.Same(Automatic.Me, Automatic.Me);

        var (older, newer) = (Create(new Temporary()), Create(new Temporary()));
        // The older instance goes after it was replaced, and its closing must not clear the
        // reference to the newer one.
        older.SceneObject.DestroyNow();
        Assert.Same(newer, Temporary.Me);

        var first = Create(new Additive { Filled = "mine", Forced = "mine" });
        var later = Create(
            new Additive
            {
                Empty = "new",
                Filled = "new",
                Forced = "new",
                Unmarked = "new",
            }
        );
        Host.Step();
        // The later instance hands over its marked fields and disappears: SetIfNull fills only an
        // empty field, ForceSet overwrites, and an unmarked field is not copied.
        Assert.Equal(("new", "mine", "new", null), (first.Empty, first.Filled, first.Forced, first.Unmarked));
        Assert.False(later.Exists());
    }

    private sealed class Kept : Singleton<Kept>
    {
        public List<string> Calls { get; } = [];

        public override void ReInit() => Calls.Add("ReInit");

        protected override void Init() => Calls.Add("Init");

        protected override void SingletonClose() => Calls.Add("Close");
    }

    private sealed class Nested : Singleton<Nested>;

    private sealed class Automatic : AutoSingleton<Automatic>;

    private sealed class Temporary : TemporalSingleton<Temporary>;

    private sealed class Additive : AdditiveSingleton<Additive>
    {
        [SetIfNull]
        public string? Empty;

        [SetIfNull]
        public string? Filled;

        [ForceSet]
        public string? Forced;
        public string? Unmarked;
    }
}
