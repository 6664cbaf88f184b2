namespace Brindlemoor.Platform.Rendering;

/// <summary>How what is drawn meets what is there.</summary>
internal enum Blending
{
    None,

    /// <summary>Over, with colour already multiplied by alpha; an alpha of 0 therefore adds.</summary>
    Premultiplied,

    /// <summary>Premultiplied, but clearing the alpha of what it covers, which spares that the edge filter.</summary>
    Crisp,
    Multiply,

    /// <summary>Multiplies what is there by the shader's second output, then adds its first.</summary>
    Sheen,

    /// <summary>Keeps the lesser of what is drawn and what is there, in each channel.</summary>
    Least,
}
