using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Progression;

/// <summary>The definitions of all day events. An event's id is its position in the list.</summary>
public sealed class BrimEventsAsset : DataAsset
{
    public List<BrimEvent> events = [];

    public void AddElement(int id) => events.Add(new BrimEvent { EventID = id });

    public void AddElement(BrimEvent? record) => events.Add(record ?? new BrimEvent { EventID = events.Count });

    /// <summary>Removes an event and renumbers those after it.</summary>
    [Reserved]
    public void RemoveEventAtIndex(int index)
    {
        events.RemoveAt(index);
        for (int i = index; i < events.Count; i++)
        {
            events[i].EventID = i;
            if (events[i].followinEventID > index)
                events[i].followinEventID--;
        }
    }

    [Reserved]
    public void RemoveElement(int index) => events.RemoveAt(index);

    public void RemoveAll() => events.Clear();

    [Reserved]
    public void Duplicate(int index) => events.Add(events[index].CopyObject());
}
