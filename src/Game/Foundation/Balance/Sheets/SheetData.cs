using Row = Brindlemoor.Game.Foundation.MetaDataTypes.Data;

namespace Brindlemoor.Game.Foundation;

/// <summary>The seconds and premium prices of the offers of more time for an order, each under its own remote key.</summary>
public sealed class SheetData : Sheet<Row>
{
    private static (string RemoteKey, Row Row)[] Compiled => BalanceRows.Me.Data;

    public static IEnumerable<(string Key, int Value)> RemoteDefaults =>
        Compiled.Select(entry => (entry.RemoteKey, entry.Row._value));

    public Row addMoreTimeAdT => Rows[0];
    public Row addMoreTimePremiumT => Rows[1];
    public Row addMoreTimePremiumCost => Rows[2];
    public Row timesUpTime => Rows[3];
    public Row timesUpTimePremiumCost => Rows[4];

    public Row? this[string id] => Array.Find(Rows, row => row.key == id);

    public bool ContainsKey(string key) => this[key] is not null;

    protected override Row[] CompiledRows() => Array.ConvertAll(Compiled, entry => entry.Row);

    protected override Row ReadRow(SheetCell[] cells) => new(cells[0].Text, cells[1].Integer);

    protected override void ApplyRemote(IRemoteValues remote)
    {
        bool HasValue(string key) => remote.GetRemoteValueString(key).Length > 0;

        // The first key stands for all five: without it the others are not looked at.
        if (!HasValue(Compiled[0].RemoteKey))
            return;

        Rows = Array.ConvertAll(
            Compiled,
            entry =>
                HasValue(entry.RemoteKey)
                    ? entry.Row with
                    {
                        _value = remote.GetRemoteValueInt(entry.RemoteKey),
                    }
                    : entry.Row
        );
    }
}
