namespace Brindlemoor.Game.Recipes;

/// <summary>The photo mode's window, as the checkout's own photo mode asks it for its hints.</summary>
public interface ICheckoutPhotoControls
{
    /// <summary>Shows the hints of the checkout's photo mode and the common ones, and hides the rest.</summary>
    void ShowCheckoutPhotoControls();
}
