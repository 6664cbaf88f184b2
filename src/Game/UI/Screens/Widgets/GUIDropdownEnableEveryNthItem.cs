namespace Brindlemoor.Game.UI.Screens;

/// <summary>Shows the background of every n-th entry of a dropdown's list, starting with the first.</summary>
public sealed class GUIDropdownEnableEveryNthItem : Behaviour
{
    public int n = 2;
    public string imageName = "Background";

    protected override void OnStart()
    {
        if (n <= 0)
            return;
        var images = GetAllInChildren<Image>().FindAll(image => image.SceneObject.Name == imageName);
        for (int i = 0; i < images.Count; i++)
            images[i].Enabled = i % n == 0;
    }
}
