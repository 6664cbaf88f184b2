using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Flow;

/// <summary>Spreads the heat checks of all food over three frames.</summary>
public sealed class TickTock : Behaviour
{
    public static TickTock Me { get; private set; } = null!;

    public readonly List<ThermalAreaChecker> thermalAreaCheckers = [];

    /// <summary>Every live source of heat. They are listed for others to find and are not ticked.</summary>
    public readonly List<HeatTrigger> heatTriggers = [];

    public int turns = 3;

    private int lastThermal;

    protected override void OnCreate() => Me = this;

    protected override void OnUpdate()
    {
        if (Time.Delta > 0)
            TickLoop(thermalAreaCheckers, ref lastThermal);
    }

    public static int GetMaxIndex(int last, int count, int turns) =>
        count == 0 ? -1 : Math.Min(last + (count + turns - 1) / turns, count - 1);

    /// <summary>Ticks this frame's share of the list and leaves the index where the next frame goes on.</summary>
    public void TickLoop<T>(List<T> list, ref int lastIndex)
        where T : ITicking
    {
        int maxIndex = GetMaxIndex(lastIndex, list.Count, turns);
        for (; lastIndex <= maxIndex && lastIndex < list.Count; lastIndex++)
            Tick(list[lastIndex], "Exception caught in TickTock loop: ");
        if (lastIndex >= list.Count)
            lastIndex = 0;
    }

    public void TickAll<T>(List<T> list)
        where T : ITicking
    {
        for (int i = 0; i < list.Count; i++)
            Tick(list[i], "Exception caught in TickTock all loop: ");
    }

    private static void Tick(ITicking item, string failurePrefix)
    {
        try
        {
            item.Tick();
        }
        catch (Exception exception)
        {
            // One broken piece of food must not keep all the others from cooking.
            Log.Error(failurePrefix + exception.Message);
        }
    }
}
