namespace Brindlemoor.Game.Extras;

/// <summary>The options of the own music: the folder, with a sign when it does not exist, and the way back to the default one.</summary>
public sealed class GUIOptionsOwnMusic : Behaviour
{
    public TextField PathWindow = null!;
    public SceneObject pathError = null!;
    public Color normalTextColor = Color.Black;
    public Color errorTextColor = Color.Red;

    [NotCloned]
    public RadioOwnMusicMenager? radio;

    [NotCloned]
    public string ActualPath = "";

    protected override void OnStart() => PathWindow.ValueChanged.Add(ChangeActualPath);

    protected override void OnEnable()
    {
        radio = Scene.Find<RadioOwnMusicMenager>();
        pathError.SetActive(false);
        PathWindow.Label.Color = normalTextColor;
        ActualPath = radio?.path ?? "";
        PathWindow.Text = ActualPath;
    }

    public void ChangeActualPath(string path)
    {
        ActualPath = path;
        bool exists = Directory.Exists(path);
        pathError.SetActive(!exists);
        PathWindow.Label.Color = exists ? normalTextColor : errorTextColor;
    }

    /// <summary>A folder that does not exist is refused.</summary>
    public void LoadMusic()
    {
        if (radio is not null && Directory.Exists(ActualPath))
            radio.ChangeFolder(ActualPath);
    }

    public void ReturnToDefault()
    {
        if (radio is null)
            return;
        ActualPath = PathWindow.Text = radio.defaultPath;
        // The default folder is made, so that the player can find it and fill it.
        try
        {
            Directory.CreateDirectory(ActualPath);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The music folder {ActualPath} cannot be made: {problem.Message}");
        }
        LoadMusic();
    }

    public void SelectFolder() => ReturnToDefault();
}
