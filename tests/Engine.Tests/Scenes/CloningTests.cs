/*
 * Clones small trees of scene objects and checks what the copy shares with its source. References
 * into the tree must lead to the copied counterpart, those to the outside stay as they are, and
 * state marked as not cloned or gathered in play starts afresh. The private types at the end offer
 * the places where a reference or value can be kept: fields, collections, a nested record, a
 * signal and a component part.
 */
namespace Brindlemoor.Engine.Tests.Scenes;

public sealed class CloningTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void References_into_the_tree_lead_into_the_copy_wherever_they_are_kept()
    {
        var outside = new SceneObject("outside").Add<Part>();
        var source = new SceneObject("source").Add<Part>();
        var inner = new SceneObject("inner", source).Add<Part>();
        source.Links = [inner, outside];
        source.Record = new Record { Link = inner, Amounts = { [7] = 1.5f } };
        // Here the reference is a dictionary key, so the copy's entry must be found under the
        // copied part.
        source.Weights[inner] = 3;

        var copy = source.Clone();
        var innerCopy = copy.Transform.Children[0].Require<Part>();
        // Emptied only after cloning: the 1.5 found in the copy below shows that it has a
        // dictionary of its own.
        source.Record.Amounts.Clear();

        Assert.NotSame(inner, innerCopy);
        Assert.Equal([innerCopy, outside], copy.Links);
        Assert.Same(innerCopy, copy.Record!.Link);
        Assert.Equal(1.5f, copy.Record.Amounts[7]);
        Assert.Equal(3, copy.Weights[innerCopy]);
    }

    [Fact]
    public void A_clone_takes_what_was_authored_and_starts_its_own_life()
    {
        var source = new SceneObject().Add<Part>();
        // Handlers given to Bind are cloned and those given to Add are not. The lambda captures
        // source, and its clone must act on the copy instead.
        source.Poked.Bind(source.Poke);
        source.Poked.Bind(() => source.Setting++);
        source.Poked.Add(() => Assert.Fail("A handler added in play was cloned."));
        (source.Setting, source.Id) = (10, 5);
        // Calls the method directly, not the signal, so Pokes becomes 1 while Setting stays 10 and
        // the failing handler does not run.
        source.Poke();

        var copy = source.Clone();
        Assert.Equal((10, 0, 0), (copy.Setting, copy.Id, copy.Pokes));

        // Both bound handlers act on the copy: its Setting goes from 10 to 11 and its Pokes from 0
        // to 1, while the source keeps 10 and 1.
        copy.Poked.Invoke();
        Assert.Equal((11, 1), (copy.Setting, copy.Pokes));
        Assert.Equal((10, 1), (source.Setting, source.Pokes));
    }

    [Fact]
    public void A_template_is_built_once_lies_dormant_and_gives_clones_that_are_in_place_when_they_wake()
    {
        List<string> calls = [];
        Bundles.Register("things", "7", () => new SceneObject("seven").Add(new Probe { Calls = calls }));
        var template = Bundles.Open("things")!.Load<Probe>("7")!;
        // A live object would get its hooks during this frame; the template gets none and is not
        // among the roots.
        host.Step();
        Assert.Empty(calls);
        Assert.Empty(Scene.Roots);
        Assert.Same(template.SceneObject, Bundles.Open("things")!.Load<SceneObject>("7"));
        Assert.Null(Bundles.Open("things")!.Load<Probe>("8"));

        var clone = template.Clone(new Vector3(1, 2, 3), Quaternion.Identity);

        // The clone reports to the same list because Calls is marked Shared. There is no start
        // yet, as no frame has run since.
        Assert.Equal(["seven.create", "seven.enable"], calls);
        Assert.Equal(new Vector3(1, 2, 3), clone.Transform.Position);
    }

    [Fact]
    public void A_part_of_a_component_is_its_copy_s_own_and_takes_only_what_was_authored()
    {
        var source = new SceneObject("source").Add<Whole>();
        var inner = new SceneObject("inner", source).Add<Part>();
        (source.Half.Setting, source.Half.Link, source.Half.Id) = (4, inner, 9);
        source.Half.Tally();

        var copy = source.Clone();

        Assert.NotSame(source.Half, copy.Half);
        // Whole's constructor hands itself to its Half, so the copy's part belongs to the copy.
        Assert.Same(copy, copy.Half.Owner);
        Assert.Same(copy.Transform.Children[0].Require<Part>(), copy.Half.Link);
        Assert.Equal((4, 0, 0), (copy.Half.Setting, copy.Half.Id, copy.Half.Tallies));
    }

    private sealed class Record
    {
        public Part? Link;
        public Dictionary<int, float> Amounts { get; } = [];
    }

    private sealed class Part : Behaviour
    {
        public readonly Dictionary<Part, int> Weights = [];
        public List<Part> Links = [];
        public Record? Record;

        [NotCloned]
        public int Id;

        public Signal Poked { get; } = new();

        public int Setting { get; set; }

        /// <summary>
        /// With its private setter this counts as state of play: a clone starts at 0, while the
        /// publicly settable Setting is carried over.
        /// </summary>
        public int Pokes { get; private set; }

        public void Poke() => Pokes++;
    }

    private sealed class Whole : Behaviour
    {
        public Whole() => Half = new(this);

        public Half Half { get; }
    }

    [ComponentPart]
    private sealed class Half(Whole owner)
    {
        public int Setting;
        public Part? Link;

        [NotCloned]
        public int Id;

        public Whole Owner => owner;

        public int Tallies { get; private set; }

        public void Tally() => Tallies++;
    }
}
