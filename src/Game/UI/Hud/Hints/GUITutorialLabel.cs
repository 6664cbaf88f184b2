using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>A few words beside the picture of their key or button on the device in use.</summary>
public sealed class GUITutorialLabel : Behaviour
{
    public LocalizedLabel? labelText;
    public SceneObject? keyboardImage,
        keyboardHighlight;
    public SceneObject? xboxImage,
        xboxHighlight;
    public SceneObject? xbox360Image,
        xbox360Highlight;
    public SceneObject? psImage,
        psHighlight;

    /// <summary>Takes the place of the keyboard's picture while fingers are in use.</summary>
    public SceneObject? touchImage;

    /// <summary>The mouse buttons among the keyboard's pictures, left out where only the key does it.</summary>
    public List<SceneObject> mouseButtonImages = [];

    /// <summary>The key of the text that shows.</summary>
    public string textID { get; private set; } = "PlaceHolderText";

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void Show(string text, bool highlighted, bool keysOnly = false)
    {
        SetText(text);
        Show();
        foreach (var picture in mouseButtonImages)
            picture.SetActive(!keysOnly);
        foreach (
            var highlight in (ReadOnlySpan<SceneObject?>)
                [keyboardHighlight, xbox360Highlight, xboxHighlight, psHighlight]
        )
            highlight?.SetActive(highlighted);
    }

    public void SetText(string text)
    {
        if (labelText is not null && text != textID)
            labelText.Key = textID = text;
    }

    public void SwitchToPad(InputLibrary library)
    {
        var shown = library == InputLibrary.KEYBOARD ? keyboardImage : GetJoystickIcon(library);
        foreach (var picture in (ReadOnlySpan<SceneObject?>)[psImage, xboxImage, xbox360Image])
            picture?.SetActive(picture == shown);
        keyboardImage?.SetActive(library == InputLibrary.KEYBOARD && !JoyfulInput.IsTouchControl);
        touchImage?.SetActive(library == InputLibrary.KEYBOARD && JoyfulInput.IsTouchControl);
    }

    /// <summary>The picture for a device, or else the nearest one that the label has.</summary>
    public SceneObject? GetJoystickIcon(InputLibrary library) =>
        library switch
        {
            InputLibrary.KEYBOARD => keyboardImage,
            InputLibrary.PS4 => psImage,
            InputLibrary.X360 => xbox360Image,
            _ => null,
        }
        ?? xboxImage
        ?? keyboardImage
        ?? psImage
        ?? xbox360Image;

    protected override void OnEnable() => SwitchToPad(JoyfulInput.Library);

    // No event tells of a change between the mouse and a finger, which count as one library.
    protected override void OnLateUpdate() => SwitchToPad(JoyfulInput.Library);
}
