namespace Brindlemoor.Game.Equipment;

/// <summary>The mesh channels that pieces get besides positions and first texture coordinates.</summary>
[Flags]
public enum CutChannels
{
    None = 0,
    Normals = 1,
    Tangents = 2,
    Uv2 = 4,
    Colors = 8,
}
