using System.Collections;

namespace Brindlemoor.Game.Foundation;

/// <summary>A table of balance values. A load replaces the row array, so an array taken earlier stays as it was.</summary>
public abstract partial class Sheet<TRow> : ISheet, IEnumerable<TRow>
{
    public int Length => Rows.Length;

    protected TRow[] Rows { get; set; } = [];

    public TRow this[int index] => Rows[index];

    public void Init()
    {
        Rows = CompiledRows();
        if (RemoteValues.Source.Exists())
            ApplyRemote(RemoteValues.Source);
    }

    public void Reload(Action? onCallLoaded = null)
    {
        Init();
        onCallLoaded?.Invoke();
    }

    public TRow Random() => Rows[Rng.Range(0, Length)];

    public TRow[] ToArray() => Rows;

    public IEnumerator<TRow> GetEnumerator()
    {
        for (int i = 0; i < Rows.Length; i++)
            yield return Rows[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected abstract TRow[] CompiledRows();

    /// <summary>The cells come in the order of the sheet's columns.</summary>
    protected abstract TRow ReadRow(SheetCell[] cells);

    protected abstract void ApplyRemote(IRemoteValues remote);
}
