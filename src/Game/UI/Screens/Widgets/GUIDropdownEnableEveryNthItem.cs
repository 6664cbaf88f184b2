namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// Shows the background of every n-th entry of a dropdown's list, starting with the first. The list is filled afresh
/// each time it opens, so the backgrounds are chosen again each time it is switched on.
/// </summary>
public sealed class GUIDropdownEnableEveryNthItem : Behaviour
{
    public int n = 2;
    public string imageName = "Background";

    [NotCloned]
    private bool started;

    protected override void OnStart()
    {
        started = true;
        Apply();
    }

    protected override void OnEnable()
    {
        if (started)
            Apply();
    }

    private void Apply()
    {
        if (n <= 0)
            return;
        var images = GetAllInChildren<Image>().FindAll(image => image.SceneObject.Name == imageName);
        for (int i = 0; i < images.Count; i++)
            images[i].Enabled = i % n == 0;
    }
}
