using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>A tile of the computer's start menu, which opens its window behind a short curtain.</summary>
public sealed class ScreenGUIMetroIcon : Behaviour
{
    public SceneObject? targetHideable;

    private Button button = null!;
    private ScreenGUIWindowBase? ish;

    protected override void OnCreate()
    {
        button = Require<Button>();
        button.Clicked.Add(Click);
        ish = targetHideable.IfExists()?.Get<ScreenGUIWindowBase>();
        // A tile that opens nothing still shows what it stands for.
        if (ish is null)
            button.Interactable = false;
    }

    public void Click()
    {
        if (ish.Exists())
            ICurtain.Run(ShowWithLoading);
    }

    public void ShowWithLoading() => ScreenGUI.Me.ShowOneWindow(ish);
}
