/*
 * Adds only public state to Container, no behaviour; the transforms and tool may be null,
 * camPoints starts empty.
 */
using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Containers;

/// <summary>The cutting board.</summary>
public sealed class SliceContainer : Container
{
    public Transform? top;
    public Transform? bottom;
    public Transform[] camPoints = [];
    public KnifeBetter? activeTool;
}
