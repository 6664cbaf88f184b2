namespace Brindlemoor.Game.Tests.Foundation.Forged;

/// <summary>Records that bear the names of the list tests' records but hold something else.</summary>
public static class BinaryListTests
{
    public sealed class Shelf
    {
        public List<object?>? jars;
        public int count;
    }

    public sealed class Jar
    {
        public string? id;
        public byte[]? label;
    }

    public sealed class Lid
    {
        public int id;
    }
}
