/*
 * Adds a small component to scene objects only where it is missing and copies settings onto it
 * from a template object. Gauge has a field for each rule of copying: public, private but marked,
 * excluded, and a reference that the template leaves empty.
 */
namespace Brindlemoor.Engine.Tests.Scenes;

public sealed class SetUpTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_component_is_added_only_where_none_of_its_kind_is()
    {
        var target = new SceneObject("target");
        var first = target.AddComponentIfMissing<Gauge>();
        Assert.NotNull(first);
        Assert.Null(target.AddComponentIfMissing<Gauge>());
        // The Gauge already there also counts as a Component, so a search by the wider kind adds
        // nothing either.
        Assert.Null(target.AddComponentIfMissing<Component, Gauge>());
        Assert.Same(first, target.Get<Gauge>());
    }

    [Fact]
    public void An_added_component_takes_the_templates_settings_but_keeps_its_own_references_where_the_template_has_none()
    {
        var template = new SceneObject("template");
        template
            .Add(
                new Gauge
                {
                    Reading = 7,
                    Label = "hot",
                    Hidden = 9,
                }
            )
            .SetKept(4);
        var target = new SceneObject("target");
        var own = new SceneObject("own").Transform;

        var added = target.AddComponentIfMissingAndCopySettings<Gauge>(template)!;
        added.Needle = own;
        // A second application, now that Needle is set: the template's own Needle is null and must
        // not overwrite it.
        added.ApplyTemplateSettings(template);

        // The private kept arrives as 4 through its Cloned mark, while Hidden stays 0 instead of
        // the template's 9.
        Assert.Equal((7, "hot", 4, 0), (added.Reading, added.Label, added.Kept, added.Hidden));
        Assert.Same(own, added.Needle);
        // A template without a Gauge throws, and the message names the object at fault.
        var error = Assert.Throws<NullReferenceException>(() => added.ApplyTemplateSettings(new SceneObject("bare")));
        Assert.Contains("bare", error.Message);
    }

    private sealed class Gauge : Component
    {
        public int Reading;
        public string? Label;
        public Transform? Needle;

        [Cloned]
        private int kept;

        [NotCloned]
        public int Hidden;

        public int Kept => kept;

        public void SetKept(int value) => kept = value;
    }
}
