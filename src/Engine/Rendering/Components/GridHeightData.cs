namespace Brindlemoor.Engine.Rendering;

/// <summary>Heights for the vertices of a <see cref="GridMesh"/>, by cell corner. This one is flat everywhere.</summary>
public class GridHeightData : Behaviour
{
    public event EventHandler? HeightDataUpdated;

    public virtual bool hasData => false;

    /// <summary>The highest corner index along u that has a height.</summary>
    public virtual int maximumU => int.MaxValue;

    public virtual int maximumV => int.MaxValue;

    /// <summary>In metres above the grid's plane.</summary>
    public virtual float getGridHeight(int u, int v) => 0;

    /// <summary>Subscribes once, however often it is called.</summary>
    public void subscribeToHeightDataUpdated(EventHandler listener)
    {
        HeightDataUpdated -= listener;
        HeightDataUpdated += listener;
    }

    public void unsubscribeFromHeightDataUpdated(EventHandler listener) => HeightDataUpdated -= listener;

    protected void onHeightDataUpdated(EventArgs arguments) => HeightDataUpdated?.Invoke(this, arguments);
}
