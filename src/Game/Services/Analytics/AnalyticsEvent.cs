/*
 * Gathers the parameters of one report in the order they are added and hands them out in either of
 * two forms. Callers fill a record through a collection initializer, whose entries become Add
 * calls, and GetData then builds a dictionary for the form that the channel asks for.
 */
using System.Collections;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Services;

/// <summary>One analytics record. Names and values come in a first form and, optionally, a second.</summary>
public sealed class AnalyticsEvent(string name, string? secondName = null) : IEnumerable<AnalyticsEvent.Parameter>
{
    private readonly List<Parameter> data = [];

    public string AnalyticsKey { get; } = name;

    [Reserved]
    public string DeltaDNAKey { get; } = secondName ?? name;

    public void Add(string name, object value) => Add(name, name, value, value);

    public void Add(string name, string secondName, object value) => Add(name, secondName, value, value);

    public void Add(string name, string secondName, object value, object secondValue) =>
        data.Add(new Parameter(name, secondName, value, secondValue));

    /// <summary>
    /// The list takes a repeated name without complaint, but the dictionary built here throws on
    /// it, so names must be unique within the form asked for.
    /// </summary>
    public OrderedDictionary<string, object> GetData(AnalyticsEventType eventType) =>
        new(
            data.Select(entry =>
                eventType == AnalyticsEventType.EngineAnalytics
                    ? KeyValuePair.Create(entry.Name, entry.Value)
                    : KeyValuePair.Create(entry.SecondName, entry.SecondValue)
            )
        );

    public IEnumerator<Parameter> GetEnumerator() => data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public sealed record Parameter(string Name, string SecondName, object Value, object SecondValue);
}
