/*
 * Clones the template into the grid for each entry and links it to the entry above, so up and down
 * follow the order of spawning. The two ends stay open until CreateSnakeConnection joins them,
 * which has to come after the last SpawnButton, as a later entry would break the ring. A right
 * click, polled each frame, closes the window unless a subclass overrides OnRightClick.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>A window that is a list of buttons, linked from top to bottom for keys and pads.</summary>
public class GUIBasicListWindow : GUIGenericWindow
{
    public GUIBasicButton buttonTemplate = null!;
    public Transform grid = null!;

    protected readonly List<GUIBasicButton> buttons = [];

    public GUIBasicButton SpawnButton(string label, Action action)
    {
        var spawned = buttonTemplate.Clone(grid);
        spawned.Label = label;
        spawned.Button.Clicked.Add(action);
        // A lone entry has no neighbour, so its navigation stays off until a second one makes both
        // explicit.
        spawned.Button.Navigation = Navigation.None;
        if (buttons is [.., var above])
        {
            spawned.Button.Navigation = above.Button.Navigation = Navigation.Explicit;
            Link(above, spawned);
        }
        buttons.Add(spawned);
        return spawned;
    }

    public void Clear()
    {
        buttons.ForEach(button => button.SceneObject.Destroy());
        // Emptied along with the objects, or the next spawned button would be linked to a
        // destroyed one.
        buttons.Clear();
    }

    public bool SelectFirstButton()
    {
        buttons.FirstOrDefault()?.Button.Select();
        return buttons.Count > 0;
    }

    /// <summary>Closes the list into a ring.</summary>
    public void CreateSnakeConnection()
    {
        if (buttons.Count > 0)
            Link(buttons[^1], buttons[0]);
    }

    public virtual void OnRightClick() => CloseWindow();

    protected override void OnUpdate()
    {
        if (JoyfulInput.GetButtonDown(JoyfulInput.RightClick))
            OnRightClick();
    }

    private static void Link(GUIBasicButton upper, GUIBasicButton lower) =>
        (upper.Button.SelectOnDown, lower.Button.SelectOnUp) = (lower.Button, upper.Button);
}
