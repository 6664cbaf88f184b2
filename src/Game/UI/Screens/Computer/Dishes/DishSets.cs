namespace Brindlemoor.Game.UI.Screens;

/// <summary>The sets of serving dishes, as the dishes window asks for them.</summary>
public interface IDishSets
{
    int SelectedSet { get; }

    int SetCount { get; }

    /// <summary>The text key of the set's name.</summary>
    string NameOf(int set);

    Sprite? PictureOf(int set);

    /// <summary>Dresses the plate in use in the chosen set.</summary>
    void SetPlate();

    /// <returns>False while the last switch is still running.</returns>
    bool SetNextSet();

    /// <inheritdoc cref="SetNextSet"/>
    bool SetPrevSet();
}

/// <summary>Where the sets of serving dishes register themselves.</summary>
public static class DishSets
{
    public static IDishSets? Current { get; set; }
}
