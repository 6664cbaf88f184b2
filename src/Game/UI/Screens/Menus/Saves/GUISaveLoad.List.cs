using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

public sealed partial class GUISaveLoad
{
    /// <summary>Rebuilds the list from the save folder; nothing in it, however damaged, keeps the list from opening.</summary>
    public void ReloadElements(bool save)
    {
        var saves = SaveLoadManager.Me;
        saves.LoadSheet();
        spawnedElements.ForEach(element => element.SceneObject.Destroy());
        spawnedElements.Clear();
        selectedFilename = "";
        messageText.Text = "";

        if (save)
            InstantiateElement(Localization.Get("save_newLabel"), DateTime.MinValue, null, -1, Playing);
        var listed = saves
            .GetSaveFiles()
            .Select(path => (Name: NameOf(path), Date: WrittenAt(path)))
            .Where(file => file.Name is { } name && !SaveNames.IsAutomatic(name) && SaveNames.Refusal(name) is null)
            .Concat(save ? [] : RunningRestaurant())
            .OrderByDescending(file => file.Date)
            .ToList();
        for (int i = 0; i < listed.Count; i++)
        {
            string name = listed[i].Name!;
            bool running = name == SaveNames.RestaurantProgress;
            var element = InstantiateElement(
                name,
                listed[i].Date,
                saves.LoadSavesPic(name),
                i,
                saves.EditionOf(name),
                running ? Localization.Get("save_running_restaurant") : null
            );
            element.SceneObject.Name = $"Save {name}";
        }
        emptyNote.SetActive(spawnedElements.Count == 0);
        lastEntry = spawnedElements is [.., var last] ? last.GetInChildren<Selectable>() : null;
        lastEntry?.Navigation = Navigation.Explicit;
        spawnedElements.FirstOrDefault()?.LeadUpTo(closeButton);
    }

    /// <summary>
    /// The restaurant as the game last kept it by itself, which a player who never named a save goes on with; the
    /// free kitchen keeps none.
    /// </summary>
    private static IEnumerable<(string? Name, DateTime Date)> RunningRestaurant()
    {
        var saves = SaveLoadManager.Me;
        if (!MenuModes.SandboxIsOn && saves.SaveExists(SaveNames.RestaurantProgressData))
            yield return (SaveNames.RestaurantProgress, WrittenAt(saves.PathOf(SaveNames.RestaurantProgressData)));
    }

    /// <summary>Down from it come the window's buttons, the first of them that the chosen save can use.</summary>
    [NotCloned]
    private Selectable? lastEntry;

    public GUISaveLoadElement InstantiateElement(
        string name,
        DateTime date,
        Texture? picture,
        int index,
        GameEdition? edition,
        string? label = null
    )
    {
        var element = elementTemplate.Clone(content);
        element.SetData(name, date, picture, index, Select, edition, label);
        element.SceneObject.SetActive(true);
        if (spawnedElements is [.., var last])
        {
            element.Previous = last;
            last.Next = element;
        }
        spawnedElements.Add(element);
        return element;
    }

    /// <summary>The name of a save is its file's name without the last extension; a file without one is no save.</summary>
    private static string? NameOf(string path)
    {
        string file = Path.GetFileName(path);
        int dot = file.LastIndexOf('.');
        return dot > 0 ? file[..dot] : null;
    }

    private static DateTime WrittenAt(string path)
    {
        try
        {
            return File.GetLastWriteTime(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return DateTime.MinValue;
        }
    }
}
