using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>Takes its object away unless the settings ask for the developer aids.</summary>
public sealed class ShownToDevelopers : Behaviour
{
    protected override void OnLateUpdate()
    {
        if (!DeveloperAids.On)
            SceneObject.SetActive(false);
    }
}
