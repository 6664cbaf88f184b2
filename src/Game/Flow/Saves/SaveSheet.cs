namespace Brindlemoor.Game.Flow;

/// <summary>What the save window shows of each save without opening it.</summary>
public sealed class SaveSheet
{
    public Dictionary<string, Thumbnail> thumbnails = [];

    public Thumbnail? this[string name] => thumbnails.GetValueOrDefault(name);

    /// <summary>The state of the game at the moment of one save.</summary>
    public sealed class Thumbnail(int day, float money, float dayTime, int fame, int fameLevel)
    {
        public int day = day;
        public int fame = fame;
        public int fameLevel = fameLevel;
        public float money = money;
        public float dayTime = dayTime;

        /// <summary>The kitchen clock's minute of the day at the save; absent from the lists of older builds.</summary>
        public int clockMinutes = NoClock;
    }

    public const int NoClock = -1;
}
