namespace Brindlemoor.Game.Containers;

/// <summary>
/// Marks a texture field for the developers' views of the waves: how the field is shown beside its picture.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TextureDebugAttribute : Attribute
{
    /// <summary>Whether another texture may be put in the field by hand.</summary>
    public bool inputBox = true;

    /// <summary>Whether a material to show the picture through may be chosen.</summary>
    public bool materialSelector;

    /// <summary>Whether the picture can be opened in a viewer of its own.</summary>
    public bool openInViewerButton;

    /// <summary>Pixels across the picture is shown.</summary>
    public int previewWidth = 200;
}

/// <summary>Marks a list field to be shown as a list whose entries can be moved about.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReorderableListAttribute : Attribute;

/// <summary>A component that only holds a marked texture, to try the marks' showing on.</summary>
public class TextureDebugTest : Behaviour
{
    [TextureDebug]
    public Texture? testTexture;
}

/// <summary>A kind of <see cref="TextureDebugTest"/>, to try the marks' showing on a derived component.</summary>
public sealed class TextureDebugSubTest : TextureDebugTest;
