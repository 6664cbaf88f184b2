namespace Brindlemoor.Engine.UI;

/// <summary>The weights of the interface font; the names are those of its files.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
