namespace Brindlemoor.Game.Tests.Foundation;

/// <summary>A test in an empty world, to which it adds just the managers that it needs.</summary>
public abstract class BareWorldTest : IDisposable
{
    protected BareWorldTest()
    {
        Host = new HeadlessHost();
    }

    protected HeadlessHost Host { get; }

    public void Dispose() => Host.Dispose();

    protected static T Create<T>(T manager)
        where T : Component => Staging.Build(() => new SceneObject(typeof(T).Name).Add(manager));

    /// <summary>Must come before anything has read a setting.</summary>
    protected static void WriteSettings(string json) => TestSettings.Write(json);

    protected void AssertLogged(string text) => Assert.Contains(Host.Entries, entry => entry.Text.Contains(text));
}
