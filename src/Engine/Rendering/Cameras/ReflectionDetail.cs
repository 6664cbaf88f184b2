namespace Brindlemoor.Engine.Rendering;

/// <summary>The sharpest picture of the room that a shiny surface may show.</summary>
public enum ReflectionDetail
{
    /// <summary>Only a wash of its colours, without which metal would be black.</summary>
    Off,
    Low,
    High,
}
